/*
 * Builds the bones of a rig from text lines, next to one flat list of rest values that holds a
 * block of channels per bone. Read takes one line at a time: it finds or adds the bone, runs the
 * remaining words through WithOption or WithFlag, and stores the changed copy. A parent must be
 * read before its child, so it has the lower index and the chain of parents cannot loop.
 * SolvingOrder works on the list as it stands, so it belongs after the last line.
 */
using System.Collections.Immutable;
using Karvelon.Engine.Animation.Rigs;

namespace Karvelon.Engine.Animation.Reading;

/// <summary>Gathers a rig's bones, ribbons, arcs and boxes, with their values at rest. Naming one again changes it.</summary>
internal sealed class BoneList
{
    /// <summary>
    /// One bone's block in Rest. Add appends a copy for each new bone, so its length and order must
    /// match what Channels.Of counts by.
    /// </summary>
    private static readonly ImmutableArray<float> Neutral = [0, 0, 0, 1, 1, 1, 0, 0, 1, -1, 0];

    private readonly Dictionary<string, Line> spriteUses = [];
    private readonly Dictionary<int, Line> tints = [];

    public List<Bone> Bones { get; } = [new Bone(0, "root", -1)];

    public List<float> Rest { get; } = [.. Neutral];

    /// <summary>The pictures that bones and clips name; <see cref="Channel.Sprite"/> counts into this.</summary>
    public List<string> Sprites { get; } = [];

    public Line FirstUseOf(string sprite) => spriteUses[sprite];

    /// <summary>The line that tints a bone, cut down to its colour or colour name.</summary>
    public Line? TintOf(Bone bone) => tints.GetValueOrDefault(bone.Index);

    public Bone Find(Line line, string name) => Bones.Find(bone => bone.Name == name) ?? throw line.Error($"there is no bone \"{name}\"");

    public int SpriteNumber(Line line, string name)
    {
        // The first line to name a picture is kept, and naming it again gives the same number: a,
        // b, a gives 0, 1, 0. The name "none" is not stored, so IndexOf returns -1, which draws
        // nothing.
        if (name != "none" && spriteUses.TryAdd(name, line))
            Sprites.Add(name);
        return Sprites.IndexOf(name);
    }

    public void Read(Line line)
    {
        var hangs = line.Words is [_, _, "on", ..];
        var parent = hangs ? Find(line, line[3]).Index : 0;
        // For a known bone the line's kind changes nothing, and without "on" its parent stays as
        // it was.
        var bone = Bones.Find(known => known.Name == line[1]) ?? Add(line[0], line[1], parent);
        if (hangs && parent != bone.Parent)
            throw line.Error($"\"{bone.Name}\" already hangs on another bone");
        if (hangs && bone.Shape is BoxShape)
            throw line.Error("a box is measured from the rig's origin, and hangs on no bone");

        // Words work from left to right on the copy, so "in" and "holds" need a "plant" or "swing"
        // before them or on an earlier line, and a limb's end needs its "at" first.
        foreach (var word in line.Words.Skip(hangs ? 4 : 2))
            bone = Line.Option(word) is (var name, { } value) ? WithOption(line, bone, name, value) : WithFlag(line, bone, word);
        Bones[bone.Index] = bone;
        Set(bone, Channel.On, bone.Hidden ? 0 : 1);
    }

