using Karvelon.Data;
using Karvelon.Data.Rules;
using Karvelon.Game.Ui;

namespace Karvelon.Game.Rewards.Shopping;

/// <summary>One pack's card, as the pack stands now: its name, its picture, what it holds, and its price.</summary>
internal sealed class BouderPackShop : Column
{
    private const double BundleMarkUp = 1.25;

    private readonly Shop shop;
    private readonly ShopTab tab;
    private readonly int pack;

    public BouderPackShop(Shop shop, ShopTab tab, int pack) : base($"Pack{pack}")
    {
        (this.shop, this.tab, this.pack) = (shop, tab, pack);
        (Height, Skin, Padding, Gap, Clips) = (Length.Fill, Skins.Card, new Edges(16, 14), tab == ShopTab.Diamond ? 4 : 10, true);
        var price = shop.Row(tab).Price[pack];
        var currency = tab switch { ShopTab.Gold or ShopTab.Stamina => Icons.Diamond, ShopTab.FriendPoint => Icons.FriendPoint, _ => null };
        Buy = new PriceButton("Buy", currency) { Cost = { Label = { Text = currency is null ? Prices.InMoney(price) : DataParam.RoundNumber(price, 2) } } };

        Add(new Label(Styles.Heading with { Size = 20 }, shop.Row(tab).Name[pack]));
        Add(Picture());
        foreach (var line in Contents())
            Add(line);
        if (tab == ShopTab.Bundle)
            Add(new OldPrice(price * BundleMarkUp));
        Add<Widget>(tab == ShopTab.Monthly && shop.Pack(tab, pack).bought ? CountDown() : Buy);
    }

    public PriceButton Buy { get; }

    private static Row Cells(IEnumerable<Reward> rewards, float size) =>
        new() { Width = Length.Auto, Gap = 6, With = rewards.Select(reward => new UIBouder(size).Show(reward)) };

    private static Row Entitled(string term, IEnumerable<Reward> rewards) =>
        new() { Padding = new(10, 0), With = [new Label(Styles.Caption, term) { Width = Length.Fill, Align = Anchor.Left, Wraps = true }, Cells(rewards, 68)] };

    private Widget Picture()
    {
        var (picture, light) = shop.Contents(tab, pack)[0].Kind switch
        {
            _ when tab == ShopTab.Monthly => ($"monthly-{pack + 1}", Palette.Soul),
            _ when tab == ShopTab.Bundle => (pack switch { 0 => "bundle", 1 => "gift", _ => "first-purchase" }, Palette.Gold),
            RewardKind.Diamond => ($"diamond-{pack + 1}", Palette.Experience),
            RewardKind.Stamina => ($"stamina-{pack + 1}", Palette.Gain),
            _ => ($"gold-{(tab == ShopTab.Gold ? pack + 2 : pack)}", Palette.Gold),
        };
        var size = tab == ShopTab.Diamond ? 112 : 150;
        return new Widget { new Shine(size * 2, light), new Image(Icons.Resource(picture), size) { Anchor = Anchor.Centre } };
    }

    private IEnumerable<Widget> Contents()
    {
        var contents = shop.Contents(tab, pack);
        if (tab == ShopTab.Monthly)
        {
            var daily = shop.MonthlyDelivery(pack);
            yield return Entitled("At once", contents);
            yield return Entitled("Every day", daily);
            yield return Entitled("In all", contents.Zip(daily, (now, each) => now with { Amount = now.Amount + Shop.MonthlyDeliveries * each.Amount }));
            yield break;
        }

        yield return tab == ShopTab.Bundle ? Cells(contents, 80) : Amount(contents[0]);
        if (tab is ShopTab.Stamina or ShopTab.Bundle)
            yield return new Label(Styles.Body) { Phrase = tab == ShopTab.Bundle ? Phrase.Of("Left this day", CountBuy()) : CountBuy() };
    }

    private IconLabel Amount(Reward reward)
    {
        var amount = new IconLabel(Icons.Of(reward), Styles.Figure with { Size = 24 }) { Label = { Text = $"{reward.Amount}" } };
        if (tab is ShopTab.Diamond or ShopTab.Gold && shop.Pack(tab, pack).isFirstTime)
        {
            amount.Add(new Label(Styles.Overlay) { Text = $"+{reward.Amount}", Skin = Skins.Plate, Tint = Color.Rgb(0xc4283c), Padding = new(9, 3) });
        }

        return amount;
    }

    private string CountBuy()
    {
        var left = shop.Pack(tab, pack).countBuy;
        return $"<color={(left > 0 ? "white" : "red")}>{left}</color>/<color=#08FF00>{shop.Row(tab).Limited_buy[pack]}</color>";
    }

    private Label CountDown() =>
        new(Styles.Strong with { Color = Palette.Gain }) { Size = new(280, 48), Skin = Skins.Inset, Phrase = Phrase.Of("Remaining days", shop.Pack(tab, pack).countBuy) };
}
