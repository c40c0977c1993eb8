namespace Karvelon.Engine.Ui;

/// <summary>A value from 0 to 1, set by pressing or dragging along a bar. The knob travels the width inside the padding.</summary>
public class Slider : Control
{
    private readonly ProgressBar bar;
    private readonly Widget knob;

    public Slider(string name, ProgressBar bar, Widget knob) : base(name)
    {
        (this.bar, this.knob) = (Add(bar), Add(knob));
        (bar.Anchor, knob.Anchor) = (Anchor.Centre, Anchor.Centre);
    }

    public float Value { get => bar.Value; set => bar.Value = value; }

    /// <summary>Called when the player moves it, never when code does.</summary>
    public Action<float>? Changed { get; set; }

    protected internal override bool KeepsDrag => true;

    protected override void OnPointerDown(Vector2 point) => OnDrag(point);

    protected internal override void OnDrag(Vector2 point)
    {
        var before = Value;
        Value = (ToLocal(point).X - Inner.X) / Inner.Width;
        if (Value != before)
            Changed?.Invoke(Value);
    }

    private protected override Vector2 Arrange(Vector2 room, Axes hug)
    {
        knob.X = (Value - 0.5f) * room.X;
        return base.Arrange(room, hug);
    }
}
