/*
 * Checks what each kind of shop pack costs, pays and refuses, and in which order payout and
 * payment happen. The device runs on a small shop table whose amounts differ enough to tell from a
 * total which entries were paid. Tests set balances directly, buy through Shop or Offers, and
 * compare the returned rewards or refusal with the player's balances. The constructor subscribes
 * to PackBought, so `sales` collects the name of each pack reported as bought.
 */
using Karvelon.Data.Rules;
using static Karvelon.Data.DataParam;

namespace Karvelon.Data.Tests.Rules;

public sealed class ShopTests
{
    private const RewardCode Gold = RewardCode.Gold, Diamond = RewardCode.Diamond, Soul = RewardCode.Soul, Stamina = RewardCode.Stamina;

    /// <summary>
    /// The reward lists are flat: four entries for each monthly pack and three for each bundle, so
    /// bundle 1 reads 4, 5 and 6. A limit of 0 means no limit, as the repeated gold purchase shows.
    /// </summary>
    private readonly Device device = new(Device.Shipped with
    {
        shopData = new(
        [
            new(["a", "b"], ["m0", "m1"], [1, 2], [1, 1], [Gold, Gold, Gold, Gold, Diamond, Diamond, Soul, Diamond],
                Value: [1, 1, 1, 1, 10, 20, 30, 40], Daily_value: [1, 1, 1, 1, 1, 2, 3, 4]),
            new(["a"], ["d0"], [1], [0], [Diamond], [80], []),
            new(["a"], ["g0"], [60], [0], [Gold], [500], []),
            new(["a"], ["s0"], [20], [1], [Stamina], [30], []),
            new(["a", "b"], ["b0", "b1"], [1, 2], [1, 1], [Gold, Gold, Gold, Stamina, Soul, Diamond], [1, 2, 3, 4, 5, 6], []),
            new(["a", "b"], ["f0", "f1"], [20, 5], [0, 0], [Gold, Diamond], [100, 100], []),
        ]),
    });

    private readonly List<string> sales = [];

    public ShopTests() => Shop.PackBought += sales.Add;

    private DataController Data => device.Data;
    private Shop Shop => Data.Shop;

    [Fact]
    public void Gold_packs_cost_diamonds_and_pay_double_the_first_time()
    {
        // Exactly two packs at 60: the first pays double, the second the plain 500. With 59 the
        // third is refused and adds nothing to `sales`.
        Data.player.diamond = 120;
        Assert.Equal([Reward.Gold(1000)], Shop.RewardGold(0).Rewards);
        Assert.Equal([Reward.Gold(500)], Shop.RewardGold(0).Rewards);
        Data.Wallet.AddDiamond(59);
        Assert.Equal(NOTICENOTENOUGHDIAMOND, Shop.RewardGold(0).Refusal);

        Assert.Equal((1500, 59, false), (Data.player.gold, Data.player.diamond, Data.player.firstPurchased));
        Assert.Equal(["shop_bought_goldpack0", "shop_bought_goldpack0"], sales);
    }

    [Fact]
    public void Limits_and_prices_refuse_without_taking_anything()
    {
        var quest = Data.Watch(DailyQuest.BuyStamina);
        (Data.player.diamond, Data.player.friendPoint) = (20, 25);
        Assert.Equal([Reward.Stamina(30)], Shop.RewardStamina(0).Rewards);
        // Both reasons to refuse hold here, no diamonds and the limit of one used up. The price is
        // checked first, so the limit shows only once diamonds are back.
        Assert.Equal(NOTICENOTENOUGHDIAMOND, Shop.RewardStamina(0).Refusal);
        Data.player.diamond = 20;
        Assert.Equal(NOTICENOTAVAILABLE, Shop.RewardStamina(0).Refusal);

        Assert.Equal([Reward.Gold(100)], Shop.RewardFriendPoint(0).Rewards);
        Assert.Equal(NOTICENOTENOUGHFRIENDPOINT, Shop.RewardFriendPoint(0).Refusal);
        Assert.Empty(Shop.RewardFriendPoint(1).Rewards);
        Assert.Equal((20, 0, 1), (Data.player.diamond, Data.player.friendPoint, quest.currentProcess));

        // The soul entry in the middle of the bundle pays nothing, so two rewards come back.
        Assert.Equal([Reward.Stamina(4), Reward.Diamonds(6)], Shop.RewardBundle(1).Rewards);
        Assert.Equal(NOTICENOTAVAILABLE, Shop.RewardBundle(1).Refusal);
    }

