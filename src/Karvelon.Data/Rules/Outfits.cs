using Karvelon.Data.Profile;
using Karvelon.Data.Tables;

namespace Karvelon.Data.Rules;

/// <summary>Dresses the heroes. Each change leaves every item in exactly one place, and the hero's stats up to date.</summary>
public sealed class Outfits(DataController data)
{
    public static bool CanWear(SaveItem item, int indexHero) => item.typeItem != TYPEITEM.WEAPON || item.Class == indexHero;

    /// <summary>What a hero wears in a slot: a placeholder when that is empty.</summary>
    public SaveItem WornBy(int indexHero, TYPEITEM slot) => data.saveHero[indexHero].equipItems[(int)slot];

    public int CountSetItem(int indexHero, int set) =>
        set == DataItemReadJson.NoSet ? 0 : data.saveHero[indexHero].equipItems.Count(item => !item.IsEmpty && item.Set == set);

    /// <summary>Swaps a held item with what is in its slot, so it needs no room.</summary>
    public void EquipItem(SaveItem item, int indexHero)
    {
        if (WornBy(indexHero, item.typeItem) is { IsEmpty: false } displaced)
            data.Inventory.UnSelectItem(displaced, indexHero);

        data.Inventory.SelectItem(item, indexHero);
        data.Stats.CalculatePropertiesHero(indexHero);
    }

    /// <summary>Takes an item off whoever wears it. The caller checks for room beforehand.</summary>
    public void UnEquipItem(SaveItem item)
    {
        var wearer = data.saveHero.FindIndex(hero => hero.equipItems.Contains(item));
        data.Inventory.UnSelectItem(item, wearer);
        data.Stats.CalculatePropertiesHero(wearer);
    }

    /// <summary>Puts on the strongest held piece wherever the slot is empty or holds a weaker one, and returns those pieces.</summary>
    public List<SaveItem> AutoEquip(int indexHero)
    {
        List<SaveItem> upgrades =
        [
            .. from worn in data.saveHero[indexHero].equipItems
               let best = data.Inventory.FoundItem(worn.typeItem, worn.typeItem == TYPEITEM.WEAPON ? indexHero : 0)
               where !best.IsEmpty && (worn.IsEmpty || best.powerItem > worn.powerItem)
               select best,
        ];
        upgrades.ForEach(item => EquipItem(item, indexHero));
        return upgrades;
    }
}
