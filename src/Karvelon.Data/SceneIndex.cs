namespace Karvelon.Data;

/// <summary>The scenes that the loading screen can lead to.</summary>
public enum SceneIndex
{
    Title = 1,
    Menu = 2,
    Battle = 3,
}
