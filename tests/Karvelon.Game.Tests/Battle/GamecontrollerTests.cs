/*
 * Checks the rules around a battle: what starting one changes in the saved data, how play time is
 * counted, when pop-ups take over, how the outcome is settled and what a kill counts towards. Each
 * test case gets its own Playtest, starts a level or the arena, acts through the battle or the
 * keyboard, and reads back the scene, the data and the events. Dispose ends that playtest after
 * the case.
 */
using Karvelon.Data;
using Karvelon.Data.Profile;
using Karvelon.Game.Battle;
using Karvelon.Game.Combat;
using Karvelon.Game.Services.Sound;
using Karvelon.Tools.Play;
using static Karvelon.Game.Combat.TypePopupIngame;

namespace Karvelon.Game.Tests.Battle;

public sealed class GamecontrollerTests : IDisposable
{
    private readonly Playtest play = new();

    public void Dispose() => play.Dispose();

    [Theory]
    [InlineData(1, Prompt.NotDue, true)]
    [InlineData(2, Prompt.Due, false)]
    public void A_battle_names_its_level_and_makes_the_menus_questions_due(int launch, Prompt rating, bool inFunnel)
    {
        (play.Data.player.session, play.Data.Carried.typeOpenShop) = (launch, TYPEOPENSHOP.SHOP);
        // Slowed beforehand to show that starting a battle sets the speed back to 1.
        play.Stage.Time.Scale = 0.2f;
        play.StartLevel(new LevelId(Chapter: 1, Mode: 2, Map: 0, Level: 3));

        var (player, carried) = (play.Data.player, play.Data.Carried);
        // Indexes count from 0, so level 3 is shown as stage 4, while the event below keeps the
        // raw 3.
        Assert.True(play.Shows("Nightmare · Stage 4"));
        Assert.Equal(1, play.Stage.Time.Scale);
        Assert.Equal((false, rating, Prompt.Due), (player.firstTapToPlay, player.rateGame, player.showDisplayChangeName));
        Assert.Equal((TYPEOPENSHOP.NONE, Prompt.Due), (carried.typeOpenShop, carried.showStarterPackPanel));
        Assert.Contains(play.Events, sent => sent is { Name: "level_map", Value: "play_chapter_1_mode_2_map_0_lv_3" });
        // The flow event goes out on the first launch and not on the second; the level event above
        // goes out on both.
        Assert.Equal(inFunnel, play.Events.Any(sent => sent.Value == "flow_play_chapter_1_mode_2_map_0_lv_3"));
    }

    [Fact]
    public void Play_time_reaches_the_record_once_and_leaves_out_frozen_time()
    {
        play.StartArena();
        // Saving first moves the time played so far into the record, so the starting figure has
        // none outstanding.
        play.Data.SaveData();
        var before = play.Data.player.timePlayGamePlay;
        play.Advance(2);
        // A save in the middle must not make these 2 seconds count again at the next one.
        play.Data.SaveData();
        play.Stage.Time.Scale = 0;
        play.Advance(5);
        play.Stage.Time.Scale = 1;
        play.Advance(1);
        play.Battle.SetLoading(SceneIndex.Title);
        play.Until(() => play.Scene.Index == (int)SceneIndex.Title);
        play.Advance(2);
        play.Data.SaveData();

        // 2 seconds and 1 second of play make 3. The 5 frozen seconds, the 2 on the title, or the
        // first 2 counted twice would each go past 3.2.
        Assert.InRange(play.Data.player.timePlayGamePlay - before, 2.99, 3.2);
    }

    [Theory]
    [InlineData(Popup_Pause, 0.1f)]
    [InlineData(Popup_Revive, 1.5f)]
    [InlineData(Popup_Defeat, 1.2f)]
    public void A_popup_takes_the_controls_at_once_and_shows_after_its_delay(TypePopupIngame kind, float delay)
    {
        play.StartArena();
        play.Battle.LoadUI(kind);
        var popup = Assert.Single(play.Battle.Popups);
        // The pop-up already exists but is not yet visible, and neither button may work in that
        // gap.
        Assert.False(play.CanClick("Attack") || play.CanClick("BtnPause"));

        // Looks 0.05 seconds before the delay is up and again 0.05 after it.
        play.Advance(delay - 0.05f);
        Assert.False(popup.Active);
        play.Advance(0.1f);
        Assert.True(popup.Active);

        // Asking again for a kind that is open must not stack a second one.
        play.Battle.LoadUI(kind);
        Assert.Single(play.Battle.Popups);
    }

