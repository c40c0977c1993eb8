using Karvelon.Data;

namespace Karvelon.Game.Ui;

/// <summary>The interface's colours.</summary>
public static class Palette
{
    public static readonly Color Text = Color.Rgb(0xf4ecdc);
    public static readonly Color Quiet = Color.Rgb(0x9aa3c4);
    public static readonly Color Line = Color.Rgb(0x4a5586);
    public static readonly Color Gold = Color.Rgb(0xd9a441);

    /// <summary>The brighter gold of figures worth noticing.</summary>
    public static readonly Color Highlight = Color.Rgb(0xffd24a);

    /// <summary>The darkest tone: outlines and shades.</summary>
    public static readonly Color Night = Color.Rgb(0x0b0d19);

    public static readonly Color Gain = Color.Rgb(0x58c96a);
    public static readonly Color Loss = Color.Rgb(0xff5252);
    public static readonly Color Experience = Color.Rgb(0x46c8ff);
    public static readonly Color Soul = Color.Rgb(0xe9a0ff);

    /// <summary>The six rarities, then souls twice: for their name, and for their entry in a filter.</summary>
    public static IReadOnlyList<Color> colorForItem { get; } =
        [Color.Rgb(0xaab2c0), Gain, Color.Rgb(0x46a3ff), Color.Rgb(0xb46bff), Loss, Color.Rgb(0xffa62b), Soul, Soul];

    public static Color Of(COLORITEM rarity) => colorForItem[(int)rarity];
}
