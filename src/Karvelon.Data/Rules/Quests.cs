using Karvelon.Data.Profile;

namespace Karvelon.Data.Rules;

/// <summary>Counts what the player does towards today's quests and the achievements, and draws each day's quests.</summary>
public sealed class Quests(DataController data)
{
    /// <summary>The first five quests pay their own points; the last three share what those leave of the day's total.</summary>
    private const int PointsPerDay = 120, OwnPointSlots = 5, SharingSlots = 3;

    /// <summary>Raised with the slot of a daily quest that has advanced.</summary>
    public event Action<int>? DailyQuestAdvanced;

    public event Action<Achievement>? AchievementAdvanced;

    /// <summary>Advances today's quest of this kind, if one was drawn and is not done.</summary>
    public void DoDailyQuest(DailyQuest indexQuest, int add)
    {
        // A plain loop, since every kill in a battle comes through here.
        var quests = data.saveDailyQuest.infoDailyQuest;
        for (var slot = 0; slot < quests.Count; slot++)
        {
            var quest = quests[slot];
            if (quest.index != indexQuest || quest.done)
                continue;
            quest.currentProcess = Math.Min(Sum(quest.currentProcess, add), quest.maxProcess);
            quest.done = quest.currentProcess >= quest.maxProcess;
            if (quest.done)
                data.Badges.Raise(badges => badges.newDailyQuest = true);
            DailyQuestAdvanced?.Invoke(slot);
            return;
        }
    }

    /// <summary>Advances an achievement. Progress beyond the tier's target is kept for the next tier.</summary>
    public void DoAchievment(Achievement indexQuest, int add)
    {
        var achievement = data.saveAchievment[(int)indexQuest];
        if (achievement.done)
            return;
        achievement.currentProcess = Sum(achievement.currentProcess, add);
        if (achievement.currentProcess >= data.Tables.achievmentData.dataAchievment[(int)indexQuest].Count[achievement.currentLevel])
        {
            achievement.claim = true;
            data.Badges.Raise(badges => badges.newAchievement = true);
        }
        AchievementAdvanced?.Invoke(indexQuest);
    }

    /// <summary>Draws a new day's quests, no two of one kind, and clears its points and milestones.</summary>
    public void AddNewDailyQuest()
    {
        var quests = RandomInDexDailyQuest().Select(DrawQuest).ToList();
        var share = (PointsPerDay - quests.Take(OwnPointSlots).Sum(quest => quest.numberPointReward)) / SharingSlots;
        foreach (var quest in quests.Skip(OwnPointSlots))
            quest.numberPointReward = share;

        var today = data.saveDailyQuest;
        today.infoDailyQuest = quests;
        today.infoRewardDailyQuestPoint =
            [.. data.Tables.dailyRewardPointData.dataRewardDailyQuest.Select(_ => new SaveDailyQuest.InfoRewardDailyQuestPoint())];
        today.totalPoint = 0;
    }

    private IEnumerable<int> RandomInDexDailyQuest()
    {
        var kinds = Enumerable.Range(0, data.Tables.dailyQuestData.dataDailyQuest.Length).ToArray();
        data.Random.Shuffle(kinds);
        return kinds.Take(data.Tables.dailyRewardData.dataRewardDailyQuest.Length);
    }

    private SaveDailyQuest.InfoDailyQuest DrawQuest(int kind)
    {
        var row = data.Tables.dailyQuestData.dataDailyQuest[kind];
        var size = data.Random.Next(row.Count.Length);
        return new()
        {
            index = (DailyQuest)kind,
            maxProcess = row.Count[size],
            numberPointReward = row.Point[size],
            Name = row.Name.Replace("xx", $"{row.Count[size]}"),
        };
    }

    /// <summary>A long life's gold can outgrow an integer, and must not wrap round to a debt.</summary>
    private static int Sum(int progress, int add) => int.CreateSaturating((long)progress + add);
}
