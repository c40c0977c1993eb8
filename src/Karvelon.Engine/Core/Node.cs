using System.Collections;

namespace Karvelon.Engine.Core;

/// <summary>
/// An object in a scene's tree, with a transform, children and components.
/// Both can be listed in an initialiser: <c>new Node("Torch") { new Body(), new Collider("Flame") }</c>.
/// </summary>
public class Node(string name = "") : Behaviour, IEnumerable<Node>
{
    private readonly List<Node> children = [];
    private readonly List<Component> components = [];
    private Vector2 position;
    private Vector2 stepMotion;
    private long motionStep = -1;
    private bool destroyed;

    public string Name { get; set; } = name;

    public Node? Parent { get; private set; }

    public IReadOnlyList<Node> Children => children;

    public IReadOnlyList<Component> Components => components;

    /// <summary>The node's own switch, whatever its parents are.</summary>
    public bool Active
    {
        get;
        set
        {
            if (field == value)
                return;

            // Switched on from a callback of its own switching off, it first finishes going, so that every part starts afresh.
            if (value)
                SyncTree();
            field = value;
            Refresh();
        }
    } = true;

    /// <summary>Active, under active parents, in a scene.</summary>
    public bool IsLive { get; private set; }

    /// <summary>The real time at which it last became live.</summary>
    internal double LiveSince { get; private set; }

    public bool IsAttached => AttachedScene is not null;

    /// <summary>Children and components to add, for initialisers that also set properties.</summary>
    public IEnumerable<Behaviour> With
    {
        init
        {
            foreach (var part in value)
                Add(part);
        }
    }

    public Vector2 Position
    {
        get => position;
        set
        {
            if (IsLive && Time.IsMovingInStep)
                NoteStepMotion(value - position);
            position = value;
        }
    }

    public float X
    {
        get => position.X;
        set => Position = position with { X = value };
    }

    public float Y
    {
        get => position.Y;
        set => Position = position with { Y = value };
    }

    /// <summary>In degrees, from the x axis towards the y axis.</summary>
    public float Rotation { get; set; }

    /// <summary>A negative scale mirrors everything under the node.</summary>
    public Vector2 Scale { get; set; } = Vector2.One;

    public Vector2 WorldPosition
    {
        get => Parent?.ToWorld(position) ?? position;
        set => Position = Parent is not null && Matrix3x2.Invert(Parent.WorldMatrix, out var inverse)
            ? Vector2.Transform(value, inverse)
            : value;
    }

    public Vector2 WorldScale => Parent is null ? Scale : Scale * Parent.WorldScale;

    public virtual Matrix3x2 LocalMatrix => Maths.Transform(position, Rotation, Scale);

    public Matrix3x2 WorldMatrix => Parent is null || IsOrigin ? LocalMatrix : LocalMatrix * Parent.WorldMatrix;

    /// <summary>Where the node is drawn: like <see cref="WorldMatrix"/>, with the latest physics step's motion only partly made.</summary>
    public Matrix3x2 DrawnMatrix => Parent is null || IsOrigin ? DrawnLocalMatrix : DrawnLocalMatrix * Parent.DrawnMatrix;

    internal Matrix3x2 DrawnLocalMatrix
    {
        get
        {
            var matrix = LocalMatrix;
            if (IsLive && motionStep == Time.Step)
                matrix.Translation -= stepMotion * (1 - Time.StepBlend);
            return matrix;
        }
    }

    /// <summary>The root of a world of its own: the transforms above it do not count.</summary>
    internal bool IsOrigin { get; init; }

    internal Scene? AttachedScene { get; private set; }

    internal override Node Host => this;

    /// <summary>Adds a child or a component. Under a live node it wakes before this returns.</summary>
    public T Add<T>(T part) where T : Behaviour
    {
        if (part is Node child)
            Adopt(child);
        else
            Adopt((Component)(Behaviour)part);
        return part;
    }

