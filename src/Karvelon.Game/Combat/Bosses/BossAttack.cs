namespace Karvelon.Game.Combat.Bosses;

/// <summary>A boss's attacks, by the numbers that its rig knows them by.</summary>
public enum BossAttack { None, First, Second, Third }
