/*
 * Runs whole profiles for a long time and checks that they stay sound. One test plays random
 * activities and compares what is saved before and after a relaunch, and another plays a fixed
 * month for 25 seeds. The last measures that a frame and a kill allocate nothing on its thread.
 * Launch replaces the device's data, so anything read after it must come from the device again.
 */
using CsCheck;

namespace Karvelon.Data.Tests;

[Collection(CountsAllocations.Name)]
public sealed class LongLifeTests
{
    [Fact]
    public void A_profile_survives_saving_and_loading_after_any_sequence_of_operations() =>
        Gen.Select(Gen.Int, Gen.Int[0, Activities.All.Length - 1].List[0, 40]).Sample((seed, picks) =>
        {
            // The seed and the picks settle the whole run, because the device's clock starts at a
            // fixed time; a failing sample can thus be repeated.
            var device = new Device(seed: seed);
            Activities.DoSome(device, picks);
            var player = device.Data.player;
            var saved = device.Save();

            // Undo the two things that a launch is meant to change.
            var loaded = device.Launch().player;
            loaded.session--;
            loaded.showUnlockPopUp = player.showUnlockPopUp;

            // The first result is still intact here, because each flush gives the store a new disk
            // dictionary instead of changing the old one.
            Assert.Equal(saved, device.Save());
            Assert.Equal(player.gold, loaded.gold);
            Assert.Empty(device.Store.CopiesSetAside);
        }, iter: 150, threads: 2);

    /// <summary>
    /// Levels are cleared in the order of LevelId.All, four new ones a day until none is left, and
    /// each is played twice to cover both first clear and replay.
    /// </summary>
    [Fact]
    public void New_profiles_live_through_a_month_of_resets_idle_claims_and_wins()
    {
        const int Days = 31, WinsPerDay = 4;
        for (var seed = 0; seed < 25; seed++)
        {
            var device = new Device(seed: seed);
            var toClear = new Queue<LevelId>(LevelId.All);
            device.Data.Shop.RewardMonthly(seed % 2);
            for (var day = 1; day <= Days; day++)
            {
                Activities.Wait(device, TimeSpan.FromDays(1));
                // Read again each day, since the relaunch on days 10, 20 and 30 leaves the earlier
                // controller behind.
                var data = device.Data;
                data.Idle.RewardAfk();
                Activities.ClaimToday(data);
                for (var win = 0; win < WinsPerDay && toClear.TryDequeue(out var level); win++)
                {
                    Assert.True(data.Campaign.Progress(level).unlockLevel);
                    Activities.Play(data, level);
                    Activities.Play(data, level);
                }
                if (day % 10 == 0)
                {
                    device.Save();
                    device.Launch();
                }
            }

            Assert.Empty(toClear);
            Assert.Empty(device.Store.CopiesSetAside);
            // One idle claim a day for 31 days; the count also has to come through three
            // relaunches.
            Assert.Equal(Days, device.Data.Progress(Achievement.ClaimIdleRewards));
            Assert.False(device.Data.Shop.Pack(ShopTab.Monthly, seed % 2).bought);
            Assert.All(device.Data.saveHero, hero => Assert.True(hero is { Unlock: true, currentLevel: > 10 }));
        }
    }

    [Fact]
    public void A_frame_and_a_kill_allocate_nothing()
    {
        var data = new Device().Data;
        data.Wallet.AddStamina(-5);
        // The default target of 1,000,000 is far above the 10,100 kills made here, so the quest
        // never completes during the measurement.
        data.Watch(DailyQuest.KillEnemies);
        // These frames get one-time costs, such as compiling and first use, out of the way before
        // counting starts.
        Frames(10_000);

        var before = GC.GetAllocatedBytesForCurrentThread();
        Frames(100);
        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());

        void Frames(int count)
        {
            for (var frame = 0; frame < count; frame++)
            {
                data.Tick();
                data.Quests.DoDailyQuest(DailyQuest.KillEnemies, 1);
                data.Quests.DoAchievment(Achievement.KillEnemies, 1);
            }
        }
    }
}
