namespace Karvelon.Engine.Ui;

/// <summary>
/// A box of the interface, in design pixels, y down. By default it fills its parent and lets the pointer through.
/// Layout is worked out whenever it is needed, so it is never stale; <see cref="Node.Position"/> is an offset from the place it gives.
/// </summary>
public class Widget(string name = "") : Node(name)
{
    // Badges and glows stick out of their cells, so a cell just outside a list may still show.
    private const float Overhang = 24;

    private Sprite? skin;

    /// <summary>The place in the parent that the same place of this widget is pinned to. Rows, columns and grids ignore it.</summary>
    public Anchor Anchor { get; set; }

    public Length Width { get; set; } = Length.Fill;

    public Length Height { get; set; } = Length.Fill;

    /// <summary>Sets a fixed width and height; reads the size that layout gives.</summary>
    public Vector2 Size
    {
        get
        {
            Locate();
            return Box.Size;
        }
        set => (Width, Height) = (value.X, value.Y);
    }

    public Edges Margin { get; set; }

    public Edges Padding { get; set; }

    /// <summary>What it scales and turns about.</summary>
    public Anchor Pivot { get; set; } = Anchor.Centre;

    /// <summary>Fades the widget with everything in it.</summary>
    public float Opacity { get; set; } = 1;

    /// <summary>A plain colour behind everything else.</summary>
    public Color Background { get; set; }

    /// <summary>A sprite, as a rule a nine-slice, stretched behind the children.</summary>
    public string? Skin
    {
        get;
        set => (field, skin) = (value, value is not null && IsAttached ? Stage.Assets.Sprite(value) : null);
    }

    /// <summary>Multiplies the skin, or an image's picture.</summary>
    public Color Tint { get; set; } = Color.White;

    /// <summary>Catches the pointer, and so the keys, meant for whatever lies under it.</summary>
    public bool Blocks { get; set; }

    /// <summary>
    /// Drops the presses of its first moments on the screen, which a player aimed at what lay there before it:
    /// for a pop-up, and whatever else appears unbidden. It still blocks them.
    /// </summary>
    public bool WaitsToBeSeen { get; set; }

    /// <summary>Children are neither seen nor hit outside the box.</summary>
    public bool Clips { get; set; }

    /// <summary>A promise that it is opaque. While it fills the view unfaded, nothing that lies under it is drawn.</summary>
    public bool IsOpaque { get; init; }

    /// <summary>Where it is in the view, shown or hidden.</summary>
    public Rect ScreenRect
    {
        get
        {
            Locate();
            return Bounds(WorldMatrix);
        }
    }

    /// <summary>Whether a click could reach it now: shown, in view and not covered.</summary>
    public bool IsHittable => HitPoint is not null;

    /// <summary>A point of the view at which a click reaches it, if there is one.</summary>
    public Vector2? HitPoint => IsLive ? Stage.Ui.FindHitPoint(this) : null;

    public override Matrix3x2 LocalMatrix
    {
        get
        {
            var pivot = Pivot.Fraction() * Box.Size;
            return Matrix3x2.CreateTranslation(-pivot) * Maths.Transform(Box.Min + pivot + Position, Rotation, Scale);
        }
    }

    /// <summary>The place that layout last gave it, in its parent.</summary>
    internal Rect Box { get; set; }

    /// <summary>The box in the widget's own space, for drawing.</summary>
    protected Rect Area => new(Vector2.Zero, Box.Size);

    /// <summary><see cref="Area"/> less the padding.</summary>
    protected Rect Inner => new(Padding.Min, Vector2.Max(Box.Size - Padding.Size, Vector2.Zero));

    protected virtual bool CatchesPointer => Blocks;

    /// <summary>Swells the picture alone, about its centre; layout and hit tests know nothing of it.</summary>
    protected virtual float Swell => 1;

    /// <summary>Offsets the widget so that its centre is at a point of the view.</summary>
    public void CentreOn(Vector2 point)
    {
        var centre = ScreenRect.Centre;
        Position += Parent is Widget parent ? parent.ToLocal(point) - parent.ToLocal(centre) : point - centre;
    }

    /// <summary>From a point of the view to the widget's own space, whose origin is its top left.</summary>
    public Vector2 ToLocal(Vector2 point)
    {
        Locate();
        return Matrix3x2.Invert(WorldMatrix, out var inverse) ? Vector2.Transform(point, inverse) : Vector2.Zero;
    }

    /// <summary>Scrolls every list that holds the widget just far enough to show it.</summary>
    public void ScrollIntoView()
    {
        for (var list = Parent?.FindAbove<ScrollView>(); list is not null; list = list.Parent?.FindAbove<ScrollView>())
            list.Reveal(this);
    }

    protected internal override void OnAttached() => Skin = Skin;

    /// <summary>Draws the widget itself, under its children.</summary>
    protected virtual void Draw(Painter painter)
    {
        if (Background.A > 0)
            painter.Fill(Area, Background);
        DrawSkin(painter, Tint);
    }

    /// <summary>Draws over the children, unclipped.</summary>
    protected virtual void DrawOver(Painter painter) { }

    protected void DrawSkin(Painter painter, Ink ink)
    {
        if (Skin is not null)
            painter.Draw(skin ??= Stage.Assets.Sprite(Skin), painter.Snapped(Area), ink);
    }

