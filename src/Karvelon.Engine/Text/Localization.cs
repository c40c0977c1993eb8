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
    public IReadOnlyDictionary<string, string> Texts(string language) => assets.Get(Folders[language], Read);

    private static Dictionary<string, string> Read(Assets assets, string folder)
    {
        Dictionary<string, string> table = [];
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
                table.TryAdd(line[..split], line[Math.Min(line.Length, split + Separator.Length)..].Replace("\\n", "\n"));
            }
        }

        return table;
    }
}
