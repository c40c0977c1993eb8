/*
 * Compares today's date with the one stored in the save and, when they differ, renews the daily
 * state held by the shared DataController. ResetDaily runs the steps in a fixed order: the private
 * helpers refill limits and chests and pay out monthly packs, while the public AddNew methods
 * rebuild the calendar and video rewards from the tables. The date it stores makes further calls
 * on the same day return at once.
 */
using Karvelon.Data.Profile;
using Karvelon.Data.Tables;

namespace Karvelon.Data.Rules;

/// <summary>Renews everything that is counted by the day: limits, deliveries, quests, the calendar, videos and chests.</summary>
public sealed class DailyReset(DataController data)
{
    private const int LevelsPerLoginBand = 20;
    private const int SilverVideosPerDay = 6, GoldVideosPerDay = 5;

    /// <summary>Starts a new day if the calendar date is not that of the last reset. Days that were missed are not made up.</summary>
    public void ResetDaily()
    {
        var player = data.player;
        var now = data.Now;
        if (now.Date == player.oldDate.Date)
            return;

        RestoreLimits(ShopTab.Stamina);
        RestoreLimits(ShopTab.Bundle);
        // The operator must stay |= on a call that runs regardless: with a short-circuiting ||, a
        // flag still raised from before would skip the delivery itself.
        data.Carried.showPopUpMonthlyPack |= DeliverMonthly(0);
        data.Carried.showPopUpPremiumMonthly |= DeliverMonthly(1);

        data.Quests.AddNewDailyQuest();
        data.Badges.newDailyQuest = false;

        // The calendar is rebuilt before the position moves, because the modulus takes the new
        // list's length: with 7 entries, position 6 wraps to 0.
        AddNewDailyLogin();
        player.cantakeDailyLogin = true;
        player.currentDailyLogin = (player.currentDailyLogin + 1) % data.saveDailyLogin.Count;

        // An unclaimed special reward stays, and its video count carries over into the new day.
        if (data.saveVideoReward.countWatchVideoReward == SaveVideoReward.SpecialClaimed)
            AddNewSpecialVideoReward();
        AddNewVideoReward();
        ResetChest();
        player.oldDate = now;
        player.countWatchVideoXCoinInWin = 0;
    }

    /// <summary>Writes the login calendar, with the amounts that the account's level earns.</summary>
    public void AddNewDailyLogin()
    {
        // Integer division puts levels 0 to 19 in band 0 and 20 to 39 in band 1. Levels beyond a
        // day's last factor keep that factor: with three factors, level 75 gives band 3, which is
        // held to index 2.
        var band = data.player.currentLevel / LevelsPerLoginBand;
        data.saveDailyLogin =
        [
            .. data.Tables.dailyLoginData.infoRewardDailyLogin.Select(day => new SaveDailyLogin
            {
                type = day.Type,
                number = day.Count * day.heso[Math.Min(band, day.heso.Length - 1)],
                videoBonus = day.Videobonus,
            }),
        ];
    }

    public void AddNewSpecialVideoReward()
    {
        data.saveVideoReward.specialReward = data.Items.DrawEntry(data.Random.PickEquipmentKind(), COLORITEM.Ultrarare);
        data.saveVideoReward.countWatchVideoReward = 0;
    }

    /// <summary>Draws the day's video steps, each paying one entry more than the step before.</summary>
    public void AddNewVideoReward() => data.saveVideoReward.infoVideoReward =
    [
        .. data.Tables.videoRewardData.dataVideoReward.Select((row, step) => new SaveVideoReward.InfoVideoReward
        {
            itemVideoReward = [.. Enumerable.Range(0, step + 1).Select(position => DrawVideoEntry(row, position))],
        }),
    ];

    private void ResetChest()
    {
        foreach (var chest in data.saveChest.SelectMany(tab => tab.infoChest))
            (chest.free, chest.countOpenVideoSilver, chest.countOpenVideoGold) = (true, SilverVideosPerDay, GoldVideosPerDay);
    }

    private void RestoreLimits(ShopTab tab)
    {
        // Packs and limits are paired by position, and Zip stops at the shorter list, so a pack
        // without a limit keeps its count.
        foreach (var (pack, limit) in data.saveShop[(int)tab].infoShop.Zip(data.Shop.Row(tab).Limited_buy))
            pack.countBuy = limit;
    }

    private bool DeliverMonthly(int index)
    {
        var pack = data.Shop.Pack(ShopTab.Monthly, index);
        if (!pack.bought)
            return false;
        data.Rewards.Grant(data.Shop.MonthlyDelivery(index));
        // The count falls after the grant, so the last delivery is still paid: 2 becomes 1 and the
        // pack stays bought, then 1 becomes 0 and it ends.
        pack.bought = --pack.countBuy > 0;
        return true;
    }

    /// <summary>
    /// For gold and gems indexInData carries the amount, for keys the table row; the equipment
    /// draws ignore numberReward.
    /// </summary>
    private ListItemRewardInfo DrawVideoEntry(DataVideoRewardReadJson row, int position) => row.reward[position] switch
    {
        "Gold" => new() { type = ListItemRewardInfo.VideoGold, indexInData = row.numberReward[position] },
        "Gem" => new() { type = ListItemRewardInfo.VideoDiamond, indexInData = row.numberReward[position] },
        "Silver Key" => new() { type = (int)TYPEITEM.KEY, indexInData = ItemKinds.SilverKeyRow, color = COLORITEM.Common },
        "Gold Key" => new() { type = (int)TYPEITEM.KEY, indexInData = ItemKinds.GoldKeyRow, color = COLORITEM.Legend },
        "Green" => data.Items.DrawEntry(AnyKindButKey(), COLORITEM.Greate),
        "Blue" => data.Items.DrawEntry(AnyKindButKey(), COLORITEM.Rare),
        var name => throw new InvalidOperationException($"\"{name}\" is not a video reward."),
    };

    /// <summary>
    /// The upper bound is exclusive, so this relies on KEY's number being above those of the kinds
    /// to be drawn.
    /// </summary>
    private TYPEITEM AnyKindButKey() => (TYPEITEM)data.Random.Next((int)TYPEITEM.KEY);
}
