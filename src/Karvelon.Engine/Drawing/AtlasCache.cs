using System.Diagnostics;
using SkiaSharp;

namespace Karvelon.Engine.Drawing;

/// <summary>A painter's atlases, each rasterised on a worker thread at the window's scale.</summary>
internal sealed class AtlasCache(GRContext? context) : IDisposable
{
    // Scales are rounded up to a multiple of this, so that dragging the window's edge does not rasterise at every frame.
    private const float ScaleStep = 0.25f;

    // Each worker holds a parsed sheet in memory, and the game's own thread needs a core too.
    private static readonly int Workers = Math.Clamp(Environment.ProcessorCount - 1, 1, 3);

    private static readonly TimeSpan UploadTimePerFrame = TimeSpan.FromMilliseconds(8);

    private readonly TaskFactory workers = new(new ConcurrentExclusiveSchedulerPair(TaskScheduler.Default, Workers).ConcurrentScheduler);

    private readonly Dictionary<SpriteSheet, Entry> entries = [];
    private float scale = 1;
    private TimeSpan uploadTime;

    public IEnumerable<SpriteSheet> Sheets => entries.Keys;

    public void BeginFrame(float pixelScale) =>
        (scale, uploadTime) = (Math.Max(ScaleStep, MathF.Ceiling(pixelScale / ScaleStep - 0.01f) * ScaleStep), TimeSpan.Zero);

    /// <summary>
    /// A window never waits: it has no atlas until the first is ready, and after a resize the old one serves meanwhile.
    /// A canvas in memory waits for the first.
    /// </summary>
    public Atlas? Get(SpriteSheet sheet)
    {
        if (!entries.TryGetValue(sheet, out var entry))
            entries[sheet] = entry = new Entry();
        if (entry.Scale != scale && entry.Next is null)
            (entry.Scale, entry.Next) = (scale, Rasterise(sheet, scale));
        if (entry.Next is { } next && (next.IsCompleted ? uploadTime < UploadTimePerFrame : context is null && entry.Ready is null))
        {
            entry.Ready?.Dispose();
            (entry.Ready, entry.Next) = (Upload(next.GetAwaiter().GetResult(), sheet), null);
        }

        return entry.Ready;
    }

    /// <summary>A sheet with sprites whose atlas is on the card, with smaller copies or without.</summary>
    public SpriteSheet? AnyReady(bool mipmapped)
    {
        foreach (var (sheet, entry) in entries)
        {
            if (entry.Ready is not null && sheet.HasMipmaps == mipmapped && sheet.Sprites.Count > 0)
                return sheet;
        }

        return null;
    }

    public void KeepOnly(IReadOnlyCollection<SpriteSheet> sheets)
    {
        foreach (var sheet in entries.Keys.Except(sheets).ToList())
        {
            entries[sheet].Dispose();
            entries.Remove(sheet);
        }

        // The card would otherwise keep the freed textures, in case others of the same size came along.
        context?.PurgeUnlockedResources(scratchResourcesOnly: true);
    }

    public void Dispose() => KeepOnly([]);

    private Task<Atlas> Rasterise(SpriteSheet sheet, float atScale) => workers.StartNew(() => new Atlas(sheet, atScale));

    private Atlas Upload(Atlas atlas, SpriteSheet sheet)
    {
        if (context is null)
            return atlas;

        var start = Stopwatch.GetTimestamp();
        atlas.Upload(context, sheet.HasMipmaps);
        uploadTime += Stopwatch.GetElapsedTime(start);
        return atlas;
    }

    private sealed class Entry : IDisposable
    {
        public Atlas? Ready { get; set; }

        public Task<Atlas>? Next { get; set; }

        public float Scale { get; set; }

        public void Dispose()
        {
            Ready?.Dispose();
            Next?.ContinueWith(static task => task.Result.Dispose(), TaskContinuationOptions.OnlyOnRanToCompletion);
        }
    }
}
