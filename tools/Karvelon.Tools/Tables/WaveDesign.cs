using System.Collections.Immutable;
using Karvelon.Data;
using Karvelon.Data.Tables;
using Karvelon.Game.Battle.Maps;

namespace Karvelon.Tools.Tables;

/// <summary>Turns the <see cref="WaveScripts"/> into turns: who comes in where, when, and how strong.</summary>
internal static class WaveDesign
{
    private const string Kinds = "basprcft";
    private const char Flyer = 'f';
    private const string Boss = "@";

    /// <summary>The gates are seen to rise first, and a boss waits for the camera.</summary>
    private const double FirstDelay = 0.4, Stagger = 0.7, BossDelay = 1;

    private static readonly Side Ahead = new(Floor: ["P6", "P7", "P8", "P9"], Air: ["A4", "A5", "A3"]);
    private static readonly Side Behind = new(Floor: ["P1", "P2"], Air: ["A1", "A2"]);

    public static ImmutableArray<ImmutableArray<MissionTurn>> Waves(LevelId id) =>
        [.. WaveScripts.Levels[id.Stage].Split(" | ").Select(wave => wave.Split(' ').Select(turn => Turn(id, turn)).ToImmutableArray())];

    private static MissionTurn Turn(LevelId id, string script)
    {
        var level = new Par(id.Stage).UnitLevel;
        if (script == Boss)
            return new([new UnitType(UnitRank.Boss, id.Map + 1).Number], [level], [BossDelay], [ArenaLayout.BossPoint]);

        // Those ahead come first, so that the hero has turned to face them when the others appear behind.
        var slash = script.IndexOf('/');
        (int Type, string Point)[] entries = [.. Ahead.Place(script[(slash + 1)..]), .. Behind.Place(script[..Math.Max(0, slash)])];
        return new(
            [.. entries.Select(entry => entry.Type)],
            [.. entries.Select(_ => level)],
            Curve.Fine(entries.Length - 1, place => FirstDelay + place * Stagger),
            [.. entries.Select(entry => entry.Point)]);
    }

    private static int TypeOf(char letter) =>
        new UnitType(char.IsUpper(letter) ? UnitRank.Miniboss : UnitRank.Enemy, Kinds.IndexOf(char.ToLowerInvariant(letter)) + 1).Number;

    /// <summary>The spawn points on one side of an arena, in the order in which a turn fills them.</summary>
    private sealed record Side(ImmutableArray<string> Floor, ImmutableArray<string> Air)
    {
        public IEnumerable<(int Type, string Point)> Place(string letters)
        {
            var (walkers, flyers) = (0, 0);
            foreach (var letter in letters)
                yield return (TypeOf(letter), char.ToLowerInvariant(letter) == Flyer ? Air[flyers++] : Floor[walkers++]);
        }
    }
}
