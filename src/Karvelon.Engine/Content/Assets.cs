using System.Collections.Concurrent;

namespace Karvelon.Engine.Content;

/// <summary>The content folder and what has been read from it. All of it is immutable, so games on any thread can share one.</summary>
public sealed class Assets(string root)
{
    private readonly ConcurrentDictionary<(Type, string), object> cache = [];

    /// <summary>The content that is copied beside the program.</summary>
    public static string ShippedRoot => Path.Combine(AppContext.BaseDirectory, "content");

    public string Root { get; } = root;

    public SoundBank Sounds => Get("sounds", static (assets, folder) => new SoundBank(Path.Combine(assets.Root, folder)));

    /// <summary>The asset of this type and name, read by <paramref name="load"/> the first time.</summary>
    public T Get<T>(string name, Func<Assets, string, T> load) where T : class =>
        (T)(cache.TryGetValue((typeof(T), name), out var known) ? known : cache.GetOrAdd((typeof(T), name), load(this, name)));

    /// <summary>Reads a file given by its path under the content folder.</summary>
    public string ReadText(string path)
    {
        var file = Path.Combine(Root, path);
        return File.Exists(file) ? File.ReadAllText(file) : throw new ContentException(path, "there is no such file");
    }

    /// <summary>The files under a folder with an extension (".svg"), as sorted names like "heroes/melee".</summary>
    public IEnumerable<string> List(string folder, string extension)
    {
        var directory = Path.Combine(Root, folder);
        return !Directory.Exists(directory) ? [] : Directory.EnumerateFiles(directory, "*" + extension, SearchOption.AllDirectories)
            .Select(file => Path.GetRelativePath(directory, file)[..^extension.Length].Replace('\\', '/'))
            .Order(StringComparer.Ordinal);
    }

    /// <summary>A sheet by its path under art/, as "icons/resources".</summary>
    public SpriteSheet Sheet(string name) => Get(name, SpriteSheet.Load);

    /// <summary>A sprite by its sheet and symbol, as "icons/resources/gold".</summary>
    public Sprite Sprite(string name) => Get(name, static (assets, name) =>
    {
        var cut = name.LastIndexOf('/');
        return cut > 0 ? assets.Sheet(name[..cut])[name[(cut + 1)..]] : throw new ContentException(name, "a sprite is named sheet/symbol");
    });
}
