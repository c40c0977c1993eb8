/*
 * Splits a recipe file into headings and their indented lines, in file order, skipping blanks and
 * comments but counting them in the line numbers that errors give.
 */
namespace Karvelon.Engine.Audio.Synthesis;

/// <summary>A heading at the margin of a recipe file, with the indented lines under it.</summary>
internal sealed record RecipeBlock(RecipeLine Head, List<RecipeLine> Body)
{
    public string Name => Head.Name;

    public static List<RecipeBlock> Read(string path)
    {
        List<RecipeBlock> blocks = [];
        foreach (var (index, text) in File.ReadLines(path).Index())
        {
            // Only a # at the start of a token opens a comment, so notes=F#3 stays whole.
            string[] tokens = [.. text.Split([' ', '\t'], StringSplitOptions.RemoveEmptyEntries).TakeWhile(token => token[0] != '#')];
            if (tokens.Length == 0)
                continue;

            var line = new RecipeLine($"sounds/{Path.GetFileName(path)}", index + 1, tokens);
            if (!char.IsWhiteSpace(text[0]))
                blocks.Add(new RecipeBlock(line, []));
            else if (blocks.Count > 0)
                blocks[^1].Body.Add(line);
            else
                throw line.Error("an indented line needs a heading above it");
        }

        return blocks;
    }

    /// <summary>
    /// Reading a setting removes it, so this must come after everything that reads the block.
    /// </summary>
    public void RejectUnread()
    {
        foreach (var line in Body.Prepend(Head))
            line.RejectUnread();
    }
}
