/*
 * Turns clips into placed bones in two stages: Take mixes the channel values of the layers, from
 * the oldest to the newest, then solves the bones in the rig's order to fill places and opacities.
 * The readers give the results of the latest Take, which overwrites the same arrays, so a Pose
 * holds one moment at a time. An ordinary bone is placed by Solve alone, while the end of a limb
 * has SolveLimb place it together with the two bones above it.
 */
using Karvelon.Engine.Animation.Rigs;

namespace Karvelon.Engine.Animation;

/// <summary>A rig at one moment: the value of every channel, and from those the place of every bone in the rig's own pixels.</summary>
internal sealed class Pose(Rig rig)
{
    private readonly float[] values = [.. rig.Rest];
    private readonly float[] incoming = new float[rig.Rest.Length];
    private readonly Matrix3x2[] places = new Matrix3x2[rig.Bones.Length];
    private readonly float[] opacities = new float[rig.Bones.Length];

    public float this[int bone, Channel channel] => values[Channels.Of(bone, channel)];

    public Vector2 PositionOf(int bone) => new(this[bone, Channel.X], this[bone, Channel.Y]);

    public Vector2 ScaleOf(int bone) => new(this[bone, Channel.ScaleX], this[bone, Channel.ScaleY]);

    public Matrix3x2 PlaceOf(int bone) => places[bone];

    /// <summary>Its alpha times its parents'; 0 when it or any of them is off.</summary>
    public float OpacityOf(int bone) => opacities[bone];

    /// <summary>Takes the pose of these clips, newest first, with the newest wound back by <paramref name="secondsAgo"/>.</summary>
    public void Take(ReadOnlySpan<ClipPlayer.Layer> layers, float secondsAgo = 0)
    {
        rig.Rest.CopyTo(values);
        for (var i = layers.Length - 1; i >= 0; i--)
        {
            var layer = layers[i];
            if (i == 0)
                (layer.Time, layer.Age) = (Math.Max(layer.Time - secondsAgo, 0), Math.Max(layer.Age - secondsAgo, 0));
            // The oldest layer is the ground that the others blend onto, so its weight is not
            // read. With no layers the rest pose stays.
            if (i == layers.Length - 1)
                layer.Clip.Sample(layer.Time, values);
            else
                Blend(layer);
        }

        // Each bone reads the places and opacity of bones solved before it, so the order must put
        // those first.
        foreach (var index in rig.SolvingOrder)
            Solve(rig.Bones[index]);
    }

    /// <summary>
    /// Takes the shorter way round: from 350 to 10 the remainder of -340 is 20, so half weight
    /// gives 360, not 180.
    /// </summary>
    private static float LerpDegrees(float from, float to, float weight) => from + MathF.IEEERemainder(to - from, 360) * weight;

    private static Matrix3x2 Turned(float degrees, Vector2 place) => Maths.Transform(place, degrees, Vector2.One);

    /// <summary>A frame's size and handedness alone.</summary>
    private static Matrix3x2 Unturned(Matrix3x2 frame)
    {
        var size = MathF.Sqrt(Math.Abs(frame.GetDeterminant()));
        return Matrix3x2.CreateScale(MathF.CopySign(size, frame.GetDeterminant()), size);
    }

    private void Blend(in ClipPlayer.Layer layer)
    {
        rig.Rest.CopyTo(incoming);
        layer.Clip.Sample(layer.Time, incoming);
        for (var i = 0; i < values.Length; i++)
        {
            var bone = rig.Bones[Channels.BoneAt(i)];
            var channel = Channels.ChannelAt(i);
            // On a hidden bone, and on a channel that switches, the newer value holds at once,
            // even at weight 0.
            if (bone.Hidden || Channels.Switches(i))
                values[i] = incoming[i];
            else if (channel == Channel.Angle || (channel == Channel.X && bone.Limb is { Swings: true }))
                values[i] = LerpDegrees(values[i], incoming[i], layer.Weight);
            else
                values[i] = float.Lerp(values[i], incoming[i], layer.Weight);
        }
    }

    private void Solve(Bone bone)
    {
        if (bone.Limb is { } limb)
        {
            SolveLimb(bone, limb);
            return;
        }

        // Turns and scales about the pivot, which itself lands on position plus pivot.
        var local = Matrix3x2.CreateTranslation(-bone.Pivot) * Stance(bone.Index, PositionOf(bone.Index) + bone.Pivot);
        var frame = bone.Parent < 0 ? Matrix3x2.Identity : places[bone.Parent];
        // A loose bone still rides on its parent's frame, but takes only size and mirroring from
        // it, not the turn.
        Place(bone, bone.Loose ? (local * Unturned(frame)) with { Translation = (local * frame).Translation } : local * frame);
    }

    /// <summary>Places all three bones of a limb, working in the frame of the bone it hangs on.</summary>
    private void SolveLimb(Bone end, Limb limb)
    {
        var lower = rig.Bones[end.Parent];
        var upper = rig.Bones[lower.Parent];
        var frame = places[upper.Parent];
        var start = PositionOf(upper.Index);
        var (a, b) = (lower.Offset.Length(), end.Offset.Length());
        var goal = Goal(end.Index, limb, Vector2.Transform(start, frame), a + b);

        var reach = Matrix3x2.Invert(frame, out var intoFrame) ? Vector2.Transform(goal.Translation, intoFrame) - start : end.Offset;
        // Keeps the triangle closable. With both lengths 30, a goal 100 away is cut to 60 and the
        // limb is straight; at 30 the cosine is 0.5 and the upper bone opens by 60 degrees.
        var distance = Math.Clamp(reach.Length(), Math.Abs(a - b) + 0.01f, a + b);
        var opening = MathF.Acos(Math.Clamp((a * a + distance * distance - b * b) / (2 * a * distance), -1, 1));
        var upperHeading = Maths.Angle(reach) + limb.Bend * float.RadiansToDegrees(opening);
        var joint = start + Maths.Direction(upperHeading) * a;
        var tip = start + Maths.Direction(Maths.Angle(reach)) * distance;

        // The order from upper to end matters: each opacity is multiplied by that of the bone
        // above.
        Place(upper, Turned(upperHeading - Maths.Angle(lower.Offset), start) * frame);
        Place(lower, Turned(Maths.Angle(tip - joint) - Maths.Angle(end.Offset), joint) * frame);
        Place(end, goal with { Translation = Vector2.Transform(tip, frame) });
    }

    /// <summary>Where a hand or foot wants to be, and how it is turned there.</summary>
    private Matrix3x2 Goal(int end, Limb limb, Vector2 start, float length)
    {
        var space = places[limb.Space];
        var goal = Stance(end, PositionOf(end)) * space;
        if (limb.Swings)
        {
            // X is a heading in degrees and Y a percentage of the limb's full length.
            var swing = Maths.Direction(this[end, Channel.X]) * (this[end, Channel.Y] / 100 * length);
            goal.Translation = start + Vector2.TransformNormal(swing, space);
        }

        return limb.Holds is { } held ? Matrix3x2.Lerp(goal, places[held], this[end, Channel.Hold]) : goal;
    }

    private Matrix3x2 Stance(int bone, Vector2 place) => Maths.Transform(place, this[bone, Channel.Angle], ScaleOf(bone));

    private void Place(Bone bone, Matrix3x2 place)
    {
        var own = this[bone.Index, Channel.On] * Maths.Clamp01(this[bone.Index, Channel.Alpha]);
        places[bone.Index] = place;
        opacities[bone.Index] = bone.Parent < 0 ? own : own * opacities[bone.Parent];
    }
}
