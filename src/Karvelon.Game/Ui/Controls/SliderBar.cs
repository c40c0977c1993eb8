/*
 * Gives the base slider a highlighted bar and a knob, then sets its size and padding.
 */
namespace Karvelon.Game.Ui;

/// <summary>The theme's slider.</summary>
public sealed class SliderBar : Slider
{
    public SliderBar(string name) : base(name, new Bar(Palette.Highlight) { Height = 14 }, new Image(Skins.Knob)) =>
        (Size, Padding) = (new Vector2(280, 36), new Edges(11, 0));
}
