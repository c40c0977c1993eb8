/*
 * Drives the game with random keys and checks that the player is never left stuck. Hammer toggles
 * keys at random and lets them all go at the end; afterwards the hero must soon be able to act,
 * come to rest or walk, or a screen must offer something to press. One test does so in real levels
 * with popups and deaths, one in the sparring arena under random blows, and one over two levels
 * with the foes removed after each bout. Fixed seeds feed the dice, so each case repeats its
 * choices.
 */
using Karvelon.Data;
using Karvelon.Game.Combat.Enemies;
using Karvelon.Game.Combat.Heroes;
using Karvelon.Tools.Play;

namespace Karvelon.Game.Tests.Combat.Heroes;

/// <summary>A player who hammers every key and clicks anything on offer, in one real level after another.</summary>
public sealed class RandomInputTests
{
    /// <summary>
    /// Each case plays at least this many bouts, and goes on up to MostBouts only while something
    /// in MustSee is still missing.
    /// </summary>
    private const int FewestBouts = 200;
    private const int MostBouts = 2000;

    // The longest that the game takes the controls away: a boss's entrance or its death.
    private const float Patience = 12;

    /// <summary>
    /// Names of a hero and of popups that have to turn up in each run; without them the run would
    /// prove little about deaths, pauses and swaps.
    /// </summary>
    private static readonly string[] MustSee = ["gunner", "UI_Pause", "UI_Revive", "UI_Defeat"];

    /// <summary>
    /// Repeats are weights: D is 3 of 17 and A 1 of 17, so the hero drifts to the right through the
    /// level.
    /// </summary>
    private static readonly Key[] Keys =
    [
        Key.A, Key.D, Key.D, Key.D, Key.J, Key.J, Key.J, Key.K, Key.K, Key.L, Key.Q,
        Key.Digit1, Key.Digit2, Key.Digit3, Key.Digit4, Key.Digit5, Key.Digit6,
    ];

    [Theory]
    [InlineData(1, 30)]
    [InlineData(2, 60)]
    [InlineData(3, 144)]
    public void Whatever_is_pressed_the_hero_can_soon_act_or_a_screen_is_offered(int seed, int framesPerSecond)
    {
        using var play = new Playtest(seed, framesPerSecond);
        var dice = new Random(seed);
        var seen = new HashSet<string>();
        play.UnlockGunner();
        play.Data.Wallet.AddDiamond(100_000);
        play.Data.saveSkill.ForEach(skills => skills.infoSaveSkill.ForEach(skill => skill.Unlock()));

        for (var bout = 0; bout < FewestBouts || (bout < MostBouts && !seen.IsSupersetOf(MustSee)); bout++)
        {
            if (!InBattle(play))
                play.StartLevel(dice.Pick([.. LevelId.All.Take(4 * LevelId.LevelsPerMap)]));

            Hammer(play, dice, mostPresses: 40, pauses: true);
            // The heart of the test: within Patience the battle is over, the hero can act, or
            // something outside the HUD can be pressed.
            play.Until(() => !InBattle(play) || CanAct(play) || Offers(play).Count > 0, Patience);
            // The battle may have ended during the wait, and the lines below read its hero and
            // popups.
            if (!InBattle(play))
                continue;

            seen.Add(play.Hero.Name);
            seen.UnionWith(play.Battle.Popups.Where(popup => popup.Active).Select(popup => popup.Name));
            // Picks any one offer, so that a popup does not block the bouts that follow.
            if (Offers(play) is [_, ..] offers)
                play.Click(dice.Pick(offers));
        }

        Assert.Superset(MustSee.ToHashSet(), seen);
    }

