/*
 * Lays out the shop: tabs and a picture on the left, and on the right a page for each tab above a
 * footer with the friend points. The pages share one panel and start hidden, so whoever changes
 * the tab must open one page and close the others.
 */
using Karvelon.Data;
using Karvelon.Game.Ui;

namespace Karvelon.Game.Rewards.Shopping;

/// <summary>The tabs down the left, and the chosen tab's packs filling the rest.</summary>
internal sealed class ShopLayout : PanelFrame
{
    public ShopLayout() : base("Shop")
    {
        var note = new Label(Styles.Note, "nopayment") { Width = Length.Fill, Align = Anchor.Left };
        Body.Add(new Panel { Width = 250, With = [Tabs, new Widget { new Image(Icons.Menu("shop"), 120) { Anchor = Anchor.Centre } }] });
        Body.Add(new Panel { With = [.. Pages, new Row { Height = 26, With = [note, FriendPoints] }] });
    }

    /// <summary>In the order of <see cref="ShopTab"/>.</summary>
    public TabBar Tabs { get; } = new("Monthly packs", "Diamond packs", "Gold packs", "Stamina packs", "Bundles", "Friend points")
    {
        Columns = 1,
        CellSize = new(0, 56),
        Gap = 10,
    };

    /// <summary>
    /// ShopPanel uses the tab's number as an index here, so the values of ShopTab must run from
    /// zero without gaps.
    /// </summary>
    public IReadOnlyList<TabShopManager> Pages { get; } = [.. Enum.GetValues<ShopTab>().Select(tab => new TabShopManager(tab))];

    public IconLabel FriendPoints { get; } = new(Icons.FriendPoint);
}
