using Karvelon.Data.Profile;

namespace Karvelon.Data.Rules;

/// <summary>
/// Pays out what the player has earned by quests, logins and videos. Each claim returns what it granted; the screens check that it is due.
/// </summary>
public sealed class Claims(DataController data)
{
    /// <summary>On, the special video reward is earned with a button of its own; off, by the day's steps.</summary>
    public bool VideoRewardHaveBtnWatchSpecialVideo { get; set; }

    public Reward QuestReward(int slot) => Reward.Of(data.Tables.dailyRewardData.dataRewardDailyQuest[slot].rewardDailyQuest);

    public Reward MilestoneReward(int index) => Reward.Of(data.Tables.dailyRewardPointData.dataRewardDailyQuest[index].rewardDailyQuest);

    /// <summary>What an achievement's current tier pays.</summary>
    public Reward AchievementReward(int index)
    {
        var row = data.Tables.achievmentData.dataAchievment[index];
        return Reward.Of(row.Type_reward, row.Count_reward[data.saveAchievment[index].currentLevel]);
    }

    public Reward LoginReward(int day) => Reward.Of(data.saveDailyLogin[day].type, data.saveDailyLogin[day].number);

    public Reward DailyQuest(int slot)
    {
        var today = data.saveDailyQuest;
        today.infoDailyQuest[slot].claim = true;
        today.totalPoint += today.infoDailyQuest[slot].numberPointReward;
        CheckDonePointDailyQuest(today);
        return Grant(QuestReward(slot));
    }

    public Reward Milestone(int index)
    {
        data.saveDailyQuest.infoRewardDailyQuestPoint[index].claim = true;
        return Grant(MilestoneReward(index));
    }

    /// <summary>Pays the current tier and moves on to the next, carrying the surplus progress.</summary>
    public Reward Achievement(int index)
    {
        var (saved, targets) = (data.saveAchievment[index], data.Tables.achievmentData.dataAchievment[index].Count);
        var paid = Grant(AchievementReward(index));
        saved.done = saved.currentLevel == targets.Length - 1;
        saved.currentProcess = saved.done ? targets[^1] : Math.Max(0, saved.currentProcess - targets[saved.currentLevel]);
        if (!saved.done)
            saved.currentLevel++;

        // Decided last: an achievement that pays what it counts has just been measured against the tier it is leaving.
        saved.claim = !saved.done && saved.currentProcess >= targets[saved.currentLevel];
        return paid;
    }

    public Reward DailyLogin(bool doubled)
    {
        var reward = LoginReward(data.player.currentDailyLogin);
        var paid = Grant(doubled ? reward with { Amount = reward.Amount * 2 } : reward);
        (data.player.cantakeDailyLogin, data.player.nextDayDailyLogin) = (false, data.Now.Date.AddDays(1));
        CountVideoQuest();
        return paid;
    }

    public IReadOnlyList<Reward> VideoStep(int index)
    {
        var videos = data.saveVideoReward;
        var paid = data.Rewards.Grant([.. videos.infoVideoReward[index].itemVideoReward.Select(Reward.OfVideo)]);
        if (!VideoRewardHaveBtnWatchSpecialVideo && videos.countWatchVideoReward is >= 0 and < SaveVideoReward.SpecialTarget)
            videos.countWatchVideoReward++;
        videos.infoVideoReward[index].watched = true;
        CountVideoQuest();
        return paid;
    }

    /// <summary>Counts a video that was watched for the special reward alone.</summary>
    public void CountSpecialVideo()
    {
        data.saveVideoReward.countWatchVideoReward++;
        CountVideoQuest();
    }

    public Reward SpecialVideoReward()
    {
        data.saveVideoReward.countWatchVideoReward = SaveVideoReward.SpecialClaimed;
        return Grant(Reward.OfVideo(data.saveVideoReward.specialReward));
    }

    private void CheckDonePointDailyQuest(SaveDailyQuest today)
    {
        foreach (var (milestone, row) in today.infoRewardDailyQuestPoint.Zip(data.Tables.dailyRewardPointData.dataRewardDailyQuest))
            milestone.done |= today.totalPoint >= row.Point;
    }

    private Reward Grant(Reward reward) => data.Rewards.Grant([reward])[0];

    private void CountVideoQuest() => data.Quests.DoDailyQuest(Data.DailyQuest.WatchVideos, 1);
}
