namespace Karvelon.Data.Profile;

/// <summary>One hero's row of rune-support slots: either its own six or its skills' four.</summary>
public sealed class SaveSlotRuneSupport
{
    public List<InfoSaveSlotRune> infoSaveSlotRune { get; set; } = [];

    /// <summary>One slot, which opens at a hero level or for diamonds.</summary>
    public sealed class InfoSaveSlotRune
    {
        public int indexData { get; set; }
        public bool unlock { get; set; }
        public int levelUnlock { get; set; }
        public int Diamond_unlock { get; set; }
        public bool isNew { get; set; } = true;
        public SaveRuneSupport myRuneSupport { get; set; } = new();

        public void Unlock() => unlock = true;
    }
}
