namespace Karvelon.Game.Combat.Pools;

/// <summary>One pool, whose children are its copies. A copy is free while it is switched off; with none free, the pool grows.</summary>
internal sealed class ObjectPooler : Node
{
    private readonly Func<Node> build;

    public ObjectPooler(string name, int amount, Func<Node> build) : base(name)
    {
        this.build = build;
        for (var i = 0; i < amount; i++)
            CreateObjectInPool();
    }

    public Node GetPooledObject()
    {
        for (var i = 0; i < Children.Count; i++)
        {
            if (!Children[i].Active)
                return Children[i];
        }

        return CreateObjectInPool();
    }

    private Node CreateObjectInPool()
    {
        var copy = build();
        copy.Active = false;
        return Add(copy);
    }
}
