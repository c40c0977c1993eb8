namespace Karvelon.Game.Combat;

/// <summary>The names and tags by which units recognise what they have touched.</summary>
public static class BoxNames
{
    public const string Ground = "Ground";
    public const string PointStart = "PointStart";
    public const string PointEnd = "PointEnd";

    /// <summary>The trigger that starts a wave.</summary>
    public const string PointLock = "PointLock";

    /// <summary>An enemy's hurt box.</summary>
    public const string Enemy = "Box_Enemy";

    // The heroes' hurt boxes.
    public const string Hero1 = "Box_hero1";
    public const string Hero2 = "Box_hero2";

    // The tags of everything that a hero hits with.
    public const string Hero1Attack = "Hero1_Boxattack";
    public const string Hero2Attack = "Hero2_Boxattack";

    public static bool IsGround(this Collider box) => box.Name == Ground;

    public static bool IsGate(this Collider box) => box.Name is PointStart or PointEnd;
}
