namespace Karvelon.Engine.Scenes;

/// <summary>A change of scene under way. It waits at <see cref="Ready"/> until activation is allowed.</summary>
public sealed class SceneLoad
{
    public const float Ready = 0.9f;

    internal SceneLoad(int index, bool allowActivation) => (Index, AllowActivation) = (index, allowActivation);

    public int Index { get; }

    public bool AllowActivation { get; set; }

    public float Progress { get; internal set; }

    public bool IsDone => Progress >= 1;
}
