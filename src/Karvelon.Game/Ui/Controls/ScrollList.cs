namespace Karvelon.Game.Ui;

/// <summary>The theme's scroll view, with room for its bar, and for the badges and glows that stick out of its cells.</summary>
public class ScrollList : ScrollView
{
    public ScrollList(string name = "List", Axes axis = Axes.Vertical) : base(name, axis)
    {
        (BarSprite, BarColor) = (Skins.Thumb, Color.Rgb(0x6f7dbb));
        Padding = axis == Axes.Vertical ? new Edges(4, 4, 14, 4) : new Edges(4, 4, 4, 14);
    }
}
