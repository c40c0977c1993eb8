using Karvelon.Data;
using Karvelon.Game.Ui;

namespace Karvelon.Game.Rewards.Shopping;

/// <summary>The tabs down the left, and the chosen tab's packs filling the rest.</summary>
internal sealed class ShopLayout : PanelFrame
{
    private const int MostInRow = 3;

    private readonly Column packs = new("Packs") { Height = Length.Fill, Gap = 12 };

    public ShopLayout() : base("Shop")
    {
        Body.Add(new Panel { Width = 250, With = [Tabs, new Widget { new Image(Icons.Menu("shop"), 120) { Anchor = Anchor.Centre } }] });
        Body.Add(new Panel { packs, new Row { Height = 26, With = [new Label(Styles.Note, "nopayment") { Width = Length.Fill, Align = Anchor.Left }, FriendPoints] } });
    }

    /// <summary>In the order of <see cref="ShopTab"/>.</summary>
    public TabBar Tabs { get; } = new("Monthly packs", "Diamond packs", "Gold packs", "Stamina packs", "Bundles", "Friend points")
    {
        Columns = 1,
        CellSize = new(0, 56),
        Gap = 10,
    };

    public IconLabel FriendPoints { get; } = new(Icons.FriendPoint);

    public void Show(ShopTab tab, IEnumerable<BouderPackShop> cards)
    {
        (Tabs.Selected, FriendPoints.Active) = ((int)tab, tab == ShopTab.FriendPoint);
        packs.DestroyChildren();
        foreach (var row in cards.Chunk(MostInRow))
            packs.Add(new Row { Height = Length.Fill, Gap = 12, With = row });
    }
}
