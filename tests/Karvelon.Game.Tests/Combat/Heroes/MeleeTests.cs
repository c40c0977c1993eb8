/*
 * Checks what belongs to the melee hero alone: the seven-step ground combo, the air combo with its
 * dive and slam, the dash and its cuts, and the SetkeyHero1 relay that opens attack boxes and
 * plays cries. Most tests press keys through a Playtest from Sparring and compare the animator
 * states from WatchStates with an exact list. Two of them also call the relay directly, to give it
 * numbers that the hero's own moves do not.
 */
using Karvelon.Game.Combat;
using Karvelon.Game.Combat.Heroes.Melee;
using Karvelon.Tools.Play;
using static Karvelon.Game.Tests.Combat.Heroes.Sparring;

namespace Karvelon.Game.Tests.Combat.Heroes;

public sealed class MeleeTests
{
    [Theory]
    [InlineData(30)]
    [InlineData(60)]
    [InlineData(300)]
    public void The_held_attack_runs_seven_steps_worth_seven_blows_and_throws_the_enemy_far(int framesPerSecond)
    {
        using var play = With(Melee, framesPerSecond);
        var dummy = play.Dummy(2);
        var states = play.WatchStates();

        // The key is let go after 2.6 seconds, during the seventh step, so that no eighth state
        // begins.
        play.Hold(Key.J, 2.6f);
        play.UntilIdle();

        Assert.Equal([.. Enumerable.Range(1, 7).Select(step => $"attack{step}"), "idle(130%)"], states);
        Assert.Equal(7, play.BlowsTakenBy(dummy), 0.01f);
        // The dummy started 2 units ahead, so a gap of more than 5 comes from the throw.
        Assert.True(dummy.X > play.Hero.X + 5);
    }

    [Fact]
    public void The_sixth_step_deals_a_third_a_hit_and_so_does_all_that_follows_until_the_next_step()
    {
        using var play = With(Melee);
        // Asks the hero what a normal hit would cost, as a share of its damage: 1 is a full blow.
        // Critical hits are off in Sparring, so the share does not vary.
        float Price() => play.Hero.MinusHpEne(DamageKind.Normal, 0, Vector2.Zero) / play.Hero.Stats.damage_Hero;

        play.Stage.Input.Press(Key.J);
        play.Until(() => play.Hero.Animator.IsIn("attack6"));
        play.Stage.Input.Release(Key.J);
        // The dash breaks the combo off in its sixth step, so no seventh step can set the price
        // back.
        play.Tap(Key.L);
        play.UntilIdle();
        Assert.Equal(1 / 3f, Price(), 0.001f);

        // A new first step restores the full price.
        play.Tap(Key.J);
        Assert.Equal(1, Price(), 0.001f);
    }

    [Fact]
    public void A_tap_is_one_blow_and_the_next_tap_starts_over()
    {
        using var play = With(Melee);
        var states = play.WatchStates();

        for (var tap = 0; tap < 2; tap++)
        {
            play.Tap(Key.J);
            // Waiting for idle ends the combo, which is why the second tap gives "attack1" and not
            // "attack2".
            play.UntilIdle();
        }

        Assert.Equal(["attack1", "idle(130%)", "attack1", "idle(130%)"], states);
    }

    [Fact]
    public void The_air_combo_ends_in_a_dive_and_a_slam_that_cannot_be_steered_or_hurt()
    {
        using var play = With(Melee);
        var states = play.WatchStates();
        var cries = new List<string>();
        // Keeps the last character of each matching clip name: Hero1_jumpatk3 adds "3".
        play.Stage.Mixer.Played += clip => cries.AddRange(clip.Name.StartsWith("Hero1_jumpatk", StringComparison.Ordinal) ? [clip.Name[^1..]] : []);

        play.Hold(Key.K, 0.2f);
        play.Stage.Input.Press(Key.J);
        play.Until(() => play.Hero.Animator.IsIn("slam"));
        play.Stage.Input.Release(Key.J);
        var landed = play.Hero.X;
        // Steering left during the slam must leave X exactly where the hero landed.
        play.Hold(Key.A, 0.2f);

        Assert.True(play.Hero.IsImmune && play.Hero.X == landed);
        play.UntilIdle();
        // Except drops "Jump_2", whose place among the cuts is not under test; as a set operation
        // it also keeps only the first of any repeated state.
        Assert.Equal(["jump", "airCut1", "airCut2", "airWheel", "dive", "slam", "Jump_3", "idle(130%)"], states.Except(["Jump_2"]));
        Assert.Equal(["1", "2", "3", "4", "5"], cries);

        // The dive cries once for each air combo that the first cut began; a clip's sound past the row's end is silence.
        var relay = new SetkeyHero1((Hero1)play.Hero);
        cries.Clear();
        // Traced: 3 is silent with no first cut before it, 0 cries "1", the next 3 cries "4", the
        // one after it is silent, and 5 and -1 lie outside the row.
        foreach (var index in new[] { 3, 0, 3, 3, 5, -1 })
            relay.SoundJumpAtk(index);
        Assert.Equal(["1", "4"], cries);
    }

    [Theory]
    [InlineData(30)]
    [InlineData(300)]
    public void A_dash_covers_twelve_units_and_ends_in_a_slide(int framesPerSecond)
    {
        using var play = With(Melee, framesPerSecond);
        var (start, states) = (play.Hero.X, play.WatchStates());

        play.Tap(Key.L);
        play.UntilIdle();

        Assert.Equal(["dash", "slide", "idle(130%)"], states);
        // Twelve units must come out at 30 and at 300 frames a second alike.
        Assert.Equal(12, play.Hero.X - start, 0.3f);
        Assert.Equal((1, 0), (play.Counters.numberUseFlash, play.Counters.numberUseFlashattack));
    }

    [Theory]
    [InlineData(false, "dashCut")]
    [InlineData(true, "airDashCut")]
    public void Attacking_in_a_dash_cuts_without_losing_height(bool inAir, string clip)
    {
        using var play = With(Melee);
        if (inAir)
            play.Hold(Key.K, 0.3f);
        var height = play.Hero.Y;

        play.Hold(Key.L, 0.1f);
        play.Hold(Key.J, 0.3f);

        // Height is compared exactly, so a single frame of falling during the dash or the cut
        // would fail.
        Assert.Equal((clip, height), (play.Hero.Animator.State, play.Hero.Y));
        Assert.Equal(1, play.Counters.numberUseFlashattack);
        play.UntilIdle();
    }

    [Fact]
    public void A_clip_number_past_those_of_the_rig_opens_the_box_that_its_rule_names_or_none()
    {
        using var play = With(Melee);
        var relay = (SetkeyHero1)play.Hero.Skeleton.Handlers!;
        // Names the attack boxes that are open at this moment, wherever they hang below the hero.
        List<string> Open() =>
            [.. play.Hero.Descendants().OfType<Collider>().Where(box => box is { Active: true, Layer: Layers.HeroAttack }).Select(box => box.Name)];

        // The hero must be in the air here, since the end of the test checks that the jump
        // outlasts the relay's calls.
        play.Hold(Key.K, 0.2f);
        relay.SetBox_Skill2(2);
        relay.SetBox_Skill4(5);
        Assert.Equal(["skill2_holdfly", "skill4_thrown"], Open().Order());

        // This value closes both boxes and ends the skill, but must not end the jump.
        relay.SetEndAttackJump((SetkeyHero1.AirMoment)3);
        Assert.Empty(Open());
        Assert.True(play.Hero is { isJump: true, isSkill: false });
        play.UntilIdle();
    }
}
