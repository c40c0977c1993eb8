namespace Karvelon.Data;

/// <summary>The kind of an item. The first six are equipment, and also number a hero's worn slots.</summary>
public enum TYPEITEM
{
    WEAPON,
    HELM,
    ARMOR,
    BOOT,
    NECKLAKE,
    RING,
    RUNE,
    STONE,
    KEY,
}

/// <summary>Rarity, from the plainest up.</summary>
public enum COLORITEM
{
    Common,
    Greate,
    Rare,
    Ultrarare,
    Epic,
    Legend,
}

/// <summary>Which slots a rune support fits.</summary>
public enum RuneSupportClass
{
    Skill,
    Hero,
}

/// <summary>The stat that a hero's rune support raises. Lower numbers belong to skill rune supports.</summary>
public enum RuneSupportKind
{
    Hp = 9,
    Damage = 10,
    AttackSpeed = 11,
    Defense = 12,
    CritRate = 13,
}

/// <summary>What follows from an item's kind alone.</summary>
public static class ItemKinds
{
    /// <summary>How many kinds can be worn, and so how many slots a hero has.</summary>
    public const int EquipmentCount = 6;

    public const int Rarities = (int)COLORITEM.Legend + 1;

    /// <summary>The keys' rows in the table they share with the stones, whose own rows are their rarities.</summary>
    public const int SilverKeyRow = 6, GoldKeyRow = 7;

    public static bool IsEquipment(this TYPEITEM kind) => kind is >= TYPEITEM.WEAPON and <= TYPEITEM.RING;

    /// <summary>Stones and keys are held as counted stacks, not one by one.</summary>
    public static bool IsStacked(this TYPEITEM kind) => kind is TYPEITEM.STONE or TYPEITEM.KEY;

    /// <summary>The item table that holds this kind's rows.</summary>
    public static int TableIndex(this TYPEITEM kind) => (int)(kind == TYPEITEM.KEY ? TYPEITEM.STONE : kind);
}
