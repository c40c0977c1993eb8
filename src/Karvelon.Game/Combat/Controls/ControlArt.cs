using Karvelon.Game.Ui;

namespace Karvelon.Game.Combat.Controls;

/// <summary>The pictures of the battle's controls, and the small pieces that several of them share.</summary>
internal static class ControlArt
{
    public const string Button = "battle/controls/button";
    public const string Rim = "battle/controls/rim";
    public const string PlainRim = "battle/controls/plain-rim";
    public const string Gleam = "battle/controls/gleam";
    public const string Stick = "battle/controls/stick";
    public const string Knob = "battle/controls/knob";
    public const string Trough = "battle/controls/trough";
    public const string Health = "battle/controls/health";

    /// <summary>A picture that fills its parent, but for a margin.</summary>
    public static Image Layer(string? sprite, float margin = 0) =>
        new(sprite) { Width = Length.Fill, Height = Length.Fill, Margin = margin };

    /// <summary>A key's picture, hanging over the lower edge of its button.</summary>
    public static KeyCap Legend(Key key) => new(key) { Anchor = Anchor.Bottom, Y = 12 };
}
