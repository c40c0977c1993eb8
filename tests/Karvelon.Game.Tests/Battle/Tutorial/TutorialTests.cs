/*
 * Checks that the tutorial teaches step by step without ever trapping the player. A hint stops
 * time and leaves just its own button pressable; pressing that button starts time again and moves
 * the lesson on. The tests put the lessons at a chosen step, bring about a hint, and cross it with
 * a pause, a grab, an advert or a landing. Each test makes and disposes its own playtest, since
 * the seed and frame rate differ and the last test runs several at once.
 */
using Karvelon.Data;
using Karvelon.Game.Battle.Tutorial;
using Karvelon.Game.Combat;
using Karvelon.Game.Combat.Heroes;
using Karvelon.Game.Services.Ads;
using Karvelon.Game.Ui;
using Karvelon.Tools.Play;

namespace Karvelon.Game.Tests.Battle.Tutorial;

public sealed class TutorialTests
{
    /// <summary>
    /// A step stored in the middle of a lesson falls back to that lesson's start: 1 to 0, and 9 or
    /// 12 to 4. Step 13 is the finished tutorial and stays as it is.
    /// </summary>
    [Theory]
    [InlineData(0, 0, "Stick")]
    [InlineData(1, 0, "Stick")]
    [InlineData(2, 2, "Stick Attack")]
    [InlineData(3, 3, "Stick Attack Dash")]
    [InlineData(9, 4, "Stick Attack Dash Jump")]
    [InlineData(12, 4, "Stick Attack Dash Jump")]
    [InlineData(13, 13, "Stick Attack Dash Jump")]
    public void A_battle_picks_up_at_a_lesson_that_can_start_afresh(int stored, int resumed, string controls)
    {
        using var play = new Playtest();
        play.StartLevel(default, (TutorialStep)stored);

        Assert.Equal((TutorialStep)resumed, play.TutorialStep);
        Assert.Equal(controls, string.Join(' ', "Stick Attack Dash Jump".Split(' ').Where(play.CanClick)));
        // Skips the slots before the first skill, then counts the visible ones: six once the
        // tutorial is done, none during it.
        Assert.Equal(stored == 13 ? 6 : 0, play.Battle.Hud.Controls.Skills.Skip((int)HeroInput.Skill1).Count(slot => slot.Active));
    }

    [Fact]
    public void A_hint_names_its_key_and_holds_time_until_its_own_button_is_pressed()
    {
        using var play = AtFirstFight();
        Assert.Equal("Attack", Assert.Single(play.Stage.Ui.Pressable()).Name);
        Assert.Contains(Mask(play).Descendants().OfType<Label>(), label => label.Text == "J");

        // A pause, a jump and a step are tried against the hint; time must stay stopped and the
        // HUD in view.
        foreach (var key in new[] { Key.Escape, Key.K, Key.A })
            play.Tap(key);
        Assert.Equal((0, true), (play.Stage.Time.Scale, play.Battle.Hud.IsShown));

        play.Click("Attack");
        Assert.Equal((1, TutorialStep.Dash, null), (play.Stage.Time.Scale, play.TutorialStep, Mask(play).Hint));
    }

    [Fact]
    public void The_button_starts_time_even_when_the_hero_refuses_it()
    {
        using var play = AtFirstFight();
        // A grabbed hero takes no attack. If the hint waited for the attack itself, time would
        // stay at 0 and the grab could not end either.
        play.Hero.HeroCollision(Reaction.Grab, play.Map);
        Assert.False(play.Hero.Accepts(HeroInput.Attack));

        play.Tap(Key.J);
        Assert.Equal(1, play.Stage.Time.Scale);
    }

    [Fact]
    public void A_pause_on_its_way_is_dropped_when_a_hint_begins()
    {
        using var play = new Playtest();
        play.StartLevel(default, TutorialStep.Move);
        play.WalkUntil(() => play.Map.isLockWave);
        play.Tap(Key.Escape);
        Assert.True(play.Battle.Popups.IsOpen(TypePopupIngame.Popup_Pause));

        // Starts the hint while the pause popup is still opening. Both want to stop time, so a
        // pause left alive would freeze the game again after the hint's button has been pressed.
        play.Scene.Services.Get<ITutorial>().EnemyAppeared();
        play.Tap(Key.J);
        play.Advance(1);
        Assert.Equal((1, true), (play.Stage.Time.Scale, play.Battle.Hud.IsShown));
        Assert.False(play.Battle.Popups.IsOpen(TypePopupIngame.Popup_Pause));
    }

