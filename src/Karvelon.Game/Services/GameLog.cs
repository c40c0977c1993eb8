using Karvelon.Game.Services.Analytics;

namespace Karvelon.Game.Services;

/// <summary>The last few trace lines, for the on-screen log. It is off until a developer turns it on.</summary>
public sealed class GameLog
{
    private const int Kept = 12;

    private readonly Queue<string> lines = [];

    public event Action? Written;

    public bool Enabled { get; set; }

    public IEnumerable<string> Lines => lines;

    public void Write(string line)
    {
        if (!Enabled)
            return;

        lines.Enqueue(line);
        if (lines.Count > Kept)
            lines.Dequeue();
        Written?.Invoke();
    }

    /// <summary>The same sink, with every event traced on its way in.</summary>
    public IEventSink Tracing(IEventSink sink) => new TracedSink(sink, this);

    private sealed class TracedSink(IEventSink sink, GameLog log) : IEventSink
    {
        public bool IsReady => sink.IsReady;

        public void Log(string name, string parameter, object value)
        {
            log.Write($"Event {name}: {value}");
            sink.Log(name, parameter, value);
        }
    }
}
