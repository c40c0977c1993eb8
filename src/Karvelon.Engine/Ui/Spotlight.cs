namespace Karvelon.Engine.Ui;

/// <summary>A cover with one widget from under it raised above it: that one alone is seen undimmed and can be pressed.</summary>
public class Spotlight : Widget
{
    public Spotlight(string name = "") : base(name) => Blocks = true;

    public Widget? Target { get; set; }

    protected override void Draw(Painter painter)
    {
        base.Draw(painter);
        if (Target?.Parent is not { } parent)
            return;

        var own = painter.Transform;
        painter.Transform = parent.WorldMatrix;
        Target.Render(painter, null);
        painter.Transform = own;
    }

    internal override Widget? HitTest(Vector2 point) =>
        IsLive && Target?.ScreenRect.Contains(Parent!.ToWorld(point)) == true ? null : base.HitTest(point);
}
