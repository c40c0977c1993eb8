using System.Globalization;
using System.Text.RegularExpressions;

namespace Karvelon.Engine.Text;

/// <summary>
/// Something to say in whatever the language is: a term with its values, a plain string, or several joined with <c>+</c>.
/// </summary>
public sealed class Phrase
{
    private static readonly Regex Placeholder = new("xx|yy|zz");

    private readonly Func<Localization?, string> say;

    private Phrase(Func<Localization?, string> say) => this.say = say;

    /// <summary>A term whose "xx", "yy" and "zz" are replaced by values: numbers, plain strings or other phrases.</summary>
    public static Phrase Of(string term, object? xx = null, object? yy = null, object? zz = null) => new(localization =>
    {
        var text = localization?.Translate(term) ?? term;

        // One pass, so that a value which happens to hold "yy" is left alone.
        return Placeholder.Replace(text, match => match.Value switch { "xx" => xx, "yy" => yy, _ => zz } switch
        {
            null => match.Value,
            Phrase phrase => phrase.In(localization),
            var value => Write(value, localization),
        });
    });

    /// <summary>A number rounded to at most so many decimals, halves going to the even neighbour, in the language's own way.</summary>
    public static Phrase Number(double value, int decimals) => new(localization => Write(Math.Round(value, decimals), localization));

    public static implicit operator Phrase(string plain) => new(_ => plain);

    public static Phrase operator +(Phrase first, Phrase second) => new(localization => first.In(localization) + second.In(localization));

    /// <summary>The words in the current language; with no localisation, terms stand for themselves.</summary>
    public string In(Localization? localization) => say(localization);

    /// <summary>A value as the language writes it; numbers with its decimal mark and without a negative zero's minus.</summary>
    internal static string Write(object value, Localization? localization) => value switch
    {
        double number => (number + 0).ToString(Format(localization)),
        float number => (number + 0).ToString(Format(localization)),
        _ => Convert.ToString(value, Format(localization)) ?? "",
    };

    internal static NumberFormatInfo Format(Localization? localization) => localization?.Numbers ?? NumberFormatInfo.InvariantInfo;

    /// <summary>Whether a text still holds an "xx", "yy" or "zz" that no value has replaced.</summary>
    internal static bool HasPlaceholder(string text) => Placeholder.IsMatch(text);
}
