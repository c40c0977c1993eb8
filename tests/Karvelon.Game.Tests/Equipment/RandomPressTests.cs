/*
 * Presses random controls all over the inventory and checks that items and coins stay accounted
 * for. A Stocktaking is made after each press and compared with the one before, which yields the
 * Cause of the change. Rounds begin with fresh stock and go on until each Cause has been met or
 * the limit of rounds is reached. PickControl steers the choice towards presses that finish work,
 * and AssertStatsAreFresh verifies that the heroes' combat power kept up with their equipment.
 */
using Karvelon.Data;
using Karvelon.Game.Menu.Home;
using Karvelon.Game.Rewards.Shopping;
using Karvelon.Game.Ui;
using Karvelon.Tools.Play;
using static Karvelon.Data.COLORITEM;
using static Karvelon.Data.TYPEITEM;

namespace Karvelon.Game.Tests.Equipment;

public sealed class RandomPressTests
{
    private const int PressesPerRound = 400;
    private const int FewestRounds = 3, MostRounds = 15;

    [Theory]
    [InlineData(4)]
    [InlineData(8)]
    public void Whatever_is_pressed_every_item_is_in_one_place_and_every_coin_is_accounted_for(int seed)
    {
        using var game = new Playtest(seed, framesPerSecond: 10).StartInMenu(stocked: true);
        var (random, causes) = (new Random(seed), new HashSet<Cause>());
        // A lazy query: Except reads causes anew each time it is used, so unseen shrinks as
        // PlayRound adds to the set.
        var unseen = Enum.GetValues<Cause>().Except(causes);

        // It goes on until every kind of change has happened, so that a run which never gets anywhere cannot pass.
        for (var round = 0; round < FewestRounds || (round < MostRounds && unseen.Any()); round++)
        {
            Stock(game);
            PlayRound(game, random, causes);
        }

        Assert.Empty(unseen);
        Assert.Empty(game.Stage.Ui.TextProblems());
    }

    private static void PlayRound(Playtest game, Random random, HashSet<Cause> causes)
    {
        var stock = new Stocktaking(game.Data);
        for (var press = 0; press < PressesPerRound; press++)
        {
            PressSomething(game, random);
            var now = new Stocktaking(game.Data);
            // Compares with the stock of the press before, not with the start of the round, so
            // each change is judged alone.
            causes.Add(now.Since(stock));
            // Skipping this step would pile several changes into one comparison.
            stock = now;
            AssertStatsAreFresh(game.Data);
        }
    }

    private static void Stock(Playtest game)
    {
        // Sets the gold instead of adding to it. It happens before the round's first stocktaking,
        // so it is not taken for a change.
        game.Data.player.gold = 600_000;
        foreach (var type in Enum.GetValues<TYPEITEM>().Where(type => type.IsEquipment()))
        {
            // Stock for different work: a Rare item at level 20, an Epic one with a rune already
            // in its socket, and a loose Common rune.
            game.Give(type, Rare, level: 20);
            game.Data.Sockets.Attach(game.Give(type, Epic), game.Give(RUNE, Rare));
            game.Give(RUNE, Common);
        }
    }

    private static void PressSomething(Playtest game, Random random)
    {
        // The shop is visited but nothing is bought, and from the hub the only way is back in.
        if (game.Menu.Panel<ShopPanel>().Active)
            game.Click("ShopPanel/Back");
        else if (!game.Inventory.Active)
            game.Click("Home/Inventory");
        else if (random.Next(30) == 0)
            game.Tap(random.Pick([Key.Escape, Key.Enter]));
        else
            game.Click(PickControl(game, random));
    }

    /// <summary>A whole grid counts as one control, and what leads nowhere is pressed seldom, so that work gets finished.</summary>
    private static Control PickControl(Playtest game, Random random)
    {
        // About one press in three may fall on anything; the others leave out what LeadsNowhere
        // names.
        var (controls, anything) = (game.Stage.Ui.Pressable(), random.Next(3) == 0);
        var groups = controls
            .Where(control => anything || !LeadsNowhere(control))
            .GroupBy(control => control is UIBouder ? control.Parent : control)
            .ToList();
        // A group is drawn first, then a control within it. If the filter left nothing, the choice
        // falls back to all pressable controls.
        return random.Pick(groups.Count > 0 ? [.. random.Pick(groups)] : controls);
    }

    /// <summary>
    /// Shaded cells, closing and back buttons, whatever sits two levels below Materials, and the
    /// status bar.
    /// </summary>
    private static bool LeadsNowhere(Control control) =>
        control is UIBouder { IsShaded: true } or { Name: "Close" or "Back" } or { Parent.Parent.Name: "Materials" }
        || control.FindAbove<StatusBar>() is not null;

    private static void AssertStatsAreFresh(DataController data)
    {
        foreach (var (index, hero) in data.saveHero.Index())
        {
            // Taken before the recalculation, which overwrites it. If a press changed equipment
            // without updating the stats, the two values differ.
            var shown = hero.combatPowerHero;
            data.Stats.CalculatePropertiesHero(index);
            Assert.Equal(hero.combatPowerHero, shown);
        }
    }
}
