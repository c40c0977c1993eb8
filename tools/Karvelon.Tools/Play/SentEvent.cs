using System.Text.Json.Nodes;
using Karvelon.Game.Services.Analytics;

namespace Karvelon.Tools.Play;

/// <summary>A line of the game's event file.</summary>
public sealed record SentEvent(string Name, string Parameter, string Value);

public static class SentEvents
{
    extension(Playtest playtest)
    {
        /// <summary>The analytics and attribution events so far, read back from the data folder.</summary>
        public List<SentEvent> Events => !File.Exists(playtest.Folder[EventFile.FileName]) ? [] :
        [
            .. from line in File.ReadLines(playtest.Folder[EventFile.FileName])
               let json = JsonNode.Parse(line)!
               select new SentEvent($"{json["name"]}", $"{json["parameter"]}", $"{json["value"]}"),
        ];

        /// <summary>The events since they were last taken.</summary>
        public List<SentEvent> TakeEvents()
        {
            var events = playtest.Events;
            File.Delete(playtest.Folder[EventFile.FileName]);
            return events;
        }
    }
}
