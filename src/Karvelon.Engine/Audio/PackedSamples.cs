using System.Runtime.InteropServices;

namespace Karvelon.Engine.Audio;

/// <summary>
/// Stereo samples in half their memory: each is a byte, its distance from the last in its ear, counted in steps of a size
/// that every short block chooses. Soft or smooth sound comes back exactly, and the rest some 45 dB or more above the error.
/// A long clip can move its distances to a scratch file, and is then read from it a chunk at a time as it plays.
/// </summary>
internal sealed class PackedSamples
{
    private const int BlockLength = 64;

    // One short of a byte's reach, to leave room for making up the last sample's rounding.
    private const int MostSteps = sbyte.MaxValue - 1;

    // A fifth of a second of stereo: one read from the disk's cache for every twenty or so that the device asks for.
    private const int ChunkLength = 16 * 1024;

    private readonly short[] stepSizes;
    private sbyte[]? distances;
    private (ScratchFile File, long Offset)? paged;

    public PackedSamples(ReadOnlySpan<short> samples)
    {
        Length = samples.Length;
        distances = new sbyte[samples.Length];
        stepSizes = new short[(samples.Length + BlockLength - 1) / BlockLength];
        Span<int> last = [0, 0];
        for (var i = 0; i < samples.Length; i++)
        {
            if (i % BlockLength == 0)
                stepSizes[i / BlockLength] = StepSizeFor(samples[i..Math.Min(i + BlockLength, samples.Length)], last);
            distances[i] = (sbyte)MathF.Round((float)(samples[i] - last[i % 2]) / stepSizes[i / BlockLength]);
            last[i % 2] += distances[i] * stepSizes[i / BlockLength];
        }
    }

    public int Length { get; }

    /// <summary>Moves the distances to the file, unless it will not take them. Only before anyone reads the samples.</summary>
    public void PageOut(ScratchFile? file)
    {
        if (distances is null || file?.Append(MemoryMarshal.AsBytes(distances.AsSpan())) is not { } offset)
            return;

        (paged, distances) = ((file, offset), null);
    }

    /// <summary>How many of a sample's steps make its distance from the last in its ear.</summary>
    public int StepSizeAt(int index) => stepSizes[index / BlockLength];

    /// <summary>
    /// The distances from <paramref name="start"/> on: all the rest if they are in memory, or a chunk read into
    /// <paramref name="chunk"/>, which is made on the first read. Empty if the file will not give them back.
    /// </summary>
    public ReadOnlySpan<sbyte> DistancesFrom(int start, scoped ref sbyte[]? chunk)
    {
        if (distances is not null)
            return distances.AsSpan(start);

        var (file, offset) = paged!.Value;
        chunk ??= new sbyte[ChunkLength];
        var read = chunk.AsSpan(0, Math.Min(ChunkLength, Length - start));
        return file.TryRead(offset + start, MemoryMarshal.AsBytes(read)) ? read : [];
    }

    public short[] Unpack()
    {
        var samples = new short[Length];
        sbyte[]? chunk = null;
        for (var start = 0; start < Length;)
        {
            var read = DistancesFrom(start, ref chunk);
            if (read.IsEmpty)
                throw new IOException("The scratch file would not give a clip's samples back.");

            foreach (var distance in read)
            {
                samples[start] = (short)((start < 2 ? 0 : samples[start - 2]) + distance * StepSizeAt(start));
                start++;
            }
        }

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
