using System.Collections.Immutable;

namespace Karvelon.Data.Tables.Import;

/// <summary>Takes apart the texts in which a row joins several values with "_".</summary>
internal static class Joined
{
    private const char Separator = '_';

    /// <summary>A name followed by exactly <paramref name="count"/> whole numbers, as in "STONE_2_5".</summary>
    public static (string Name, ImmutableArray<int> Numbers) Named(string text, int count)
    {
        var parts = Split(text, count + 1);
        return (parts[0], Parse(text, parts[1..]));
    }

    public static ImmutableArray<int> Numbers(string text, int count) => Parse(text, Split(text, count));

    /// <summary>Every part that is not empty.</summary>
    public static ImmutableArray<string> Texts(string text) => [.. text.Split(Separator, StringSplitOptions.RemoveEmptyEntries)];

    /// <summary>Every part that is not empty, as a whole number.</summary>
    public static ImmutableArray<int> Numbers(string text) => Parse(text, Texts(text));

    private static string[] Split(string text, int count)
    {
        var parts = text.Split(Separator);
        return parts.Length == count ? parts : throw new FormatException($"\"{text}\" must have {count} parts joined by \"{Separator}\"");
    }

    private static ImmutableArray<int> Parse(string text, IEnumerable<string> parts) =>
    [
        .. parts.Select(part =>
            int.TryParse(part, out var number) ? number : throw new FormatException($"\"{part}\" in \"{text}\" must be a whole number")),
    ];
}
