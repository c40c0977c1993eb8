/*
 * Reads the profile to see which rewards are ready or which keys suffice, and only then walks to
 * the screen that hands them out. ClaimRewards covers stars, login, idle time, daily quests and
 * achievements, and OpenChests spends keys. The navigator brings the bot back to the hub after
 * each errand, where the next one starts.
 */
using Karvelon.Data;
using Karvelon.Game.Menu.Campaign;

namespace Karvelon.Tools.Play.Journey;

/// <summary>Claims all that is free without a video, and opens the chests that it has the keys for.</summary>
public sealed class Collector(Playtest game, Navigator navigator)
{
    private const int IdleSecondsWorthClaiming = 15 * 60;

    private DataController Data => game.Data;

    public void ClaimRewards(LevelId lastPlayed)
    {
        ClaimStarRewards(lastPlayed);
        if (Data.player.cantakeDailyLogin)
            navigator.Visit("Daily login", () => game.Click("DailyLoginPanel/Claim"));
        if (Data.player.timeAfkCalculate1 >= IdleSecondsWorthClaiming)
            navigator.Visit("Idle rewards", () => game.Click("AfkRewardPopUp/Claim"));
        if (Data.saveDailyQuest.infoDailyQuest.Any(quest => quest is { done: true, claim: false }))
            navigator.Visit("Quests", ClaimDailyQuests);
        // The flags read the other way round from the daily quests: here claim without done is
        // what sends the bot to collect.
        if (Data.saveAchievment.Any(achievement => achievement is { claim: true, done: false }))
            navigator.Visit("Quests", ClaimAchievements);
    }

    /// <summary>Ten at a time, as a single opening is offered for a video. Levels give few runes, so silver keys buy those.</summary>
    public void OpenChests()
    {
        Open(ChestGrade.Silver, "Runes", "BtnSilverOpenKey10");
        Open(ChestGrade.Gold, "Equipment", "BtnGoldKey10");
    }

    private void ClaimStarRewards(LevelId level)
    {
        var stars = new MapStars(Data, level);
        if (!stars.AnyToClaim)
            return;

        navigator.OpenMap(level);
        game.Click("StarRewards");
        foreach (var index in Enumerable.Range(0, stars.Thresholds.Count).Where(stars.CanClaim))
            game.ClickEach($"Reward{index}/Claim", "OK");
        navigator.GoHome();
    }

    private void ClaimDailyQuests()
    {
        // Tasks go first, so that a milestone which their claims mark as done is collected on the
        // same visit.
        ClaimAll("Tasks");
        foreach (var (index, milestone) in Data.saveDailyQuest.infoRewardDailyQuestPoint.Index())
        {
            if (milestone is { done: true, claim: false })
                game.ClickEach($"Milestone{index}", "OK");
        }
    }

    private void ClaimAchievements()
    {
        game.Click("Tabs/Achievements");
        ClaimAll("Feats");
    }

    /// <summary>Those that can be claimed head the list.</summary>
    private void ClaimAll(string list)
    {
        // Pressing the top cell again works through the list: three ready entries take three
        // rounds. The first press comes before any check, so callers must know that at least one
        // entry is ready.
        var claim = $"{list}/Cell0/Claim";
        do
            game.ClickEach(claim, "OK");
        while (game.CanClick(claim));
    }

    private void Open(ChestGrade grade, string tab, string button)
    {
        // Level is compared as the number of keys held. One call opens one batch at most, and
        // further keys wait for a later call.
        if (Data.Chests.Keys(grade).Level < ChestOpening.Tenfold)
            return;

        navigator.Visit("Chests", () => game.ClickEach($"ChestPanel/{tab}", button));
    }
}
