/*
 * Presses random controls on the hero and skill screen and checks after each press that no rune
 * support is lost or doubled and that money leaves the purse only for something bought or for a
 * moving fee. Worth adds the purse to the table price of everything owned, so a purchase leaves
 * the total unchanged. The test watches the slots around each press to learn which fees were due,
 * and subtracts them from the starting gold. PressSomething picks the control by lot, with Odds
 * giving the tickets. Seeded randomness lets a failing run be repeated.
 */
using Karvelon.Data;
using Karvelon.Data.Profile;
using Karvelon.Data.Rules;
using Karvelon.Game.Equipment.Heroes;
using Karvelon.Game.Ui;
using Karvelon.Tools.Play;

namespace Karvelon.Game.Tests.Equipment.Heroes;

public sealed class RandomPressTests
{
    private const int Presses = 400;

    [Theory]
    [InlineData(1, 200000, 6000)]
    [InlineData(2, 2500, 1000)]
    public void Random_presses_lose_no_rune_support_and_spend_only_on_what_they_buy(int seed, int gold, int diamonds)
    {
        using var game = new Playtest(seed, framesPerSecond: 10).StartInMenu();
        var (data, random) = (game.Data, new Random(seed));
        data.Training.UnlockHero(Levels.Gunner);
        data.Levels.LevelUp(0);
        data.Rewards.Grant([Reward.Gold(gold), Reward.Diamonds(diamonds), Reward.Souls(100)]);
        // One support for each table row, created in row order. The comparison after each press
        // sorts by indexInData and relies on this order.
        var supports = data.Tables.runeSupportData.dataRune.Select((_, row) => data.Items.CreateRuneSupport(row)).ToList();
        var (worth, moves, moveFees) = (Worth(data, supports), 0, 0);

        for (var press = 0; press < Presses; press++)
        {
            // Copied into a list before the press, because Slots is lazy and would otherwise show
            // the state after it.
            var fitted = Slots(data).Select(slot => slot.myRuneSupport).ToList();
            PressSomething(game, random);
            foreach (var (was, now) in fitted.Zip(Slots(data).Select(slot => slot.myRuneSupport)))
            {
                // Filling an empty slot is free. An exchange costs 5 times the Color number of the
                // support put in, and taking out 5 times that of the one removed: Color 4 gives 20
                // gold.
                if (was != now && !was.IsEmpty)
                    (moves, moveFees) = (moves + 1, moveFees + 5 * (int)(now.IsEmpty ? was : now).Color);
            }

            var inSlots = Slots(data).Select(slot => slot.myRuneSupport).Where(support => !support.IsEmpty).ToList();
            // Fitted and spare supports together must be exactly those created, so one that
            // vanishes or sits in both places fails here.
            Assert.Equal(supports, inSlots.Concat(data.saveRuneSupport).OrderBy(support => support.indexInData));
            Assert.All(supports, support => Assert.Equal(inSlots.Contains(support), support.selected));
            // An upgrade for 300 gold takes 300 from the purse and adds 300 to the table side of
            // Worth, so only fees may lower the total.
            Assert.Equal((worth.Gold - moveFees, worth.Diamonds, worth.Souls), Worth(data, supports));
            Assert.True(data.Wallet.GetGold() >= 0 && data.Wallet.GetDiamond() >= 0 && data.Wallet.GetSoul() >= 0);
        }

        // Without this the run could pass by pressing nothing that matters.
        Assert.True(moves > 0 && supports.Any(support => support.Level > 0), "The run never got as far as moving and upgrading.");
        Assert.Empty(game.Stage.Localization.Missing);
    }

    private static void PressSomething(Playtest game, Random random)
    {
        if (!game.Menu.Panel<HeroAndSkillPanel>().Active)
            game.Click("Home/Hero");

        // While the evolution pop-up covers the corner of the screen, there may be nothing to
        // press; wait until it is gone or offers Continue.
        game.Until(() => game.Stage.Ui.HitTest(Vector2.One) is not EvolvelEffectPanel || game.CanClick("Continue"));
        // A control appears in the list as many times as it has lots, and one with zero lots drops
        // out.
        var lots = game.Stage.Ui.Pressable().SelectMany(control => Enumerable.Repeat(control, Odds(control))).ToList();
        game.Click(lots[random.Next(lots.Count)]);
    }

    /// <summary>Cells far outnumber the buttons that act on them, so those get more lots. The status bar gets none.</summary>
    private static int Odds(Control control) =>
        control.FindAbove<IClosable>() is null ? 0
        : control.Name is "Equip" or "Unequip" or "Skills" || control.Any(part => part is { Name: "Ready", Active: true }) ? 16
        : control is PriceButton ? 6
        : 1;

    private static IEnumerable<SaveSlotRuneSupport.InfoSaveSlotRune> Slots(DataController data) =>
        data.saveSlotRuneSupportHero.Concat(data.saveSlotRuneSupportSkill).SelectMany(slots => slots.infoSaveSlotRune);

    /// <summary>What is in the purse, and what the tables say everything owned has cost.</summary>
    private static (double Gold, double Diamonds, double Souls) Worth(DataController data, List<SaveRuneSupport> supports)
    {
        var tables = data.Tables;
        // Saved skills and table rows are paired by position, so both must keep the same order of
        // heroes and skills.
        var skills = data.saveSkill.SelectMany(hero => hero.infoSaveSkill)
            .Zip(tables.skillData.SelectMany(hero => hero.dataSkill)).ToList();
        var costumes = data.saveHero.SelectMany(hero => hero.costumeUnlock).Zip(tables.costumeData.SelectMany(hero => hero.costumeData));
        // Level counts the upgrades paid: at level 3 the first three prices are added. The first
        // star is not paid for, so a hero with three stars counts two evolution prices.
        return (
            data.Wallet.GetGold()
                + skills.Sum(skill => skill.Second.Gold_upgrade.Take(skill.First.Level).Sum())
                + supports.Sum(support => tables.runeSupportData.dataRune[support.indexInData].Gold_upgrade.Take(support.Level).Sum()),
            data.Wallet.GetDiamond()
                + skills.Where(skill => skill.First.unlock).Sum(skill => skill.Second.Diamond_unlock)
                + Slots(data).Where(slot => slot.unlock).Sum(slot => slot.Diamond_unlock)
                + costumes.Where(costume => costume.First).Sum(costume => costume.Second.Price),
            data.Wallet.GetSoul()
                + data.saveHero.Sum(hero => tables.evolveData.evolveData.Take(hero.countStar - 1).Sum(star => star.soul_evolution)));
    }
}
