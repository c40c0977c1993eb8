namespace Karvelon.Game.Combat.Enemies;

/// <summary>The animator parameters that all enemy rigs have, from parts/enemy.rig.</summary>
public static class EnemyParameters
{
    public const string TypeAppear = "TypeAppear";
    public const string TypeMove = "TypeMove";
    public const string IndexAttack = "indexAttack";
    public const string IsHit = "isHit";
    public const string IsThrown = "isThrown";
    public const string IsFaraway = "isFaraway";
    public const string IsDie = "isDie";

    /// <summary>Set while the battle holds enemies still, so that they do not walk on the spot.</summary>
    public const string IsHeld = "isHeld";
}
