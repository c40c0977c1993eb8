/*
 * Compares the languages with one another in two passes. The first goes through the raw entries of
 * each language, where repeats are still visible; the second goes through the finished texts and
 * looks for each term in each language.
 */
using Karvelon.Game;

namespace Karvelon.Tools.Checks;

/// <summary>Every term is defined once in every language, with the same places for values.</summary>
internal sealed class TranslationPass : ICheckPass
{
    public IEnumerable<string> Problems(GameContent content)
    {
        var localization = new Localization(content.Assets);
        var languages = Localization.Languages.Select(name => (Name: name, Texts: localization.Texts(name))).ToList();
        // Grouping happens inside one language, so the same term in two languages is no repeat.
        foreach (var entries in Localization.Languages.SelectMany(name => localization.Entries(name).GroupBy(entry => entry.Term)))
        {
            foreach (var again in entries.Skip(1))
                yield return $"{again.File}:{again.Row}: \"{again.Term}\" is already defined in {entries.First().File}";
        }

        // The model is the text from the first listed language that has the term.
        foreach (var (term, model) in languages.SelectMany(language => language.Texts).DistinctBy(entry => entry.Key))
        {
            foreach (var (language, texts) in languages)
            {
                if (!texts.TryGetValue(term, out var text))
                    yield return $"text: \"{term}\" is missing in {language}";
                else if (!Placeholders(text).SequenceEqual(Placeholders(model)))
                    yield return $"text: \"{term}\" has other placeholders in {language}";
            }
        }
    }

    /// <summary>
    /// Only presence counts, in this fixed order: "yy of xx" matches "xx: yy", and a repeated "xx"
    /// counts once.
    /// </summary>
    private static IEnumerable<string> Placeholders(string text) => new[] { "xx", "yy", "zz" }.Where(text.Contains);
}
