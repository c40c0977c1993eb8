using Karvelon.Data.Profile;

namespace Karvelon.Data.Rules;

/// <summary>Counting, searching, ordering and selling what the player holds, and moving equipment on and off a hero.</summary>
public sealed class Inventory(DataController data)
{
    public const int MaxSlots = 300;
    public const int SlotsPerPurchase = 5;

    /// <summary>In diamonds.</summary>
    public const int SlotsPrice = 100;

    public IEnumerable<SaveItem> HeldEquipment => [.. data.saveWeapon, .. data.saveArmorAndHelm, .. data.saveRingAndNecklace];

    public bool CanAddSlots => data.player.totalSlotItemInventory + SlotsPerPurchase <= MaxSlots;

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

    /// <summary>Buys more room for equipment; false, with nothing changed, when the diamonds are short.</summary>
    public bool BuySlots()
    {
        if (data.Wallet.GetDiamond() < SlotsPrice)
            return false;

        data.player.totalSlotItemInventory += SlotsPerPurchase;
        data.Wallet.AddDiamond(-SlotsPrice);
        return true;
    }

    /// <summary>One sale of equipment and runes, held or worn.</summary>
    public void SellItems(IReadOnlyList<SaveItem> items)
    {
        foreach (var item in items)
        {
            if (item.selected)
                data.Outfits.UnEquipItem(item);

            ListOf(item.typeItem).Remove(item);
        }

        data.Wallet.AddGold(items.Sum(item => item.Sell));
        data.Quests.DoDailyQuest(DailyQuest.SellItems, 1);
    }

    /// <summary>A kind's list in display order, which it then keeps. Only the stacks stay put: they are found by row.</summary>
    public List<SaveItem> Sort(TYPEITEM type)
    {
        var (stored, sorted) = (ListOf(type), SortList(ListOf(type)));
        if (!type.IsStacked())
        {
            stored.Clear();
            stored.AddRange(sorted);
        }

        return sorted;
    }

    /// <summary>The strongest held item of a kind and class, the earliest of equals; a placeholder when there is none.</summary>
    public SaveItem FoundItem(TYPEITEM type, int itemClass) =>
        ListOf(type).Where(item => item.typeItem == type && item.Class == itemClass).MaxBy(item => item.powerItem) ?? new();

    public static SaveItem ResetItemToDefault(SaveItem item) => SaveItem.EmptySlot(item.typeItem);

    /// <summary>A copy in display order: new items first, then the rarest; equals keep their order.</summary>
    public static List<SaveItem> SortList(IEnumerable<SaveItem> items) =>
        [.. items.OrderByDescending(item => item.newItem).ThenByDescending(item => item.colorItem)];

    /// <summary>A copy with the rarest first; equals keep their order.</summary>
    public static List<ListChestInfo> SortList(IEnumerable<ListChestInfo> contents) =>
        [.. contents.OrderByDescending(content => content.listItem?.Color)];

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
