namespace Karvelon.Engine.Animation;

/// <summary>The light that rims every figure of a scene. Set one in the scene's services; without it they get <see cref="Dusk"/>.</summary>
/// <param name="Toward">Where the light lies, y up, and by its length how many design pixels wide the rim is.</param>
public sealed record SceneLight(Color Rim, Vector2 Toward)
{
    public static SceneLight Dusk { get; } = new(Color.Rgb(0xffcf94), new Vector2(1.5f, 1));
}
