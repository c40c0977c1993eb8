using Karvelon.Data;

namespace Karvelon.Game.Equipment.InventoryScreen;

/// <summary>The inventory's tabs, one for each list of the profile. Their names are their terms.</summary>
public enum InventoryTab
{
    Weapons,
    Armor,
    Jewels,
    Runes,
    Stones,
}

/// <summary>Which tab holds what.</summary>
public static class InventoryTabs
{
    public static bool HoldsEquipment(this InventoryTab tab) => tab <= InventoryTab.Jewels;

    /// <summary>A kind of item in the tab's list.</summary>
    public static TYPEITEM Kind(this InventoryTab tab) => tab switch
    {
        InventoryTab.Weapons => TYPEITEM.WEAPON,
        InventoryTab.Armor => TYPEITEM.ARMOR,
        InventoryTab.Jewels => TYPEITEM.RING,
        InventoryTab.Runes => TYPEITEM.RUNE,
        _ => TYPEITEM.STONE,
    };

    public static InventoryTab Tab(this TYPEITEM kind) => kind switch
    {
        TYPEITEM.WEAPON => InventoryTab.Weapons,
        TYPEITEM.HELM or TYPEITEM.ARMOR or TYPEITEM.BOOT => InventoryTab.Armor,
        TYPEITEM.NECKLAKE or TYPEITEM.RING => InventoryTab.Jewels,
        TYPEITEM.RUNE => InventoryTab.Runes,
        _ => InventoryTab.Stones,
    };
}
