using System.Globalization;

namespace Karvelon.Engine.Animation.Reading;

/// <summary>The words of one line of a rig file, and the reading of the values in them. Every complaint names the line.</summary>
internal sealed record Line(string File, int Row, bool Indented, string[] Words)
{
    public static IEnumerable<Line> Split(string file, string text)
    {
        var number = 0;
        foreach (var line in text.Split('\n'))
        {
            number++;
            string[] words = [.. line.Split([' ', '\t', '\r'], StringSplitOptions.RemoveEmptyEntries).TakeWhile(word => word[0] != '#')];
            if (words.Length > 0)
                yield return new Line(file, number, char.IsWhiteSpace(line[0]), words);
        }
    }

    /// <summary>"name=value" as its two halves; the value is null for a bare word.</summary>
    public static (string Name, string? Value) Option(string word) =>
        word.Split('=', 2) is [var name, var value] ? (name, value) : (word, null);

    public string this[int index] => index < Words.Length ? Words[index] : throw Error($"\"{Words[0]}\" needs more after it");

    public Line From(int index) => this with { Words = Words[index..] };

    public Line Joined(IEnumerable<Line> rest) => this with { Words = [.. Words, .. rest.SelectMany(line => line.Words)] };

    public ContentException Error(string problem) => new(File, problem, Row);

    /// <summary>Fetches other content that this line names; if that fails, the complaint leads back here.</summary>
    public T Fetch<T>(Func<T> load)
    {
        try
        {
            return load();
        }
        catch (ContentException error)
        {
            throw Error(error.Message);
        }
    }

    public float Number(string text) =>
        float.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out var number) && float.IsFinite(number)
            ? number
            : throw Error($"\"{text}\" is not a number");

    public float Positive(string text) => Number(text) is > 0 and var number ? number : throw Error($"{text} must be above 0");

    public int Integer(string text) =>
        int.TryParse(text, CultureInfo.InvariantCulture, out var number) ? number : throw Error($"\"{text}\" is not a whole number");

    public float[] Numbers(string text) => [.. text.Split(',').Select(Number)];

    /// <summary>"x,y", or one number for both.</summary>
    public Vector2 Pair(string text) => Numbers(text) switch
    {
        [var both] => new Vector2(both),
        [var x, var y] => new Vector2(x, y),
        _ => throw Error($"\"{text}\" should be x,y"),
    };

    public Color Color(string text) => Drawing.Color.TryParse(text, out var color) ? color : throw Error($"\"{text}\" is not a colour");
}
