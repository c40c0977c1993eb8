using Karvelon.Data.Tables;

namespace Karvelon.Game.Battle.Maps;

/// <summary>An arena's spawn points, by name.</summary>
public sealed class SpawnEnemy : Node
{
    private readonly Dictionary<string, PointInssEnemy> pointInssEne;

    public SpawnEnemy(ArenaLayout layout) : base("SpawnEnemy") =>
        pointInssEne = layout.SpawnPoints().ToDictionary(point => point.Name, point => Add(new PointInssEnemy(point.Name, point.Position)));

    /// <summary>Hands each of a turn's enemies to its point.</summary>
    public void LoadInfoEnemyInss(MissionTurn turn)
    {
        for (var i = 0; i < turn.TypeEnemy.Length; i++)
            pointInssEne[turn.LocationAppear[i]].Await(UnitType.Of(turn.TypeEnemy[i]), turn.LevelEnemy[i], (float)turn.TimeAppear[i]);
    }
}
