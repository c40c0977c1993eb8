using Karvelon.Data.Profile;
using Karvelon.Data.Tables;

namespace Karvelon.Data.Rules;

/// <summary>Turns a won or swept level into progress, rewards and stars.</summary>
public sealed class Campaign(DataController data)
{
    private const int NormalMode = 0;

    /// <summary>Raised on a level's first clear.</summary>
    public event Action<LevelId>? FirstCleared;

    public QuestLevel questLevel { get; } = new();

    public SaveChapter.InfoMap MapProgress(LevelId id) => data.saveChapter[id.Chapter].infoMode[id.Mode].infoMap[id.Map];

    public SaveChapter.InfoLevel Progress(LevelId id) => MapProgress(id).infoLevel[id.Level];

    /// <summary>Wins the selected level. The two rolls, from 0 to 99, choose a replay's drop and whether it pays souls.</summary>
    public LevelRewards LevelComplete(int rateTakeSecondReward, int rateTakeSoul)
    {
        var id = data.player.Selection;
        var level = data.Tables.Level(id);
        var progress = Progress(id);
        UnlockAfter(id);

        var rewards = progress.isFirstTime ? FirstClearRewards(level) : RollReplayRewards(level, rateTakeSecondReward, rateTakeSoul);
        progress.isFirstTime = false;
        Grant(rewards);
        if (rewards.FirstClear)
            FirstCleared?.Invoke(id);

        if (id.IsBossLevel)
            data.Quests.DoAchievment(Achievement.WinNormalBossLevels + id.Mode, 1);
        if (id.Mode == NormalMode)
            data.Quests.DoDailyQuest(DailyQuest.WinNormalLevels, 1);
        data.Quests.DoDailyQuest(DailyQuest.WinLevels, 1);
        return rewards;
    }

    /// <summary>Sweeps a level: pays what a replay would, and counts as no win. The caller takes the stamina.</summary>
    public LevelRewards RewardBooster(LevelId id, int rateTakeSecondReward, int rateTakeSoul)
    {
        var rewards = RollReplayRewards(data.Tables.Level(id), rateTakeSecondReward, rateTakeSoul);
        Grant(rewards);
        return rewards;
    }

    /// <summary>Selects a level to be played and takes its stamina, unless the player has too little, which takes nothing.</summary>
    public bool PayForLevel(LevelId id)
    {
        data.player.Selection = id;
        var price = data.Tables.Level(id).Stamina;
        if (data.Wallet.GetStamina() < price)
            return false;

        data.Wallet.AddStamina(-price);
        return true;
    }

    /// <summary>Prepares the selected level's star quests, each from zero. Every battle does it as it starts, a replay too.</summary>
    public void AddQuest()
    {
        var level = data.Tables.Level(data.player.Selection);
        questLevel.infoQuest = [.. level.Quest.Zip(level.Count_quest, (type, target) => new QuestLevel.InfoQuest(type, target))];
    }

    /// <summary>Reports one of the battle's counters after <see cref="LevelComplete"/>, and awards the stars that it earns.</summary>
    public void DoQuestLevel(StarQuest indexQuest, int add)
    {
        var id = data.player.Selection;
        var progress = Progress(id);
        foreach (var (slot, quest) in questLevel.infoQuest.Index().Where(entry => entry.Item.type == indexQuest))
        {
            quest.currentNumber += add;
            if (!quest.Passes || progress.HasStar(slot))
                continue;
            progress.SetStar(slot);
            data.Quests.DoAchievment(Achievement.NormalStars + id.Mode, 1);
        }
    }

    /// <summary>Opens a level, with its mode and its chapter.</summary>
    internal void Unlock(LevelId id)
    {
        data.saveChapter[id.Chapter].unlockChapter = true;
        data.saveChapter[id.Chapter].infoMode[id.Mode].unlockMode = true;
        Progress(id).unlockLevel = true;
    }

    /// <summary>A chapter is played through in all three modes before the next one opens.</summary>
    private void UnlockAfter(LevelId id)
    {
        var (next, notice) = id switch
        {
            { IsBossLevel: false } => (id with { Level = id.Level + 1 }, UnlockNotice.None),
            { Map: < LevelId.MapsPerMode - 1 } => (new(id.Chapter, id.Mode, id.Map + 1, 0), UnlockNotice.Map),
            { Mode: < LevelId.ModesPerChapter - 1 } => (new(id.Chapter, id.Mode + 1, 0, 0), UnlockNotice.Mode),
            _ => (new LevelId(id.Chapter + 1, 0, 0, 0), UnlockNotice.Chapter),
        };
        if (next.Chapter == data.saveChapter.Count || Progress(next).unlockLevel)
            return;

        Unlock(next);
        if (notice == UnlockNotice.None)
            MapProgress(id).bestLevel++;
        else
            data.player.showUnlockPopUp = notice;
    }

    private static LevelRewards FirstClearRewards(DataLevelReadJson level) =>
        new(FirstClear: true, [Reward.OfFirstClear(level)], level.Gold, level.Exp_hero, level.Exp_user, Diamonds: level.Diamond);

    private LevelRewards RollReplayRewards(DataLevelReadJson level, int dropRoll, int soulRoll)
    {
        var entries = level.secondReward.infoRewardCampain;
        var band = Draws.Band(dropRoll, [entries[0].rateForSecondReward, entries[1].rateForSecondReward, double.PositiveInfinity]);
        var souls = level.rateTakeSoulReward > 0 && level.rateTakeSoulReward >= soulRoll ? level.soulReward : 0;
        return new(FirstClear: false, DrawDrops(entries[band]), level.ReplayGold, level.ReplayHeroExp, level.Exp_user, Souls: souls);
    }

    /// <summary>A replay entry names a rune by its row, and anything else by its rarity.</summary>
    private List<Reward> DrawDrops(InfoRewardLevel entry)
    {
        var type = Enum.Parse<TYPEITEM>(entry.Name);
        if (type == TYPEITEM.RUNE)
            return [Reward.Item(type, entry.indexInData, entry.Number)];

        var rows = data.Items.RowsOf(type, (COLORITEM)entry.indexInData);
        if (type.IsStacked())
            return [Reward.Item(type, data.Random.Pick(rows).indexInData, entry.Number)];
        return [.. Enumerable.Range(0, entry.Number).Select(_ => Reward.Item(type, data.Random.Pick(rows).indexInData))];
    }

    /// <summary>A first clear pays its diamonds before its drop, a replay its souls after its drops.</summary>
    private void Grant(LevelRewards rewards)
    {
        IReadOnlyList<Reward> bonus = rewards.FirstClear ? [Reward.Diamonds(rewards.Diamonds), .. rewards.Drops] : [.. rewards.Drops, Reward.Souls(rewards.Souls)];
        data.Rewards.Grant([.. bonus, Reward.Gold(rewards.Gold), Reward.HeroExp(rewards.HeroExp), Reward.AccountExp(rewards.AccountExp)]);
    }
}
