namespace Karvelon.Game.Ui;

/// <summary>The theme's own pictures: nine-slices for any widget's <see cref="Widget.Skin"/>, and a few lights and marks.</summary>
public static class Skins
{
    public const string Panel = "ui/skins/panel";

    /// <summary>A panel with gilded corners; at least 112 pixels each way.</summary>
    public const string Window = "ui/skins/window";

    /// <summary>A dark well in a panel.</summary>
    public const string Inset = "ui/skins/inset";

    /// <summary>A dark box with an edge: a counter, a text field.</summary>
    public const string Field = "ui/skins/field";

    /// <summary>A raised row or tile of a list.</summary>
    public const string Card = "ui/skins/card";

    /// <summary>A card that is chosen, or ready to be claimed.</summary>
    public const string CardLit = "ui/skins/card-lit";

    /// <summary>A dark band between gold lines, fading at both ends.</summary>
    public const string Banner = "ui/skins/banner";

    public const string TopBar = "ui/skins/top-bar";
    public const string BarTrack = "ui/skins/bar-track";
    public const string Shadow = "ui/lights/shadow";
    public const string Backdrop = "ui/lights/backdrop";

    // White, to be tinted.
    public const string Plate = "ui/skins/plate";
    public const string Outline = "ui/skins/outline";
    public const string BarFill = "ui/skins/bar-fill";
    public const string Thumb = "ui/skins/thumb";
    public const string Rule = "ui/skins/rule";
    public const string Disc = "ui/marks/disc";
    public const string Ring = "ui/marks/ring";
    public const string Glow = "ui/lights/glow";
    public const string Rays = "ui/lights/rays";

    public const string Knob = "ui/skins/knob";
    public const string KnobOff = "ui/skins/knob-off";
    public const string EmptyCell = "ui/frames/empty";
}
