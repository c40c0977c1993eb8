using System.Text.Json.Serialization;

namespace Karvelon.Data.Profile;

/// <summary>One owned piece of equipment or rune, or a stack of stones or keys. Empty slots and sockets hold a placeholder.</summary>
public sealed class SaveItem
{
    private const int PreciousLevel = 4;

    public string Name { get; set; } = DataParam.NAMEITEMDEFAULT;
    public TYPEITEM typeItem { get; set; }
    public COLORITEM colorItem { get; set; }
    public int IndexInData { get; set; }

    /// <summary>The enhance level; for stones and keys, how many are held.</summary>
    public int Level { get; set; }
    public int Set { get; set; }

    /// <summary>For a weapon, the hero who can wield it; for a rune, its family.</summary>
    public int Class { get; set; }
    public int Damage { get; set; }
    public int Hp { get; set; }
    public int Def { get; set; }
    public int Critical_damage { get; set; }
    public int Critical_rate { get; set; }

    /// <summary>The enhance experience that the next level needs.</summary>
    public int Exp { get; set; }
    public int currentExp { get; set; }

    /// <summary>The experience it gives when it is used up in enhancing.</summary>
    public int Exp_feed { get; set; }
    public bool lockInInventory { get; set; }

    /// <summary>Worn by a hero.</summary>
    public bool selected { get; set; }
    public bool attachRune { get; set; }
    public bool newItem { get; set; }
    public double powerItem { get; set; }
    public int Sell { get; set; }

    /// <summary>The gold that using it up in enhancing costs.</summary>
    public int Enhance { get; set; }
    public List<SaveItem> Slot_rune { get; set; } = [];
    public List<PropertiesItem> properties { get; set; } = [];
    public List<PropertiesItem> propertiesSet { get; set; } = [];

    /// <summary>True for the placeholder in an empty worn slot or an empty socket.</summary>
    [JsonIgnore]
    public bool IsEmpty => Name is DataParam.NAMEITEMDEFAULT or DataParam.NAMEEMPTYSLOT;

    /// <summary>Rare or enhanced enough that the player is asked before it is sold in bulk or used up. Stones never are.</summary>
    [JsonIgnore]
    public bool IsPrecious => !typeItem.IsStacked() && (colorItem >= COLORITEM.Ultrarare || Level >= PreciousLevel);

    /// <summary>The runes in its sockets.</summary>
    [JsonIgnore]
    public IEnumerable<SaveItem> Runes => Slot_rune.Where(socket => !socket.IsEmpty);

    public static SaveItem EmptySlot(TYPEITEM slot) => new() { typeItem = slot };

    public static SaveItem EmptySocket() => new() { Name = DataParam.NAMEEMPTYSLOT, typeItem = TYPEITEM.RUNE };

    /// <summary>Unlocks the bonus properties that its level has reached, and brings its power up to date.</summary>
    public void CheckUnlockProperties()
    {
        foreach (var property in properties)
            property.Unlock |= Level >= property.levelUnlock;
        CalculatePower();
    }

    /// <summary>Brings <see cref="powerItem"/> up to date. A socketed rune counts by its first property, locked or not.</summary>
    public void CalculatePower()
    {
        powerItem = 9 * Damage + 2 * Hp + 4 * Def + 30 * Critical_damage + 100 * Critical_rate;
        foreach (var property in properties.Where(p => p.Unlock).Concat(Runes.SelectMany(rune => rune.properties.Take(1))))
            powerItem += property.Power;
    }
}
