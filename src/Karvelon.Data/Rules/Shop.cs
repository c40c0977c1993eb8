/*
 * Sells the shop's packs by joining a tab's table row to its saved counters, both picked by the
 * tab's number. Where a sale can be refused, that happens before anything changes; then the
 * contents are delivered, any in-game price is taken, and PackBought is raised. Money sales end in
 * SellForMoney, which also sees to the first-purchase reward. Monthly daily deliveries are only
 * worked out here, not granted.
 */
using Karvelon.Data.Profile;
using Karvelon.Data.Tables;

namespace Karvelon.Data.Rules;

/// <summary>The shop's six tabs. Packs priced in diamonds or friend points are paid for here; those priced in money are not.</summary>
public sealed class Shop(DataController data)
{
    public const int MonthlyDeliveries = 30;

    /// <summary>Raised with the name that analytics knows the sale by.</summary>
    public event Action<string>? PackBought;

    public DataShopReadJson Row(ShopTab tab) => data.Tables.shopData.dataShop[(int)tab];

    public SaveShop.InfoShop Pack(ShopTab tab, int pack) => data.saveShop[(int)tab].infoShop[pack];

    /// <summary>What a pack holds, before any first-time doubling.</summary>
    public IReadOnlyList<Reward> Contents(ShopTab tab, int pack) => tab switch
    {
        ShopTab.Diamond => [Reward.Diamonds(Row(tab).Value[pack])],
        ShopTab.Gold => [Reward.Gold(Row(tab).Value[pack])],
        ShopTab.Stamina => [Reward.Stamina(Row(tab).Value[pack])],
        _ => CodedEntries(tab, pack, Row(tab).Value),
    };

    /// <summary>What a running monthly pack delivers each day.</summary>
    public IReadOnlyList<Reward> MonthlyDelivery(int pack) => CodedEntries(ShopTab.Monthly, pack, Row(ShopTab.Monthly).Daily_value);

    /// <summary>
    /// Sets the count of deliveries rather than adding to it: with 12 left, buying again gives 30,
    /// not 42.
    /// </summary>
    public Purchase RewardMonthly(int pack)
    {
        var saved = Pack(ShopTab.Monthly, pack);
        (saved.bought, saved.countBuy) = (true, MonthlyDeliveries);
        return SellForMoney(ShopTab.Monthly, pack);
    }

    public Purchase RewardDiamond(int pack) => SellForMoney(ShopTab.Diamond, pack);

    public Purchase RewardBundle(int pack) =>
        TakeFromLimit(ShopTab.Bundle, pack) ? SellForMoney(ShopTab.Bundle, pack) : Purchase.Refused(DataParam.NOTICENOTAVAILABLE);

    public Purchase RewardGold(int pack)
    {
        var price = Row(ShopTab.Gold).Price[pack];
        if (data.Wallet.GetDiamond() < price)
            return Purchase.Refused(DataParam.NOTICENOTENOUGHDIAMOND);
        var rewards = Deliver(ShopTab.Gold, pack);
        data.Wallet.AddDiamond(-price);
        return Sold(rewards, $"goldpack{pack}");
    }

    public Purchase RewardStamina(int pack)
    {
        var price = Row(ShopTab.Stamina).Price[pack];
        if (data.Wallet.GetDiamond() < price)
            return Purchase.Refused(DataParam.NOTICENOTENOUGHDIAMOND);
        // The limit is tried after the price because TakeFromLimit uses up a purchase as it
        // succeeds. The other way round, a player short of diamonds would lose one and get
        // nothing.
        if (!TakeFromLimit(ShopTab.Stamina, pack))
            return Purchase.Refused(DataParam.NOTICENOTAVAILABLE);
        var rewards = Deliver(ShopTab.Stamina, pack);
        data.Wallet.AddDiamond(-price);
        data.Quests.DoDailyQuest(DailyQuest.BuyStamina, 1);
        return Sold(rewards, $"staminapack{pack}");
    }

    public Purchase RewardFriendPoint(int pack)
    {
        var price = Row(ShopTab.FriendPoint).Price[pack];
        if (data.Wallet.GetFriendPoint() < price)
            return Purchase.Refused(DataParam.NOTICENOTENOUGHFRIENDPOINT);
        var rewards = Deliver(ShopTab.FriendPoint, pack);
        data.Wallet.AddFriendPoint(-(int)price);
        return Sold(rewards, $"friendpoint{pack}");
    }

    /// <summary>
    /// Uses up one of the pack's remaining purchases, or returns false and changes nothing when
    /// none is left.
    /// </summary>
    private bool TakeFromLimit(ShopTab tab, int pack)
    {
        var saved = Pack(tab, pack);
        if (saved.countBuy <= 0)
            return false;
        saved.countBuy--;
        return true;
    }

    private Purchase SellForMoney(ShopTab tab, int pack)
    {
        // The result is built before the first-purchase reward, so it lists the pack's own
        // contents alone.
        var purchase = Sold(Deliver(tab, pack), Row(tab).Id_buy[pack]);
        if (!data.player.firstPurchased)
            data.Offers.RewardFirstPurchase();
        data.saveInfoServer.SetTypeInapp();
        return purchase;
    }

    private IReadOnlyList<Reward> Deliver(ShopTab tab, int pack)
    {
        var saved = Pack(tab, pack);
        // Doubling needs both an unused first-time flag and one of these two tabs: a first diamond
        // pack of 100 gives 200, the next 100. The flag is cleared on the other tabs too, with no
        // effect on the amount.
        var times = saved.isFirstTime && tab is ShopTab.Diamond or ShopTab.Gold ? 2 : 1;
        saved.isFirstTime = false;
        return data.Rewards.Grant([.. Contents(tab, pack).Select(reward => reward with { Amount = reward.Amount * times })]);
    }

    private Purchase Sold(IReadOnlyList<Reward> rewards, string packBuyIAP)
    {
        PackBought?.Invoke($"shop_bought_{packBuyIAP}");
        return new(rewards);
    }

    /// <summary>A pack's run of entries. The shop sells no souls, and only gold and stamina for friend points.</summary>
    private List<Reward> CodedEntries(ShopTab tab, int pack, IReadOnlyList<int> amounts)
    {
        var length = tab switch { ShopTab.Monthly => 4, ShopTab.Bundle => 3, _ => 1 };
        // Types and amounts are paired by position, then cut into runs of equal length: bundle
        // pack 2 takes entries 6 to 8. Unsold kinds are dropped only after the cut, as dropping
        // them earlier would shift the runs of later packs.
        return [.. Row(tab).Type_items.Zip(amounts, Reward.Of).Skip(pack * length).Take(length).Where(IsSold)];

        bool IsSold(Reward reward) =>
            tab == ShopTab.FriendPoint ? reward.Kind is RewardKind.Gold or RewardKind.Stamina : reward.Kind != RewardKind.Soul;
    }
}
