/*
 * Lets a seeded Monkey loose on a playtest, to check that its runs can be repeated and that it
 * notices damage. One test runs the same seed twice and compares the tallies. The other takes a
 * stocked game, damages it in one of the ways listed in Sabotage, and expects the monkey's next
 * steps to throw with a report that names the fault.
 */
using Karvelon.Data.Profile;
using Karvelon.Game.Services.Analytics;
using Karvelon.Game.Ui;
using Karvelon.Tools.Play;
using Karvelon.Tools.Play.Monkeys;

namespace Karvelon.Game.Tests.Tools;

public sealed class MonkeyTests
{
    /// <summary>
    /// Each key is at once the name of a test case and a piece of text that the report must
    /// contain, so rewording a report means changing its key here. The action does its damage at
    /// once, or hooks itself to Stepped to do it after each step.
    /// </summary>
    private static readonly Dictionary<string, Action<Playtest>> Sabotage = new()
    {
        ["DivideByZeroException"] = game => game.Menu.After(0, () => throw new DivideByZeroException()),
        ["was swallowed"] = game => game.Stage.Services.Get<EventController>().ReportingFailure(() => throw new DivideByZeroException()),
        ["dead end, with time at 0"] = game => game.Stepped += () => game.Stage.Time.Scale = 0,
        ["dead end, with time at 1"] = KeepCovered,
        ["item was lost"] = game => game.Data.saveWeapon.RemoveAt(0),
        ["item is in two places"] = game => game.Data.saveWeapon.Add(game.Data.saveWeapon[0]),
        ["item came from nowhere"] = game => game.Data.saveWeapon.Add(new SaveItem { Name = game.Data.saveWeapon[0].Name }),
        ["not those that were given"] = game => game.Data.saveRuneSupport.RemoveAt(0),
        ["support is in two places"] = game => game.Data.saveRuneSupport[1] = game.Data.saveRuneSupport[0],
        ["impossible amount"] = game => game.Data.player.gold = double.NaN,
        ["More was paid"] = game => game.Data.Wallet.AddDiamond(-1e6),
        ["indexData is negative"] = game => game.Data.saveSlotRuneSupportHero[0].infoSaveSlotRune[1].indexData = -1,
        ["has no text"] = game => game.Scene.Ui.Add(new Label(Styles.Body, "A term that nobody wrote")),
        ["lacks a value"] = game => game.Scene.Ui.Add(new Label(Styles.Body, "Level xx")),
        ["impossible number"] = game => game.Scene.Ui.Add(new Label(Styles.Body) { Text = "00:-12" }),
        ["loads as a damaged one"] = game => game.Data.saveWeapon[0].IndexInData = 999,
        ["hpHero was saved as"] = game => game.Data.saveHero[0].hpHero++,
        ["currentHero was saved as"] = game => game.Data.player.currentHero.Add(Player.NoHero),
    };

    public static TheoryData<string> Faults => [.. Sabotage.Keys];

    [Theory]
    [InlineData(1)]
    [InlineData(6)]
    public void A_short_run_breaks_nothing_and_goes_the_same_way_again(int seed)
    {
        var tally = Run();
        // Two runs that did nothing would also be equal, so more than ten screen lines without a
        // lone 0 are asked for first.
        Assert.True(tally.Count(line => line.Contains(" screen ") && !line.Contains(" 0 ")) > 10, "The monkey got nowhere.");
        Assert.Equal(tally, Run());

        // Builds the game and the monkey anew from the seed, so the second run can take nothing
        // over from the first.
        List<string> Run()
        {
            using var game = Upbringing.Begin(seed);
            using var monkey = new Monkey(game, seed);
            monkey.Run(500);
            return [.. monkey.Tally.Lines];
        }
    }

    [Theory]
    [MemberData(nameof(Faults))]
    public void The_monkey_reports_a_fault_with_its_seed_and_what_led_to_it(string fault)
    {
        using var game = new Playtest(framesPerSecond: 10).StartInMenu(stocked: true);
        using var monkey = new Monkey(game, seed: 3);
        // The run is under way before the damage is done, so a removed item vanishes between two
        // steps of the same monkey.
        monkey.Run(1);

        Sabotage[fault](game);

        // A dead end shows only after a while, so it gets twice the watch's patience in steps;
        // other faults must come out within two.
        var steps = fault.StartsWith("dead end") ? 2 * DeadEndWatch.Patience : 2;
        var report = Assert.Throws<PlaytestException>(() => monkey.Run(steps)).Message;
        Assert.Contains(fault, report);
        // With (?s) the dot also matches line breaks, so the seed must open the message while the
        // numbered steps may follow lines later.
        Assert.Matches(@"(?s)^Seed 3, step \d+: .*After:\s+\d+: ", report);
    }

    /// <summary>Even after a restart.</summary>
    private static void KeepCovered(Playtest game) => game.Stepped += () =>
    {
        // Looked at after each step: a cover that has gone or been overlaid gets a successor on
        // top, and one still in front is not doubled.
        if (game.Stage.Persistent.Ui.Children[^1].Name != "Cover")
            game.Stage.Persistent.Ui.Add(new Widget("Cover") { Blocks = true });
    };
}
