/*
 * Derives a level's three star targets from its designed waves, so they move when the waves are
 * edited. Of flattens the waves into unit ranks and takes from them an estimated clear time and a
 * head count. Mastery and Style then pick the second and third quest from the stage's remainder by
 * 3 and by 7.
 */
using System.Collections.Immutable;
using Karvelon.Data;
using Karvelon.Data.Tables;

namespace Karvelon.Tools.Tables;

/// <summary>A level's three stars: one for winning, one for winning well, one for style. Targets follow the level's waves.</summary>
internal static class StarQuestDesign
{
    private const int SecondsPerWave = 15, SecondsPerEnemy = 4, SecondsPerMiniboss = 20, SecondsPerBoss = 100;

    public static ImmutableArray<(StarQuest Type, int Target)> Of(LevelId id)
    {
        var waves = WaveDesign.Waves(id);
        var ranks = waves.SelectMany(wave => wave).SelectMany(turn => turn.TypeEnemy).Select(type => UnitType.Of(type).Rank).ToArray();
        // Minibosses count here but bosses do not; Style caps combos at twice this number and
        // skill kills at half of it.
        var enemies = ranks.Count(rank => rank != UnitRank.Boss);
        var seconds = waves.Length * SecondsPerWave + ranks.Sum(Seconds);
        return [(StarQuest.Clear, 1), Mastery(id, seconds, enemies), Style(id, enemies)];
    }

    /// <summary>
    /// Clear time rounds up to ten seconds: stage 1 has 3 waves and 14 ordinary enemies, so 45 + 56
    /// = 101 becomes 110.
    /// </summary>
    private static (StarQuest, int) Mastery(LevelId id, int seconds, int enemies) => (id.Stage % 3) switch
    {
        0 => (StarQuest.HpLeft, (id.IsBossLevel ? 30 : 50) + 10 * id.Mode),
        1 => (StarQuest.ClearTime, (seconds + 9) / 10 * 10),
        _ => (StarQuest.HitsTaken, (id.IsBossLevel ? 14 : 8) + enemies / 5),
    };

    // Swaps come last in the cycle, by when the gunner has joined.
    private static (StarQuest, int) Style(LevelId id, int enemies) => (id.Stage % 7) switch
    {
        0 or 4 => (StarQuest.Combo, Math.Min(25 + 5 * (id.Stage / 20), 2 * enemies)),
        1 => (StarQuest.SkillsUsed, 4 + id.Stage / 10),
        2 => (StarQuest.FlashesUsed, 5 + id.Stage / 20),
        3 or 5 => (StarQuest.SkillKills, Math.Min(3 + id.Stage / 10, enemies / 2)),
        _ => (StarQuest.HeroSwaps, 1 + id.Mode),
    };

    private static int Seconds(UnitRank rank) => rank switch
    {
        UnitRank.Boss => SecondsPerBoss,
        UnitRank.Miniboss => SecondsPerMiniboss,
        _ => SecondsPerEnemy,
    };
}
