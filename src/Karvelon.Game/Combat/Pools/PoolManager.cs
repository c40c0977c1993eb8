namespace Karvelon.Game.Combat.Pools;

/// <summary>How to build the copies of one pool, and how many to build when the scene starts.</summary>
public sealed record PoolTemplate<TPool, TCopy>(TPool Pool, int Amount, Func<TCopy> Build);

/// <summary>A scene's pools. A copy is free while it is switched off; a pool that has none free grows by one, and never shrinks.</summary>
public class PoolManager<TPool, TCopy> : Node where TPool : struct, Enum where TCopy : Node
{
    private readonly Dictionary<TPool, Pool> pools = [];

    public PoolManager(string name, IEnumerable<PoolTemplate<TPool, TCopy>> templates) : base(name)
    {
        foreach (var template in templates)
            pools.Add(template.Pool, Add(new Pool(template)));
    }

    /// <summary>Every copy of a pool, free or not.</summary>
    public IReadOnlyList<Node> Copies(TPool pool) => pools[pool].Children;

    /// <summary>A free copy, still switched off, upright and at scale 1 whatever it was in its last life.</summary>
    public T Take<T>(TPool pool) where T : TCopy
    {
        var copy = pools[pool].Free();
        (copy.Scale, copy.Rotation) = (Vector2.One, 0);
        return (T)copy;
    }

    /// <summary>Takes a copy, places it and switches it on.</summary>
    public T SpawnUnit<T>(TPool pool, Vector2 position, Vector2? scale = null) where T : TCopy
    {
        var copy = Take<T>(pool);
        (copy.Position, copy.Scale) = (position, scale ?? Vector2.One);
        copy.Active = true;
        return copy;
    }

    /// <inheritdoc cref="SpawnUnit{T}"/>
    public TCopy SpawnUnit(TPool pool, Vector2 position, Vector2? scale = null) => SpawnUnit<TCopy>(pool, position, scale);

    private sealed class Pool : Node
    {
        private readonly Func<TCopy> build;

        public Pool(PoolTemplate<TPool, TCopy> template) : base(template.Pool.ToString())
        {
            build = template.Build;
            for (var i = 0; i < template.Amount; i++)
                Grow();
        }

        public Node Free()
        {
            for (var i = 0; i < Children.Count; i++)
            {
                if (!Children[i].Active)
                    return Children[i];
            }

            return Grow();
        }

        private TCopy Grow()
        {
            var copy = build();
            copy.Active = false;
            return Add(copy);
        }
    }
}