    /// <summary>The bones in an order that solves each after all it depends on. A limb's end stands for all its three bones.</summary>
    public ImmutableArray<int> SolvingOrder(string file)
    {
        // Maps each bone to the one whose solving places it. With root 0, torso 1, upper 2, lower
        // 3 and hand 4, entries 2 and 3 point to the hand, and the order becomes 0, 1, 4.
        var solvedBy = Bones.ToArray();
        foreach (var end in Bones.Where(bone => bone.Limb is not null))
            solvedBy[end.Parent] = solvedBy[Bones[end.Parent].Parent] = end;

        // The root is put in beforehand, as its parent of -1 could not be visited.
        List<int> order = [0];
        HashSet<int> begun = [];
        foreach (var bone in Bones)
            Visit(bone.Index);
        return [.. order];

        void Visit(int index)
        {
            var bone = solvedBy[index];
            if (order.Contains(bone.Index))
                return;
            // A bone that is begun but not yet in the order is met again only through its own
            // needs, as when a hand holds a sword that hangs on that hand.
            if (!begun.Add(bone.Index))
                throw new ContentException(file, $"the place of \"{bone.Name}\" depends on itself");
            int[] needed = bone.Limb is { } limb ? [Bones[Bones[bone.Parent].Parent].Parent, limb.Space, limb.Holds ?? 0] : [bone.Parent];
            Array.ForEach(needed, Visit);
            order.Add(bone.Index);
        }
    }

    private Bone Add(string kind, string name, int parent)
    {
        var bone = new Bone(Bones.Count, name, parent);
        bone = kind switch
        {
            "ribbon" => bone with { Shape = new RibbonShape(Stiffness: 9, Sway: 10, Droop: 0) },
            "arc" => bone with { Shape = new ArcShape(default, default, 0.12f), Hidden = true, Finish = Finish.Flat },
            "box" => bone with { Shape = new BoxShape(null, null), Hidden = true },
            _ => bone,
        };
        Bones.Add(bone);
        Rest.AddRange(Neutral);
        // The parent's depth at this moment is copied, so a later "z" on the parent does not reach
        // the child. At equal depth the higher index is drawn later, which puts the child in
        // front.
        Set(bone, Channel.Depth, Rest[Channels.Of(parent, Channel.Depth)]);
        return bone;
    }

    private static Bone WithFlag(Line line, Bone bone, string flag) => flag switch
    {
        "solid" => bone with { Finish = Finish.Solid },
        "flat" => bone with { Finish = Finish.Flat },
        "glow" => bone with { Finish = Finish.Glow },
        "loose" => bone with { Loose = true },
        "hidden" => bone with { Hidden = true },
        "shown" => bone with { Hidden = false },
        _ => throw line.Error($"\"{flag}\" means nothing on a {line[0]}"),
    };

    /// <summary>
    /// The first fitting case wins, so the order counts: "at" moves a plain bone and sets its
    /// offset, but on a limb's end it changes only the offset, since X and Y there describe the
    /// goal.
    /// </summary>
    private Bone WithOption(Line line, Bone bone, string name, string value) => (name, bone.Shape, bone.Limb) switch
    {
        ("at", BoxShape, _) => WithRest(line, bone, "", value),
        ("at", _, null) => WithRest(line, bone, "", value) with { Offset = line.Pair(value) },
        ("at", _, _) => bone with { Offset = line.Pair(value) },
        ("rest", _, _) => WithRest(line, bone, "", value),
        ("angle" or "scale" or "alpha" or "draw" or "z", _, _) => WithRest(line, bone, name, value),
        ("pivot", _, _) => bone with { Pivot = line.Pair(value) },
        ("size", _, _) => bone with { Size = line.Pair(value) },
        ("tint", _, _) => WithTint(line, bone, value),
        ("plant" or "swing", null, _) => AsLimb(line, bone, name == "swing", value),
        ("in", _, { } limb) => bone with { Limb = limb with { Space = Find(line, value).Index } },
        ("holds", _, { } limb) => bone with { Limb = limb with { Holds = Find(line, value).Index } },
        ("stiff", RibbonShape ribbon, _) => bone with { Shape = ribbon with { Stiffness = line.Positive(value) } },
        ("sway", RibbonShape ribbon, _) => bone with { Shape = ribbon with { Sway = line.Number(value) } },
        ("droop", RibbonShape ribbon, _) => bone with { Shape = ribbon with { Droop = line.Number(value) } },
        ("from", ArcShape arc, _) => bone with { Shape = arc with { From = line.Pair(value) } },
        ("to", ArcShape arc, _) => bone with { Shape = arc with { To = line.Pair(value) } },
        ("time", ArcShape arc, _) => bone with { Shape = arc with { Seconds = line.Positive(value) } },
        ("open", BoxShape box, _) => bone with { Shape = box with { OpenedBy = value } },
        ("close", BoxShape box, _) => bone with { Shape = box with { ClosedBy = value } },
        _ => throw line.Error($"\"{name}\" means nothing on this {line[0]}"),
    };

