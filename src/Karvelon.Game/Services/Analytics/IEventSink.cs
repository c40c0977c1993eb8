namespace Karvelon.Game.Services.Analytics;

/// <summary>An analytics or attribution service. It never fails towards its caller.</summary>
public interface IEventSink
{
    /// <summary>Analytics events sent before the service is ready are dropped.</summary>
    bool IsReady { get; }

    /// <summary>Records an event with its one parameter, whose value is a text or a number.</summary>
    void Log(string name, string parameter, object value);
}
