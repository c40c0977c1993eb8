/*
 * Buys in the shop and in the offers of the home screen, and checks amounts, limits, notices and
 * the state left behind. A purchase shows its result first and, where there are gifts, a reward
 * pop-up after it, so the clicks on ResultOk and RewardOk must follow that order. The wallet
 * starts without diamonds, which lets the tests compare whole balances.
 */
using Karvelon.Data;
using Karvelon.Game.Ui;
using Karvelon.Tools.Play;

namespace Karvelon.Game.Tests.Rewards;

public sealed class ShopTests : IDisposable
{
    private const string ResultOk = "PopUpMonthlyPack/OK";
    private const string RewardOk = "PopupShowReward/OK";

    private readonly Playtest game = new Playtest().StartInMenu();

    private string FirstAmount => game.Find<UIBouder>("PopUpMonthlyPack/Cell0").Amount.Text;

    [Fact]
    public void A_first_purchase_is_doubled_and_brings_the_gifts_once()
    {
        game.ClickThrough("Home/First purchase", "To the shop", "Diamond packs");
        Assert.True(game.Shows("0.99$") && game.Shows("+80") && game.Shows("No payment"));

        game.Click("Pack0/Buy");
        // The pack of 80 gives 160 the first time and 80 the second, which makes the 240 checked
        // at the end.
        Assert.Equal("160", FirstAmount);
        game.ClickThrough(ResultOk, RewardOk, "Pack0/Buy");
        Assert.Equal("80", FirstAmount);
        game.ClickThrough(ResultOk, "ShopPanel/Back");
        Assert.Equal((240, false), (game.Data.Wallet.GetDiamond(), game.CanClick("Home/First purchase")));
    }

    [Theory]
    [InlineData("Gold packs", 0, 0, "Not enough diamond")]
    [InlineData("Stamina packs", 200, 2, "Not available")]
    [InlineData("Friend points", 0, 0, "Not enough friend point")]
    public void A_pack_that_cannot_be_had_is_refused_with_a_notice(string tab, int spent, int allowed, string notice)
    {
        // The player gets the cost of the allowed purchases and 100 more. For stamina that is 300:
        // two packs cost 200, and the third is refused although 100 are left. The refusal must not
        // touch those 100.
        game.Data.Wallet.AddDiamond(spent + 100);
        game.ClickThrough("Home/Shop", tab);
        for (var bought = 0; bought < allowed; bought++)
            game.ClickThrough("Pack2/Buy", ResultOk);

        game.Click("Pack2/Buy");
        Assert.True(game.Shows(notice));
        Assert.Equal((100, false), (game.Data.Wallet.GetDiamond(), game.CanClick(ResultOk)));
    }

    [Fact]
    public void A_tab_is_redrawn_by_a_purchase_or_an_opening_but_not_by_its_own_button()
    {
        game.ClickThrough("Home/Shop", "Bundles", "Pack0/Buy", ResultOk, RewardOk);
        Assert.True(game.Shows("<color=white>2</color>/<color=#08FF00>3<") && game.Shows("1.99$") && game.Shows("2.49$"));

        // The saved count is changed without telling the shop. Pressing the open tab must keep the
        // old 2, and only opening the shop anew draws the 0.
        game.Data.Shop.Pack(ShopTab.Bundle, 0).countBuy = 0;
        game.ClickThrough("Bundles");
        Assert.True(game.Shows("<color=white>2</color>/<color=#08FF00>3<"));
        game.ClickThrough("ShopPanel/Back", "Home/Shop", "Bundles");
        Assert.True(game.Shows("<color=red>0</color>/<color=#08FF00>3<"));
    }

    [Fact]
    public void Both_monthly_packs_deliver_in_turn_for_thirty_days_and_can_then_be_had_again()
    {
        game.ClickThrough("Home/Shop", "Pack0/Buy", ResultOk, RewardOk, "Pack1/Buy", ResultOk);
        Assert.True(game.Shows("Remaining days: 30") && !game.CanClick("Pack0/Buy"));

        for (var day = 1; day <= 31; day++)
        {
            game.Restart(TimeSpan.FromDays(1));
            game.StartInMenu();
            // On days 1 to 30 two results wait at the start, 40 diamonds first and then 100. On
            // day 31 the list is empty, and the shop must be reachable at once.
            foreach (var diamonds in day <= 30 ? ["40", "100"] : Array.Empty<string>())
            {
                Assert.Equal(diamonds, FirstAmount);
                game.Click(ResultOk);
            }
        }

        game.Click("Home/Shop");
        // 1,000 diamonds come on the day of buying and 30 times 140 afterwards, 5,200 in all;
        // after that the pack is on sale again.
        Assert.Equal((1000 + 30 * 140, true), (game.Data.Wallet.GetDiamond(), game.CanClick("Pack0/Buy")));
    }

    [Fact]
    public void The_starter_pack_is_had_once_and_the_costume_offer_moves_on_until_none_is_left()
    {
        game.ClickThrough("Home/Starter pack", "StarterPackPopUp/Buy", RewardOk);
        Assert.False(game.CanClick("StarterPackPopUp/Buy"));
        game.Tap(Key.Escape);
        Assert.False(game.CanClick("Home/Starter pack"));

        // Each purchase brings up the next costume under the same button, and after the fourth the
        // button must be gone.
        for (var costume = 0; costume < 4; costume++)
            game.ClickThrough("Home/Costume pack", "CostumePackPopUp/Buy", RewardOk);
        Assert.False(game.CanClick("Home/Costume pack"));
        Assert.All(game.Data.saveHero.SelectMany(hero => hero.costumeUnlock), Assert.True);
    }

    [Fact]
    public void A_failure_in_a_purchase_is_reported_by_its_message_and_the_shop_stays_open()
    {
        // The handler throws in the middle of the purchase. The report carries the message without
        // its spaces and brackets and with the percent sign spelled out, and the click on Back
        // shows that the shop is still usable.
        game.Data.Shop.PackBought += _ => throw new InvalidOperationException("Out of order (50%)");
        game.ClickThrough("StatusBar/Diamonds", "Pack0/Buy", "ShopPanel/Back");
        Assert.Contains(new SentEvent("error_event", "error_param", "Outoforder50percent"), game.Events);
        Assert.Equal(TYPEOPENSHOP.NONE, game.Data.Carried.typeOpenShop);
    }

    public void Dispose() => game.Dispose();
}
