namespace Karvelon.Engine.Animation.Reading;

/// <summary>A clip as it is written: timed lines, not yet turned into curves.</summary>
internal sealed class ClipDraft(string name, float length, bool loops, bool isSnippet)
{
    private const float Slack = 0.0005f;

    public string Name => name;

    public float Length => length;

    public bool Loops => loops;

    /// <summary>Only there to be played inside other clips.</summary>
    public bool IsSnippet => isSnippet;

    public List<Entry> Entries { get; } = [];

    /// <summary>Reads "time words…" or "start-end words…", writing in the lines of any clip that it says to play.</summary>
    public void Read(Line line, Func<Line, string, ClipDraft> find)
    {
        var times = line[0].Split('-', 2);
        var start = line.Number(times[0]);
        float? end = times is [_, var last] ? line.Number(last) : null;
        if (end <= start)
            throw line.Error("a span must end after it starts");

        var words = line.Words[1..].ToList();
        for (int at; (at = words.IndexOf("play")) >= 0; words.RemoveRange(at, 2))
        {
            var played = find(line, words.ElementAtOrDefault(at + 1) ?? "");
            var stretch = (end - start) / played.Length ?? 1;
            foreach (var entry in played.Entries.ToArray())
                Add(line, entry with { Start = start + entry.Start * stretch, End = start + entry.End * stretch });
        }

        Add(line, new Entry(start, end, line with { Words = [.. words] }));
    }

    private void Add(Line line, Entry entry)
    {
        if ((entry.End ?? entry.Start) > length + Slack)
            throw line.Error($"this runs past the end of \"{name}\"");
        Entries.Add(entry with { Start = Tidy(entry.Start), End = entry.End is { } end ? Tidy(end) : null });
    }

    // Sums of times must meet the times that are written out, and never pass the clip's end, or its last event would be lost.
    private float Tidy(float time) => Math.Min(MathF.Round(time, 4), length);

    /// <summary>A key, or a span if it has an end.</summary>
    public sealed record Entry(float Start, float? End, Line Line);
}
