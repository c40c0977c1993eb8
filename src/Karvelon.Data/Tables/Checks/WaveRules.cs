/*
 * Judges the unit stats and then every level's waves, and records broken rules in the shared
 * Findings. Units are filed by rank and kind, and a turn names its enemies by type number and
 * level, so CheckTurn looks each one up in those same unit tables. CheckLevel lines up all turns
 * of a level to see which is last, which decides where a boss may stand. TableRules judges the
 * campaign, shop and reward tables only if this finds nothing.
 */
using System.Collections.Immutable;
using Karvelon.Data.Tables.Import;

namespace Karvelon.Data.Tables.Checks;

/// <summary>The rules of the unit stats and the waves. What also needs a level's map or a unit's clips is checked with those.</summary>
internal sealed class WaveRules(GameTables tables, Findings findings)
{
    private const int TutorialArenas = 2, TutorialEnemy = 1;

    /// <summary>The first boss summons the first five kinds, at levels up to 5.</summary>
    private const int SummonedKinds = 5, SummonedLevels = 5;

    public void Check()
    {
        foreach (var rank in Enum.GetValues<UnitRank>())
        {
            // Kinds count from 1 and the array from 0, hence the added 1 here and the subtracted 1
            // in CheckTurn.
            foreach (var (index, levels) in tables.Units(rank).Kinds.Index())
                CheckUnit(new(rank, index + 1), levels);
        }

        foreach (var id in LevelId.All)
            CheckLevel(id);
    }

    private void CheckUnit(UnitType type, ImmutableArray<UnitStats> levels)
    {
        var file = TableFiles.Unit(type);
        // Enemy kinds 1 to 5 need five rows, one for each level they can be summoned at. Enemy
        // kind 6, and minibosses and bosses of any kind, need only one.
        var fewest = type is { Rank: UnitRank.Enemy, Kind: <= SummonedKinds } ? SummonedLevels : 1;
        findings.At(file).Require(levels.Length >= fewest, $"must hold at least {fewest} rows");
        foreach (var (stats, at) in findings.Rows(file, levels))
        {
            at.Require(
                stats is { Hp: > 0, SpeedMove: > 0, Damage: >= 0, Def: >= 0, Attack_speed: >= 0 },
                "Hp and SpeedMove must be above 0, and no stat negative");
        }
    }

    private void CheckLevel(LevelId id)
    {
        var files = TableFiles.Waves(id.Chapter, id.Mode, id.Map);
        var waves = tables.Waves(id).wave;
        // The turns of all waves lie in one file, and wave.Index is the row of a wave's first
        // turn: with an Index of 12, its third turn is reported at row 14. Flattening also makes
        // the final element the last turn of the last wave.
        var turns = waves
            .SelectMany(wave => wave.turn.Select((turn, index) => (turn, at: findings.At(files.Turns, wave.Index + index))))
            .ToArray();
        foreach (var (index, (turn, at)) in turns.Index())
        {
            CheckTurn(turn, at);
            var boss = turn.TypeEnemy.Any(type => UnitType.Of(type).Rank == UnitRank.Boss);
            var last = index == turns.Length - 1;
            // A boss next to another enemy fails even in the last turn, and a boss alone fails in
            // any earlier one.
            at.Require(!boss || (last && turn.TypeEnemy.Length == 1), "a boss must be alone in the last turn of the last wave");
            // Binds one way only: a level that is not a boss level may still end with a boss.
            at.Require(boss || !last || !id.IsBossLevel, "a map's last level must end with a boss");
        }

        if (id.Stage == 0)
        {
            // Take yields fewer waves without complaint, so the count is tested first; otherwise a
            // tutorial of one wave would pass. Only each wave's opening turn is held to the single
            // enemy.
            findings.At(files.Levels, 0).Require(
                waves.Length >= TutorialArenas && waves.Take(TutorialArenas).All(wave => wave.turn[0].TypeEnemy is [TutorialEnemy]),
                "the tutorial's two waves must each open with one enemy of kind 1");
        }
    }

    private void CheckTurn(MissionTurn turn, Place at)
    {
        at.Require(
            Shapes.OneLength(turn.TypeEnemy.Length, turn.LevelEnemy.Length, turn.TimeAppear.Length, turn.LocationAppear.Length),
            "the four arrays must be of one length, and not empty");
        // Two enemies of one turn may not share a spawn point, though later turns may use it
        // again.
        at.Require(turn.LocationAppear.Distinct().Count() == turn.LocationAppear.Length, "the spawn points must differ");
        at.Require(turn.TimeAppear.All(delay => delay >= 0), "TimeAppear must not be negative");
        // Zip ends with the shorter array, so arrays of unequal length, already recorded above, do
        // not make this loop throw.
        foreach (var (type, level) in turn.TypeEnemy.Select(UnitType.Of).Zip(turn.LevelEnemy))
        {
            // A type that does not exist has no entry in Kinds, so the lookup below must be
            // skipped for it; the turn's other enemies are still judged.
            if (!at.Require(type.Exists, $"{type.Number} is not a unit type"))
                continue;
            // Kind 3 at level 4 reads Kinds[2] and needs row 3. Level 0 becomes row -1, which
            // HasRow turns down.
            at.Require(tables.Units(type.Rank).Kinds[type.Kind - 1].HasRow(level - 1), $"{type.Number} has no stats for level {level}");
        }
    }
}