    [Fact]
    public void A_hint_that_begins_behind_the_way_out_does_not_stop_time_in_the_menu()
    {
        using var play = new Playtest();
        play.StartLevel(default, TutorialStep.Move);
        play.WalkUntil(() => play.Map.isLockWave);
        // The advert covers the way to the menu, which leaves the battle running long enough
        // behind it for a hint to stop time.
        play.Stage.Services.Get<AdsController>().ShowInter();
        play.Battle.SetLoading(SceneIndex.Menu);
        play.Until(() => play.Stage.Time.Scale == 0);

        play.ClickThrough("AdCard/Close");

        Assert.Equal(((int)SceneIndex.Menu, 1f), (play.Scene.Index, play.Stage.Time.Scale));
    }

    [Theory]
    [InlineData(TutorialStep.FirstAirAttack, TutorialStep.SecondAirAttack)]
    [InlineData(TutorialStep.FinishAirCombo, TutorialStep.Done)]
    public void Coming_down_early_asks_for_the_jump_again_and_the_air_lesson_goes_on_where_it_was(TutorialStep step, TutorialStep next)
    {
        using var play = new Playtest();
        play.StartLevel(default);
        // Puts the hero in the air before the step is set by hand, so that he lands with the air
        // lesson unfinished and the hint to jump again is due.
        play.Tap(Key.K);
        play.Advance(0.5f);
        (play.TutorialStep, play.Battle.Hud.Controls.lockAllButton.Active) = (step, step == TutorialStep.FinishAirCombo);
        play.Battle.Hud.LockControls();
        play.Until(() => Mask(play).Hint is not null);
        Assert.Equal((Hint.JumpToFight, step, 0f), (Mask(play).Hint, play.TutorialStep, play.Stage.Time.Scale));
        Assert.Equal(["K", "Space", "J"], Mask(play).Descendants().OfType<KeyCap>().Select(cap => cap.Text));

        // Answers both hints in turn, the jump and then the attack in the air. The lesson must
        // move on from the step it was at, not from its beginning.
        play.Tap(Key.K);
        play.Until(() => Mask(play).Hint == Hint.Attack);
        play.Tap(Key.J);
        play.Until(() => play.TutorialStep == next);
        Assert.Equal(next == TutorialStep.Done, play.CanClick("Stick"));
    }

    [Fact]
    public void The_first_lesson_is_no_trap_on_a_map_without_its_enemy()
    {
        using var play = new Playtest();
        play.StartLevel(new LevelId(0, 0, 0, 3), TutorialStep.Move);
        play.WalkUntil(() => play.Map.isLockWave);
        play.Tap(Key.J);

        Assert.True(play.Stage.Time.Scale == 1 && play.CanClick("Stick") && play.CanClick("Attack"));
    }

    /// <summary>Whatever a player has pressed, and wherever that has left the lessons, doing as the hints say leads out.</summary>
    [Fact]
    public void No_hammering_on_the_keys_leaves_the_tutorial_stuck() => Parallel.For(1, 13, seed =>
    {
        Key[] keys = [Key.J, Key.J, Key.K, Key.K, Key.L, Key.D, Key.D, Key.A];
        using var play = new Playtest(seed, framesPerSecond: 30);
        var (whim, fingers) = (new Random(seed), new Fingers(play.Stage.Input));
        // Enough health to outlast the aimless play, so that a defeat does not end the run.
        play.Data.saveHero[0].hpHero = 1e6;
        play.StartLevel(default, TutorialStep.Move);
        // The seed is also the step to reach, which makes the runs hand over at different points
        // of the lessons. The limit of 120 s ends the hammering if that step is not reached.
        while (play.TutorialStep < (TutorialStep)seed && play.Stage.Time.RealNow < 120)
        {
            var key = keys[whim.Next(keys.Length)];
            // Moving left is held one time in four and the other keys three in four, so the hero
            // drifts right towards the enemies.
            fingers.Hold(key, whim.Next(4) < (key == Key.A ? 1 : 3));
            play.Advance(whim.Next(1, 6) / 30f);
        }

        // Keys still held would go on steering the hero against the fighter that now follows the
        // hints.
        fingers.LetGo();
        new Fighter(play).Fight();
        // The seed stands on both sides only so that a failure message names the run.
        Assert.Equal((seed, TutorialStep.Done, true), (seed, play.TutorialStep, play.Battle.IsWon));
    });

    private static HintMask Mask(Playtest play) => play.Scene.Ui.OfType<HintMask>().Single();

    /// <summary>
    /// Walks until the first hint stops time. The caller owns the playtest and must dispose it.
    /// </summary>
    private static Playtest AtFirstFight()
    {
        var play = new Playtest();
        play.StartLevel(default, TutorialStep.Move);
        play.WalkUntil(() => play.Stage.Time.Scale == 0);
        return play;
    }
}
