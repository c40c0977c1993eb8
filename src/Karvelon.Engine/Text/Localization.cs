using System.Globalization;

namespace Karvelon.Engine.Text;

/// <summary>
/// The texts of every language, read from one folder a language with one <c>term = text</c> a line.
/// A term without a text shows as itself and is noted in <see cref="Missing"/>.
/// </summary>
public sealed class Localization(Assets assets)
{
    public const string English = "English";
    public const string Spanish = "Spanish";

    private const string Separator = " = ";

    private static readonly IReadOnlyDictionary<string, string> Folders = new OrderedDictionary<string, string>
    {
        [English] = "text/en",
        [Spanish] = "text/es",
    };

    // Written out rather than taken from the system, which may know no cultures at all. Neither groups thousands.
    private static readonly IReadOnlyDictionary<string, NumberFormatInfo> NumberFormats = new Dictionary<string, NumberFormatInfo>
    {
        [English] = NumberFormatInfo.InvariantInfo,
        [Spanish] = NumberFormatInfo.ReadOnly(new NumberFormatInfo { NumberDecimalSeparator = ",", NumberGroupSeparator = "." }),
    };

    private readonly SortedSet<string> missing = new(StringComparer.Ordinal);

    public static IReadOnlyList<string> Languages { get; } = [.. Folders.Keys];

    public event Action? LanguageChanged;

    /// <summary>The language on screen. A name that is not one of <see cref="Languages"/> is ignored.</summary>
    public string Language
    {
        get;
        set
        {
            if (value == field || !Languages.Contains(value))
                return;

            field = value;
            LanguageChanged?.Invoke();
        }
    } = English;

    /// <summary>How the language writes a number: its decimal mark.</summary>
    public NumberFormatInfo Numbers => NumberFormats[Language];

    /// <summary>The terms that were asked for and have no text.</summary>
    public IReadOnlyCollection<string> Missing => missing;

    public string Translate(string term)
    {
        if (Texts(Language).TryGetValue(term, out var text))
            return text;

        if (term.Length > 0)
            missing.Add(term);
        return term;
    }

    /// <summary>Every term of a language with its text.</summary>
    public IReadOnlyDictionary<string, string> Texts(string language) => assets.Get(
        Folders[language],
        static (assets, folder) =>
            Read(assets, folder).DistinctBy(entry => entry.Term).ToDictionary(entry => entry.Term, entry => entry.Text));

    /// <summary>A language's definitions as its files have them. Of two for one term, the first counts.</summary>
    public IEnumerable<TextEntry> Entries(string language) => Read(assets, Folders[language]);

    private static IEnumerable<TextEntry> Read(Assets assets, string folder)
    {
        foreach (var file in assets.List(folder, ".txt").Select(name => $"{folder}/{name}.txt"))
        {
            foreach (var (index, line) in assets.ReadText(file).ReplaceLineEndings("\n").Split('\n').Index())
            {
                if (string.IsNullOrWhiteSpace(line) || line.StartsWith('#'))
                    continue;

                // An empty text has no space after its equals sign.
                var split = (line + ' ').IndexOf(Separator, StringComparison.Ordinal);
                if (split <= 0)
                    throw new ContentException(file, "expected \"term = text\"", index + 1);
                var text = line[Math.Min(line.Length, split + Separator.Length)..].Replace("\\n", "\n");
                yield return new(line[..split], text, file, index + 1);
            }
        }
    }
}

/// <summary>A term's text, and the file and line that give it.</summary>
public sealed record TextEntry(string Term, string Text, string File, int Row);
