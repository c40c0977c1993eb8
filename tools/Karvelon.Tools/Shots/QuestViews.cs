/*
 * Builds views by changing the saved data first and opening the page afterwards, so the clicks
 * reach a page whose progress and claims are already in place. Most entries go through After,
 * which starts a stocked menu, runs the entry's change and clicks a path of buttons. The finished
 * achievement has its own method, as it starts an unstocked profile and must scroll.
 */
using Karvelon.Data;
using Karvelon.Data.Profile;
using Karvelon.Game.Ui;
using Karvelon.Tools.Play;

namespace Karvelon.Tools.Shots;

/// <summary>Quests, achievements, the video chain and the login calendar, each some way along.</summary>
public sealed class QuestViews : IViewSource
{
    public IEnumerable<View> Views =>
    [
        After("quests/daily", FinishSomeQuests, "Home/Quests"),
        After("quests/achievements", _ => { }, "Home/Quests", "Achievements"),
        new("quests/achievements-end", ShowFinishedAchievement),
        After("quests/videos-due", data => data.saveVideoReward.countWatchVideoReward = SaveVideoReward.SpecialTarget, "Home/Videos"),
        After("quests/videos-claimed", data => data.Claims.SpecialVideoReward(), "Home/Videos"),
        After("quests/videos", data => data.Claims.VideoStep(0), "Home/Videos"),
        After("quests/login", data => data.player.currentDailyLogin = 9, "Home/Daily login"),
        After("quests/login-taken", data => data.Claims.DailyLogin(doubled: false), "Home/Daily login"),
    ];

    private static void FinishSomeQuests(DataController data)
    {
        // Progress equal to the quest's own maxProcess completes it in one call, and it must come
        // before the claims below.
        foreach (var quest in data.saveDailyQuest.infoDailyQuest.Take(5))
            data.Quests.DoDailyQuest(quest.index, quest.maxProcess);
        for (var slot = 0; slot < 3; slot++)
            data.Claims.DailyQuest(slot);
        data.Claims.Milestone(0);
    }

    private static void ShowFinishedAchievement(Playtest game)
    {
        var data = game.StartInMenu().Data;
        data.Quests.DoAchievment(Achievement.KillEnemies, int.MaxValue);
        // The flag is read again after each claim, so the loop takes tier after tier and ends only
        // once a claim leaves it false.
        while (data.saveAchievment[(int)Achievement.KillEnemies].claim)
            data.Claims.Achievement((int)Achievement.KillEnemies);
        game.ClickThrough("Home/Quests", "Achievements");
        game.Find<ScrollList>("Feats").ScrollPosition = 0;
        // One more step lets the new scroll position take effect before the picture is drawn.
        game.Step();
    }

    private static View After(string name, Action<DataController> prepare, params string[] buttons) => new(name, game =>
    {
        prepare(game.StartInMenu(stocked: true).Data);
        game.ClickThrough(buttons);
    });
}
