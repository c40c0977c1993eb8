namespace Karvelon.Game.Ui;

/// <summary>The red dot that calls for attention, on its parent's top right corner. It starts hidden.</summary>
public sealed class Badge : Image
{
    public Badge() : base("ui/marks/dot", 20) => (Name, Anchor, Position, Active) = ("Badge", Anchor.TopRight, new Vector2(5, -7), false);

    protected override float Swell => 1 + 0.08f * (float)Math.Sin(Time.RealNow * 5);
}
