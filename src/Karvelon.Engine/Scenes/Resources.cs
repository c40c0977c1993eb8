namespace Karvelon.Engine.Scenes;

/// <summary>Templates by path: each is a builder that makes a fresh tree of nodes.</summary>
public sealed class Resources
{
    private readonly Dictionary<string, Func<Node>> builders = [];

    public IEnumerable<string> Paths => builders.Keys;

    public void Register(string path, Func<Node> build) => builders.Add(path, build);

    /// <summary>Builds a copy. It sleeps until it is added to a live node.</summary>
    public T Create<T>(string path) where T : class =>
        builders.TryGetValue(path, out var build) ? build().Get<T>() : throw new KeyNotFoundException($"No resource at \"{path}\".");
}
