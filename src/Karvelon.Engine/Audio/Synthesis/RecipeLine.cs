using System.Globalization;

namespace Karvelon.Engine.Audio.Synthesis;

/// <summary>A line of a recipe: a keyword, plain words and key=value settings. It knows where it stands, for error messages.</summary>
internal sealed class RecipeLine
{
    private readonly Dictionary<string, string> unread = [];
    private readonly (string File, int Line) place;

    public RecipeLine(string file, int number, string[] tokens)
    {
        place = (file, number);
        Keyword = tokens[0];
        Words = [.. tokens.Skip(1).Where(token => !token.Contains('='))];
        foreach (var pair in tokens.Skip(1).Select(token => token.Split('=', 2)).Where(pair => pair.Length == 2))
        {
            if (!unread.TryAdd(pair[0], pair[1]))
                throw Error($"'{pair[0]}' is set twice");
        }
    }

    public string Keyword { get; }

    public string[] Words { get; }

    /// <summary>The one word that follows the keyword.</summary>
    public string Name => Words is [var name] ? name : throw Error($"'{Keyword}' takes one name");

    public string? Text(string key) => unread.Remove(key, out var value) ? value : null;

    public float? Number(string key, float min, float max) => Text(key) is { } text ? Parse(key, text, min, max) : null;

    /// <summary>A value that may glide through several, written 900>3200>700.</summary>
    public Sweep? Sweep(string key, float min, float max) =>
        Text(key) is { } text ? new Sweep([.. text.Split('>').Select(point => Parse(key, point, min, max))]) : null;

    /// <summary>A rate in hertz and a depth, written 6,0.3.</summary>
    public (float Rate, float Depth) Wobble(string key, float maxDepth) => Text(key)?.Split(',') switch
    {
        null => default,
        [var rate, var depth] => (Parse(key, rate, 0, 1000), Parse(key, depth, 0, maxDepth)),
        _ => throw Error($"'{key}' takes a rate and a depth"),
    };

    /// <summary>The frequency of a note such as C4, F#3 or Bb5, as a multiple of A4's.</summary>
    public float Note(string note)
    {
        var semitone = note.Length > 0 ? "C D EF G A B".IndexOf(note[0]) : -1;
        int? accidental = note switch { [_, _] => 0, [_, '#', _] => 1, [_, 'b', _] => -1, _ => null };
        if (semitone < 0 || accidental is null || !char.IsAsciiDigit(note[^1]))
            throw Error($"'{note}' is not a note");
        return MathF.Pow(2, note[^1] - '4' + (semitone + accidental.Value - 9) / 12f);
    }

    public float Parse(string what, string text, float min, float max) =>
        float.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out var value) && value >= min && value <= max
            ? value
            : throw Error(string.Create(CultureInfo.InvariantCulture, $"{what} must be a number from {min} to {max}, not '{text}'"));

    /// <summary>A setting that nobody asked for is a slip of the pen.</summary>
    public void RejectUnread()
    {
        if (unread.Count > 0)
            throw Error($"'{Keyword}' has no setting '{unread.Keys.First()}'");
    }

    public ContentException Error(string problem) => new(place.File, problem, place.Line);
}
