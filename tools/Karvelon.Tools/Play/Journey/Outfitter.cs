using Karvelon.Data;
using Karvelon.Data.Profile;
using Karvelon.Data.Rules;
using Karvelon.Game.Equipment.InventoryScreen;

namespace Karvelon.Tools.Play.Journey;

/// <summary>
/// The bot in the inventory. The party wears its most promising pieces, the melee hero the stronger of two, and all the rest
/// goes to the workshop or is sold.
/// </summary>
public sealed class Outfitter(Playtest game, Navigator navigator)
{
    /// <summary>Room for ten chests' worth.</summary>
    private const int RoomToKeep = ChestOpening.Tenfold + 1;

    private readonly Smith smith = new(game, navigator);
    private readonly RuneSetter runeSetter = new(game, navigator);

    private DataController Data => game.Data;

    public void ImproveGear() => navigator.Visit("Inventory", () =>
    {
        Dress();
        runeSetter.EmptySpares();
        smith.FuseRunes();
        smith.FuseEquipment();
        Dress();
        smith.Enhance();
        Dress();
        runeSetter.FillSockets();
    });

    /// <summary>Sells the cheapest spares when the bag is nearly full.</summary>
    public void MakeRoom()
    {
        if (Data.Inventory.ToTalItem() + RoomToKeep <= Data.player.totalSlotItemInventory)
            return;

        navigator.Visit("Inventory", () =>
        {
            game.Click("Bag/Bulk sell");
            foreach (var item in Data.Spares().OrderBy(item => item.Sell).Take(SellListPanel.Capacity))
                game.ClickItem(item);
            navigator.Confirm("SellList/Sell");
        });
    }

    private void Dress()
    {
        foreach (var hero in Data.Party())
        {
            foreach (var slot in Enum.GetValues<TYPEITEM>().Where(kind => kind.IsEquipment()))
            {
                if (ChoiceFor(hero, slot) is { } item && item != Data.Outfits.WornBy(hero, slot))
                    PutOn(item, hero);
            }
        }
    }

    private SaveItem? ChoiceFor(int hero, TYPEITEM slot)
    {
        var ranked = Data.Worn().Concat(Data.Inventory.HeldEquipment)
            .Where(item => item.typeItem == slot && Outfits.CanWear(item, hero))
            .OrderByDescending(Data.PromiseOf).ThenByDescending(item => item.powerItem);
        return slot == TYPEITEM.WEAPON
            ? ranked.FirstOrDefault()
            : ranked.Take(Data.Party().Count()).OrderByDescending(item => item.powerItem).ElementAtOrDefault(hero);
    }

    private void PutOn(SaveItem item, int hero)
    {
        if (item.selected)
            game.UseItem(item, "Unequip");
        game.Click($"Heroes/Hero{hero}");
        game.UseItem(item, "Equip");
    }
}
