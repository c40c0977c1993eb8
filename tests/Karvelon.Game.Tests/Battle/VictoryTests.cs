/*
 * Checks what a victory records and what it shows afterwards. A battle is won either by a real
 * fight or by opening the victory popup directly, after which the star quests, the saved progress
 * and the level-up popups are read. The counters and the clock must be set before the popup opens,
 * because the quests take their numbers from them at that point.
 */
using Karvelon.Data;
using Karvelon.Game.Battle;
using Karvelon.Tools.Play;
using static Karvelon.Game.Combat.TypePopupIngame;

namespace Karvelon.Game.Tests.Battle;

public sealed class VictoryTests : IDisposable
{
    private readonly Playtest play = new();

    public void Dispose() => play.Dispose();

    [Fact]
    public void The_last_kill_is_scored_with_its_running_combo_and_saved_at_once()
    {
        play.StartFight(1, 1, 1, 1, 1);
        Assert.Equal(Outcome.Won, new Fighter(play).Fight());

        var combo = Assert.Single(play.Data.Campaign.questLevel.infoQuest, quest => quest.type == StarQuest.Combo);
        // Reaching the maximum shows that the combo still running at the last kill was counted,
        // though it had not lapsed; the quest may not claim more than the combo's own total.
        Assert.InRange(combo.currentNumber, combo.maxNumber, play.Battle.Combo.totalCombohit);
        Assert.True(play.Battle.Victory!.Rewards.FirstClear);

        // A second game on the same folder has only the files to go by, so it shows that the star
        // was written without waiting for the player to leave.
        var onDisk = new KarvelonGame(new GameSetup(Playtest.Content, play.Folder, play.Clock, new Random(0))).Data;
        Assert.True(onDisk.Campaign.Progress(default).HasStar(2));
    }

    /// <summary>
    /// The amounts all differ, so a quest wired to the wrong counter shows another number. The
    /// clear time is cut to whole seconds, 4.9 becoming 4, and an unhurt hero has 100 left.
    /// </summary>
    [Theory]
    [InlineData(StarQuest.ClearTime, 4)]
    [InlineData(StarQuest.HpLeft, 100)]
    [InlineData(StarQuest.SkillKills, 11)]
    [InlineData(StarQuest.SkillsUsed, 12)]
    [InlineData(StarQuest.FlashesUsed, 13)]
    [InlineData(StarQuest.HitsTaken, 14)]
    [InlineData(StarQuest.HeroSwaps, 15)]
    public void Each_star_quest_hears_its_own_counter(StarQuest type, int amount)
    {
        // Takes the first level that asks for this quest, as a level carries only some of them.
        play.StartArena(level: LevelId.All.First(id => play.Data.Tables.Level(id).Quest.Contains(type)));
        play.Until(() => play.Battle.timeQuest > 4.9f);
        var counters = play.Battle.Counters;
        (counters.enemyDieSkill, counters.numberUseSkill, counters.numberUseFlash) = (11, 12, 13);
        (counters.totalHitHero, counters.numberSwaphero) = (14, 15);
        play.Battle.LoadUI(Popup_Victory);

        Assert.Equal(amount, play.Data.Campaign.questLevel.infoQuest.Single(quest => quest.type == type).currentNumber);
    }

    [Fact]
    public void The_level_up_that_follows_a_victory_takes_no_click_that_was_meant_for_the_victory()
    {
        play.StartArena(level: new LevelId(0, 2, 1, 0));
        play.Battle.LoadUI(Popup_Victory);
        play.Until(() => play.Stage.Ui.Find("UI_Victory/Replay") is { IsHittable: true }, seconds: 15);
        // Remembers where Replay lies, because the hero's level-up later puts its own button over
        // that place.
        var replay = play.Find<Widget>("UI_Victory/Replay").ScreenRect;
        play.Until(() => play.Stage.Ui.Find("UI_Levelupuser/Continue") is not null, seconds: 15);
        play.Click("Continue");
        play.Until(() => play.Stage.Ui.Find("UI_Leveluphero/Continue") is not null);
        var shown = play.Find<Widget>("UI_Leveluphero/Continue").ScreenRect;

        Assert.True(shown.Overlaps(replay), "the level-up's button no longer lies where Replay was");
        // Clicks the moment the button appears, as a player aiming at Replay would. The same
        // button works when pressed a second later.
        play.Click(shown.Centre);
        play.Advance(1);
        Assert.True(play.Battle.Popups.IsOpen(Popup_lvUpHero), "the click meant for Replay closed the level-up");

        play.Click("Continue");
        Assert.False(play.Battle.Popups.IsOpen(Popup_lvUpHero));
    }

    [Fact]
    public void Level_ups_are_celebrated_for_the_account_and_then_each_hero_once()
    {
        play.UnlockGunner();
        play.StartArena(level: new LevelId(0, 2, 1, 0));
        play.Battle.LoadUI(Popup_Victory);

        var (victory, popups) = (play.Battle.Victory!, play.Battle.Popups);
        List<string> shown = [];
        // Asks once more than there are popups: the account and two heroes take three calls, and
        // the fourth must open nothing. Both popups are closed after each call so that the next
        // answer is not an old one.
        for (var call = 0; call < 4; call++)
        {
            victory.EventHeroLevelup();
            shown.Add(popups.IsOpen(Popup_lvUpUser) ? "account" : popups.IsOpen(Popup_lvUpHero) ? $"hero {victory.indexHero}" : "none");
            popups.Close(Popup_lvUpUser);
            popups.Close(Popup_lvUpHero);
        }

        Assert.Equal(["account", "hero 0", "hero 1", "none"], shown);
    }
}
