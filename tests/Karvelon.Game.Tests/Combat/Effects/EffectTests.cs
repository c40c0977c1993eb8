/*
 * Tests what comes and goes by itself in a fight: damage numbers, pooled effects, splats of blood,
 * and the timer that switches off its node. Each test opens an arena through Baiting, takes the
 * pools from the scene's services and spawns copies by pool name. A copy counts as in play while
 * it is Active, so going back to the pool is seen as Active turning false once enough game time
 * has been advanced.
 */
using Karvelon.Game.Combat;
using Karvelon.Game.Combat.Effects;
using Karvelon.Game.Combat.Pools;
using Karvelon.Game.Tests.Combat.Enemies;

namespace Karvelon.Game.Tests.Combat.Effects;

/// <summary>
/// xUnit does not run the tests of one collection in parallel with each other.
/// </summary>
[Collection(CountsAllocations.Name)]
public sealed class EffectTests
{
    [Theory, InlineData(true), InlineData(false)]
    public void A_number_obeys_the_players_switch_and_lasts_two_seconds_of_game_time(bool shown)
    {
        using var play = Baiting.Arena();
        // The switch is set before the number gets its text. When it is off, the text is still
        // written and only its visibility changes.
        play.Data.player.displayDmgText = shown;
        var number = play.Scene.Services.Get<ObjectPoolManagerHaveScript>().SpawnUnit<ShowTextLable>(UnitPool.FloatingNumber, default);

        number.SetTextDisplay(1234);
        Assert.Equal(("1234", shown), (number.txtShowDamage.Text, number.txtShowDamage.Visible));

        // Three seconds pass at time scale 0, longer than the number's whole life, and must not
        // age it. It is then still there after 1.9 s and gone by 2.1 s.
        play.Stage.Time.Scale = 0;
        play.Advance(3);
        play.Stage.Time.Scale = 1;
        play.Advance(1.9f);
        Assert.True(number.Active);
        play.Advance(0.2f);
        Assert.False(number.Active);
    }

    [Fact]
    public void The_numbers_of_a_flurry_never_cross_each_other_and_a_lone_one_pops_low()
    {
        using var play = Baiting.Arena();
        var units = play.Scene.Services.Get<ObjectPoolManagerHaveScript>();
        ShowTextLable Pop(float x, float damage, NumberKind kind = NumberKind.Dealt)
        {
            var number = units.SpawnUnit<ShowTextLable>(UnitPool.FloatingNumber, new Vector2(x, 2));
            number.SetTextDisplay(damage, kind);
            return number;
        }

        // Copies are spawned at height 2, so this is how far the text stands above its spawn
        // point.
        float Rise(ShowTextLable number) => number.txtShowDamage.Node.WorldPosition.Y - 2;

        var aside = Pop(play.Scene.Camera.X - 8, 7);
        // Twelve hits cover each pairing of the three columns with the four turns of the damage:
        // the criticals are hits 0, 4 and 8, at offsets 0, 0.2 and 0.4. Six frames apiece at 60 a
        // second make 1.2 s, less than a number's two seconds, so the whole flurry is on screen
        // together by the end.
        for (var hit = 0; hit < 12; hit++)
        {
            Pop(play.Scene.Camera.X + (hit % 3) * 0.2f, hit % 4 == 0 ? 1284 : 22 + hit, hit % 4 == 0 ? NumberKind.Critical : NumberKind.Dealt);
            for (var frame = 0; frame < 6; frame++)
            {
                play.Step();
                Assert.DoesNotContain(play.Stage.Ui.LayoutProblems(TextStyle.LeastPixels), problem => problem.Contains("overlap"));
            }
        }

        // The number 8 units aside has only drifted up by itself, while the crowd was being kept
        // apart. A new one at that place must start at 0.7, though the earlier one is still
        // showing above it.
        Assert.InRange(Rise(aside), 0.7f, 2.5f);
        Assert.Equal(0.7f, Rise(Pop(play.Scene.Camera.X - 8, 9)), 0.05f);
    }

    [Fact]
    public void Every_effect_goes_back_to_its_pool_by_itself()
    {
        using var play = Baiting.Arena();
        var effects = play.Scene.Services.Get<ObjectPoolerManager>();
        foreach (var template in BattleTemplates.Effects)
            effects.SpawnUnit(template.Pool, new Vector2(20, 0));

        play.Advance(5);

        Assert.Empty(BattleTemplates.Effects.SelectMany(template => play.InPlay(template.Pool)));
    }

    [Fact]
    public void Each_burst_of_blood_leaves_one_splat_also_when_it_is_reused()
    {
        using var play = Baiting.Arena();
        for (var burst = 1; burst <= 2; burst++)
        {
            play.Scene.Services.Get<ObjectPoolerManager>().SpawnUnit(EffectPool.Blood, new Vector2(20, 2));
            play.Advance(1.3f);

            // The second round ends 2.6 s after the first burst and expects two splats: the old
            // one still lying there and exactly one new.
            Assert.Equal(burst, play.InPlay(EffectPool.Splat).Count);
            Assert.All(play.InPlay(EffectPool.Splat), splat => Assert.InRange(splat.Y, 2.8f, 3.5f));
        }
    }

    [Fact]
    public void A_copy_that_first_shows_in_the_middle_of_a_fight_allocates_nothing()
    {
        using var play = Baiting.Arena();
        var (effects, units) = (play.Scene.Services.Get<ObjectPoolerManager>(), play.Scene.Services.Get<ObjectPoolManagerHaveScript>());

        // What all copies share has grown to what a few effects at once take; the second copies have never been switched on.
        foreach (var template in BattleTemplates.Effects)
            effects.SpawnUnit(template.Pool, new Vector2(20, 0));
        play.Advance(5);
        // This first run goes once through the code to be measured. Its number is still in play
        // one step later, so the second run has to take another copy.
        Show();
        var before = GC.GetAllocatedBytesForCurrentThread();
        Show();

        // The counter covers this thread alone, and the difference is taken before Assert.Equal
        // runs, so the assertion's own allocations do not count.
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);

        void Show()
        {
            effects.SpawnUnit(EffectPool.Blood, new Vector2(20, 2));
            units.SpawnUnit<ShowTextLable>(UnitPool.FloatingNumber, new Vector2(20, 2)).SetTextDisplay(1234);
            play.Step();
        }
    }

    [Fact]
    public void A_hiding_timer_starts_afresh_each_time_it_is_enabled()
    {
        using var play = Baiting.Arena();
        var timer = new FalseObjectManager(1);
        var node = play.Scene.World.Add(new Node { timer });
        play.Advance(0.8f);
        // The one-second timer is stopped with 0.8 s gone. Had it kept them, the node would vanish
        // 0.2 s after being enabled again; instead it must outlast another 0.8 s and go before 1.1
        // s.
        timer.Enabled = false;
        play.Advance(0.8f);

        timer.Enabled = true;
        play.Advance(0.8f);
        Assert.True(node.Active);
        play.Advance(0.3f);
        Assert.False(node.Active);
    }
}
