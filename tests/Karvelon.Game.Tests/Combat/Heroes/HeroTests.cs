/*
 * Plays short scenes in a running battle and checks the rules of movement, jumps, skill damage,
 * blows taken and allocation, most of them for both the melee hero and the gunner. Sparring.With
 * hands over a Playtest whose hero is no longer immune, with 1000 health, a damage of 3 and no
 * defence or critical hits, so the expected numbers can be worked out by hand. A test then presses
 * keys or calls Strike, lets game time run and reads the hero, the counters or the list from
 * WatchStates. UntilIdle waits for a free, vulnerable hero on the floor in its idle state.
 */
using Karvelon.Game.Combat;
using Karvelon.Game.Combat.Effects;
using Karvelon.Game.Combat.Heroes;
using Karvelon.Tools.Play;
using static Karvelon.Game.Tests.Combat.Heroes.Sparring;

namespace Karvelon.Game.Tests.Combat.Heroes;

/// <summary>What both heroes do alike.</summary>
[Collection(CountsAllocations.Name)]
public sealed class HeroTests
{
    [Theory]
    [InlineData(Melee, 30)]
    [InlineData(Melee, 300)]
    [InlineData(Gunner, 60)]
    public void A_hero_walks_five_units_a_second_and_stops_at_a_gate(int hero, int framesPerSecond)
    {
        using var play = With(hero, framesPerSecond);
        var start = play.Hero.X;

        play.Hold(Key.D, 1);
        // The tolerance is smaller than one frame of walking at 30 frames a second (5 / 30 =
        // 0.17), so a frame too many would show there.
        Assert.Equal(start + 5, play.Hero.X, 0.11f);

        // Four seconds would carry the hero up to 20 units to the left; ending between 0 and 1.5
        // is the stop at the gate.
        play.Hold(Key.Left, 4);
        Assert.Equal(-1, play.Hero.Facing);
        Assert.InRange(play.Hero.X, 0, 1.5f);
        play.UntilIdle();
    }

    [Theory]
    [InlineData(Melee)]
    [InlineData(Gunner)]
    public void A_hero_jumps_twice_and_no_more(int hero)
    {
        using var play = With(hero);
        var (highest, states) = (0f, play.WatchStates());
        play.Stepped += () => highest = Math.Max(highest, play.Hero.Y);

        // The third press comes while both jumps are spent, so it may add neither height nor a
        // second "flip" to the states below.
        for (var press = 0; press < 3; press++)
            play.Hold(Key.K, 0.36f);
        play.UntilIdle();

        Assert.InRange(highest, 5.2f, 5.8f);
        // Landing and idle states are read from the hero's Kind because the two heroes use
        // different names for them.
        Assert.Equal(["jump", "flip", "Jump_2", play.Hero.Kind.LandingState, play.Hero.Kind.IdleState], states);
    }

    [Theory]
    [InlineData(Melee)]
    [InlineData(Gunner)]
    public void A_jump_cut_short_by_a_dash_before_it_leaves_the_floor_still_lands(int hero)
    {
        using var play = With(hero);

        // The jump key goes down without a step of its own, so that the dash arrives while the
        // hero is still on the floor.
        play.Stage.Input.Press(Key.K);
        play.Tap(Key.L);
        Assert.True(play.Hero is { isJump: true, isDash: true, Y: < 0.01f });

        // UntilIdle asks for isJump to be false, so the jump has to end although the dash cut off
        // its rise.
        play.UntilIdle();
    }

    [Theory]
    [InlineData(Melee, HeroInput.Skill1, 4)]
    [InlineData(Melee, HeroInput.Skill2, 2)]
    [InlineData(Melee, HeroInput.Skill3, 2.5f)]
    [InlineData(Melee, HeroInput.Skill4, 2.5f)]
    [InlineData(Melee, HeroInput.Skill5, 7)]
    [InlineData(Melee, HeroInput.Skill6, 4)]
    [InlineData(Gunner, HeroInput.Skill1, 1.5f)]
    [InlineData(Gunner, HeroInput.Skill2, 4)]
    [InlineData(Gunner, HeroInput.Skill3, 3)]
    [InlineData(Gunner, HeroInput.Skill4, 2)]
    [InlineData(Gunner, HeroInput.Skill5, 8)]
    [InlineData(Gunner, HeroInput.Skill6, 4)]
    public void A_skill_touches_an_enemy_just_often_enough_to_deal_its_listed_damage(int hero, HeroInput button, float ahead)
    {
        // Both a coarse and a fine frame rate are played, because the number of touches must not
        // depend on the length of a frame.
        foreach (var framesPerSecond in (int[])[30, 144])
        {
            // The bonus of 40 is given to whichever hero plays, but the expected sum adds it for
            // the melee hero only.
            using var play = With(hero, framesPerSecond, data => data.saveHero[hero].skillDamageHero = 40);
            var dummy = play.Dummy(ahead);

            play.Click(button.ToString());
            Assert.True(play.Hero is { isSkill: true, IsImmune: true });
            play.UntilIdle();
            // Leaves time for touches that land after the hero itself has come to rest.
            play.Advance(2);

            var listed = play.Data.saveSkill[hero].infoSaveSkill[button.Skill()!.Value].Damage + (hero == Melee ? 40 : 0);
            // Damage is listed in percent of an ordinary blow: a dummy that lost 3.4 blows took
            // 340, give or take one point.
            Assert.Equal(listed, play.BlowsTakenBy(dummy) * 100, 1.0);
            Assert.Equal(1, play.Counters.numberUseSkill);
        }
    }

