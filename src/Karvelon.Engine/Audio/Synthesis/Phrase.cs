namespace Karvelon.Engine.Audio.Synthesis;

/// <summary>A note of a phrase. Its start and length are in sixteenths, its pitch a multiple of A4.</summary>
internal readonly record struct Note(float Start, float Length, float Pitch, float Gain);

/// <summary>What one track plays in one section, gathered from one or more lines of notes.</summary>
internal sealed class Phrase
{
    public const int Bar = 16;
    private const float SoftHit = 0.45f;

    private readonly List<Note> notes = [];
    private float noteLength = 4;
    private float length;

    public void Append(RecipeLine line)
    {
        foreach (var word in line.Words)
        {
            if (word == "|")
                CheckBarLine(line);
            else if (word.All("xo.".Contains))
                AppendHits(word);
            else
                AppendNotes(word, line);
        }

        CheckBarLine(line);
    }

    /// <summary>The phrase over and over, until it fills so many sixteenths.</summary>
    public IEnumerable<Note> Fill(float span) =>
        from turn in Enumerable.Range(0, (int)MathF.Ceiling(span / length))
        from note in notes
        let start = note.Start + turn * length
        where start < span
        select note with { Start = start };

    private void AppendHits(string grid)
    {
        foreach (var hit in grid)
        {
            if (hit != '.')
                notes.Add(new Note(length, 1, 1, hit == 'x' ? 1 : SoftHit));
            length++;
        }
    }

    private void AppendNotes(string word, RecipeLine line)
    {
        var parts = word.Split(':', 2);
        if (parts is [_, var given])
            noteLength = line.Parse("a note's length", given, 0.25f, 8 * Bar);
        if (parts[0] != "-")
            notes.AddRange(parts[0].Split('+').Select(name => new Note(length, noteLength, line.Note(name), 1)));
        length += noteLength;
    }

    private void CheckBarLine(RecipeLine line)
    {
        if (length == 0 || length % Bar != 0)
            throw line.Error($"bar {(int)(length / Bar) + 1} of '{line.Keyword}' does not add up to {Bar} sixteenths");
    }
}
