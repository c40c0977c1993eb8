/*
 * Checks the rewards that build up while the player is away: gold and experience by the second,
 * and extra items drawn at hourly thresholds. Each test loads the dice with fixed percentages,
 * moves the device's clock on, and then reads the waiting extras or claims them with RewardAfk.
 * Waits add up within a test, since the idle period runs on until it is claimed.
 */
using CsCheck;
using Karvelon.Data.Profile;
using Karvelon.Data.Rules;
using Karvelon.Data.Tables;

namespace Karvelon.Data.Tests.Rules;

public sealed class IdleRewardTests
{
    /// <summary>
    /// Item, Stone and Diamonds are the lowest rolls of their ranges, 20 to 49, 50 to 79 and 80 to
    /// 89, as wide as the rates 30, 30 and 10 in Band. Nothing and Beyond lie just outside.
    /// </summary>
    private const int Nothing = 19, Item = 20, Stone = 50, Diamonds = 80, Beyond = 90;

    /// <summary>
    /// An experience price of int.MaxValue keeps the account from levelling up, so the chosen table
    /// and rates stay put during a test.
    /// </summary>
    private readonly Device device = new(Device.Shipped with
    {
        afkRewardData = [.. Enumerable.Range(0, 5).Select(Band)],
        playerData = new([.. Enumerable.Repeat(new InfoPlayer(int.MaxValue, 30) { GoldAfk = 2, ExpAfk = 0.5f, ExpHeroAfk = 0.25f }, 102)]),
    });

    private DataController Data => device.Data;

    [Fact]
    public void Each_threshold_earns_one_draw_and_an_empty_draw_is_tried_again_at_the_next()
    {
        Assert.Empty(ExtrasAfter(minutes: 59));
        // At 120 minutes two thresholds have passed and both draws come up empty. One minute later
        // nothing is rolled, because no new threshold has been reached.
        Assert.Empty(ExtrasAfter(minutes: 61, Nothing, Beyond));
        Assert.Empty(ExtrasAfter(minutes: 1));

        // At 180 minutes all three draws are owed. Item and stone take a second roll for rarity:
        // 10 falls just past the first 10 of rateItems, giving index 2, and 99 gives index 4 of
        // rateStones.
        var extras = ExtrasAfter(minutes: 59, Item, 10, Stone, 99, Diamonds);

        Assert.Equal([COLORITEM.Rare, COLORITEM.Epic, null], extras.Select(entry => Data.Rewards.RarityOf(Reward.OfIdle(entry))));
        Assert.Equal([COLORITEM.Rare, COLORITEM.Epic], extras.Take(2).Select(entry => entry.color));
        Assert.Equal(((int)TYPEITEM.STONE, 4), (extras[1].type, extras[1].indexInData));
    }

    /// <summary>
    /// Gem is 100 plus the table's index, so the diamonds show which table was used. Level 101 has
    /// no table and gets no extras, though its gold is still paid.
    /// </summary>
    [Theory]
    [InlineData(0, 100)]
    [InlineData(20, 100)]
    [InlineData(21, 101)]
    [InlineData(100, 104)]
    [InlineData(101, 0)]
    public void The_account_level_chooses_the_table(int level, int diamonds)
    {
        Data.player.currentLevel = level;
        device.Dice.Percents = new([Diamonds]);
        Activities.Wait(device, TimeSpan.FromHours(1));
        Data.Idle.RewardAfk();

        Assert.Equal((diamonds, 7200), (Data.player.diamond, Data.player.gold));
    }

    [Fact]
    public void A_period_fills_in_eight_hours_and_a_video_doubles_all_but_the_extras()
    {
        ExtrasAfter(minutes: 10 * 60, Diamonds, Stone, 0, Nothing);
        Data.player.currentAnimChest = "chest4";

        Data.Idle.RewardAfk(doubled: true);

        var player = Data.player;
        // Ten hours count as 28800 seconds. Gold is 2 a second doubled, experience 0.5 a second
        // doubled, while the 100 diamonds and single stone stay undoubled.
        Assert.Equal((4 * 28800, 28800, 100, 1), (player.gold, player.currentExp, player.diamond, Data.saveStoneAndKey[0].Level));
        Assert.Equal((device.Now, 0, 0, "chest1"), (player.beginAfk, player.indexAfkReward, player.goldAfk, player.currentAnimChest));
        Assert.Empty(player.itemRewardAfk);
    }

    [Fact]
    public void A_claim_pays_the_account_experience_then_the_gold_then_the_heroes_experience()
    {
        Activities.Wait(device, TimeSpan.FromHours(1));
        var before = Experience();
        (double Account, int HeroLevel, double Hero)? atGold = null;
        // The assignment keeps the first snapshot, taken as gold arrives: the account already has
        // its 3600 * 0.5 = 1800 and the hero has nothing new yet.
        Data.Wallet.GoldAdded += _ => atGold ??= Experience();

        Data.Idle.RewardAfk();

        Assert.Equal(before with { Account = 1800 }, atGold);
        Assert.NotEqual(atGold, Experience());

        (double Account, int HeroLevel, double Hero) Experience() => (Data.player.currentExp, Data.saveHero[0].currentLevel, Data.saveHero[0].currentExp);
    }

    private static AfkRewardData Band(int band) => new(
    [
        .. Enumerable.Range(1, 3).Select(hours =>
            new DataAfkRewardReadJson(hours * 3600, Gem: 100 + band, rate_item: 30, rate_stone: 30, rate_gem: 10, 10, 10, "", "")
            {
                rateItems = [10, 0, 90, 0, 0, 0],
                rateStones = [50, 0, 0, 0, 50, 0],
            }),
    ]);

    private List<ListItemRewardInfo> ExtrasAfter(int minutes, params int[] rolls)
    {
        // One roll more than is expected, which would show up as diamonds if it were taken.
        device.Dice.Percents = new([.. rolls, Diamonds]);
        Activities.Wait(device, TimeSpan.FromMinutes(minutes));
        // One roll left proves that exactly the expected rolls were taken, neither more nor fewer.
        Assert.Single(device.Dice.Percents);
        return Data.player.itemRewardAfk;
    }
}
