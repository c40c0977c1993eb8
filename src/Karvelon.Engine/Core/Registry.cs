namespace Karvelon.Engine.Core;

/// <summary>The one-of-a-kind objects of a game or of a scene, by type. They go when their owner goes.</summary>
public sealed class Registry
{
    private readonly Dictionary<Type, object> entries = [];

    public T Set<T>(T entry) where T : class
    {
        entries[typeof(T)] = entry;
        return entry;
    }

    public T? Find<T>() where T : class => entries.GetValueOrDefault(typeof(T)) as T;

    public T Get<T>() where T : class => Find<T>() ?? throw new InvalidOperationException($"No {typeof(T).Name} is registered.");
}
