using Karvelon.Data.Profile;
using Karvelon.Data.Tables;

namespace Karvelon.Data.Rules;

/// <summary>The reward that gathers for up to eight hours between claims: gold, experience and a few drawn extras.</summary>
public sealed class IdleReward(DataController data)
{
    public const int PeriodSeconds = 8 * 60 * 60;

    private const int LevelsPerBand = 20;

    /// <summary>What a draw can come to, in the order that a row's chances are laid out.</summary>
    private enum Outcome
    {
        Other,
        Empty,
        Item,
        Stone,
        Diamonds,
    }

    private Player Player => data.player;

    /// <summary>Brings the period's seconds and amounts up to the clock. Once the period is full they stay as they are.</summary>
    public void CalcualateTimeAfk()
    {
        if (Player.timeAfkCalculate1 >= PeriodSeconds)
            return;
        double seconds = Math.Min((float)Math.Abs((data.Now - Player.beginAfk).TotalSeconds), PeriodSeconds);
        Player.timeAfkCalculate1 = seconds;
        Player.goldAfk = seconds * data.AccountLevel.GoldAfk;
        Player.expAfk = seconds * data.AccountLevel.ExpAfk;
        Player.expHeroAfk = seconds * data.AccountLevel.ExpHeroAfk;
    }

    /// <summary>Draws the extras that the period has earned since this was last called.</summary>
    public void CalculateAfkReward()
    {
        // The bands are levels 0 to 20, 21 to 40 and so on; beyond the last there are no extras.
        var band = Math.Max(Player.currentLevel - 1, 0) / LevelsPerBand;
        if (band < data.Tables.afkRewardData.Length)
            AddAfkRewardToList(data.Tables.afkRewardData[band]);
    }

    /// <summary>The gold, the account's experience and the heroes', so many times over, and then the extras, as they are shown.</summary>
    public IReadOnlyList<Reward> Gathered(int times = 1)
    {
        var (gold, account, heroes) = Amounts(times);
        return [gold, account, heroes, .. Extras];
    }

    /// <summary>Pays all that has gathered and starts a new period. A video doubles the gold and experience, not the extras.</summary>
    public IReadOnlyList<Reward> RewardAfk(bool doubled = false)
    {
        var times = doubled ? 2 : 1;
        var shown = Gathered(times);

        // The account's experience is paid before the gold that is shown first.
        var (gold, account, heroes) = Amounts(times);
        data.Rewards.Grant([account, gold, heroes, .. Extras]);
        ClearAfkRewardList();
        data.Quests.DoAchievment(Achievement.ClaimIdleRewards, 1);
        return shown;
    }

    private IEnumerable<Reward> Extras => Player.itemRewardAfk.Select(Reward.OfIdle);

    private (Reward Gold, Reward AccountExp, Reward HeroExp) Amounts(int times) =>
        (Reward.Gold(Player.goldAfk * times), Reward.AccountExp(Player.expAfk * times), Reward.HeroExp(Player.expHeroAfk * times));

    internal void ClearAfkRewardList()
    {
        Player.beginAfk = data.Now;
        Player.endAfk = Player.beginAfk.AddSeconds(PeriodSeconds);
        (Player.timeAfkCalculate1, Player.timeAfkCalculate2) = (0, PeriodSeconds);
        (Player.goldAfk, Player.expAfk, Player.expHeroAfk) = (0, 0, 0);
        Player.indexAfkReward = 0;
        Player.itemRewardAfk.Clear();
        Player.currentAnimChest = Player.EmptyChest;
    }

    private void AddAfkRewardToList(AfkRewardData table)
    {
        var reached = data.Tables.afkRewardData[0].dataAfkReward.Count(threshold => Player.timeAfkCalculate1 >= threshold.Time);
        if (reached <= Player.indexAfkReward)
            return;
        Player.indexAfkReward = reached;

        // A draw that came to nothing left no entry, so it gets another try whenever a threshold is reached.
        for (var draw = Player.itemRewardAfk.Count; draw < reached; draw++)
        {
            if (Draw(table.dataAfkReward[reached - 1]) is { } extra)
                Player.itemRewardAfk.Add(extra);
        }
    }

    private ListItemRewardInfo? Draw(DataAfkRewardReadJson row)
    {
        double[] chances = [row.rate_other, row.rate_empty, row.rate_item, row.rate_stone, row.rate_gem];
        switch ((Outcome)Draws.Band(data.Random.RollPercent(), chances))
        {
            case Outcome.Item:
                var rarity = DrawRarity(row.rateItems);
                return data.Items.DrawEntry(data.Random.PickEquipmentKind(), rarity);
            case Outcome.Stone:
                return data.Items.DrawEntry(TYPEITEM.STONE, DrawRarity(row.rateStones));
            case Outcome.Diamonds:
                return new() { type = ListItemRewardInfo.IdleDiamond, indexInData = row.Gem };
            default:
                return null;
        }
    }

    private COLORITEM DrawRarity(IEnumerable<int> chances) =>
        (COLORITEM)Math.Max(Draws.Band(data.Random.RollPercent(), chances.Select(chance => (double)chance)), 0);
}
