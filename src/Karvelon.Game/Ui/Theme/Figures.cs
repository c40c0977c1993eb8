namespace Karvelon.Game.Ui;

/// <summary>How the game writes its numbers, so that one figure reads the same on every screen and in every language.</summary>
public static class Figures
{
    /// <summary>The decimals of the critical rate, on every screen that shows it.</summary>
    public const int CritRateDecimals = 1;

    /// <summary>Gold, diamonds, souls or experience: whole, though the profile may hold a fraction.</summary>
    public static Phrase Amount(double amount) => Phrase.Number(amount, 0);

    /// <summary>A share from 0 to 1 as a percentage with one decimal, such as the way to the next level.</summary>
    public static Phrase Share(double share) => Phrase.Number(share * 100, 1) + "%";
}
