namespace Karvelon.Engine.Scenes;

/// <summary>A world seen through a camera, an interface over it, and the singletons that live as long as they do.</summary>
public sealed class Scene
{
    internal Scene(Stage stage, int index)
    {
        Stage = stage;
        Index = index;
        Camera = World.Add(new Camera());
        World.Attach(this);
        Ui.Attach(this);
    }

    public Stage Stage { get; }

    public int Index { get; }

    /// <summary>In units, y up.</summary>
    public Node World { get; } = new("World") { Active = false };

    /// <summary>In design pixels, y down.</summary>
    public Widget Ui { get; } = new("Ui") { Active = false };

    public Camera Camera { get; }

    public Registry Services { get; } = new();

    internal void Open()
    {
        World.Active = true;
        Ui.Active = true;
    }

    internal void Close()
    {
        Ui.Destroy();
        World.Destroy();
    }
}
