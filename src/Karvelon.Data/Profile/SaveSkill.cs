namespace Karvelon.Data.Profile;

/// <summary>One hero's seven skills.</summary>
public sealed class SaveSkill
{
    public List<InfoSkill> infoSaveSkill { get; set; } = [];

    /// <summary>One skill, with the numbers of its current level.</summary>
    public sealed class InfoSkill
    {
        public bool unlock { get; set; }
        public int levelUnlock { get; set; }
        public int Diamond_unlock { get; set; }
        public int Level { get; set; }
        public int goldUpgrade { get; set; }
        public double Damage { get; set; }
        public double cooldown { get; set; }
        public int indexInData { get; set; }
        public List<int> typeRune { get; set; } = [];

        public void Unlock() => unlock = true;

        /// <summary>Gives the skill its two empty rune-support sockets.</summary>
        public void CreateRuneSupportBegin() => typeRune.AddRange([-1, -1]);
    }
}
