namespace Karvelon.Data.Profile;

/// <summary>Today's quests and point milestones.</summary>
public sealed class SaveDailyQuest
{
    public List<InfoDailyQuest> infoDailyQuest { get; set; } = [];
    public List<InfoRewardDailyQuestPoint> infoRewardDailyQuestPoint { get; set; } = [];
    public int totalPoint { get; set; }

    /// <summary>One quest: done when its target is reached, then claimed.</summary>
    public sealed class InfoDailyQuest
    {
        public DailyQuest index { get; set; }
        public int currentProcess { get; set; }
        public int maxProcess { get; set; }
        public int numberPointReward { get; set; }
        public bool claim { get; set; }
        public bool done { get; set; }
        public string? Name { get; set; }
    }

    /// <summary>One milestone: done when the day's points reach it, then claimed.</summary>
    public sealed class InfoRewardDailyQuestPoint
    {
        public bool claim { get; set; }
        public bool done { get; set; }
    }
}
