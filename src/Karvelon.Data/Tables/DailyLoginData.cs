using System.Collections.Immutable;

namespace Karvelon.Data.Tables;

/// <summary>The login calendar, a row a day.</summary>
public sealed record DailyLoginData(ImmutableArray<InfoRewardDailyLogin> infoRewardDailyLogin);

/// <summary>A day's reward. <c>heso</c> multiplies the count for each twenty account levels; a video bonus of 1 offers double.</summary>
public sealed record InfoRewardDailyLogin(RewardCode Type, int Count, int Videobonus, ImmutableArray<int> heso);
