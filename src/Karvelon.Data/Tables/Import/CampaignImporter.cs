using System.Collections.Immutable;

namespace Karvelon.Data.Tables.Import;

/// <summary>A level as its chapter's file writes it, with each reward's parts joined by "_". A soul of "0" means none.</summary>
public sealed record LevelInfo(
    int Exp_user, int Gold, int Exp_hero, int Stamina, int Diamond, ImmutableArray<StarQuest> Quest, ImmutableArray<int> Count_quest,
    string First_reward, ImmutableArray<string> Second_reward, string Soul);

/// <summary>A map's star rewards as their file writes them: name, index and number joined by "_".</summary>
public sealed record StarRewardInfo(ImmutableArray<int> Star, ImmutableArray<string> Reward);

/// <summary>Builds the campaign's trees of levels, star rewards and waves from their flat files.</summary>
internal static class CampaignImporter
{
    public static ChapterData LoadDataChapter(TableReader reader, int chapter)
    {
        var maps = reader.Rows<LevelInfo, DataLevelReadJson>(TableFiles.Chapter(chapter), LevelId.LevelsPerChapter, ToLevel)
            .Chunk(LevelId.LevelsPerMap)
            .Select((levels, map) => new DataMapReadJson($"{map % LevelId.MapsPerMode + 1}", [.. levels]));
        return new([.. TableFiles.ModeNames.Zip(maps.Chunk(LevelId.MapsPerMode), (mode, pair) => new DataModeReadJson(mode, [.. pair]))]);
    }

    public static StarRewardData LoadStarReward(TableReader reader, int chapter)
    {
        var maps = reader.Rows<StarRewardInfo, StarRewardMap>(
            TableFiles.StarRewards(chapter), LevelId.ModesPerChapter * LevelId.MapsPerMode,
            (row, _) => new(row.Star, [.. row.Reward.Select(ToStarReward)]));
        return new([.. maps.Chunk(LevelId.MapsPerMode).Select(pair => new StarRewardMode([.. pair]))]);
    }

    public static Mission LoadDataMission(TableReader reader, int mode) =>
        new(TableImporter.Each(LevelId.Chapters, chapter =>
            new MissionChapter(TableImporter.Each(LevelId.MapsPerMode, map => LoadWaves(reader, chapter, mode, map)))));

    private static MissionMap LoadWaves(TableReader reader, int chapter, int mode, int map)
    {
        var files = TableFiles.Waves(chapter, mode, map);
        var turns = reader.Rows<MissionTurn>(files.Turns);
        var waves = reader.Rows<MissionWave, MissionWave>(
            files.Waves, (row, _) => row with { turn = Run(turns, row.Index, row.TotalTurn, "turns") });
        return new(reader.Rows<MissionLevel, MissionLevel>(
            files.Levels, LevelId.LevelsPerMap, (row, _) => row with { wave = Run(waves, row.Index, row.TotalWave, "waves") }));
    }

    private static ImmutableArray<T> Run<T>(ImmutableArray<T> rows, int first, int count, string what) =>
        first >= 0 && count >= 1 && count <= rows.Length - first
            ? rows.Slice(first, count)
            : throw new FormatException($"must take one or more of the {rows.Length} {what}, not {count} from row {first}");

    private static DataLevelReadJson ToLevel(LevelInfo row, int index)
    {
        var (name, first) = Joined.Named(row.First_reward, 2);
        var soul = row.Soul == "0" ? [0, 0] : Joined.Numbers(row.Soul, 2);
        return new(
            $"{index % LevelId.LevelsPerMap + 1}", row.Exp_user, row.Gold, row.Exp_hero, row.Stamina, row.Diamond, soul[0], soul[1],
            row.Quest, row.Count_quest, new([new(name, first[0], first[1], 0)]), new([.. row.Second_reward.Select(ToReplayReward)]));
    }

    private static InfoRewardLevel ToReplayReward(string text)
    {
        var (name, numbers) = Joined.Named(text, 3);
        return new(name, numbers[0], numbers[1], numbers[2]);
    }

    private static InfoRewardStar ToStarReward(string text)
    {
        var (name, numbers) = Joined.Named(text, 2);
        return new(name, numbers[0], numbers[1]);
    }
}