    private Bone AsLimb(Line line, Bone end, bool swings, string joint)
    {
        if (joint is not ("front" or "back"))
            throw line.Error("a limb's joint points \"front\" or \"back\"");
        // The index checks leave a bone above the upper one, in whose frame Pose solves the limb,
        // and the offsets give the two lengths it needs for the angles.
        if (end.Parent < 1 || Bones[end.Parent].Parent < 1 || end.Offset == default || Bones[end.Parent].Offset == default)
            throw line.Error("a limb needs two bones above its end, and \"at\" on the lower one and on the end");
        // Replaces the position that "at" gave: a swinging limb starts straight down at 95 percent
        // of its length, a planted one at the origin of its space.
        Set(end, Channel.X, swings ? -90 : 0);
        Set(end, Channel.Y, swings ? 95 : 0);
        return end with { Limb = new Limb(swings, joint == "front" ? 1 : -1, end.Limb?.Space ?? 0, end.Limb?.Holds) };
    }

    private Bone WithTint(Line line, Bone bone, string color)
    {
        tints[bone.Index] = line with { Words = [color] };
        return bone;
    }

    private Bone WithRest(Line line, Bone bone, string property, string value)
    {
        foreach (var (channel, number) in Settings(line, bone, property, value))
            Set(bone, channel, number);
        return bone;
    }

    /// <summary>What "bone.property=value" sets; the property is empty for a bare "bone=value".</summary>
    public IEnumerable<(Channel Channel, float Value)> Settings(Line line, Bone bone, string property, string value)
    {
        // Asking for "draw" also registers the picture, even if the caller drops the result.
        float[] numbers = property switch
        {
            "draw" => [SpriteNumber(line, value)],
            "scale" when line.Pair(value) is var scale => [scale.X, scale.Y],
            _ => line.Numbers(value),
        };
        // The count of numbers picks the channels: 45 alone is an angle, 10,20 a position, and
        // 10,20,45 both. A box keeps its width and height in the scale channels and refuses other
        // forms.
        Channel[] channels = (property, numbers.Length, bone.Shape is BoxShape) switch
        {
            ("", 4, true) => [Channel.X, Channel.Y, Channel.ScaleX, Channel.ScaleY],
            (_, _, true) => throw line.Error($"the box \"{bone.Name}\" takes x,y,width,height"),
            ("" or "angle", 1, _) => [Channel.Angle],
            ("", 2, _) => [Channel.X, Channel.Y],
            ("", 3, _) => [Channel.X, Channel.Y, Channel.Angle],
            ("x", 1, _) => [Channel.X],
            ("y", 1, _) => [Channel.Y],
            ("scale", _, _) => [Channel.ScaleX, Channel.ScaleY],
            ("alpha", 1, _) => [Channel.Alpha],
            ("flash", 1, _) => [Channel.Flash],
            ("hold", 1, _) => [Channel.Hold],
            ("draw", _, _) => [Channel.Sprite],
            ("z", 1, _) => [Channel.Depth],
            _ => throw line.Error($"\"{bone.Name}\" cannot take {property}={value}"),
        };
        return channels.Zip(numbers);
    }

    private void Set(Bone bone, Channel channel, float value) => Rest[Channels.Of(bone.Index, channel)] = value;
}
