/*
 * Builds the card for one pack from the shop's tables, with contents, picture and currency chosen
 * by tab. The constructor makes the buy button and the tab's own widgets, then stacks them under
 * the name. The labels for bonus, purchase count and countdown start inactive, and the card's
 * owner switches them on and sets their text through the properties.
 */
using Karvelon.Data;
using Karvelon.Data.Rules;
using Karvelon.Game.Ui;

namespace Karvelon.Game.Rewards.Shopping;

/// <summary>A pack's card: its name, its picture, what it holds, and its price. Parts that its tab does not use stay hidden.</summary>
internal sealed class PackLayout : Column
{
    /// <summary>
    /// Sets the struck-through price on a bundle: one sold at 4.00 shows 5.00 as its old price.
    /// </summary>
    private const double BundleMarkUp = 1.25;

    public PackLayout(Shop shop, ShopTab tab, int pack)
    {
        (Height, Skin, Clips) = (Length.Fill, Skins.Card, true);
        (Padding, Gap) = (new Edges(16, 14), tab == ShopTab.Diamond ? 4 : 10);
        var (price, contents) = (shop.Row(tab).Price[pack], shop.Contents(tab, pack));
        btnBuy = BuyButton(tab, price);
        // Decides which optional labels the card holds at all. The bonus label comes in through
        // Amount, so monthly packs and bundles have none, and monthly packs have no purchase count
        // either. The last arm reads the first reward, as does the picture below, so contents must
        // not be empty.
        Widget[] holds = tab switch
        {
            ShopTab.Monthly => Deliveries(contents, shop.MonthlyDelivery(pack)),
            ShopTab.Bundle => [Cells(contents, 80), countBuyText, new OldPrice(price * BundleMarkUp)],
            _ => [Amount(contents[0]), countBuyText],
        };
        var name = new Label(Styles.Heading with { Size = 20 }, shop.Row(tab).Name[pack]);
        With = [name, Picture(tab, pack, contents[0].Kind), .. holds, btnBuy, timeCountDownText];
    }

    public PriceButton btnBuy { get; }

    public Label bonusText { get; } = new(Styles.Overlay)
    {
        Skin = Skins.Plate,
        Tint = Color.Rgb(0xc4283c),
        Padding = new(9, 3),
        Active = false,
    };

    public Label countBuyText { get; } = new(Styles.Body) { Active = false };

    public Label timeCountDownText { get; } =
        new(Styles.Strong with { Color = Palette.Gain }) { Size = new(280, 48), Skin = Skins.Inset, Active = false };

    /// <summary>
    /// The tab settles the currency: gold and stamina are paid for in diamonds, friend-point packs
    /// in friend points, and the rest in money, written as text without an icon.
    /// </summary>
    private static PriceButton BuyButton(ShopTab tab, double price) => tab switch
    {
        ShopTab.Gold or ShopTab.Stamina => new("Buy", Icons.Diamond) { Price = price },
        ShopTab.FriendPoint => new("Buy", Icons.FriendPoint) { Price = price },
        _ => new("Buy", null) { Cost = { Label = { Phrase = Prices.InMoney(price) } } },
    };

    private static Widget Picture(ShopTab tab, int pack, RewardKind holds)
    {
        // The order of the cases matters. The stamina case looks at the contents and not at the
        // tab, so it serves the stamina tab and also a friend-point pack that holds stamina. The
        // numbering differs too: the first gold pack shows gold-2, while a friend-point pack
        // without stamina uses its index unshifted.
        var (picture, light) = (tab, holds) switch
        {
            (ShopTab.Monthly, _) => ($"monthly-{pack + 1}", Palette.Soul),
            (ShopTab.Bundle, _) => (pack switch { 0 => "bundle", 1 => "gift", _ => "first-purchase" }, Palette.Gold),
            (ShopTab.Diamond, _) => ($"diamond-{pack + 1}", Palette.Experience),
            (ShopTab.Gold, _) => ($"gold-{pack + 2}", Palette.Gold),
            (_, RewardKind.Stamina) => ($"stamina-{pack + 1}", Palette.Gain),
            _ => ($"gold-{pack}", Palette.Gold),
        };
        // The light is twice as wide as the picture, so a diamond pack's 112 gets a shine of 224.
        var size = tab switch { ShopTab.Diamond => 112, ShopTab.Monthly => 150, _ => 180 };
        return new Widget { new Shine(size * 2, light), new Image(Icons.Resource(picture), size) { Anchor = Anchor.Centre } };
    }

    private static Row Cells(IEnumerable<Reward> rewards, float size) =>
        new() { Width = Length.Auto, Gap = 6, With = rewards.Select(reward => new UIBouder(size).Show(reward)) };

    private static Widget[] Deliveries(IReadOnlyList<Reward> atOnce, IReadOnlyList<Reward> daily)
    {
        // Pairs the two lists by position, so they need the same kinds in the same order; Zip
        // drops whatever has no partner. With 300 at once and 100 a day, the total is 300 + 100 *
        // Shop.MonthlyDeliveries.
        var total = atOnce.Zip(daily, (now, each) => now with { Amount = now.Amount + Shop.MonthlyDeliveries * each.Amount });
        return [Entitled("At once", atOnce), Entitled("Every day", daily), Entitled("In all", total)];
    }

    private static Row Entitled(string term, IEnumerable<Reward> rewards)
    {
        var caption = new Label(Styles.Caption, term) { Width = Length.Fill, Align = Anchor.Left, Wraps = true };
        return new() { Padding = new(10, 0), With = [caption, Cells(rewards, 68)] };
    }

    /// <summary>
    /// Not static like the other builders, because it places this card's own bonusText beside the
    /// amount.
    /// </summary>
    private IconLabel Amount(Reward reward) =>
        new(Icons.Of(reward), Styles.Figure with { Size = 24 }) { Label = { Text = $"{reward.Amount}" }, With = [bonusText] };
}
