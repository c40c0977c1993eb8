using System.Collections.Immutable;

namespace Karvelon.Data.Tables;

/// <summary>One chapter's rewards for collected stars, by mode and map.</summary>
public sealed record StarRewardData(ImmutableArray<StarRewardMode> dataStarRewardMode);

/// <summary>The star rewards of one mode, by map.</summary>
public sealed record StarRewardMode(ImmutableArray<StarRewardMap> starRewardMap);

/// <summary>Reward k can be claimed once the map's levels hold <c>Star[k]</c> stars between them.</summary>
public sealed record StarRewardMap(ImmutableArray<int> Star, ImmutableArray<InfoRewardStar> infoRewardStar);

/// <summary>"GOLD", "GEM", "SOUL", "STONE" or "SILVERKEY"; the last two name their row among the stones and keys.</summary>
public sealed record InfoRewardStar(string Name, int indexInData, int Number);