    /// <summary>
    /// Places the children in the room inside the padding and returns what they need. On the hugged axes the room is only a limit.
    /// </summary>
    private protected virtual Vector2 Arrange(Vector2 room, Axes hug)
    {
        var needed = Vector2.Zero;
        for (var i = 0; i < Children.Count; i++)
        {
            if (Children[i] is Widget { Active: true } child)
                needed = Vector2.Max(needed, Pin(child, room, hug));
        }

        return needed;
    }

    /// <summary>Sizes the widget for the room it is offered, and returns what it takes with its margin.</summary>
    internal Vector2 Measure(Vector2 room, Axes parentHugs)
    {
        room = Vector2.Max(room - Margin.Size, Vector2.Zero);
        var (hugsX, hugsY) = (Width.Hugs((parentHugs & Axes.Horizontal) != 0), Height.Hugs((parentHugs & Axes.Vertical) != 0));
        var size = new Vector2(Width.Within(room.X), Height.Within(room.Y));
        if (hugsX || hugsY)
        {
            var hug = (hugsX ? Axes.Horizontal : Axes.None) | (hugsY ? Axes.Vertical : Axes.None);
            var content = Arrange(Vector2.Max(size - Padding.Size, Vector2.Zero), hug) + Padding.Size;
            size = new Vector2(hugsX ? content.X : size.X, hugsY ? content.Y : size.Y);
        }

        Box = new Rect(Box.Min, size);
        return size + Margin.Size;
    }

    /// <summary>Puts the corner of the widget's margin at a point of its parent.</summary>
    internal void Place(Vector2 corner) => Box = new Rect(corner + Margin.Min, Box.Size);

    /// <summary>Brings <see cref="Box"/> up to date, here and in every widget above.</summary>
    internal void Locate()
    {
        if (!IsAttached)
            return;

        if (Parent is not Widget parent)
        {
            Box = new Rect(Vector2.Zero, Stage.ViewSize);
            return;
        }

        parent.Locate();
        parent.ArrangeChildren();
        if (!Active)
            parent.Pin(this, parent.Inner.Size, Axes.None);
    }

    internal void ArrangeChildren() => Arrange(Inner.Size, Axes.None);

    /// <summary>The topmost blocking widget under a point of the parent's space.</summary>
    internal virtual Widget? HitTest(Vector2 point)
    {
        if (!IsLive || !Matrix3x2.Invert(LocalMatrix, out var inverse))
            return null;

        point = Vector2.Transform(point, inverse);
        var inside = Area.Contains(point);
        if (Children.Count > 0 && (inside || !Clips))
        {
            ArrangeChildren();
            for (var i = Children.Count - 1; i >= 0; i--)
            {
                if ((Children[i] as Widget)?.HitTest(point) is { } hit)
                    return hit;
            }
        }

        return CatchesPointer && inside ? this : null;
    }

    /// <summary>The topmost widget of the branch that hides all that is drawn before it.</summary>
    internal Widget? FindCover()
    {
        if (!IsLive || Opacity < 1 || Swell != 1 || Clips)
            return null;

        for (var i = Children.Count - 1; i >= 0; i--)
        {
            if ((Children[i] as Widget)?.FindCover() is { } cover)
                return cover;
        }

        return IsOpaque && ScreenRect.Grown(Vector2.One) is var box && box.Contains(Vector2.Zero) && box.Contains(Stage.ViewSize)
            ? this
            : null;
    }

    /// <summary>
    /// Draws the branch, leaving out what lies beyond <paramref name="clip"/>, a part of the view,
    /// or under <paramref name="cover"/>, one of its own widgets.
    /// </summary>
    internal void Render(Painter painter, Rect? clip, Widget? cover = null)
    {
        if (!IsLive || Opacity <= 0)
            return;

        var (outer, outerOpacity) = (painter.Transform, painter.Opacity);
        var matrix = Matrix3x2.CreateScale(Swell, Area.Centre) * LocalMatrix * outer;
        if (clip?.Overlaps(Bounds(matrix).Grown(new Vector2(Overhang))) == false)
            return;

        painter.Transform = matrix;
        painter.Opacity *= Opacity;
        ArrangeChildren();
        if (cover is null || cover == this)
            Draw(painter);
        if (Clips)
            painter.PushClip(Area);
        RenderChildren(painter, Clips ? Bounds(matrix) : clip, cover == this ? null : cover);
        if (Clips)
            painter.PopClip();
        DrawOver(painter);
        (painter.Transform, painter.Opacity) = (outer, outerOpacity);
    }

    private void RenderChildren(Painter painter, Rect? clip, Widget? cover)
    {
        for (var i = 0; i < Children.Count; i++)
        {
            if (Children[i] is not Widget child || (cover is not null && !child.Holds(cover)))
                continue;

            child.Render(painter, clip, cover);
            cover = null;
        }
    }

    private bool Holds(Node? node) => node is not null && (node == this || Holds(node.Parent));

    private Vector2 Pin(Widget child, Vector2 room, Axes hug)
    {
        var taken = child.Measure(room, hug);
        if (hug == Axes.None)
            child.Place(Padding.Min + (room - taken) * child.Anchor.Fraction());
        return taken;
    }

    private Rect Bounds(Matrix3x2 matrix)
    {
        var (across, down) = (new Vector2(matrix.M11, matrix.M12) * Box.Width, new Vector2(matrix.M21, matrix.M22) * Box.Height);
        return Rect.Around(Vector2.Transform(Area.Centre, matrix), Vector2.Abs(across) + Vector2.Abs(down));
    }
}
