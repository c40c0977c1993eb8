namespace Karvelon.Engine.Ui;

/// <summary>A control that lights up under the pointer and sinks when held. Its look is its skin and its children.</summary>
public class Button(string name = "") : Control(name)
{
    private const float HoverLight = 0.16f;
    private const float HoverGrowth = 2;
    private const float PressShrink = 5;
    private const float Responsiveness = 12;

    private float light;
    private float depth;

    public Action? Pressed { get; set; }

    public Action? Released { get; set; }

    public Action? Clicked { get; set; }

    /// <summary>Switch it off for a button that should not move or light up, such as a whole screen that waits for a tap.</summary>
    public bool ShowsFeedback { get; set; } = true;

    protected override float Swell => 1 + (light * HoverGrowth - depth * PressShrink) / Math.Max(Math.Max(Area.Width, Area.Height), 32);

    protected override void OnPointerDown(Vector2 point) => Pressed?.Invoke();

    protected override void OnPointerUp() => Released?.Invoke();

    protected internal override void OnClick() => Clicked?.Invoke();

    protected internal override void Update()
    {
        var reach = Responsiveness * Time.RealDelta;
        light = Maths.MoveTowards(light, ShowsFeedback && IsHovered && !IsHeld ? 1 : 0, reach);
        depth = ShowsFeedback && IsHeld ? 1 : Maths.MoveTowards(depth, 0, reach);
    }

    protected override void OnDisable() => (light, depth) = (0, 0);

    protected override void Draw(Painter painter)
    {
        base.Draw(painter);
        if (light > 0)
            DrawSkin(painter, Ink.Silhouette(Color.White.Faded(light * HoverLight)));
        if (depth > 0)
            DrawSkin(painter, Ink.Silhouette(Color.Black.Faded(depth * HoverLight)));
    }
}
