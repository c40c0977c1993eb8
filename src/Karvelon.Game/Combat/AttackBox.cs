using System.Collections.Frozen;

namespace Karvelon.Game.Combat;

/// <summary>What the name of a hero's attack box says, as "boxAttack_normal" or "skill3_holdfly".</summary>
/// <param name="IsComboBlow">A kill by it is an ordinary kill; any other counts as a skill kill.</param>
public readonly record struct AttackBox(DamageKind Damage, AttackFamily Family, bool IsComboBlow)
{
    private static readonly FrozenDictionary<string, AttackBox> ByName = (
        from damage in Enum.GetValues<DamageKind>()
        from family in Enum.GetValues<AttackFamily>()
        where family != AttackFamily.None
        select KeyValuePair.Create(NameOf(damage, family), new AttackBox(damage, family, damage == DamageKind.Normal)))
        .ToFrozenDictionary();

    /// <summary>Any other name deals ordinary damage and has no family.</summary>
    public static AttackBox Named(string name) => ByName.GetValueOrDefault(name);

    public static bool IsName(string name) => ByName.ContainsKey(name);

    public static string NameOf(DamageKind damage, AttackFamily family)
    {
        var ending = family switch { AttackFamily.Launching => "holdfly", AttackFamily.Throwing => "thrown", _ => "normal" };
        return damage == DamageKind.Normal ? $"boxAttack_{ending}" : $"skill{(int)damage}_{ending}";
    }
}
