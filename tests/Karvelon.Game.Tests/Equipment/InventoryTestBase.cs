using Karvelon.Data;
using Karvelon.Data.Profile;
using Karvelon.Tools.Play;

namespace Karvelon.Game.Tests.Equipment;

/// <summary>A new player at the hub, with both heroes and nothing but their first weapons.</summary>
public abstract class InventoryTestBase : IDisposable
{
    protected readonly Playtest game = new();

    protected InventoryTestBase()
    {
        game.UnlockGunner();
        game.StartInMenu();
    }

    protected DataController Data => game.Data;

    protected bool IsInfoOpen => game.CanClick("ItemInfo/Close");

    public void Dispose()
    {
        game.Dispose();
        GC.SuppressFinalize(this);
    }

    protected void Open() => game.Click("Home/Inventory");

    protected SaveItem Worn(TYPEITEM slot, int hero = 0) => Data.Outfits.WornBy(hero, slot);

    protected SaveItem Wear(TYPEITEM slot, COLORITEM rarity, int hero = 0)
    {
        var item = game.Give(slot, rarity, hero: hero);
        Data.Outfits.EquipItem(item, hero);
        return item;
    }

    /// <summary>Opens an item's information and presses one of its buttons.</summary>
    protected void Press(SaveItem item, string button)
    {
        game.ClickItem(item);
        game.Click($"ItemInfo/{button}");
    }
}
