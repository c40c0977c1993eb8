using Karvelon.Data;
using Karvelon.Tools.Play;

namespace Karvelon.Tools.Shots;

/// <summary>Quests, achievements, the video chain and the login calendar, each some way along.</summary>
public sealed class QuestViews : IViewSource
{
    public IEnumerable<View> Views =>
    [
        After("quests/daily", FinishSomeQuests, "Home/Quests"),
        After("quests/achievements", _ => { }, "Home/Quests", "Achievements"),
        After("quests/videos", data => data.Claims.VideoStep(0), "Home/Videos"),
        After("quests/login", data => data.player.currentDailyLogin = 9, "Home/Daily login"),
        After("quests/login-taken", data => data.Claims.DailyLogin(doubled: false), "Home/Daily login"),
    ];

    private static void FinishSomeQuests(DataController data)
    {
        foreach (var quest in data.saveDailyQuest.infoDailyQuest.Take(5))
            data.Quests.DoDailyQuest(quest.index, quest.maxProcess);
        for (var slot = 0; slot < 3; slot++)
            data.Claims.DailyQuest(slot);
        data.Claims.Milestone(0);
    }

    private static View After(string name, Action<DataController> prepare, params string[] buttons) => new(name, game =>
    {
        prepare(game.StartInMenu(stocked: true).Data);
        game.ClickThrough(buttons);
    });
}
