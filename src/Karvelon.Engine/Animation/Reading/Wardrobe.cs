/*
 * Works out which picture and tint each skin gives to a rig's sprites and bones. Read fills one
 * outfit for each skin and a shared one that the others fall back on. Build then dresses them
 * against the bone list, so it must wait until all bones and sheets are read.
 */
using System.Collections.Immutable;
using Karvelon.Engine.Animation.Rigs;

namespace Karvelon.Engine.Animation.Reading;

/// <summary>Gathers a rig's sheets, named colours and skins, and finds each skin's pictures.</summary>
internal sealed class Wardrobe(Assets assets, BoneList bones)
{
    private const string Accent = "accent";

    private readonly Outfit shared = new();
    private readonly OrderedDictionary<string, Outfit> skins = [];

    /// <summary>Reads sheets and name=colour pairs, for one skin or, with no name, for all.</summary>
    public void Read(string? skin, Line line)
    {
        if (skin is not null)
            skins.TryAdd(skin, new Outfit());
        var outfit = skin is null ? shared : skins[skin];
        foreach (var word in line.Words)
        {
            if (Line.Option(word) is (var name, { } color))
                outfit.Colors[name] = line.Color(color);
            else
                outfit.Sheets.Insert(0, line.Fetch(() => SourceOf(word)));
        }
    }

    public ImmutableArray<Skin> Build()
    {
        // A rig without skins still gets one, dressed from the shared outfit alone.
        ImmutableArray<Skin> all = skins.Count == 0 ? [Dress("default", shared)] : [.. skins.Select(skin => Dress(skin.Key, skin.Value))];
        foreach (var (index, sprite) in bones.Sprites.Index())
        {
            // A skin may lack a sprite and hold null in its place, but at least one skin must have
            // it. Pictures stand in the order of bones.Sprites, so one index serves both.
            if (all.All(skin => skin.Pictures[index] is null))
                throw bones.FirstUseOf(sprite).Error($"no sheet of this rig has \"{sprite}\"");
        }

        return all;
    }

    /// <summary>A whole sheet or, as in "chests/rune-gold-*", those of its symbols that begin alike.</summary>
    private Source SourceOf(string word)
    {
        var slash = word.LastIndexOf('/');
        // "chests/rune-gold-*" gives the sheet "chests" and the prefix "rune-gold-", so a search
        // for "lid" looks up "rune-gold-lid".
        return word.EndsWith('*') && slash > 0 ? new(assets.Sheet(word[..slash]), word[(slash + 1)..^1]) : new(assets.Sheet(word), "");
    }

    /// <summary>
    /// A tint is tried as a colour name in the skin, then in the shared outfit, and only then read
    /// as a colour itself; a word that is none of these is an error at the tint's line.
    /// </summary>
    private Skin Dress(string name, Outfit outfit) => new(
        name,
        [.. bones.Sprites.Select(sprite => PictureOf(sprite, outfit))],
        [.. bones.Bones.Select(bone => bones.TintOf(bone) is { } tint ? ColorOf(tint[0], outfit) ?? tint.Color(tint[0]) : Color.White)],
        ColorOf(Accent, outfit) ?? Color.White);

    private Picture? PictureOf(string name, Outfit outfit)
    {
        // A name with a slash goes straight to the assets, so it looks the same in every skin.
        // Others are searched in the skin's own sheets before the shared ones.
        var sprite = name.Contains('/')
            ? bones.FirstUseOf(name).Fetch(() => assets.Sprite(name))
            : outfit.Sheets.Concat(shared.Sheets).Select(source => source.Find(name)).FirstOrDefault(found => found is not null);
        return sprite is null ? null : new Picture(sprite, sprite.Sheet.Find(sprite.Id + "-core"));
    }

    private Color? ColorOf(string name, Outfit outfit) =>
        outfit.Colors.TryGetValue(name, out var color) || shared.Colors.TryGetValue(name, out color) ? color : null;

    private sealed record Source(SpriteSheet Sheet, string Prefix)
    {
        public Sprite? Find(string name) => Sheet.Find(Prefix + name);
    }

    private sealed class Outfit
    {
        /// <summary>The one named last is searched first.</summary>
        public List<Source> Sheets { get; } = [];

        public Dictionary<string, Color> Colors { get; } = [];
    }
}
