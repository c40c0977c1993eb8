namespace Karvelon.Engine.Text;

/// <summary>
/// The tags of rich text: <c>&lt;color=red&gt;</c> or <c>&lt;color=#RRGGBB&gt;</c>, and <c>&lt;sprite=sheet/symbol&gt;</c>.
/// </summary>
public static class Markup
{
    internal const string ColorTag = "<color=";
    internal const string ColorEnd = "</color>";
    internal const string SpriteTag = "<sprite=";

    public static string Colored(object value, Color color) => $"{ColorTag}{color}>{value}{ColorEnd}";

    public static Phrase Colored(Phrase phrase, Color color) => $"{ColorTag}{color}>" + phrase + ColorEnd;

    public static string Colored(string text, Color color) => Colored((object)text, color);

    /// <summary>A picture in the line, as tall as the letters.</summary>
    public static string Sprite(string name) => $"{SpriteTag}{name}>";

    /// <summary>Reads a tag that opens <paramref name="text"/>; its length is that of the opening and the value, and one.</summary>
    internal static bool TryRead(ReadOnlySpan<char> text, string opening, out ReadOnlySpan<char> value)
    {
        var end = text.StartsWith(opening) ? text.IndexOf('>') : -1;
        value = end < 0 ? default : text[opening.Length..end];
        return end >= 0;
    }

    // The named colours are softened, to be read on dark panels.
    internal static Color? ParseColor(ReadOnlySpan<char> name) => name switch
    {
        "white" => Color.White,
        "black" => Color.Black,
        "grey" => Color.Rgb(0x9aa3c4),
        "red" => Color.Rgb(0xff5252),
        "green" => Color.Rgb(0x6fe683),
        "blue" => Color.Rgb(0x46a3ff),
        "yellow" => Color.Rgb(0xffd24a),
        "orange" => Color.Rgb(0xffa62b),
        _ => Color.TryParse(name, out var color) ? color : null,
    };
}
