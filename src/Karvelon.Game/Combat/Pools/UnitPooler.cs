namespace Karvelon.Game.Combat.Pools;

/// <summary>How to build the copies of one pool, and how many to build when the scene starts.</summary>
public sealed record UnitPooler<TPool, TCopy>(TPool Pool, int Amount, Func<TCopy> Build);
