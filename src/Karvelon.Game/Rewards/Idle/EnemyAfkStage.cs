namespace Karvelon.Game.Rewards.Idle;

/// <summary>An idle enemy's life: walking in, trading blows, falling.</summary>
public enum EnemyAfkStage
{
    Begin,
    Attack,
    Die,
}
