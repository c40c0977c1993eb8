namespace Karvelon.Data.Rules;

/// <summary>What one win or sweep paid. Only a first clear pays diamonds, and only a replay or a sweep may pay souls.</summary>
/// <param name="Drops">The items or the rune support; never empty.</param>
public sealed record LevelRewards(
    bool FirstClear, IReadOnlyList<Reward> Drops, int Gold, int HeroExp, int AccountExp, int Diamonds = 0, int Souls = 0);
