using Karvelon.Data;
using Karvelon.Game.Ui;

namespace Karvelon.Game.Rewards.Chests;

/// <summary>How much is made of a reward of some rarity. Souls have none.</summary>
public readonly record struct Prestige(COLORITEM? Rarity)
{
    public Color Color => Rarity is { } rarity ? Palette.Of(rarity) : Palette.Soul;

    /// <summary>Worth a moment's suspense and a halo.</summary>
    public bool IsRare => Rarity >= COLORITEM.Ultrarare;

    /// <summary>Worth everything we have.</summary>
    public bool IsGrand => Rarity >= COLORITEM.Epic;
}
