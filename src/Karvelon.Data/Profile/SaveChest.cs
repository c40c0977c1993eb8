namespace Karvelon.Data.Profile;

/// <summary>One chest tab: its silver chest, then its gold chest.</summary>
public sealed class SaveChest
{
    public List<InfoChest> infoChest { get; set; } = [];

    /// <summary>One chest's free and video openings.</summary>
    public sealed class InfoChest
    {
        public int countOpenVideoSilver { get; set; } = 3;
        public int countOpenVideoGold { get; set; } = 3;

        /// <summary>When the next free opening comes.</summary>
        public DateTime endTime { get; set; }
        public bool free { get; set; } = true;

        /// <summary>The seconds left until <see cref="endTime"/>.</summary>
        public double timeCount { get; set; }
    }
}
