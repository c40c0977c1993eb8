namespace Karvelon.Data.Profile;

/// <summary>Today's video-reward steps, and the special reward that is worked towards over several days.</summary>
public sealed class SaveVideoReward
{
    /// <summary>The videos that earn the special reward.</summary>
    public const int SpecialTarget = 10;

    /// <summary>What <see cref="countWatchVideoReward"/> holds from the special reward's claim until the next day.</summary>
    public const int SpecialClaimed = -1;

    public List<InfoVideoReward> infoVideoReward { get; set; } = [];
    public int countWatchVideoReward { get; set; }
    public ListItemRewardInfo specialReward { get; set; } = new();

    /// <summary>What one video pays.</summary>
    public sealed class InfoVideoReward
    {
        public List<ListItemRewardInfo> itemVideoReward { get; set; } = [];
        public bool watched { get; set; }
    }
}