    [Fact]
    public void A_pack_bought_with_diamonds_or_friend_points_pays_out_before_its_price_is_taken()
    {
        (Data.player.diamond, Data.player.friendPoint, Data.player.stamina) = (80, 25, 0);
        List<(double Gold, int Stamina)> atPayment = [];
        // DiamondAdded is raised when the price is taken, so the snapshot shows what had been paid
        // out by then.
        Data.Wallet.DiamondAdded += _ => atPayment.Add((Data.player.gold, Data.player.stamina));
        Shop.RewardGold(0);
        Shop.RewardStamina(0);
        Assert.Equal([(1000, 0), (1000, 30)], atPayment);

        int? pointsAtGold = null;
        // Subscribed only now, so that the gold from the earlier pack is not seen. The points
        // still read 25 as the gold arrives, and the price of 20 comes off afterwards.
        Data.Wallet.GoldAdded += _ => pointsAtGold ??= Data.player.friendPoint;
        Shop.RewardFriendPoint(0);
        Assert.Equal((25, 5), (pointsAtGold, Data.player.friendPoint));
    }

    [Fact]
    public void Only_the_first_paid_pack_brings_the_gifts()
    {
        Data.saveInfoServer.SetTypeAds();
        // The first paid pack doubles its 80 diamonds. The second pays 80, which makes 240, and
        // brings no second armor.
        Assert.Equal([Reward.Diamonds(160)], Shop.RewardDiamond(0).Rewards);
        Assert.Equal(("inapp", true), (Data.saveInfoServer.typeUserClient, Data.Carried.showFirstPurchasePopUp));
        Shop.RewardDiamond(0);
        Data.saveInfoServer.SetTypeAds();

        Assert.Equal(("vip", 240), (Data.saveInfoServer.typeUserClient, Data.player.diamond));
        Assert.Equal(TYPEITEM.ARMOR, Assert.Single(Data.saveArmorAndHelm).typeItem);
        Assert.Equal("shop_bought_d0", sales[0]);
    }

    [Fact]
    public void A_monthly_pack_pays_at_once_and_on_thirty_days_after()
    {
        Shop.RewardMonthly(1);
        // Three days more than the pack lasts, to show that the daily payment stops after thirty.
        for (var day = 0; day < 33; day++)
            Activities.Wait(device, TimeSpan.FromDays(1));

        // Pack 1 pays 10 + 20 + 40 at once and 1 + 2 + 4 a day. Its soul entries pay nothing.
        Assert.Equal((70 + 30 * 7, 0), (Data.player.diamond, Data.player.soul));
        Assert.True(Data.Carried is { showPopUpMonthlyPack: false, showPopUpPremiumMonthly: true });
    }

    [Fact]
    public void The_offers_are_no_first_purchase_and_the_costume_offer_moves_through_the_locked_ones()
    {
        Data.Offers.RewardStarterPack();
        // With costume 1 of hero 0 already owned, the offer has to skip "0_1".
        Data.saveHero[0].costumeUnlock[1] = true;
        List<string> offered = [];
        while (Data.Offers.CheckCostumePackShow())
        {
            // The name is noted before buying, because the purchase moves the offer on. The loop
            // ends once no costume is left to offer.
            offered.Add(Data.player.nameCostumeCanBuy);
            Data.Offers.RewardCostumePack();
        }

        Assert.Equal(["0_0", "1_0", "1_1"], offered);
        Assert.Equal((60, 900), (Data.saveStoneAndKey[4].Level, Data.player.diamond));
        Assert.Equal((true, false, "inapp"), (Data.player.starterPacked, Data.player.firstPurchased, Data.saveInfoServer.typeUserClient));
        Assert.Equal(COLORITEM.Ultrarare, Assert.Single(Data.saveWeapon).colorItem);
    }
}
