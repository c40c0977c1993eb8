using System.Diagnostics;
using Karvelon.Tools.Play;

namespace Karvelon.Tools.Bench;

/// <summary>
/// The time that each of a run of frames took, and what was allocated meanwhile on every thread. What a bot does between them does
/// not count. A window shows each frame at the next, so a frame's time is its own laying out and handing over and the wait for
/// the one before it to be drawn: in a steady run, what each frame adds.
/// </summary>
internal sealed class FrameLog
{
    private readonly List<(double Milliseconds, long Bytes, bool IsSteady)> frames = [];
    private (long Time, long Bytes) start;
    private bool followsOther;

    public int Count => frames.Count;

    public double Total => frames.Sum(frame => frame.Milliseconds);

    public double Median => Percentile(50);

    /// <summary>Of all the frames, for a stall shows wherever it falls.</summary>
    public double Longest => frames.Max(frame => frame.Milliseconds);

    public long Bytes => frames.Sum(frame => frame.Bytes);

    public int Allocating => frames.Count(frame => frame.Bytes > 0);

    /// <summary>Logs the frames that <paramref name="play"/> steps, with whatever already follows each step.</summary>
    public static FrameLog Of(Playtest playtest, Action play) => new FrameLog().Record(playtest, play);

    /// <param name="between">Runs after each frame is logged, and is not counted in it.</param>
    public FrameLog Record(Playtest playtest, Action play, Action? between = null)
    {
        playtest.Stepping += Begin;
        playtest.Stepped += End;
        playtest.Stepped += between;
        play();
        playtest.Stepping -= Begin;
        playtest.Stepped -= End;
        playtest.Stepped -= between;
        return this;
    }

    /// <summary>Of the steady frames, those that waited on a frame of their own kind.</summary>
    public double Percentile(int percent)
    {
        var steady = frames.Where(frame => frame.IsSteady).Select(frame => frame.Milliseconds).Order().ToList();
        return steady[(steady.Count - 1) * percent / 100];
    }

    /// <summary>The next frame waits on the picture of another run's last, and counts only towards the longest and the allocations.</summary>
    public void FollowsOther() => followsOther = true;

    public long LastBytes => frames[^1].Bytes;

    public void Begin() => start = (Stopwatch.GetTimestamp(), GC.GetTotalAllocatedBytes(precise: true));

    public void End()
    {
        frames.Add((Stopwatch.GetElapsedTime(start.Time).TotalMilliseconds, GC.GetTotalAllocatedBytes(precise: true) - start.Bytes, !followsOther));
        followsOther = false;
    }
}
