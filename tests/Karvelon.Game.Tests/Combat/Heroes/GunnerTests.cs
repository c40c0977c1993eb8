/*
 * Plays the Gunner hero by key presses and checks her combos, shots, dash attack, skills and
 * camera. Most tests press keys, step the play until she is idle and read the states, counters or
 * dummies. Two call the relay on her skeleton directly, to test single movement impulses without
 * playing the whole attack. Two more work on the third skill, one pricing hits throughout it and
 * one changing a camera setting while it runs.
 */
using Karvelon.Game.Combat;
using Karvelon.Game.Combat.Heroes.Gunner;
using Karvelon.Game.Combat.Pools;
using Karvelon.Tools.Play;
using static Karvelon.Game.Tests.Combat.Heroes.Sparring;

namespace Karvelon.Game.Tests.Combat.Heroes;

public sealed class GunnerTests
{
    [Fact]
    public void Her_ground_combo_has_three_steps_in_either_of_two_variants()
    {
        using var play = With(Gunner);
        var combos = new HashSet<string>();
        var states = play.WatchStates();

        // The variant changes between combos, so eight are played and both have to turn up among
        // them.
        for (var combo = 0; combo < 8; combo++)
        {
            states.Clear();
            play.Hold(Key.J, 0.9f);
            play.UntilIdle();
            combos.Add(string.Join(' ', states));
        }

        Assert.Equal(["attack1 attack2 attack3 idle", "attack4 attack5 attack6 idle"], combos.Order());
    }

