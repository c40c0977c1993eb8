using System.Text.Json;

namespace Karvelon.Game.Services.Analytics;

/// <summary>Stands in for the analytics and attribution services: a JSON line an event. Nothing leaves the machine.</summary>
public sealed class EventFile(DataFolder folder) : IEventSink
{
    public const string FileName = "events.jsonl";
    public const int LargestSize = 256 * 1024;

    public bool IsReady => true;

    public void Log(string name, string parameter, object value)
    {
        try
        {
            var file = new FileInfo(folder[FileName]);
            if (file.Exists && file.Length >= LargestSize)
                File.Move(file.FullName, folder["events.old.jsonl"], overwrite: true);
            File.AppendAllText(file.FullName, JsonSerializer.Serialize(new { name, parameter, value }) + "\n");
        }
        catch (Exception error) when (DataFolder.IsDiskTrouble(error))
        {
            // A lost event is no reason to stop the game.
        }
    }
}