    /// <summary>This node or its first component that is a <typeparamref name="T"/>.</summary>
    public T? Find<T>() where T : class
    {
        if (this is T self)
            return self;

        foreach (var component in components)
        {
            if (component is T match)
                return match;
        }

        return null;
    }

    public T Get<T>() where T : class => Find<T>() ?? throw new InvalidOperationException($"'{Name}' has no {typeof(T).Name}.");

    /// <summary>Like <see cref="Find{T}"/>, going on through the parents.</summary>
    public T? FindAbove<T>() where T : class => Find<T>() ?? Parent?.FindAbove<T>();

    /// <summary>Every node below this one, active or not, depth first.</summary>
    public IEnumerable<Node> Descendants() => children.SelectMany(child => child.Descendants().Prepend(child));

    public Vector2 ToWorld(Vector2 local) => Vector2.Transform(local, WorldMatrix);

    /// <summary>Moves the node among its siblings; the last is drawn on top.</summary>
    public void MoveToIndex(int index)
    {
        if (Parent?.children is not { } siblings)
            return;

        siblings.Remove(this);
        siblings.Insert(Math.Clamp(index, 0, siblings.Count), this);
    }

    public void BringToFront() => MoveToIndex(int.MaxValue);

    public void Destroy()
    {
        destroyed = true;
        Active = false;
        SyncTree();
        Parent?.children.Remove(this);
        Parent = null;
        ReleaseTree();
    }

    public void DestroyChildren()
    {
        while (children.Count > 0)
            children[^1].Destroy();
    }

    public override string ToString() => Name.Length > 0 ? Name : GetType().Name;

    public IEnumerator<Node> GetEnumerator() => children.GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();

    /// <summary>Forgets the latest step's motion, so that a jump to a new place is not drawn as a glide.</summary>
    internal void Snap() => motionStep = -1;

    internal void Attach(Scene scene)
    {
        if (IsAttached)
            return;

        AttachedScene = scene;
        var known = components.Count;
        OnAttached();
        for (var i = 0; i < known; i++)
            components[i].OnAttached();
        for (var i = 0; i < children.Count; i++)
            children[i].Attach(scene);
    }

    private void Adopt(Node child)
    {
        if (child.Parent is not null)
            throw new InvalidOperationException($"'{child}' already belongs to '{child.Parent}'.");

        child.Parent = this;
        children.Add(child);
        if (AttachedScene is { } scene)
        {
            child.Attach(scene);
            child.Refresh();
        }
    }

    private void Adopt(Component component)
    {
        component.Node = this;
        components.Add(component);
        if (IsAttached)
        {
            component.OnAttached();
            component.Sync();
        }
    }

    // The whole branch changes state before anyone hears of it, so callbacks never see it half switched.
    private void Refresh()
    {
        if (MarkLive())
            SyncTree();
    }

    private bool MarkLive()
    {
        var live = Active && IsAttached && !destroyed && (Parent?.IsLive ?? true);
        if (live == IsLive)
            return false;

        IsLive = live;
        if (live)
            LiveSince = Time.RealNow;
        Snap();
        if (!live)
        {
            StopJobs();
            foreach (var component in components)
                component.StopJobs();
        }

        foreach (var child in children)
            child.MarkLive();
        return true;
    }

    private void SyncTree()
    {
        Sync();
        for (var i = 0; i < components.Count; i++)
            components[i].Sync();

        for (var i = 0; i < children.Count; i++)
        {
            var child = children[i];
            if (child.Active || child.IsRunning)
                child.SyncTree();

            // A callback moved or removed the child, so another has slid into its place.
            if (i >= children.Count || children[i] != child)
                i = -1;
        }
    }

    private void ReleaseTree()
    {
        Release();
        for (var i = 0; i < components.Count; i++)
            components[i].Release();
        foreach (var child in children.ToArray())
            child.ReleaseTree();
    }

    private void NoteStepMotion(Vector2 motion)
    {
        stepMotion = motionStep == Time.Step ? stepMotion + motion : motion;
        motionStep = Time.Step;
    }
}
