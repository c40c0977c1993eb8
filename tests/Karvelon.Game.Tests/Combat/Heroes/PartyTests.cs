/*
 * Checks how the Party changes heroes: by the swap key, after a death and after a revive. Sparring
 * unlocks the gunner, so a second hero is there to come in, and play.Hero follows whichever one is
 * on the field. Tests that need the outgoing hero therefore keep a reference to it before the
 * swap. Party.SwapSeconds sets how long the swap itself stays covered, and tests wait it out
 * before they swap back or judge whether a swap is still on offer.
 */
using Karvelon.Game.Combat.Controls;
using Karvelon.Game.Combat.Heroes;
using Karvelon.Tools.Play;
using static Karvelon.Game.Tests.Combat.Heroes.Sparring;

namespace Karvelon.Game.Tests.Combat.Heroes;

public sealed class PartyTests
{
    [Fact]
    public void A_swap_brings_in_the_other_hero_with_fresh_buttons_and_covers_itself_for_23_seconds()
    {
        using var play = With(Melee);
        var melee = play.Hero;
        // Leaves 750 of 1000, which is the caption of the waiting bar after the swap and the 75
        // percent on the hero's return.
        play.Strike(Reaction.Hit, damage: 250);
        play.Tap(Key.Digit2);
        play.UntilIdle();
        Assert.False(play.CanClick("Skill2"));
        // Turns the melee hero left, to show that the newcomer faces right and does not copy it.
        play.Hold(Key.A, 0.1f);

        play.Tap(Key.Q);
        Assert.Equal((-1, 1), (melee.Facing, play.Hero.Facing));
        Assert.Equal((Gunner, melee.X, 100f), (play.Hero.Kind.Index, play.Hero.X, play.Party.hpQuest));
        Assert.Equal("750 / 1000", play.Find<HeroBar>("WaitingHealth").Caption.Text);
        Assert.Equal("icons/skills/gunner-2", play.Find<SkillSlot>("Skill2").Icon);
        Assert.True(play.CanClick("Skill2") && play.Scene.Camera.Target == play.Hero && !melee.Active);

        play.Advance(22.8f);
        play.Tap(Key.Q);
        // The second press, 22.8 seconds after the swap, was refused: the count is still 1.
        Assert.Equal(1, play.Counters.numberSwaphero);

        play.Advance(0.2f);
        play.Tap(Key.Q);
        // The same object returns with the health it left with, and without a new entrance.
        Assert.Equal((melee, 75f, false), (play.Hero, play.Party.hpQuest, melee.IsEntering));
    }

    [Fact]
    public void A_swap_is_refused_in_the_air_in_a_skill_and_while_dying()
    {
        using var play = With(Melee);

        foreach (var key in (Key[])[Key.K, Key.Digit2])
        {
            play.Tap(key);
            play.Tap(Key.Q);
            // Landing or finishing the skill first makes sure that the next round tests one reason
            // for refusal only.
            play.UntilIdle();
        }

        play.Strike(Reaction.Hit, Health);
        play.Tap(Key.Q);
        // The list gains a hero when it first comes in, so one entry means that no swap took
        // place.
        Assert.Single(play.Party.lstHero);
    }

    [Fact]
    public void During_the_entrance_neither_a_swap_nor_a_skill_takes()
    {
        using var play = With(Melee);
        // With has already waited the entrance out, so the scene is loaded again to catch a hero
        // in the middle of it.
        play.Stage.Scenes.Load(play.Scene.Index);
        play.Until(() => play.Scene.Services.Find<Party>() is { lstHero: [{ IsEntering: true }] } && play.CanClick("Swap"));

        play.Tap(Key.Q);
        play.Tap(Key.Digit1);

        // Skill1 can still be clicked, so the refused press has cost no cooldown.
        Assert.True(play.Hero is { IsEntering: true, isSkill: false } && play.CanClick("Skill1"));
        Assert.Single(play.Party.lstHero);
    }

    [Fact]
    public void A_held_attack_and_a_half_run_dash_do_not_come_back_with_the_hero()
    {
        using var play = With(Melee);
        play.Hold(Key.L, 0.05f);
        play.Stage.Input.Press(Key.J);
        play.Tap(Key.Q);
        // The key is let go while the melee hero is off the field, so that hero gets no release of
        // its own.
        play.Stage.Input.Release(Key.J);
        play.Advance(Party.SwapSeconds);

        var (place, states) = (play.Hero.X, play.WatchStates());
        play.Tap(Key.Q);
        play.Advance(1);

        // A surviving press would add an attack state here, and a surviving dash would move the
        // hero off its place.
        Assert.Equal(["idle(130%)"], states);
        Assert.Equal(place, play.Hero.X);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_hero_that_dies_in_the_air_falls_once_and_is_replaced_for_good(bool thrown)
    {
        using var play = With(Melee);
        if (thrown)
            play.Strike(Reaction.Throw);
        play.Hold(Key.K, 0.3f);
        var states = play.WatchStates();

        play.Strike(Reaction.Hit, Health);
        play.Until(() => play.Hero.Kind.Index == Gunner, seconds: 1.4f);
        // Outlasts the swap's cover, so that a refused Swap below means that no hero is left to
        // swap with.
        play.Advance(Party.SwapSeconds + 1);

        // WatchStates reads play.Hero at each step and goes on with the gunner after the change;
        // cutting at "idle" leaves the melee hero's part, in which "die" stands once.
        Assert.Equal(["die"], states.TakeWhile(state => state != "idle"));
        Assert.Equal((1, 1), (play.Party.totalHero, play.Counters.numberSwaphero));
        Assert.False(play.CanClick("Swap") || play.Battle.lockEnemy);
    }

    [Fact]
    public void A_revive_fills_both_bars_protects_for_three_seconds_and_frees_the_swap()
    {
        using var play = With(Melee);
        FellBoth(play);
        Assert.Equal((true, 2), (play.Battle.lockEnemy, play.Party.totalRevive));

        play.Party.Revive();
        play.Battle.Hud.OnUIgameplay();
        // One second is well within the three seconds of protection.
        play.Advance(1);

        Assert.True(play.Hero is { IsFree: true, IsImmune: true } && !play.Battle.lockEnemy);
        Assert.Equal((1, 1), (play.Find<HeroBar>("Health").Fill, play.Find<HeroBar>("WaitingHealth").Fill));
        // The gunner was on the field at the revive, so this brings back the melee hero, also with
        // full health.
        play.Party.BtnSelectHero();
        Assert.True(play.Hero is { Kind.Index: Melee, IsFree: true, currenHp_hero: Health });
    }

    private static void FellBoth(Playtest play)
    {
        for (var hero = 0; hero < 2; hero++)
        {
            // The gunner comes in protected after the first death; a blow before that ends would
            // do nothing.
            play.UntilIdle();
            // Kept because play.Hero changes to the next hero once this one is dead.
            var dying = play.Hero;
            play.Strike(Reaction.Hit, Health);
            play.Until(() => dying.ReportedHp == 0);
        }
    }
}
