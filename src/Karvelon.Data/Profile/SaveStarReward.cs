namespace Karvelon.Data.Profile;

/// <summary>Which of one chapter's star rewards have been claimed.</summary>
public sealed class SaveStarReward
{
    public List<StarRewardMode> starRewardMode { get; set; } = [];

    public void InitMode()
    {
        starRewardMode = [.. Enumerable.Range(0, LevelId.ModesPerChapter).Select(_ => new StarRewardMode())];
        starRewardMode.ForEach(mode => mode.InitMap());
    }

    /// <summary>The star rewards of one mode's maps.</summary>
    public sealed class StarRewardMode
    {
        public List<StarRewardMap> infoStarRewardMap { get; set; } = [];

        public void InitMap()
        {
            infoStarRewardMap = [.. Enumerable.Range(0, LevelId.MapsPerMode).Select(_ => new StarRewardMap())];
            infoStarRewardMap.ForEach(map => map.InitStarReward());
        }
    }

    /// <summary>One map's four star rewards.</summary>
    public sealed class StarRewardMap
    {
        public List<InfoStarReward> infoStarReward { get; set; } = [];

        public void InitStarReward() => infoStarReward = [new(), new(), new(), new()];
    }

    /// <summary>One star reward; done once it is claimed.</summary>
    public sealed class InfoStarReward
    {
        public bool done { get; set; }
    }
}
