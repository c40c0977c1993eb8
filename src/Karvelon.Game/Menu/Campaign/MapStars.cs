/*
 * Joins a map's star thresholds and rewards from the tables with the player's record of what has
 * been claimed. The star count is taken once, at construction, so a new instance is needed after
 * more stars are won, whereas claims are read live.
 */
using Karvelon.Data;
using Karvelon.Data.Profile;
using Karvelon.Data.Rules;
using Karvelon.Data.Tables;

namespace Karvelon.Game.Menu.Campaign;

/// <summary>The stars won on the map that a level is on, and the rewards that they open.</summary>
public sealed class MapStars(DataController data, LevelId level)
{
    private const int Most = LevelId.LevelsPerMap * SaveChapter.InfoLevel.StarCount;

    private readonly StarRewardMap row = data.Tables.starRewardData[level.Chapter].dataStarRewardMode[level.Mode].starRewardMap[level.Map];
    /// <summary>
    /// This is the profile's own list, not a copy, so marking an entry done in Claim changes the
    /// saved data.
    /// </summary>
    private readonly List<SaveStarReward.InfoStarReward> saved =
        data.saveStarReward[level.Chapter].starRewardMode[level.Mode].infoStarRewardMap[level.Map].infoStarReward;

    public int countStar { get; } = data.Campaign.MapProgress(level).infoLevel.Sum(progress => progress.Stars);

    public string Tally => $"{countStar}/{Most}";

    public IReadOnlyList<int> Thresholds => row.Star;

    public bool AnyToClaim => Enumerable.Range(0, Thresholds.Count).Any(CanClaim);

    public Reward RewardOf(int index) => Reward.Of(row.infoRewardStar[index]);

    public bool IsClaimed(int index) => saved[index].done;

    /// <summary>
    /// Reaching the threshold exactly is enough: with 10 stars, a reward at 10 can be claimed and
    /// one at 11 can't.
    /// </summary>
    public bool CanClaim(int index) => !IsClaimed(index) && countStar >= Thresholds[index];

    public IReadOnlyList<Reward> Claim(int index)
    {
        saved[index].done = true;
        return data.Rewards.Grant([RewardOf(index)]);
    }
}
