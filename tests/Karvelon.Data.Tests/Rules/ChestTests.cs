/*
 * Checks the odds, payments and cool-downs of chests against the shipped tables. Some tests hand a
 * roll straight to the odds, while others load the device's dice and draw as the game does. Souls
 * have no rarity, so RarityOf gives null for them, and the tests use that null as the mark of a
 * soul reward. The controller is taken from the device once, so a test that relaunched would need
 * to fetch it again.
 */
using Karvelon.Data.Rules;

namespace Karvelon.Data.Tests.Rules;

public sealed class ChestTests
{
    private static readonly ChestId SilverWeapon = new(ChestKind.Weapon, ChestGrade.Silver);

    private readonly Device device = new();
    private readonly DataController data;

    public ChestTests() => data = device.Data;

    /// <summary>
    /// The test looks a chest up with this number, so Row has to equal the chest's place in
    /// ChestId.All.
    /// </summary>
    public static TheoryData<int> Rows => [.. ChestId.All.Select(chest => chest.Row)];

    // The rates are 60, 26, 8 for the silver weapon chest and 0, 40, 38, 12, 3, 2 for the gold.
    [Theory]
    [InlineData(ChestKind.Weapon, ChestGrade.Silver, 60, COLORITEM.Common)]
    [InlineData(ChestKind.Weapon, ChestGrade.Silver, 61, COLORITEM.Greate)]
    [InlineData(ChestKind.Weapon, ChestGrade.Silver, 94, COLORITEM.Rare)]
    [InlineData(ChestKind.Weapon, ChestGrade.Silver, 95, null)]
    [InlineData(ChestKind.Weapon, ChestGrade.Gold, 0, COLORITEM.Common)]
    [InlineData(ChestKind.Weapon, ChestGrade.Gold, 95, COLORITEM.Legend)]
    [InlineData(ChestKind.Rune, ChestGrade.Silver, 100, COLORITEM.Rare)]
    [InlineData(ChestKind.Rune, ChestGrade.Gold, 100, COLORITEM.Legend)]
    public void A_roll_on_a_bound_takes_the_lower_rarity_and_one_past_the_last_gives_souls(
        ChestKind kind, ChestGrade grade, double roll, COLORITEM? rarity) =>
        Assert.Equal(rarity, data.Rewards.RarityOf(data.Chests.Odds(new(kind, grade)).RewardChest(roll, data.Random)));

    [Theory]
    [MemberData(nameof(Rows))]
    public void What_is_rolled_comes_at_the_rates_that_are_shown(int row)
    {
        // Every roll comes up equally often, so the shares are exact.
        const int openings = 10_000;
        // Each value from 0 to 99 comes up 100 times. Only draws below 100 use this queue, so the
        // choice of an item still comes from the seeded dice.
        device.Dice.Percents = new(Enumerable.Range(0, openings).Select(opening => opening % 100));
        var odds = data.Chests.Odds(ChestId.All[row]);
        // Kept as a list because it is read many times below; a lazy sequence would draw anew each
        // time, with the queue already spent.
        var drawn = Enumerable.Range(0, openings).SelectMany(_ => odds.Draw(tenfold: false, ChestPayment.Diamond, data.Random)).ToList();
        var listed = odds.DropList();
        Assert.Equal(100, listed.Sum(entry => entry.rate), precision: 6);

        // The entry without an item stands for souls, so its null key matches the null that
        // RarityOf gives for them.
        foreach (var outcome in listed.GroupBy(entry => entry.listItem?.Color))
        {
            var rolled = 100.0 * drawn.Count(reward => data.Rewards.RarityOf(reward) == outcome.Key) / openings;
            Assert.Equal(outcome.Sum(entry => entry.rate), rolled, precision: 6);
        }

        var given = drawn.Where(reward => reward.Kind == RewardKind.Item).ToHashSet();
        // An item that was listed twice would throw here, as a dictionary takes each key once.
        var items = listed.Where(entry => entry.listItem is not null)
            .ToDictionary(entry => Reward.Item(entry.listItem!.typeItem, entry.listItem.indexInData), entry => entry.rate);
        // Checked both ways: nothing is drawn that the list does not show, and whatever is listed
        // above 0 turns up at least once.
        Assert.Subset(items.Keys.ToHashSet(), given);
        Assert.All(items.Where(item => item.Value > 0), item => Assert.Contains(item.Key, given));
    }

