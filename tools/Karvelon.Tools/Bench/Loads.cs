using Karvelon.Data;
using Karvelon.Data.Tables;
using Karvelon.Tools.Play;

namespace Karvelon.Tools.Bench;

/// <summary>The heaviest work that the game can be given.</summary>
internal static class Loads
{
    private const int EnemyKinds = 8;

    /// <summary>The level that brings the most enemies at once; of several, the one with the most in all.</summary>
    public static LevelId MostCrowded => LevelId.All.MaxBy(level => (Turns(level).Max(Size), Turns(level).Sum(Size)));

    public static LevelId LastBoss => LevelId.All.Last();

    public static string Describe(LevelId level) => $"{level.Chapter + 1}-{level.Map + 1}-{level.Level + 1}, mode {level.Mode}";

    /// <summary>Brings so many enemies of all kinds into the arena.</summary>
    public static void SpawnCrowd(this Playtest playtest, int count)
    {
        for (var i = 0; i < count; i++)
            playtest.Spawn(1 + i % EnemyKinds, float.Lerp(BattleSetup.Yard.Left + 2, BattleSetup.Yard.Right - 2, (i + 0.5f) / count));
    }

    private static IEnumerable<MissionTurn> Turns(LevelId level) => Playtest.Content.Tables.Waves(level).wave.SelectMany(wave => wave.turn);

    private static int Size(MissionTurn turn) => turn.TypeEnemy.Length;
}
