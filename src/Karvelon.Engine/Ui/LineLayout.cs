namespace Karvelon.Engine.Ui;

/// <summary>
/// Sets its shown children one after another. It is as wide as its parent and as tall as they need, unless told otherwise.
/// </summary>
public abstract class LineLayout : Widget
{
    private readonly int along;

    private protected LineLayout(string name, Axes axis, Anchor align) : base(name) =>
        (along, Align, Height) = (axis == Axes.Horizontal ? 0 : 1, align, Length.Auto);

    public float Gap { get; set; }

    /// <summary>Where the children sit when they leave room over.</summary>
    public Anchor Align { get; set; }

    private protected override Vector2 Arrange(Vector2 room, Axes hug)
    {
        var needed = MeasureChildren(room, hug);
        if (hug != Axes.None)
            return needed;

        var align = Align.Fraction();
        var cursor = (room[along] - needed[along]) * align[along];
        for (var i = 0; i < Children.Count; i++)
        {
            if (Children[i] is not Widget { Active: true } child)
                continue;

            var taken = child.Box.Size + child.Margin.Size;
            child.Place(Padding.Min + ((room - taken) * align).WithElement(along, cursor));
            cursor += taken[along] + Gap;
        }

        return needed;
    }

    // Those of a fixed length go first, then those that hug their content; the rest share what is left.
    private Vector2 MeasureChildren(Vector2 room, Axes hug)
    {
        var hugsAlong = (hug & (along == 0 ? Axes.Horizontal : Axes.Vertical)) != 0;
        var (length, breadth, shares) = (-Gap, 0f, 0f);
        for (var i = 0; i < Children.Count; i++)
        {
            if (Children[i] is not Widget { Active: true } child)
                continue;

            length += Gap;
            shares += hugsAlong ? 0 : LengthOf(child).Part;
            if (LengthOf(child).Pixels is not null)
                Take(child, room[along]);
        }

        for (var i = 0; i < Children.Count; i++)
        {
            if (Children[i] is Widget { Active: true } child && LengthOf(child).Hugs(hugsAlong))
                Take(child, room[along] - length);
        }

        var unit = (room[along] - length) / Math.Max(shares, 1);
        for (var i = 0; shares > 0 && i < Children.Count; i++)
        {
            if (Children[i] is Widget { Active: true } child && LengthOf(child).Part > 0)
                Take(child, unit * Math.Max(LengthOf(child).Part, 1));
        }

        return new Vector2(breadth).WithElement(along, Math.Max(length, 0));

        void Take(Widget child, float offered)
        {
            var taken = child.Measure(room.WithElement(along, offered), hug);
            (length, breadth) = (length + taken[along], Math.Max(breadth, taken[1 - along]));
        }
    }

    private Length LengthOf(Widget child) => along == 0 ? child.Width : child.Height;
}
