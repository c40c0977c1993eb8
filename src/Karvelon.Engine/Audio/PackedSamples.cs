namespace Karvelon.Engine.Audio;

/// <summary>
/// Stereo samples in half their memory: each is a byte, its distance from the last in its ear, counted in steps of a size
/// that every short block chooses. Soft or smooth sound comes back exactly, and the rest some 45 dB or more above the error.
/// </summary>
internal sealed class PackedSamples
{
    private const int BlockLength = 64;

    // One short of a byte's reach, to leave room for making up the last sample's rounding.
    private const int MostSteps = sbyte.MaxValue - 1;

    private readonly sbyte[] distances;
    private readonly short[] stepSizes;

    public PackedSamples(ReadOnlySpan<short> samples)
    {
        distances = new sbyte[samples.Length];
        stepSizes = new short[(samples.Length + BlockLength - 1) / BlockLength];
        Span<int> last = [0, 0];
        for (var i = 0; i < samples.Length; i++)
        {
            if (i % BlockLength == 0)
                stepSizes[i / BlockLength] = StepSizeFor(samples[i..Math.Min(i + BlockLength, samples.Length)], last);
            distances[i] = (sbyte)MathF.Round((float)(samples[i] - last[i % 2]) / stepSizes[i / BlockLength]);
            last[i % 2] += Change(i);
        }
    }

    public int Length => distances.Length;

    /// <summary>How far a sample is from the last in its ear, or from silence at the start.</summary>
    public int Change(int index) => distances[index] * stepSizes[index / BlockLength];

    public short[] Unpack()
    {
        var samples = new short[Length];
        for (var i = 0; i < Length; i++)
            samples[i] = (short)((i < 2 ? 0 : samples[i - 2]) + Change(i));
        return samples;
    }

    private static short StepSizeFor(ReadOnlySpan<short> block, ReadOnlySpan<int> last)
    {
        var farthest = 1;
        for (var i = 0; i < block.Length; i++)
            farthest = Math.Max(farthest, Math.Abs(block[i] - (i < 2 ? last[i] : block[i - 2])));
        return (short)((farthest + MostSteps - 1) / MostSteps);
    }
}
