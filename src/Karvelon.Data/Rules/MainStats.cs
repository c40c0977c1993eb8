namespace Karvelon.Data.Rules;

/// <summary>A hero's five main stats at one moment.</summary>
public readonly record struct MainStats(float Damage, float Hp, float Def, float CritRate, float CritDamage);
