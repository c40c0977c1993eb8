/*
 * Reads a block's layers and settings when constructed; Render then synthesises the layers one by
 * one into a mix, trims its tail and masters it into samples.
 */
namespace Karvelon.Engine.Audio.Synthesis;

/// <summary>The recipe of a sound that plays once: layers, a room, and the loudness of its loudest moment.</summary>
internal sealed class Effect(RecipeBlock block, Patches patches)
{
    private const float LoudnessWindow = 0.1f;

    private readonly Layer[] layers = patches.LayersOf(block);
    private readonly float loudness = block.Head.Number("loud", -40, -6) ?? -18;
    private readonly Sends sends = Sends.Read(block.Head);
    private readonly float room = block.Head.Number("room", 0.1f, 8) ?? 0.8f;
    private readonly float delay = block.Head.Number("delay", 0.01f, 2) ?? 0.12f;

    public ReadOnlySpan<short> Render()
    {
        var mix = new Mixdown(layers.Max(layer => layer.End), room, delay);
        // The layers share one buffer, as long as the longest of them, so each must be mixed
        // before the next overwrites it.
        var buffer = new float[layers.Max(layer => layer.SampleCount)];
        foreach (var (index, layer) in layers.Index())
            mix.Add(layer.Render(seed: index, buffer), [(layer, sends)]);
        return Mastering.Finish(Mastering.Trim(mix.Render()), loudness, LoudnessWindow);
    }
}
