using Karvelon.Data.Profile;
using Karvelon.Data.Tables;

namespace Karvelon.Data.Rules;

/// <summary>Counting, searching and ordering what the player holds, and moving equipment on and off a hero.</summary>
public sealed class Inventory(DataController data)
{
    /// <summary>The list that holds items of a kind.</summary>
    public List<SaveItem> ListOf(TYPEITEM type) => type switch
    {
        TYPEITEM.WEAPON => data.saveWeapon,
        TYPEITEM.HELM or TYPEITEM.ARMOR or TYPEITEM.BOOT => data.saveArmorAndHelm,
        TYPEITEM.NECKLAKE or TYPEITEM.RING => data.saveRingAndNecklace,
        TYPEITEM.RUNE => data.saveRune,
        _ => data.saveStoneAndKey,
    };

    /// <summary>The equipment held and not worn, which is all that takes up room.</summary>
    public int ToTalItem() => data.saveWeapon.Count + data.saveArmorAndHelm.Count + data.saveRingAndNecklace.Count;

    public bool CheckFullSlotItem() => ToTalItem() >= data.player.totalSlotItemInventory;

    /// <summary>The strongest held item of a kind and class, the earliest of equals; a placeholder when there is none.</summary>
    public SaveItem FoundItem(TYPEITEM type, int itemClass) =>
        ListOf(type).Where(item => item.typeItem == type && item.Class == itemClass).MaxBy(item => item.powerItem) ?? new();

    public static SaveItem ResetItemToDefault(SaveItem item) => SaveItem.EmptySlot(item.typeItem);

    /// <summary>A copy in display order: new items first, then the rarest; equals keep their order.</summary>
    public static List<SaveItem> SortList(IEnumerable<SaveItem> items) =>
        [.. items.OrderByDescending(item => item.newItem).ThenByDescending(item => item.colorItem)];

    /// <summary>A copy with the rarest first; equals keep their order.</summary>
    public static List<ListChestInfo> SortList(IEnumerable<ListChestInfo> contents) =>
        [.. contents.OrderByDescending(content => content.listItem.Color)];

    /// <summary>Puts an item on a hero. The caller takes off what was in the slot beforehand, and recomputes the stats after.</summary>
    public void SelectItem(SaveItem item, int indexHero)
    {
        data.saveHero[indexHero].equipItems[(int)item.typeItem] = item;
        item.selected = true;
        item.newItem = false;
        ListOf(item.typeItem).Remove(item);
    }

    /// <summary>Takes an item off a hero. The caller checks for room beforehand, and recomputes the stats after.</summary>
    public void UnSelectItem(SaveItem item, int indexHero)
    {
        data.saveHero[indexHero].equipItems[(int)item.typeItem] = ResetItemToDefault(item);
        item.selected = false;
        item.newItem = false;
        item.propertiesSet.ForEach(bonus => bonus.Unlock = false);
        ListOf(item.typeItem).Add(item);
    }
}

/// <summary>One thing that a chest can hold, with its chance in percent.</summary>
public sealed record ListChestInfo(TYPEITEM typeItem, DataItemReadJson listItem, double rate);
