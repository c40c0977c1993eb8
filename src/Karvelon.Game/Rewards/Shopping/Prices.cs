namespace Karvelon.Game.Rewards.Shopping;

/// <summary>How the shop and the offers write a price in money.</summary>
internal static class Prices
{
    public static Phrase InMoney(double price) => Phrase.Number(price, 2) + "$";
}
