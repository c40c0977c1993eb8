namespace Karvelon.Data.Profile;

/// <summary>A drawn reward waiting to be paid: an item's row or, with a negative type, an amount of currency.</summary>
public sealed class ListItemRewardInfo
{
    /// <summary>The currency types. The video steps and the idle reward number them differently.</summary>
    public const int VideoGold = -1, VideoDiamond = -2, IdleDiamond = -1;

    /// <summary>A <see cref="TYPEITEM"/> value, or one of the currency types.</summary>
    public int type { get; set; }

    /// <summary>The item's row, or the currency's amount.</summary>
    public int indexInData { get; set; }
    public COLORITEM color { get; set; }
}
