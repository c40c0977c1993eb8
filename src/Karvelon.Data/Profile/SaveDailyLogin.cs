namespace Karvelon.Data.Profile;

/// <summary>One day of the login calendar.</summary>
public sealed class SaveDailyLogin
{
    public RewardCode type { get; set; }
    public int number { get; set; }

    /// <summary>1 when a video can double it.</summary>
    public int videoBonus { get; set; }
}
