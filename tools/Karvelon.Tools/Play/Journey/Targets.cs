using Karvelon.Data;
using Karvelon.Game.Battle;

namespace Karvelon.Tools.Play.Journey;

/// <summary>What the tables are tuned to, as the ways in which a campaign can fall short of it.</summary>
public static class Targets
{
    private const int LeastBossSeconds = 30;
    private const int MostSecondsStanding = 600;

    /// <summary>The last level of the first chapter's Hard mode.</summary>
    private static readonly LevelId EndOfHard = new(Chapter: 0, Mode: 1, LevelId.MapsPerMode - 1, LevelId.LevelsPerMap - 1);

    public static IEnumerable<string> MissedIn(LevelRecord record)
    {
        var name = PlayCommand.Title(record.Level);
        if (!record.Last.IsWon)
            yield return $"{name} is still lost after {record.Replays} replays or sweeps";
        else if (record.Level.Stage < LevelId.LevelsPerMap && record.Attempts > 1)
            yield return $"{name} is on the first map, and took {record.Attempts} attempts";
        if (record.Last is { IsWon: true, BossSeconds: < LeastBossSeconds })
            yield return $"the boss of {name} fell in {record.Last.BossSeconds:0.0} s";
    }

    /// <summary>Where a player who never improves the gear is stopped, or null if that one wins all of Hard.</summary>
    public static LevelId? WallWithoutGear(int seed, Tactics tactics)
    {
        using var game = new Playtest(seed);
        var last = new Adventurer(game, tactics) { ImprovesGear = false }.PlayLevels().Take(EndOfHard.Stage + 1).Last();
        return last.Last.IsWon ? null : last.Level;
    }

    /// <summary>Walks a party at par into a level's first arena, lets go of the keys, and says whether that is the end of it.</summary>
    public static bool FallsStandingStill(int seed, LevelId level)
    {
        using var game = new Playtest(seed);
        ParGear.Outfit(game, level);
        game.StartLevel(level);
        game.WalkUntil(() => game.Map.isLockWave);
        while (game.Battle is { Outcome: Outcome.Undecided, timeQuest: < MostSecondsStanding })
            game.Step();
        return game.Battle.Outcome == Outcome.Lost;
    }
}
