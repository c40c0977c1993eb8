using System.Diagnostics;
using Karvelon.Tools.Play;

namespace Karvelon.Tools.Bench;

/// <summary>
/// The time that each of a run of frames took, and what was allocated meanwhile on every thread. What a bot does between them does
/// not count.
/// </summary>
internal sealed class FrameLog
{
    private readonly List<(double Milliseconds, long Bytes)> frames = [];
    private (long Time, long Bytes) start;

    public int Count => frames.Count;

    public double Total => frames.Sum(frame => frame.Milliseconds);

    public double Median => Percentile(50);

    public double Longest => Percentile(100);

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

    public double Percentile(int percent) => frames.Select(frame => frame.Milliseconds).Order().ElementAt((Count - 1) * percent / 100);

    public long LastBytes => frames[^1].Bytes;

    public void Begin() => start = (Stopwatch.GetTimestamp(), GC.GetTotalAllocatedBytes(precise: true));

    public void End() =>
        frames.Add((Stopwatch.GetElapsedTime(start.Time).TotalMilliseconds, GC.GetTotalAllocatedBytes(precise: true) - start.Bytes));
}
