/*
 * Drives a profile through random play for the long-running tests, and gives other tests the steps
 * they share. A test draws indices into All, and DoSome runs each entry on the device's current
 * data with the device's own dice. As those dice are seeded, the same seed and picks repeat the
 * same run. Wait moves the clock and runs the resets that depend on it, while Play goes through
 * one battle from payment to stars.
 */
using CsCheck;
using Karvelon.Data.Rules;

namespace Karvelon.Data.Tests;

/// <summary>Everything that a player can do to a profile, each with whatever random arguments it needs.</summary>
internal static class Activities
{
    /// <summary>
    /// Callers choose by index, so moving or inserting an entry changes what a given list of picks
    /// does. The battle entry takes only unlocked levels, whereas the booster entry takes any
    /// level.
    /// </summary>
    public static readonly Action<Device, DataController, Random>[] All =
    [
        (device, _, random) => Wait(device, TimeSpan.FromMinutes(random.Next(3000))),
        (_, data, random) => Play(data, random.Pick([.. LevelId.All.Where(level => data.Campaign.Progress(level).unlockLevel)])),
        (_, data, random) => data.Campaign.RewardBooster(random.Pick([.. LevelId.All]), random.RollPercent(), random.RollPercent()),
        (_, data, random) => data.Idle.RewardAfk(doubled: random.Next(2) == 0),
        (_, data, random) => data.Rewards.Grant(Reward.Of(random.Pick(Enum.GetValues<RewardCode>()), random.Next(1, 5000))),
        (_, data, random) => data.Wallet.AddGold(random.NextDouble() * Math.Pow(10, random.Next(-6, 15))),
        (_, data, random) => data.Wallet.AddStamina(-random.Next(500)),
        (_, data, random) => data.Developer.BtnTest(random.Pick(Enum.GetValues<TestButton>())),
        (_, data, random) => random.Pick(Packs(data.Shop))(random.Next(2)),
        (_, data, _) => data.Offers.RewardStarterPack(),
        (_, data, _) => data.Offers.RewardCostumePack(),
        (_, data, random) => data.Levels.AddExpForAllHero(random.Next(50_000)),
        (_, data, random) => data.player.UserName = random.Pick(["Kestrel", "a#b", "\"ñ\\\n"]),
        (_, data, random) => Outfit(data, random),
        (_, data, _) => ClaimToday(data),
    ];

    public static void DoSome(Device device, IEnumerable<int> picks)
    {
        foreach (var pick in picks)
            All[pick](device, device.Data, device.Dice);
    }

    /// <summary>Lets time pass and comes back to the menu.</summary>
    public static void Wait(Device device, TimeSpan time)
    {
        // The clock moves first because the steps after it work from the device's time. A negative
        // span puts the clock back.
        device.Now += time;
        device.Data.Tick();
        device.Data.Daily.ResetDaily();
        device.Data.Idle.CalcualateTimeAfk();
        device.Data.Idle.CalculateAfkReward();
    }

    public static void Play(DataController data, LevelId level)
    {
        // AddQuest comes before the counters, since each battle counts its star quests from zero.
        // Each counter then gets a roll of its own, so stars are won by chance.
        data.Campaign.PayForLevel(level);
        data.Campaign.AddQuest();
        data.Win(level, data.Random.RollPercent(), data.Random.RollPercent());
        foreach (var counter in Enum.GetValues<StarQuest>())
            data.Campaign.DoQuestLevel(counter, data.Random.RollPercent());
    }

    /// <summary>
    /// Neither checks nor sets a claimed mark, so calling it again on the same day grants the same
    /// rewards again.
    /// </summary>
    public static void ClaimToday(DataController data)
    {
        var login = data.saveDailyLogin[data.player.currentDailyLogin];
        var videos = data.saveVideoReward.infoVideoReward.SelectMany(step => step.itemVideoReward);
        var special = data.saveVideoReward.specialReward;
        data.Rewards.Grant([Reward.Of(login.type, login.number), .. videos.Append(special).Select(Reward.OfVideo)]);
    }

    private static Func<int, Purchase>[] Packs(Shop shop) =>
        [shop.RewardMonthly, shop.RewardDiamond, shop.RewardGold, shop.RewardStamina, shop.RewardBundle, shop.RewardFriendPoint];

    private static void Outfit(DataController data, Random random)
    {
        var hero = random.Next(2);
        var item = data.Make(random.PickEquipmentKind(), COLORITEM.Legend);
        var rune = data.Items.CreateNewItemAfterFuse(TYPEITEM.RUNE, random.Next(data.Tables.Items(TYPEITEM.RUNE).Length));
        // The new rune goes into the item's slot, so it leaves the loose runes first; otherwise
        // the profile would hold it twice.
        data.saveRune.Remove(rune);
        item.Slot_rune[0] = rune;
        item.Level = random.Next(21);
        data.Items.UpgradeItem(item);
        data.Wear(item, hero);
    }
}
