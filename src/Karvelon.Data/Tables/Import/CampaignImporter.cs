/*
 * Turns the flat rows of a chapter's files into trees of modes, maps and levels by cutting them
 * into chunks. Nothing in a row is used to place it, so the order of rows decides where each
 * lands: level by level within a map, map by map within a mode. The reader converts each row
 * through a PushData method, which splits the joined reward texts, and the load methods then group
 * the results.
 */
using System.Collections.Immutable;

namespace Karvelon.Data.Tables.Import;

/// <summary>A level as its chapter's file writes it, with each reward's parts joined by "_". A soul of "0" means none.</summary>
[CarriedColumns("Level")]
public sealed record LevelInfo(
    int Exp_user, int Gold, int Exp_hero, int Stamina, int Diamond, ImmutableArray<StarQuest> Quest, ImmutableArray<int> Count_quest,
    string First_reward, ImmutableArray<string> Second_reward, string Soul);

/// <summary>A map's star rewards as their file writes them: name, index and number joined by "_".</summary>
public sealed record StarRewardInfo(ImmutableArray<int> Star, ImmutableArray<string> Reward);

/// <summary>Builds the campaign's trees of levels and star rewards from their flat files.</summary>
internal static class CampaignImporter
{
    public static ChapterData LoadDataChapter(TableReader reader, int chapter)
    {
        // The map number runs on through the whole chapter, and the remainder starts the names
        // again in each mode: with two maps to a mode, maps 0 to 3 would be named 1, 2, 1, 2.
        var maps = reader.Rows<LevelInfo, DataLevelReadJson>(TableFiles.Chapter(chapter), LevelId.LevelsPerChapter, PushDataToChapter)
            .Chunk(LevelId.LevelsPerMap)
            .Select((levels, map) => new DataMapReadJson($"{map % LevelId.MapsPerMode + 1}", [.. levels]));
        // Modes get their names by position, so ModeNames must stand in the order in which the
        // file lists its modes.
        return new([.. TableFiles.ModeNames.Zip(maps.Chunk(LevelId.MapsPerMode), (mode, pair) => new DataModeReadJson(mode, [.. pair]))]);
    }

    public static StarRewardData LoadStarReward(TableReader reader, int chapter)
    {
        // Here a row is a whole map, so the file has one for each map of each mode, and a single
        // cut by mode is enough. The row index is dropped because these maps carry no name.
        var maps = reader.Rows<StarRewardInfo, StarRewardMap>(
            TableFiles.StarRewards(chapter), LevelId.ModesPerChapter * LevelId.MapsPerMode,
            (row, _) => PushDataToStarReward(row));
        return new([.. maps.Chunk(LevelId.MapsPerMode).Select(pair => new StarRewardMode([.. pair]))]);
    }

    /// <summary>
    /// The index is the row within the chapter's file; its remainder numbers the levels from 1
    /// again in each map.
    /// </summary>
    private static DataLevelReadJson PushDataToChapter(LevelInfo row, int index)
    {
        var (name, first) = Joined.Named(row.First_reward, 2);
        // A lone "0" has no second part to split off, so it is caught first and becomes two zeros.
        // "3_5" gives 3 and 5.
        var soul = row.Soul == "0" ? [0, 0] : Joined.Numbers(row.Soul, 2);
        // A first reward is written with two numbers and a replay reward with three, so the last
        // field is filled with 0 here.
        return new(
            $"{index % LevelId.LevelsPerMap + 1}", row.Exp_user, row.Gold, row.Exp_hero, row.Stamina, row.Diamond, soul[0], soul[1],
            row.Quest, row.Count_quest, new([new(name, first[0], first[1], 0)]), new([.. row.Second_reward.Select(ToReplayReward)]));
    }

    private static InfoRewardLevel ToReplayReward(string text)
    {
        var (name, numbers) = Joined.Named(text, 3);
        return new(name, numbers[0], numbers[1], numbers[2]);
    }

    private static StarRewardMap PushDataToStarReward(StarRewardInfo row) => new(row.Star, [.. row.Reward.Select(ToStarReward)]);

    /// <summary>
    /// "GEM_0_50" gives the name GEM, the index 0 and the number 50. Rewards keep their order in
    /// the row, as the Star values do.
    /// </summary>
    private static InfoRewardStar ToStarReward(string text)
    {
        var (name, numbers) = Joined.Named(text, 2);
        return new(name, numbers[0], numbers[1]);
    }
}
