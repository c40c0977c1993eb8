/*
 * Turns a block of track, section and note lines into a seamless loop. The constructor reads the
 * lines from top to bottom, so a line can refer only to what stands above it. Notes and sections
 * are measured in sixteenths until Layers walks them and yields placed layers in seconds. Render
 * gathers those, mixes them and folds the tail over the start.
 */
namespace Karvelon.Engine.Audio.Synthesis;

/// <summary>The recipe of a loop of music: tracks with their instruments, and sections played one after another.</summary>
internal sealed class Score
{
    private const float LoudnessWindow = 3;

    private readonly Dictionary<string, Track> tracks = [];
    private readonly OrderedDictionary<string, Section> sections = [];
    private readonly float sixteenth;
    private readonly float loudness;
    private readonly float room;

    public Score(RecipeBlock block, Patches patches)
    {
        // A beat lasts 60 / tempo seconds and holds four sixteenths: at 120 a sixteenth is 0.125
        // seconds and a bar 2.
        sixteenth = 15 / (block.Head.Number("tempo", 30, 300) ?? 120);
        loudness = block.Head.Number("loud", -40, -6) ?? -22;
        room = block.Head.Number("room", 0.1f, 8) ?? 2;
        foreach (var line in block.Body)
        {
            if (line.Keyword == "track")
                Define(tracks, line, ReadTrack(line, patches));
            else if (line.Keyword == "section")
                Define(sections, line, ReadSection(line));
            else
                ReadNotes(line);
        }

        // Render takes maxima over the layers, which would throw if there were none.
        if (!Layers().Any())
            throw block.Head.Error($"'{block.Name}' has no notes");
    }

    private float Length => sections.Values.Sum(section => section.Length) * sixteenth;

    public ReadOnlySpan<short> Render()
    {
        var played = Layers().ToList();
        // The mix must cover the whole loop even if the last note ends early, because Wrap takes a
        // span of that length.
        var mix = new Mixdown(Math.Max(Length, played.Max(each => each.Layer.End)), room, delay: 3 * sixteenth);
        var buffer = new float[played.Max(each => each.Layer.SampleCount)];

        // Most notes come round many times, and are synthesised once.
        foreach (var (seed, alike) in played.GroupBy(each => each.Layer with { At = 0, Gain = 1 }).Index())
            mix.Add(alike.Key.Render(seed, buffer), alike);

        // Wrapping follows the mix's Render so that echoes and reverb are carried over too. One
        // bar at tempo 120 lasts 2 seconds, so the loudness window shrinks from 3 to 2.
        return Mastering.Finish(Mastering.Wrap(mix.Render(), Length), loudness, Math.Min(Length, LoudnessWindow));
    }

    private static void Define<T>(IDictionary<string, T> known, RecipeLine line, T value)
    {
        if (!known.TryAdd(line.Name, value))
            throw line.Error($"'{line.Name}' is already defined");
    }

    private static Track ReadTrack(RecipeLine line, Patches patches) => new(
        patches.Find(line.Text("patch") ?? line.Name, line),
        line.Number("gain", 0, 10) ?? 1,
        line.Number("pan", -1, 1) ?? 0,
        Sends.Read(line));

    private Section ReadSection(RecipeLine line)
    {
        // The section being read is not yet in the dictionary, so it cannot be its own model and a
        // chain of models has an end.
        var model = line.Text("like") is { } name
            ? sections.GetValueOrDefault(name) ?? throw line.Error($"there is no section named '{name}'")
            : null;
        return new Section(line.Number("bars", 1, 64) * Phrase.Bar ?? model?.Length ?? 4 * Phrase.Bar, model, []);
    }

    private void ReadNotes(RecipeLine line)
    {
        var track = tracks.GetValueOrDefault(line.Keyword) ?? throw line.Error($"there is no track named '{line.Keyword}'");
        var section = sections.Values.LastOrDefault() ?? throw line.Error("notes need a section above them");
        // The first line for a track starts an empty phrase, which hides the model's rather than
        // extending it; further lines append to it.
        section.Phrases.TryAdd(track, new Phrase());
        section.Phrases[track].Append(line);
    }

    private IEnumerable<(Layer Layer, Sends Sends)> Layers()
    {
        var start = 0f;
        foreach (var section in sections.Values)
        {
            foreach (var track in tracks.Values)
            {
                foreach (var note in section.PhraseOf(track)?.Fill(section.Length) ?? [])
                {
                    foreach (var layer in track.Instrument)
                        yield return (track.Play(layer, note, (start + note.Start) * sixteenth, note.Length * sixteenth), track.Sends);
                }
            }

            start += section.Length;
        }
    }

    private sealed class Track(Layer[] instrument, float gain, float pan, Sends sends)
    {
        public Layer[] Instrument => instrument;

        public Sends Sends => sends;

        /// <summary>
        /// Render groups layers that are equal but for start and gain, so notes differing in pitch,
        /// hold or pan are synthesised separately.
        /// </summary>
        public Layer Play(Layer layer, Note note, float at, float hold) => layer with
        {
            At = layer.At + at,
            Hold = hold,
            Pitch = layer.Pitch * note.Pitch,
            Gain = layer.Gain * note.Gain * gain,
            Pan = layer.Pan + pan,
        };
    }

    /// <summary>So many sixteenths of music. A track with no phrase here plays as it does in the model.</summary>
    private sealed record Section(float Length, Section? Model, Dictionary<Track, Phrase> Phrases)
    {
        /// <summary>
        /// The caller fills the phrase to its own section's length: a four-bar phrase from the
        /// model plays twice in eight bars.
        /// </summary>
        public Phrase? PhraseOf(Track track) => Phrases.GetValueOrDefault(track) ?? Model?.PhraseOf(track);
    }
}
