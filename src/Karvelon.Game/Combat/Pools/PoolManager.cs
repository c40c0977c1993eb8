namespace Karvelon.Game.Combat.Pools;

/// <summary>A scene's pools, each known by a member of an enum.</summary>
public class PoolManager<TPool, TCopy> : Node where TPool : struct, Enum where TCopy : Node
{
    private readonly Dictionary<TPool, ObjectPooler> listPooler = [];

    public PoolManager(string name, IEnumerable<UnitPooler<TPool, TCopy>> templates) : base(name)
    {
        foreach (var template in templates)
            listPooler[template.Pool] = Add(new ObjectPooler(template.Pool.ToString(), template.Amount, template.Build));
    }

    /// <summary>Every copy of a pool, free or not.</summary>
    public IReadOnlyList<Node> Copies(TPool pool) => listPooler[pool].Children;

    /// <summary>A free copy, still switched off, upright and at scale 1 whatever it was in its last life.</summary>
    public T GetUnitPooledObject<T>(TPool pool) where T : TCopy
    {
        var copy = listPooler[pool].GetPooledObject();
        (copy.Scale, copy.Rotation) = (Vector2.One, 0);
        return (T)copy;
    }

    /// <summary>Takes a copy, places it and switches it on.</summary>
    public T SpawnUnit<T>(TPool pool, Vector2 position, Vector2? scale = null) where T : TCopy
    {
        var copy = GetUnitPooledObject<T>(pool);
        (copy.Position, copy.Scale) = (position, scale ?? Vector2.One);
        copy.Active = true;
        return copy;
    }

    /// <inheritdoc cref="SpawnUnit{T}"/>
    public TCopy SpawnUnit(TPool pool, Vector2 position, Vector2? scale = null) => SpawnUnit<TCopy>(pool, position, scale);
}
