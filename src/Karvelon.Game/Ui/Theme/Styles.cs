namespace Karvelon.Game.Ui;

/// <summary>The text styles. Vary one with <c>with</c>: <c>Styles.Strong with { Size = 22 }</c>.</summary>
public static class Styles
{
    public static readonly TextStyle Body = new("Play-Regular", 18, Palette.Text);

    /// <summary>Explanations and small print.</summary>
    public static readonly TextStyle Note = Body with { Size = 16, Color = Palette.Quiet };

    public static readonly TextStyle Strong = new("Play-Bold", 18, Palette.Text);

    /// <summary>The name of a value, beside it.</summary>
    public static readonly TextStyle Caption = Strong with { Size = 16, Color = Palette.Quiet };

    public static readonly TextStyle Heading = Strong with { Size = 22 };
    public static readonly TextStyle Title = Strong with { Size = 27 };

    /// <summary>A figure worth noticing: power, a level reached.</summary>
    public static readonly TextStyle Figure = Title with { Color = Palette.Highlight };

    /// <summary>Outlined, to be read over a picture or a bar.</summary>
    public static readonly TextStyle Overlay = Strong with { Size = 15, Outline = 2, OutlineColor = Palette.Night };

    /// <summary>The one great word of a screen: "Victory".</summary>
    public static readonly TextStyle Banner = Figure with { Size = 52, Outline = 4, OutlineColor = Palette.Night };
}
