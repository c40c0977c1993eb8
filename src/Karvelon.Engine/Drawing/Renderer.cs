namespace Karvelon.Engine.Drawing;

/// <summary>A component that draws its node in the world.</summary>
public abstract class Renderer : Component
{
    /// <summary>Higher orders are drawn over lower ones; equal ones follow the tree.</summary>
    public int Order { get; set; }

    /// <summary>An invisible renderer keeps running.</summary>
    public bool Visible { get; set; } = true;

    /// <summary>The painter is set to design pixels, y down, around the node: the space that art is drawn in.</summary>
    protected internal abstract void Draw(Painter painter);
}