    [Theory]
    [InlineData(Key.J, false)]
    [InlineData(Key.Digit5, true)]
    public void An_ordinary_bullet_stops_at_the_first_enemy_and_a_skill_shot_goes_through(Key key, bool isSkill)
    {
        // The damage is set so high that one hit kills, which lets isDie tell who was struck.
        using var play = With(Gunner, prepare: data => data.saveHero[Gunner].damageHero = 1e5);
        var (near, far) = (play.Dummy(4), play.Dummy(8));

        play.Tap(key);
        play.UntilIdle();

        Assert.Equal((true, isSkill), (near.isDie, far.isDie));
        // The skill shot kills both dummies and counts them as skill kills. The bullet kills only
        // the near one, as a normal kill.
        Assert.Equal(isSkill ? (0, 2) : (1, 0), (play.Counters.enemyDieNormal, play.Counters.enemyDieSkill));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Her_dash_attack_drops_grenades_behind_her_and_lands_facing_them(bool inAir)
    {
        using var play = With(Gunner);
        if (inAir)
            play.Hold(Key.K, 0.3f);

        play.Hold(Key.L, 0.15f);
        play.Tap(Key.J);
        play.Until(() => Bullets(play).Count > 0);
        // Negative speeds point behind her, as she sets out facing right, and the three grenades
        // spread because each is faster than the last.
        Assert.Equal([-5, -10, -15], Bullets(play).Select(grenade => grenade.Get<Body>().Velocity.X));

        play.UntilIdle();
        // She began facing right, so -1 means she has turned towards the grenades.
        Assert.Equal(-1, play.Hero.Facing);
        play.Until(() => Bullets(play).Count == 0, seconds: 1.5f);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_grenade_or_a_rocket_that_bursts_beside_an_enemy_only_shows_its_burst(bool rocket)
    {
        using var play = With(Gunner);
        var dummy = play.Dummy(6);
        var units = play.Scene.Services.Get<ObjectPoolManagerHaveScript>();
        // The burst is 1 unit to the left of the dummy's hit box and half a unit above the floor,
        // near but not touching.
        var burst = new Vector2(dummy.Figure.boxHit.Bounds.Min.X - 1, 0.5f);

        // The rocket dives into the floor there.
        GunnerShot shot = rocket
            ? units.SpawnUnit<Rocket_hero2>(UnitPool.GunnerRocket, burst + Vector2.UnitY)
            : units.SpawnUnit<BulletHero2>(UnitPool.GunnerBullet, burst);
        // The rocket's path leads from a height of 1.5 straight down to -1.5, through the floor.
        if (shot is Rocket_hero2 flying)
            flying.Rocket_Hero2([burst + Vector2.UnitY, burst - 2 * Vector2.UnitY], skin: null);
        else
            ((BulletHero2)shot).Bullet_Hero2(Volley.Grenades, Vector2.Zero, skin: null);
        play.Until(() => !shot.Active, seconds: 3);

        Assert.Equal(dummy.totalHealth, dummy.currentHealth);
    }

    [Fact]
    public void Her_air_combo_has_four_steps_and_leaves_her_open()
    {
        using var play = With(Gunner);
        var states = play.WatchStates();

        play.Hold(Key.K, 0.3f);
        play.Stage.Input.Press(Key.J);
        // The key stays down until the fourth shot has begun and is released there, so the count
        // below shows where the combo ends.
        play.Until(() => play.Hero.Animator.IsIn("airShot4"));
        play.Stage.Input.Release(Key.J);
        Assert.False(play.Hero.IsImmune);

        play.UntilIdle();
        Assert.Equal(4, states.Count(state => state.StartsWith("airShot", StringComparison.Ordinal)));
    }

    [Theory]
    [InlineData(Key.Digit4, 2)]
    [InlineData(Key.Digit5, 0)]
    [InlineData(Key.L, 0)]
    public void Only_her_fourth_skill_leaves_a_combo_running_and_she_is_soon_free_after_either(Key key, int stepKept)
    {
        using var play = With(Gunner);
        play.Stage.Input.Press(Key.J);
        // Letting go at step 2 leaves a combo half done, which the next key either keeps or resets
        // to 0.
        play.Until(() => play.Hero.Animator.GetInt("indexAttack") == 2);
        play.Stage.Input.Release(Key.J);

        play.Tap(key);
        Assert.Equal(stepKept, play.Hero.Animator.GetInt("indexAttack"));
        play.UntilIdle();

        var start = play.Hero.X;
        play.Hold(Key.D, 0.3f);
        // Covering more than a unit in 0.3 seconds shows that the kept or cleared step no longer
        // holds her in place.
        Assert.True(play.Hero.X > start + 1);
    }

    [Fact]
    public void Her_strike_down_from_the_air_keeps_the_way_of_the_throw_before_it()
    {
        using var play = With(Gunner);
        var (relay, body) = ((SetkeyHero2)play.Hero.Skeleton.Handlers!, play.Hero.Body);

        // With no throw before it, the strike goes straight down.
        relay.SetForceAttackJump(3);
        Assert.Equal(new Vector2(0, -15), body.Velocity);
        relay.SetForceAttackJump(2);
        Assert.Equal(new Vector2(-9, 15), body.Velocity);
        // She is turned round before the second strike, yet it keeps the -9 of the throw, so the
        // sideways speed comes from the throw and not from her facing.
        play.Hero.Facing = -1;
        relay.SetForceAttackJump(3);
        Assert.Equal(new Vector2(-9, -15), body.Velocity);
    }

    [Theory]
    [InlineData(0, 2.5f)]
    [InlineData(1, -2.5f)]
    [InlineData(2, null)]
    public void The_hop_of_her_dash_attack_goes_forward_or_back_and_an_unknown_one_only_ends_the_push(int type, float? drift)
    {
        using var play = With(Gunner);
        var (relay, body) = ((SetkeyHero2)play.Hero.Skeleton.Handlers!, play.Hero.Body);
        // The dash gives her a push first, so that an unknown type has something to end.
        play.Tap(Key.L);
        play.Step();

        relay.SetForceAttackFlash(type);
        var left = body.Velocity;
        // A null drift stands for the unknown type, for which only the later checks apply.
        if (drift is { } forward)
            Assert.Equal(new Vector2(forward, 15), left);
        play.Step();

        // A known hop still rises at 15 a step later, while an unknown type leaves no vertical
        // speed.
        Assert.Equal(drift is null ? 0 : 15, left.Y);
        Assert.True(Math.Abs(body.Velocity.X) <= Math.Abs(left.X));
    }

    [Fact]
    public void Her_rockets_clear_a_gate_at_her_back()
    {
        using var play = With(Gunner);
        // Two seconds to the left bring her to the gate, and the short step right turns her round
        // with the gate at her back.
        play.Hold(Key.A, 2);
        play.Hold(Key.D, 0.1f);
        var dummy = play.Dummy(5);

        play.Tap(Key.Digit3);
        play.Advance(4);

        // The blows taken, as a percentage, have to add up to the skill's full damage, so a rocket
        // lost against the gate would show as a shortfall.
        Assert.Equal(play.Data.saveSkill[Gunner].infoSaveSkill[2].Damage, play.BlowsTakenBy(dummy) * 100, 1.0);
    }

    [Fact]
    public void Every_phase_of_the_third_skill_prices_an_ordinary_hit_as_that_skill()
    {
        using var play = With(Gunner);
        var prices = new HashSet<float>();

        // The price is asked for as a normal hit on each step for as long as the skill lasts, and
        // the set keeps only differing answers.
        for (play.Tap(Key.Digit3); play.Hero.isSkill; play.Step())
            prices.Add(play.Hero.MinusHpEne(DamageKind.Normal, 0, Vector2.Zero));

        // Assert.Single fails if any phase gave another price, and otherwise returns the one price
        // for comparison.
        Assert.Equal(play.Hero.Stats.Skill(DamageKind.Skill3, 0, hits: 6).Damage, Assert.Single(prices));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_third_skill_holds_the_camera_and_leaves_its_following_as_a_boss_has_set_it(bool follows)
    {
        using var play = With(Gunner);
        var camera = play.Scene.Camera;
        // The walk takes the camera away from its starting place, and the second after it lets the
        // camera come to rest before it is read.
        play.Hold(Key.D, 1.6f);
        play.Advance(1);
        var before = camera.X;

        play.Tap(Key.Digit3);
        play.Advance(1);
        Assert.Equal(before, camera.X, 0.01f);
        // The setting is changed while the skill runs, so an ending that put back an older value
        // would be caught in both cases.
        camera.FollowHorizontal = follows;
        play.UntilIdle();

        // After the skill a following camera has moved more than a unit to the left, and one told
        // not to follow has not.
        Assert.Equal(follows, before - camera.X > 1);
    }

    /// <summary>
    /// Bullets that are not active can still hang in the scene tree, so only the active ones are
    /// taken.
    /// </summary>
    private static List<BulletHero2> Bullets(Playtest play) =>
        [.. play.Scene.World.Descendants().OfType<BulletHero2>().Where(bullet => bullet.Active)];
}