    [Theory]
    [InlineData(Melee)]
    [InlineData(Gunner)]
    public void A_grabbed_hero_is_helpless_for_three_seconds_and_spends_no_cooldown(int hero)
    {
        using var play = With(hero);
        var start = play.Hero.X;

        play.Strike(Reaction.Grab);
        // Four keys of 0.7 seconds fill 2.8 of the three seconds, so each one falls within the
        // grab.
        foreach (var key in (Key[])[Key.D, Key.L, Key.Digit1, Key.K])
            play.Hold(key, 0.7f);
        Assert.True(play.Hero.lockHit && play.Hero.X == start);
        Assert.True(play.CanClick("Skill1") && play.CanClick("Dash"));

        // Half a second is enough for the rest of the grab, which pins its end close to three
        // seconds.
        play.UntilIdle(0.5f);
    }

    [Theory]
    [InlineData(Melee, Knock.Away, -1)]
    [InlineData(Melee, Knock.Right, 1)]
    [InlineData(Gunner, Knock.Left, -1)]
    public void A_thrown_hero_that_is_hit_again_flies_off_backwards_and_gets_up(int hero, Knock direction, int away)
    {
        using var play = With(hero);

        play.Strike(Reaction.Throw);
        play.Strike(Reaction.Hit);
        // No time has passed since the throw, so this hit costs health but does not yet send the
        // hero flying.
        Assert.False(play.Hero.isFaraway);

        play.Advance(0.2f);
        play.Strike(Reaction.Hit, direction: direction);
        // Strike puts the enemy one unit to the right, so Away means left: speed -18 with the hero
        // facing right, towards the enemy.
        Assert.Equal((18f * away, -away), (play.Hero.Body.Velocity.X, play.Hero.Facing));

        play.UntilIdle();
        // Each of the three strikes counts and costs the default 10, the one that did not move the
        // hero included.
        Assert.Equal((3, Health - 30), (play.Counters.totalHitHero, play.Hero.currenHp_hero));
    }

    [Fact]
    public void Blows_asked_for_while_thrown_do_not_come_out_after_standing_up()
    {
        using var play = With(Melee);
        var states = play.WatchStates();

        play.Strike(Reaction.Throw);
        // The attack key is held and let go while the hero is down; a remembered press would show
        // as "attack1" after "standup".
        play.Hold(Key.J, 0.5f);
        play.UntilIdle();

        Assert.Equal(["thrown", "standup", "idle(130%)"], states);
    }

    [Fact]
    public void Hits_on_a_dashing_or_newly_arrived_hero_do_nothing()
    {
        using var play = With(Melee);

        play.Tap(Key.L);
        play.Strike(Reaction.Throw);
        Assert.False(play.Hero.isThrownaway);
        play.UntilIdle();

        play.Tap(Key.Q);
        // Together with the next wait this brackets the newcomer's protection: still there after
        // 2.8 seconds, gone after 3.1.
        play.Advance(2.8f);
        play.Strike(Reaction.Hit);
        // Zero covers the throw during the dash as well as the hit on the newcomer.
        Assert.Equal(0, play.Counters.totalHitHero);

        play.Advance(0.3f);
        play.Strike(Reaction.Hit);
        Assert.Equal((1, Health - 10), (play.Counters.totalHitHero, play.Hero.currenHp_hero));
    }

    [Theory]
    [InlineData(Melee)]
    [InlineData(Gunner)]
    public void A_steady_fight_allocates_nothing(int hero)
    {
        // The tiny damage keeps the dummy alive through 35 seconds of blows.
        using var play = With(hero, prepare: data => data.saveHero[hero].damageHero = 0.1);
        var dummy = play.Dummy(2);
        // The combo throws its target away, so the dummy is put back within reach after each step.
        play.Stepped += () => dummy.X = play.Hero.X + 2;
        play.Stage.Input.Press(Key.J);
        // Half a minute of warming up lets pools and lists reach their full size before the count
        // begins.
        play.Advance(30);

        var (before, hits) = (GC.GetAllocatedBytesForCurrentThread(), play.Battle.Combo.totalCombohit);
        play.Advance(5);

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        // Proves that blows kept landing while nothing was allocated; an idle hero would pass the
        // line above too.
        Assert.True(play.Battle.Combo.totalCombohit > hits + 5);
    }

    [Fact]
    public void Nothing_hurts_a_hero_once_the_battle_is_won()
    {
        using var play = With(Melee);
        play.Battle.LoadUI(TypePopupIngame.Popup_Victory);

        // A throw worth the whole health would both knock down and kill, so either effect would
        // show.
        play.Strike(Reaction.Throw, Health);

        Assert.True(play.Hero is { isThrownaway: false, currenHp_hero: Health });
    }

    [Fact]
    public void The_number_of_a_hit_taken_is_that_before_block_and_reduction()
    {
        using var play = With(Melee, prepare: data => (data.saveHero[0].blockDamage, data.saveHero[0].decreaDamageEnemy) = (100, 20));

        play.Strike(Reaction.Hit, damage: 100);

        Assert.Equal(Health - 50, play.Hero.currenHp_hero, 0.01f);
        // The blow of 100 cost only 50 health, yet the number reads 100; Single also demands that
        // just one number is on show.
        Assert.Equal("100", play.Scene.World.Descendants().OfType<ShowTextLable>().Single(number => number.Active).txtShowDamage.Text);
    }
}
