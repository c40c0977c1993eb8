/*
 * Holds one tab's pack cards and shows or hides them together. OpenMe makes the cards on its first
 * call and keeps them, then has every card redraw itself before the page appears, so that later
 * openings show current counts.
 */
using Karvelon.Data;
using Karvelon.Game.Services;

namespace Karvelon.Game.Rewards.Shopping;

/// <summary>One tab's packs, three to a row. The cards are made when the tab is first shown.</summary>
internal sealed class TabShopManager : Column
{
    private const int MostInRow = 3;

    private readonly ShopTab index;
    private List<BouderPackShop>? bouderPackShops;

    public TabShopManager(ShopTab tab) : base($"{tab}Packs")
    {
        index = tab;
        (Height, Gap, Active) = (Length.Fill, 12, false);
    }

    public void OpenMe()
    {
        bouderPackShops ??= Load();
        foreach (var card in bouderPackShops)
            card.Display();
        Active = true;
    }

    public void CloseMe() => Active = false;

    private List<BouderPackShop> Load()
    {
        var shop = this.Data.Shop;
        var cards = shop.Row(index).Name.Select((_, pack) => new BouderPackShop(shop, index, pack)).ToList();
        // Seven packs make rows of three, three and one.
        foreach (var row in cards.Chunk(MostInRow))
            Add(new Row { Height = Length.Fill, Gap = 12, With = row });
        return cards;
    }
}
