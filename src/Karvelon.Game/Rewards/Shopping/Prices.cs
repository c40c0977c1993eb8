using Karvelon.Data;

namespace Karvelon.Game.Rewards.Shopping;

/// <summary>How the shop and the offers write a price in money.</summary>
internal static class Prices
{
    public static string InMoney(double price) => DataParam.RoundNumber(price, 2) + "$";
}
