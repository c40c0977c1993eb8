namespace Karvelon.Engine.Core;

/// <summary>A piece of behaviour added to a node. It runs while it is enabled and its node is live.</summary>
public abstract class Component : Behaviour
{
    private Node? node;

    public Node Node
    {
        get => node ?? throw new InvalidOperationException($"This {GetType().Name} has not been added to a node.");
        internal set => node = value;
    }

    /// <summary>A disabled component gets no frames or contacts, but its jobs go on.</summary>
    public bool Enabled
    {
        get;
        set
        {
            field = value;
            if (node is not null)
                Sync();
        }
    } = true;

    internal override Node Host => Node;

    private protected override bool WantsToRun => Enabled;
}
