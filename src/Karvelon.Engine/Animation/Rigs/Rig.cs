using System.Collections.Immutable;
using Karvelon.Engine.Animation.Reading;

namespace Karvelon.Engine.Animation.Rigs;

/// <summary>
/// A figure's bones, skins, clips and state machine, read from a file under rigs/. It never changes, so all copies share it.
/// </summary>
public sealed class Rig
{
    /// <summary>Rigs in this folder are only parts for others to include.</summary>
    private const string PartsFolder = "parts/";

    internal Rig(string name) => Name = name;

    public string Name { get; }

    public ImmutableArray<Bone> Bones { get; internal init; }

    public ImmutableArray<Clip> Clips { get; internal init; }

    /// <summary>The first is worn until another is chosen.</summary>
    public ImmutableArray<Skin> Skins { get; internal init; }

    public StateGraph Graph { get; internal init; } = new([], []);

    /// <summary>The size it is shown at; x is negative for a rig that is posed facing right and shown facing left.</summary>
    public Vector2 Scale { get; internal init; }

    /// <summary>Those that any of its skins is drawn from.</summary>
    public IEnumerable<SpriteSheet> Sheets =>
        Skins.SelectMany(skin => skin.Pictures).OfType<Picture>().Select(picture => picture.Sprite.Sheet).Distinct();

    internal ContactShadow? Shadow { get; init; }

    internal ImmutableArray<float> Rest { get; init; }

    internal ImmutableArray<int> SolvingOrder { get; init; }

    /// <summary>A rig by its path under rigs/, as "heroes/melee".</summary>
    public static Rig Load(Assets assets, string name) => assets.Get(name, static (assets, name) => new RigReader(assets).Read(name));

    /// <summary>The names of all whole rigs.</summary>
    public static IEnumerable<string> List(Assets assets) =>
        assets.List("rigs", ".rig").Where(name => !name.StartsWith(PartsFolder, StringComparison.Ordinal));

    public Clip Clip(string name) => Named(Clips, name, static clip => clip.Name, "clip");

    public Bone Bone(string name) => Named(Bones, name, static bone => bone.Name, "bone or box");

    public Skin Skin(string name) => Named(Skins, name, static skin => skin.Name, "skin");

    internal static string FileOf(string name) => $"rigs/{name}.rig";

    internal T Named<T>(ImmutableArray<T> all, string name, Func<T, string> nameOf, string kind) => all[IndexOf(all, name, nameOf, kind)];

    internal int IndexOf<T>(ImmutableArray<T> all, string name, Func<T, string> nameOf, string kind)
    {
        for (var i = 0; i < all.Length; i++)
        {
            if (nameOf(all[i]) == name)
                return i;
        }

        throw new ContentException(FileOf(Name), $"there is no {kind} \"{name}\"");
    }
}

/// <summary>One look of a rig: a picture for each of its sprite names, or none; a tint for each bone; and the colour it glows in.</summary>
public sealed record Skin(string Name, ImmutableArray<Picture?> Pictures, ImmutableArray<Color> Tints, Color Accent);

/// <summary>A sprite, and the one named like it with "-core" that is drawn over it untinted: the white heat of a coloured effect.</summary>
public sealed record Picture(Sprite Sprite, Sprite? Core);

/// <summary>The dark patch on the floor under a bone.</summary>
internal sealed record ContactShadow(float Width, int Bone);
