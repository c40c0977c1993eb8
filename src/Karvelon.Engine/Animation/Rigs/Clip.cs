using System.Collections.Immutable;

namespace Karvelon.Engine.Animation.Rigs;

/// <summary>One movement of a rig: its curves, and what happens at which moment.</summary>
public sealed class Clip
{
    private readonly Curve[] curves;

    internal Clip(string name, float length, bool loops, Curve[] curves, ImmutableArray<Cue> cues)
    {
        (Name, Length, Loops, Cues) = (name, length, loops, cues);
        this.curves = curves;
    }

    public string Name { get; }

    /// <summary>In seconds.</summary>
    public float Length { get; }

    public bool Loops { get; }

    /// <summary>In order of time, then in the order they were written.</summary>
    public ImmutableArray<Cue> Cues { get; }

    /// <summary>Writes the channels that this clip keys, and leaves the others.</summary>
    internal void Sample(float time, Span<float> values)
    {
        foreach (var curve in curves)
            values[curve.Channel] = curve.At(time);
    }

    /// <summary>When a bone was last switched on at or before <paramref name="time"/>, and when that ends.</summary>
    internal (float Start, float End)? LatestShowing(int bone, float time)
    {
        foreach (var curve in curves)
        {
            if (curve.Channel == Channels.Of(bone, Channel.On))
                return curve.LatestShowing(time);
        }

        return null;
    }

    /// <summary>Like the sampling of all, for the channels of one bone alone.</summary>
    internal void Sample(float time, int bone, Span<float> channels)
    {
        foreach (var curve in curves)
        {
            if (Channels.BoneAt(curve.Channel) == bone)
                channels[(int)Channels.ChannelAt(curve.Channel)] = curve.At(time);
        }
    }
}

/// <summary>Something that happens at a moment of a clip.</summary>
public abstract record Cue(float Time);

/// <summary>A call to the game, and the file and line that make it.</summary>
public sealed record ClipEvent(float Time, string Name, int? Argument, string File, int Row) : Cue(Time)
{
    public override string ToString() => Argument is { } argument ? $"{Name}({argument})" : Name;
}

/// <summary>A box going on or off.</summary>
public sealed record BoxSwitch(float Time, int Bone, bool On) : Cue(Time);
