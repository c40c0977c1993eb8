namespace Karvelon.Game.Combat;

/// <summary>The camera's shakes.</summary>
public static class Shakes
{
    public static readonly CameraShake Light = new(0.09f, 0.16f);
    public static readonly CameraShake Heavy = new(0.24f, 0.32f);

    /// <summary>By the number that clips give: 0 is light and 1 heavy.</summary>
    public static CameraShake Preset(int number) => number == 0 ? Light : Heavy;
}
