using Karvelon.Game.Combat.Pools;

namespace Karvelon.Game.Rewards.Idle;

/// <summary>One half of the idle battle: a hero, and the enemies that come at it from the edge of the view that it faces.</summary>
public sealed class AfkSide(HeroAfkController hero, PoolManager<AfkPool, UnitParent> units)
{
    private const int MostEnemies = 5;
    private const float BeyondEdge = 3;

    private readonly List<EnemyAfkController> enemies = new(MostEnemies);
    private float timeSpawn;

    public HeroAfkController Hero => hero;

    /// <summary>The living ones.</summary>
    public IReadOnlyList<EnemyAfkController> Enemies => enemies;

    public void OnUpdate(float deltaTime)
    {
        if (enemies.Count < MostEnemies)
            timeSpawn -= deltaTime;
        if (timeSpawn <= 0)
            Spawn();
        foreach (var enemy in enemies)
            enemy.EnemyAfkAction(deltaTime);
    }

    internal void Remove(EnemyAfkController enemy) => enemies.Remove(enemy);

    private void Spawn()
    {
        var (dice, view) = (hero.Stage.Cosmetic, hero.Scene.Camera.View);
        var kind = AfkKind.All[dice.Range(0, AfkKind.All.Length)];
        var entry = new Vector2(view.Centre.X + hero.Facing * (view.Width / 2 + BeyondEdge), 0);

        // Enemies are drawn facing left, so the hero's own mirroring turns them towards it.
        var enemy = units.SpawnUnit<EnemyAfkController>(kind.Pool, entry, hero.Scale);
        enemy.EnemyAfkBegin(this);
        enemies.Add(enemy);
        timeSpawn = dice.Range(4f, 8f);
    }
}
