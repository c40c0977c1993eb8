using System.Text.Json.Serialization;

namespace Karvelon.Data.Profile;

/// <summary>The player's progress through one chapter: three modes of two maps of ten levels.</summary>
public sealed class SaveChapter
{
    public string Name { get; set; } = "";
    public List<InfoMode> infoMode { get; set; } = [];
    public bool unlockChapter { get; set; }

    public void InitAllMode()
    {
        infoMode = [new() { Name = "Normal" }, new() { Name = "Hard" }, new() { Name = "Nightmare" }];
        infoMode.ForEach(mode => mode.InitAllMap());
    }

    /// <summary>Progress through one difficulty mode.</summary>
    public sealed class InfoMode
    {
        public string Name { get; set; } = "";
        public bool unlockMode { get; set; }
        public List<InfoMap> infoMap { get; set; } = [];

        public void InitAllMap()
        {
            infoMap = [.. Enumerable.Range(1, LevelId.MapsPerMode).Select(number => new InfoMap { Name = $"{number}" })];
            infoMap.ForEach(map => map.InitAllLevel());
        }
    }

    /// <summary>Progress through one map.</summary>
    public sealed class InfoMap
    {
        public string Name { get; set; } = "";

        /// <summary>The furthest level that is open.</summary>
        public int bestLevel { get; set; }
        public List<InfoLevel> infoLevel { get; set; } = [];

        public void InitAllLevel() =>
            infoLevel = [.. Enumerable.Range(1, LevelId.LevelsPerMap).Select(number => new InfoLevel { Name = $"{number}" })];
    }

    /// <summary>One level's stars and locks.</summary>
    public sealed class InfoLevel
    {
        public const int StarCount = 3;

        public string Name { get; set; } = "";
        public bool star1 { get; set; }
        public bool star2 { get; set; }
        public bool star3 { get; set; }

        /// <summary>Not cleared yet.</summary>
        public bool isFirstTime { get; set; } = true;
        public bool unlockLevel { get; set; }

        /// <summary>How many of its stars are earned.</summary>
        [JsonIgnore]
        public int Stars => (star1 ? 1 : 0) + (star2 ? 1 : 0) + (star3 ? 1 : 0);

        public bool HasStar(int slot) => slot switch { 0 => star1, 1 => star2, _ => star3 };

        public void SetStar(int slot)
        {
            star1 |= slot == 0;
            star2 |= slot == 1;
            star3 |= slot == 2;
        }
    }
}