    [Theory]
    [InlineData(ChestGrade.Silver, COLORITEM.Rare, COLORITEM.Common, 1, 3)]
    [InlineData(ChestGrade.Gold, COLORITEM.Ultrarare, COLORITEM.Rare, 3, 8)]
    public void Ten_begin_with_their_promise_and_gold_keys_skip_the_plain_rarities(
        ChestGrade grade, COLORITEM first, COLORITEM least, int fewestSouls, int mostSouls)
    {
        var odds = data.Chests.Odds(new(ChestKind.Equipment, grade));
        // 300 tens paid in diamonds, and below them 300 single draws with a key, make 3,300
        // rewards. The device's fixed seed gives the same ones on every run, so asserting the
        // exact smallest and largest soul amounts is repeatable.
        var tens = Enumerable.Range(0, 300).Select(_ => odds.Draw(tenfold: true, ChestPayment.Diamond, data.Random)).ToList();
        var singles = Enumerable.Range(0, 300).SelectMany(_ => odds.Draw(tenfold: false, ChestPayment.Key, data.Random));
        var all = tens.SelectMany(ten => ten).Concat(singles).ToList();
        var souls = all.Where(reward => reward.Kind == RewardKind.Soul).Select(reward => (int)reward.Amount).ToList();

        Assert.All(tens, ten => Assert.Equal((10, first), (ten.Count, data.Rewards.RarityOf(ten[0]))));
        // Min passes over null, so souls do not count as the lowest rarity.
        Assert.Equal(least, all.Min(data.Rewards.RarityOf));
        Assert.Equal((fewestSouls, mostSouls), (souls.Min(), souls.Max()));
    }

    // A key's roll runs from the gold weapon chest's second bound, 40, to 100 inclusive; past the last bound, 95, come souls.
    [Theory]
    [InlineData(-1, COLORITEM.Greate)]
    [InlineData(1, null)]
    public void A_gold_key_roll_reaches_both_ends_of_its_range(int lean, COLORITEM? rarity)
    {
        // Pins every draw, the choice of the item as well as the roll. The lowest roll, 40, lies
        // on the second bound and therefore still gives Greate.
        device.Dice.Lean = lean;
        var reward = data.Chests.Odds(new(ChestKind.Weapon, ChestGrade.Gold)).Draw(tenfold: false, ChestPayment.Key, data.Random).Single();
        Assert.Equal(rarity, data.Rewards.RarityOf(reward));
    }

    /// <summary>
    /// Ten silver chests count as ten openings, but ten gold ones as a single opening. A free
    /// opening counts as a watched video too.
    /// </summary>
    [Theory]
    [InlineData(ChestGrade.Silver, true, ChestPayment.Key, 10, 0, 0)]
    [InlineData(ChestGrade.Gold, true, ChestPayment.Key, 0, 1, 0)]
    [InlineData(ChestGrade.Gold, false, ChestPayment.Free, 0, 1, 1)]
    public void Openings_count_for_the_daily_quests(ChestGrade grade, bool tenfold, ChestPayment payment, int silver, int gold, int videos)
    {
        // The reset fills the list of daily quests, whose first three are then turned into the
        // watched ones. Their target of 99 leaves room for the ten openings.
        data.Daily.ResetDaily();
        DailyQuest[] watched = [DailyQuest.OpenSilverChests, DailyQuest.OpenGoldChests, DailyQuest.WatchVideos];
        var slots = data.saveDailyQuest.infoDailyQuest.Take(watched.Length).ToList();
        foreach (var (slot, quest) in slots.Zip(watched))
            (slot.index, slot.currentProcess, slot.maxProcess) = (quest, 0, 99);
        data.Chests.Keys(grade).Level = 10;

        data.Chests.Open(new(new(ChestKind.Rune, grade), tenfold, payment));

        Assert.Equal([silver, gold, videos], slots.Select(slot => slot.currentProcess));
    }

    [Fact]
    public void A_clock_put_back_does_not_lengthen_a_cool_down()
    {
        data.Chests.Open(new(SilverWeapon, IsTenfold: false, ChestPayment.Free));
        device.Now -= TimeSpan.FromHours(1);
        Assert.False(data.Chests.CalculateTimeActiveFreeChest());

        // The clock now stands 55 minutes before the opening. A wait reckoned only from the saved
        // time of opening would still be running.
        device.Now += TimeSpan.FromMinutes(5);
        Assert.True(data.Chests.CalculateTimeActiveFreeChest());
    }

    /// <summary>
    /// 449 diamonds or 9 keys are too few for a tenfold opening, and the free one is used up, so
    /// each way of paying must be refused.
    /// </summary>
    [Fact]
    public void What_cannot_be_paid_for_changes_nothing()
    {
        (data.player.diamond, data.Chests.Keys(ChestGrade.Silver).Level, data.Chests.Saved(SilverWeapon).free) = (449, 9, false);
        var held = data.Inventory.ToTalItem();

        Assert.All(Enum.GetValues<ChestPayment>(), payment =>
            Assert.NotNull(data.Chests.Open(new(SilverWeapon, IsTenfold: payment != ChestPayment.Free, payment)).Refusal));
        Assert.Equal((449, 9, held), (data.Wallet.GetDiamond(), data.Chests.Keys(ChestGrade.Silver).Level, data.Inventory.ToTalItem()));
    }
}