    [Theory]
    [InlineData(30)]
    [InlineData(60)]
    [InlineData(300)]
    public void However_blows_and_presses_fall_together_a_hero_left_alone_comes_to_rest(int framesPerSecond)
    {
        using var play = Sparring.With(Sparring.Melee, framesPerSecond);
        var dice = new Random(framesPerSecond);
        void Pester()
        {
            // Gives about two blows a second at each frame rate: 1 frame in 15 at 30, 1 in 150 at
            // 300. They cost nothing, so the hero survives 300 bouts.
            if (dice.Next(framesPerSecond / 2) == 0)
                play.Strike((Reaction)dice.Next(3), damage: 0, (Knock)dice.Next(-1, 2));
        }

        for (var bout = 0; bout < 300; bout++)
        {
            play.Stepped += Pester;
            Hammer(play, dice, mostPresses: 12, pauses: false);
            // The blows must stop here, or the hero would not be left alone while it comes to
            // rest.
            play.Stepped -= Pester;
            play.Advance(0.1f);
            play.UntilIdle(seconds: 7);
            Assert.True(CanAct(play));
            // Gravity, after-images and the camera's wait must be back at their resting values
            // however a move was broken off.
            Assert.Equal((4, false, false), (play.Hero.Body.GravityScale, play.Hero.Skeleton.AfterImages, play.Scene.Camera.IsWaiting));
        }
    }

    [Fact]
    public void After_presses_and_swaps_over_two_levels_a_hero_left_alone_walks_within_six_seconds()
    {
        using var play = new Playtest(seed: 11);
        var dice = new Random(11);
        var heroes = new HashSet<string>();
        play.UnlockGunner();
        // With this much health no death interrupts the two levels, so each bout can end in a
        // walk.
        play.Data.saveHero.ForEach(hero => hero.hpHero = 1e9);
        play.Data.saveSkill.ForEach(skills => skills.infoSaveSkill.ForEach(skill => skill.Unlock()));

        foreach (var level in LevelId.All.Take(2))
        {
            play.StartLevel(level);
            for (var bout = 0; bout < 120; bout++)
            {
                Hammer(play, dice, mostPresses: 40, pauses: false);
                // Takes the foes off the field, so that nothing strikes the hero while it tries to
                // walk; the list is complete before any of them is switched off.
                play.Scene.World.Descendants().OfType<Foe>().Where(foe => foe.Active).ToList().ForEach(foe => foe.Active = false);
                play.Until(() => CanAct(play), Patience);

                // Away from the nearer end of the view, so that no gate is in the way.
                var (start, key) = (play.Hero.X, play.Hero.X > play.Scene.Camera.X ? Key.A : Key.D);
                heroes.Add(play.Hero.Name);
                play.Stage.Input.Press(key);
                play.Until(() => Math.Abs(play.Hero.X - start) > 0.5f, seconds: 6);
                play.Stage.Input.Release(key);
            }
        }

        // Both names must have come up, or the swaps were never really tried.
        Assert.Equal(2, heroes.Count);
    }

    private static bool InBattle(Playtest play) => play.Scene.Index == (int)SceneIndex.Battle;

    /// <summary>
    /// Beyond a free hero on the floor, time must run at normal speed and the attack button and
    /// stick must be clickable, which rules out a pause.
    /// </summary>
    private static bool CanAct(Playtest play) =>
        play.Hero is { IsFree: true, isJump: false, isAttack: false, isDash: false, comboattack: false, Y: < 0.01f }
        && play.Stage.Time.Scale == 1 && play.CanClick("Attack") && play.CanClick("Stick");

    private static List<Control> Offers(Playtest play) => [.. play.Stage.Ui.Pressable().Where(control => !IsOfHud(control, play))];

    /// <summary>
    /// Climbs from the control to its parents; reaching the root without meeting the HUD means that
    /// it belongs to a screen.
    /// </summary>
    private static bool IsOfHud(Node? node, Playtest play) => node is not null && (node == play.Battle.Hud || IsOfHud(node.Parent, play));

    private static void Hammer(Playtest play, Random dice, int mostPresses, bool pauses)
    {
        var input = play.Stage.Input;
        // The upper bound is exclusive: 40 gives 0 to 39 presses, so a bout may have none.
        for (var press = dice.Next(mostPresses); press > 0; press--)
        {
            var key = pauses && dice.Next(150) == 0 ? Key.Escape : dice.Pick(Keys);
            // A key that is down is let go and otherwise pressed, so keys stay held across other
            // presses and overlap.
            if (input.IsDown(key))
                input.Release(key);
            else
                input.Press(key);
            // Waits 0, 0.07, 0.14 or 0.21 seconds; with 0 two changes fall into the same frame.
            play.Advance(dice.Next(4) * 0.07f);
        }

        foreach (var key in Enum.GetValues<Key>())
            input.Release(key);
        // One step lets the game take in the releases before the caller looks.
        play.Step();
    }
}
