namespace Karvelon.Game.Rewards.Quests;

/// <summary>How far along a quest or an achievement is, in the order in which the lists show them.</summary>
internal enum TaskState
{
    Claimable,
    Open,
    Done,
}
