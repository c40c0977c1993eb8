/*
 * Shifts its children back by an offset held between 0 and the overflow. Arrange measures the
 * content without a limit along the scroll axis, works out that overflow and places the children,
 * so layout must run before either figure is trusted. Drags set the offset directly, while Update
 * spends wheel turns and glide frame by frame.
 */
namespace Karvelon.Engine.Ui;

/// <summary>
/// A window on content that is longer than itself, moved by the wheel, by dragging or by its bar.
/// Give it one child, as a rule a column, a row or a grid; the bar runs in the padding at the right or bottom.
/// </summary>
public class ScrollView : Control
{
    private const float WheelStep = 100;
    private const float WheelSpeed = 18;
    private const float Friction = 5;
    private const float BarWidth = 6;
    private const float BarReach = 12;
    private const float ShortestThumb = 36;

    private readonly int along;
    private float offset;
    private float range;
    private float pendingWheel;
    private float velocity;
    private float offsetLastFrame;
    private (float Pointer, float Offset, float Rate) grip;

    public ScrollView(string name = "", Axes axis = Axes.Vertical) : base(name)
    {
        along = axis == Axes.Horizontal ? 0 : 1;
        Clips = true;
    }

    /// <summary>The nine-slice that the bar is drawn with; without one there is no bar.</summary>
    public string? BarSprite { get; set; }

    public Color BarColor { get; set; } = Color.White;

    /// <summary>From 0 to 1. Upright, 1 is the top; sideways, 0 is the left.</summary>
    public float ScrollPosition
    {
        // Range is read first because that runs the layout which refreshes both fields.
        // Subtracting from along flips the upright case: 50 of 200 gives 0.75 upright, 0.25
        // sideways.
        get => Math.Abs(along - (Range > 0 ? offset / range : 0));
        set => JumpTo(Math.Abs(along - Maths.Clamp01(value)) * Range);
    }

    /// <summary>How many design pixels of the content are out of sight.</summary>
    public float Range
    {
        get
        {
            Locate();
            // Locate settles this box but not its contents; arranging them is what sets range.
            if (IsAttached)
                ArrangeChildren();
            return range;
        }
    }

    protected internal override bool KeepsDrag => true;

    /// <summary>
    /// Thumb is to track as view is to content: a view of 400 on 1600 gives 100, leaving 300 to
    /// travel.
    /// </summary>
    private float ThumbLength => Math.Max(Area.Size[along] * Area.Size[along] / (Area.Size[along] + range), ShortestThumb);

    private float ThumbTravel => Math.Max(Area.Size[along] - ThumbLength, 1);

    public void ScrollToStart() => JumpTo(0);

    protected override void OnPointerDown(Vector2 point)
    {
        var local = ToLocal(point);
        var onBar = BarSprite is not null && Range > 0 && local[1 - along] > Area.Size[1 - along] - BarReach;
        var onThumb = Math.Abs(local[along] - (offset / range * ThumbTravel + ThumbLength / 2)) <= ThumbLength / 2;
        // A press on the bare track centres the thumb on the pointer; any other press jumps to the
        // present offset, which just halts wheel and glide.
        JumpTo(onBar && !onThumb ? Math.Clamp((local[along] - ThumbLength / 2) / ThumbTravel, 0, 1) * range : offset);
        // On the bar a pixel moves the content by, say, 1200 / 300 = 4; elsewhere -1 makes it
        // follow the finger, and that sign lets Update build up a glide.
        grip = (local[along], offset, onBar ? range / ThumbTravel : -1);
    }

    protected internal override void OnDrag(Vector2 point) =>
        offset = Math.Clamp(grip.Offset + (ToLocal(point)[along] - grip.Pointer) * grip.Rate, 0, range);

    protected internal override void Update()
    {
        var delta = Time.RealDelta;
        if (!IsHeld)
        {
            // The share taken depends on elapsed time, so the pace holds at any frame rate; a
            // remainder under one pixel goes whole, which ends the motion.
            var wheel = Math.Abs(pendingWheel) < 1 ? pendingWheel : pendingWheel * (1 - MathF.Exp(-WheelSpeed * delta));
            offset = Math.Clamp(offset + wheel + velocity * delta, 0, range);
            pendingWheel -= wheel;
            velocity = Math.Abs(velocity) < 10 ? 0 : velocity * MathF.Exp(-Friction * delta);
        }
        else if (grip.Rate < 0 && delta > 0)
        {
            velocity = float.Lerp((offset - offsetLastFrame) / delta, velocity, MathF.Exp(-WheelSpeed * delta));
        }

        offsetLastFrame = offset;
    }

    protected override void OnDisable() => JumpTo(offset);

    protected override void DrawOver(Painter painter)
    {
        if (BarSprite is null || range <= 0)
            return;

        var sprite = Stage.Assets.Sprite(BarSprite);
        var track = new Rect((Area.Size - new Vector2(BarWidth)).WithElement(along, 0), Area.Size.WithElement(1 - along, BarWidth));
        var thumb = new Rect(track.Min.WithElement(along, offset / range * ThumbTravel), track.Size.WithElement(along, ThumbLength));
        painter.Draw(sprite, track, Color.Black.Faded(0.35f));
        painter.Draw(sprite, thumb, BarColor);
    }

    internal void TurnWheel(float notches) => (pendingWheel, velocity) = (pendingWheel - notches * WheelStep, 0);

    internal void Reveal(Widget widget)
    {
        var box = widget.ScreenRect;
        var (start, end) = (ToLocal(box.Min)[along] - Inner.Min[along], ToLocal(box.Max)[along] - Inner.Max[along]);
        // With a view of 400, a widget at 450 to 500 has end 100 and moves the content by 100; one
        // that starts 30 before the view moves it by -30. If it is longer than the view, its start
        // wins.
        JumpTo(Math.Clamp(offset + Math.Min(start, Math.Max(end, 0)), 0, Range));
    }

    private protected override Vector2 Arrange(Vector2 room, Axes hug)
    {
        // Unlimited room plus hugging yields the content's natural length, and a hugging pass
        // places none of these children.
        var needed = base.Arrange(room.WithElement(along, float.PositiveInfinity), hug | (along == 0 ? Axes.Horizontal : Axes.Vertical));
        if (hug != Axes.None)
            return Vector2.Min(needed, room);

        range = needed[along] - room[along] > 0.5f ? needed[along] - room[along] : 0;
        offset = Math.Min(offset, range);
        // Content shorter than the view gets the whole room, so its anchor still decides where it
        // sits.
        var span = room.WithElement(along, Math.Max(room[along], needed[along]));
        var corner = Padding.Min - Vector2.Zero.WithElement(along, offset);
        for (var i = 0; i < Children.Count; i++)
        {
            if (Children[i] is Widget { Active: true } child)
                child.Place(corner + (span - child.Measure(span, Axes.None)) * child.Anchor.Fraction());
        }

        return needed;
    }

    /// <summary>
    /// Resetting offsetLastFrame keeps a jump from counting as drag speed. Nothing is clamped here,
    /// so callers pass a place within the range.
    /// </summary>
    private void JumpTo(float place) => (offset, offsetLastFrame, pendingWheel, velocity) = (place, place, 0, 0);
}
