using Karvelon.Game;

namespace Karvelon.Tools.Checks;

/// <summary>No term is defined twice in a language: the second text would never be shown, and nobody would notice.</summary>
internal sealed class RepeatedTermsPass : ICheckPass
{
    public IEnumerable<string> Problems(GameContent content) =>
        from file in content.Assets.List("text", ".txt")
        from line in content.Assets.ReadText($"text/{file}.txt").Split('\n')
        where !line.StartsWith('#') && line.Contains(" = ")
        group file by (Language: file.Split('/')[0], Term: line.Split(" = ")[0]) into files
        where files.Count() > 1
        select $"text: \"{files.Key.Term}\" is defined more than once, in {string.Join(" and ", files)}";
}