    [Theory]
    [InlineData(Popup_Pause, Popup_Victory, Outcome.Won)]
    [InlineData(Popup_Revive, Popup_Victory, Outcome.Won)]
    [InlineData(Popup_Pause, Popup_Defeat, Outcome.Lost)]
    public void A_battle_has_one_outcome(TypePopupIngame pending, TypePopupIngame ending, Outcome outcome)
    {
        play.StartArena();
        play.Battle.LoadUI(pending);
        play.Battle.LoadUI(ending);
        TypePopupIngame[] kinds = [Popup_Victory, Popup_Defeat, Popup_Revive, Popup_Pause];
        // Asks for each kind again, including the opposite ending, to show that the first ending
        // closed the pending pop-up and lets nothing else in.
        foreach (var kind in kinds)
            play.Battle.LoadUI(kind);
        // Even an explicit call must not bring the controls back once the battle is decided.
        play.Battle.Hud.ReturnControls();

        Assert.Equal(outcome, play.Battle.Outcome);
        Assert.Equal([ending], kinds.Where(play.Battle.Popups.IsOpen));
        Assert.Single(play.Events, sent => sent.Name is "win_level" or "lose_level");
        // A defeat leaves the level as not yet won for the first time; a victory clears that.
        Assert.Equal(outcome == Outcome.Lost, play.Data.Campaign.Progress(default).isFirstTime);
        // A victory leaves the game in slow motion, a defeat at full speed.
        Assert.Equal(outcome == Outcome.Won ? 0.2f : 1, play.Stage.Time.Scale);
        Assert.True(play.Scene.Services.Get<MusicControlGameplay>().music.Mute);
        Assert.False(play.Battle.Hud.IsShown);
    }

    [Theory]
    [InlineData(false, true, Outcome.Undecided)]
    [InlineData(true, false, Outcome.Undecided)]
    [InlineData(true, true, Outcome.Lost)]
    public void Developer_keys_need_developer_mode_and_Ctrl(bool developer, bool control, Outcome outcome)
    {
        play.Data.isHack = developer;
        play.StartArena();
        // Ctrl goes down before D and is held through the tap, so D arrives as a combination,
        // which loses the battle at once.
        if (control)
            play.Stage.Input.Press(Key.Control);
        play.Tap(Key.D);

        Assert.Equal(outcome, play.Battle.Outcome);
    }

    /// <summary>
    /// A null means nothing may advance. Kills by skill or attack have a quest but no achievement,
    /// and the numbers 6 and -1, which have no quest, must pass without effect.
    /// </summary>
    [Theory]
    [InlineData(KillEvent.Enemy, DailyQuest.KillEnemies, Achievement.KillEnemies)]
    [InlineData(KillEvent.Boss, DailyQuest.KillBosses, Achievement.KillBosses)]
    [InlineData(KillEvent.RangedEnemy, DailyQuest.KillRangedEnemies, Achievement.KillRangedEnemies)]
    [InlineData(KillEvent.BySkill, DailyQuest.KillWithSkills, null)]
    [InlineData(KillEvent.ByAttack, DailyQuest.KillWithAttacks, null)]
    [InlineData((KillEvent)6, null, null)]
    [InlineData((KillEvent)(-1), null, null)]
    public void A_kill_advances_its_own_quest_and_achievement(KillEvent kill, DailyQuest? quest, Achievement? achievement)
    {
        play.StartArena();
        // Gives each quest a slot, so a wrong one that advanced would show. The goal of 9 lies
        // above the 2 kills, so no slot is filled.
        var slots = Enum.GetValues<DailyQuest>().Select(each => new SaveDailyQuest.InfoDailyQuest { index = each, maxProcess = 9 }).ToList();
        play.Data.saveDailyQuest.infoDailyQuest = slots;
        play.Battle.DailyQuest(kill, 2);

        Assert.Equal(quest is { } advanced ? [advanced] : [], slots.Where(slot => slot.currentProcess > 0).Select(slot => slot.index));
        // The sum shows that both kills were counted, and in one slot.
        Assert.Equal(quest is null ? 0 : 2, slots.Sum(slot => slot.currentProcess));
        Assert.Equal(
            achievement is { } counted ? [counted] : [],
            Enum.GetValues<Achievement>().Where(each => play.Data.saveAchievment[(int)each].currentProcess > 0));
    }
}
