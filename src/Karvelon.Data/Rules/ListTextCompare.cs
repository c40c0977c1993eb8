namespace Karvelon.Data.Rules;

/// <summary>One stat that a change moved: the old value minus the new, so a gain is negative, and the line's term.</summary>
public readonly record struct ListTextCompare(double compare, string des)
{
    public const string Damage = "Damage compare";
    public const string Hp = "Hp compare";
    public const string Def = "Def compare";
    public const string CritRate = "Crrate compare";
    public const string CritDamage = "Crdmg compare";
}
