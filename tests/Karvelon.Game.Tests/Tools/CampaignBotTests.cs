/*
 * Holds three separate checks on the campaign tools. One plays the first level with a fixed round
 * of key presses and no regard for the enemy, one has Outfitter clear a full bag before a level
 * begins, and one hands made-up level records to Targets.MissedIn.
 */
using Karvelon.Data;
using Karvelon.Game.Battle;
using Karvelon.Tools.Play;
using Karvelon.Tools.Play.Journey;

namespace Karvelon.Game.Tests.Tools;

/// <summary>What <c>play campaign</c> does not come to by itself, and the kindness of the first level.</summary>
public sealed class CampaignBotTests
{
    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void One_who_only_mashes_the_keys_wins_the_tutorial_with_health_to_spare(int seed)
    {
        using var game = new Playtest(seed);
        new Navigator(game).BeginGame();

        (Key Key, float Seconds)[] mashing =
            [(Key.D, 1), (Key.L, 0.1f), (Key.K, 0.2f), (Key.K, 0.2f), (Key.J, 1.2f), (Key.A, 0.2f), (Key.J, 1.6f)];
        // Ends when the battle is decided, is gone or has lockEnemy set. The cap on presses turns
        // an endless fight into a failed assertion. One round of seven keys takes 5.55 seconds of
        // play: 4.5 held and 1.05 between presses.
        for (var press = 0; press < 1000 && game.Battle is { Outcome: Outcome.Undecided, lockEnemy: false }; press++)
        {
            var (key, seconds) = mashing[press % mashing.Length];
            game.Stage.Input.Press(key);
            game.Advance(seconds);
            game.Stage.Input.Release(key);
            game.Advance(0.15f);
        }

        Assert.Equal(Outcome.Won, game.Battle.Outcome);
        Assert.InRange(game.Party.hpQuest, 50, 100);
    }

    [Fact]
    public void The_bot_sells_its_way_out_of_a_full_bag()
    {
        using var game = new Playtest().StartInMenu();
        var navigator = new Navigator(game);
        // The running total modulo the number of equipment kinds deals out each kind in turn, so
        // the bag fills with a mixture.
        while (!game.Data.Inventory.CheckFullSlotItem())
            game.Give((TYPEITEM)(game.Data.Inventory.ToTalItem() % ItemKinds.EquipmentCount), COLORITEM.Epic);

        new Outfitter(game, navigator).MakeRoom();
        navigator.BeginLevel(default);

        Assert.True(game.Data.Wallet.GetGold() > 0);
    }

    /// <summary>
    /// The rows sit on either side of the limits: a boss fight of 30 seconds passes and one of 29
    /// is reported. Two attempts are too many on map 0, while six on map 1 pass if the level was
    /// won.
    /// </summary>
    [Theory]
    [InlineData(0, 9, 1, true, 30f, null)]
    [InlineData(1, 0, 6, true, null, null)]
    [InlineData(0, 4, 2, true, null, "first map")]
    [InlineData(1, 0, 6, false, null, "still lost after 5")]
    [InlineData(1, 9, 1, true, 29f, "boss")]
    public void A_level_that_misses_a_target_is_reported(int map, int level, int attempts, bool won, float? bossSeconds, string? miss)
    {
        var record = new LevelRecord(new LevelId(0, 0, map, level), attempts, new Bout(won, 90, 50, 10, bossSeconds), Stars: 1);

        if (miss is null)
            Assert.Empty(Targets.MissedIn(record));
        else
            Assert.Contains(miss, Assert.Single(Targets.MissedIn(record)));
    }
}
