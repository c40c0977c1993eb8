/*
 * Writes three flat lists for each map, in which a level points to its run of waves and a wave to
 * its run of turns, by start index and length.
 */
using Karvelon.Data;
using Karvelon.Data.Tables;
using Karvelon.Data.Tables.Import;

namespace Karvelon.Tools.Tables;

/// <summary>Flattens the designed waves into each map's lists of levels, waves and turns.</summary>
internal static class WaveFiles
{
    public static IEnumerable<TableFile> Files() => LevelId.All.Chunk(LevelId.LevelsPerMap).SelectMany(Map);

    private static IEnumerable<TableFile> Map(LevelId[] ids)
    {
        List<MissionLevel> levels = [];
        List<MissionWave> waves = [];
        List<MissionTurn> turns = [];
        foreach (var level in ids.Select(WaveDesign.Waves))
        {
            // The start is the count before this level's waves are added: with levels of 2 and 3
            // waves, the entries are (0, 2) and (2, 3).
            levels.Add(new(waves.Count, level.Length));
            foreach (var wave in level)
            {
                waves.Add(new(turns.Count, wave.Length));
                turns.AddRange(wave);
            }
        }

        var files = TableFiles.Waves(ids[0].Chapter, ids[0].Mode, ids[0].Map);
        return [TableFile.Of(files.Levels, levels), TableFile.Of(files.Waves, waves), TableFile.Of(files.Turns, turns)];
    }
}
