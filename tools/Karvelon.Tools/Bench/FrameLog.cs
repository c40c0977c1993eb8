using System.Diagnostics;
using Karvelon.Tools.Play;

namespace Karvelon.Tools.Bench;

/// <summary>The time and the memory that each of a run of frames took. What a bot does between them does not count.</summary>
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
    public static FrameLog Of(Playtest playtest, Action play)
    {
        var log = new FrameLog();
        playtest.Stepping += log.Begin;
        playtest.Stepped += log.End;
        play();
        playtest.Stepping -= log.Begin;
        playtest.Stepped -= log.End;
        return log;
    }

    public double Percentile(int percent) => frames.Select(frame => frame.Milliseconds).Order().ElementAt((Count - 1) * percent / 100);

    public void Begin() => start = (Stopwatch.GetTimestamp(), GC.GetAllocatedBytesForCurrentThread());

    public void End() =>
        frames.Add((Stopwatch.GetElapsedTime(start.Time).TotalMilliseconds, GC.GetAllocatedBytesForCurrentThread() - start.Bytes));
}
