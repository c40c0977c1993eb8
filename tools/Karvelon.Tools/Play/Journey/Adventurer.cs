using Karvelon.Data;
using Karvelon.Data.Profile;

namespace Karvelon.Tools.Play.Journey;

/// <summary>
/// Plays the campaign from an empty profile, by clicks and keys alone. It reads the profile but never writes it, and spends no
/// diamonds, buys nothing, watches no video and takes no revive: all that is left over for a person.
/// </summary>
public sealed class Adventurer
{
    public const int MostReplays = 5;

    private const int TriesAtAStar = 4;

    private readonly Playtest game;
    private readonly Tactics tactics;
    private readonly Navigator navigator;
    private readonly Collector collector;
    private readonly Outfitter outfitter;
    private readonly Trainer trainer;

    public Adventurer(Playtest game, Tactics tactics)
    {
        (this.game, this.tactics, navigator) = (game, tactics, new Navigator(game));
        (collector, outfitter, trainer) = (new(game, navigator), new(game, navigator), new(game, navigator));
    }

    /// <summary>Without this it fights on with the starter weapon, though it still trains and evolves.</summary>
    public bool ImprovesGear { get; init; } = true;

    /// <summary>Plays the levels in order, until the last is won or one is still lost after <see cref="MostReplays"/>.</summary>
    public IEnumerable<LevelRecord> PlayLevels()
    {
        foreach (var level in LevelId.All)
        {
            var record = Conquer(level);
            yield return record;
            if (!record.Last.IsWon)
                yield break;
        }
    }

    /// <summary>Goes back for each star that a level still lacks, and returns the quests that it could not meet.</summary>
    public List<StarQuest> HuntStars(LevelId level)
    {
        var (row, progress) = (game.Data.Tables.Level(level), game.Data.Campaign.Progress(level));
        for (var slot = 0; slot < row.Quest.Length; slot++)
        {
            for (var tries = 0; tries < TriesAtAStar && !progress.HasStar(slot); tries++)
                Play(level, Tactics.For(row.Quest[slot], row.Count_quest[slot]));
        }

        return [.. row.Quest.Where((_, slot) => !progress.HasStar(slot))];
    }

    private LevelRecord Conquer(LevelId level)
    {
        for (var attempt = 1; ; attempt++)
        {
            var bout = Play(level, tactics);
            if (bout.IsWon || attempt > MostReplays || level.Stage == 0)
                return new(level, attempt, bout, game.Data.Campaign.Progress(level).Stars);

            Grind(level);
        }
    }

    /// <summary>Sweeps the latest level of the last ten that allows it, or else replays the last one.</summary>
    private void Grind(LevelId stuckAt)
    {
        var recent = LevelId.All.Take(stuckAt.Stage).TakeLast(LevelId.LevelsPerMap).ToList();
        var swept = recent.FindLastIndex(level => game.Data.Campaign.Progress(level).Stars == SaveChapter.InfoLevel.StarCount);
        if (swept < 0)
        {
            Play(recent[^1], tactics);
            return;
        }

        navigator.Sweep(recent[swept]);
        RunErrands(recent[swept]);
    }

    private Bout Play(LevelId level, Tactics manner)
    {
        if (game.Data.player.firstTapToPlay)
            navigator.BeginGame();
        else
            navigator.BeginLevel(level);

        var bout = Bout.Fight(game, manner);
        navigator.LeaveBattle();
        RunErrands(level);
        return bout;
    }

    private void RunErrands(LevelId lastPlayed)
    {
        collector.ClaimRewards(lastPlayed);
        if (ImprovesGear)
        {
            collector.OpenChests();
            outfitter.ImproveGear();
        }

        outfitter.MakeRoom();
        trainer.Train();
    }
}
