namespace Karvelon.Engine.Ui;

/// <summary>Shows things of the world (skeletons, particles) in the interface, in its draw order and with its opacity.</summary>
public class WorldView : Widget
{
    public WorldView(params Node[] things) => World = Add(new Node("World") { IsOrigin = true, With = things });

    /// <summary>A world of its own, in units, y up.</summary>
    public Node World { get; }

    /// <summary>Where in the box, inside the padding, the world's origin lies.</summary>
    public Anchor Origin { get; set; } = Anchor.Centre;

    /// <summary>At 1, things are as large as in a battle.</summary>
    public float Zoom { get; set; } = 1;

    protected override void Draw(Painter painter)
    {
        base.Draw(painter);
        var scale = Camera.PixelsPerUnit * Zoom;
        var view = Maths.Transform(Inner.Min + Inner.Size * Origin.Fraction(), 0, new Vector2(scale, -scale));
        if (Clips)
            painter.PushClip(Area);
        painter.DrawTree(World, view * painter.Transform);
        if (Clips)
            painter.PopClip();
    }
}
