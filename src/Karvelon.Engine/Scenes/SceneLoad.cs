namespace Karvelon.Engine.Scenes;

/// <summary>A change of scene under way. It waits at <see cref="Ready"/> until activation is allowed.</summary>
public sealed class SceneLoad
{
    public const float Ready = 0.9f;

    internal SceneLoad(int index, bool allowActivation, SpriteSheet[] art) => (Index, AllowActivation, Art) = (index, allowActivation, art);

    public int Index { get; }

    public bool AllowActivation { get; set; }

    public float Progress { get; internal set; }

    internal SpriteSheet[] Art { get; }

    /// <summary>A game that nobody draws has no art to wait for.</summary>
    internal bool IsArtReady { get; set; } = true;
}
