/*
 * Flattens named recipe blocks into arrays of layers. The constructor reads the blocks in order
 * and stores each under its name; a line's keyword is tried as a wave first and looked up among
 * the stored patches otherwise. A patch built on another is worked out as it is read, so its users
 * get plain layers with no nesting left.
 */
namespace Karvelon.Engine.Audio.Synthesis;

/// <summary>The named groups of layers that sounds are built from and that music uses as instruments.</summary>
internal sealed class Patches
{
    private readonly Dictionary<string, Layer[]> patches = [];

    /// <summary>Reads the patches in order; each may use those before it.</summary>
    public Patches(IEnumerable<RecipeBlock> blocks)
    {
        foreach (var block in blocks)
        {
            // LayersOf runs before the name is added, so a patch that names itself is not found
            // and fails.
            if (WaveNamed(block.Name) is not null || !patches.TryAdd(block.Name, LayersOf(block)))
                throw block.Head.Error($"'{block.Name}' is already defined");
            block.RejectUnread();
        }
    }

    public Layer[] Find(string name, RecipeLine line) =>
        patches.GetValueOrDefault(name) ?? throw line.Error($"there is no wave or patch named '{name}'");

    public Layer[] LayersOf(RecipeBlock block) =>
        block.Body.Count > 0 ? [.. block.Body.SelectMany(LayersOf)] : throw block.Head.Error($"'{block.Name}' has no layers");

    private static Wave? WaveNamed(string name) => Enum.TryParse<Wave>(name, ignoreCase: true, out var wave) ? wave : null;

    /// <summary>A line is a wave or a patch, placed once or several times over.</summary>
    private IEnumerable<Layer> LayersOf(RecipeLine line)
    {
        if (line.Words is [var stray, ..])
            throw line.Error($"'{stray}' is not a key=value setting");

        // Only a wave line takes envelope settings; on a patch line they stay unread, for
        // RejectUnread to refuse.
        var layers = WaveNamed(line.Keyword) is { } wave
            ? [new Layer(new Timbre(wave, line), new Envelope(line), line.Number("sweep", 0.002f, 20) ?? 0)]
            : Find(line.Keyword, line);
        var at = line.Number("at", 0, 20) ?? 0;
        var pitch = line.Number("pitch", 0.02f, 50) ?? 1;
        var gain = line.Number("gain", 0, 10) ?? 1;
        var pan = line.Number("pan", -1, 1) ?? 0;
        var stretch = line.Number("stretch", 0.1f, 20) ?? 1;
        var hold = line.Number("hold", 0.01f, 20);
        var every = line.Number("every", 0, 5) ?? 0;
        var rise = line.Number("rise", 0.25f, 4) ?? 1;
        var fade = line.Number("fade", 0, 4) ?? 1;
        // A4 counts as 1, so notes=A4,A5 gives 1 and 2, while repeat=3 gives 1, 1, 1. With notes,
        // repeat is not read.
        var notes = line.Text("notes")?.Split(',').Select(line.Note).ToArray()
            ?? [.. Enumerable.Repeat(1f, (int)(line.Number("repeat", 1, 64) ?? 1))];

        // With at=1 every=0.5 rise=2, turn 2 starts at 2 seconds plus the layer's own stretched
        // start, at four times the pitch.
        return notes.SelectMany((note, turn) => layers.Select(layer => layer with
        {
            At = at + every * turn + layer.At * stretch,
            Pitch = layer.Pitch * pitch * note * MathF.Pow(rise, turn),
            Gain = layer.Gain * gain * MathF.Pow(fade, turn),
            Pan = layer.Pan + pan,
            Stretch = layer.Stretch * stretch,
            Hold = hold ?? layer.Hold,
        }));
    }
}
