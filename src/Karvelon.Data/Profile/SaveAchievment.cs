namespace Karvelon.Data.Profile;

/// <summary>Progress through the tiers of one achievement.</summary>
public sealed class SaveAchievment
{
    /// <summary>The tier being worked on.</summary>
    public int currentLevel { get; set; }
    public int currentProcess { get; set; }

    /// <summary>Every tier has been claimed.</summary>
    public bool done { get; set; }

    /// <summary>The current tier is ready to be claimed.</summary>
    public bool claim { get; set; }
}
