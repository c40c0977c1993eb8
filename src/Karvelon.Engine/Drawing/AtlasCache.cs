using SkiaSharp;

namespace Karvelon.Engine.Drawing;

/// <summary>A painter's atlases, each rasterised on a worker thread at the window's scale.</summary>
internal sealed class AtlasCache(GRContext? context) : IDisposable
{
    // Scales are rounded up to a multiple of this, so that dragging the window's edge does not rasterise at every frame.
    private const float ScaleStep = 0.25f;

    private readonly Dictionary<SpriteSheet, Entry> entries = [];
    private float scale = 1;

    public void SetScale(float pixelScale) => scale = Math.Max(ScaleStep, MathF.Ceiling(pixelScale / ScaleStep - 0.01f) * ScaleStep);

    /// <summary>Waits for a sheet's first atlas. After a resize the old one serves until the new one is ready.</summary>
    public Atlas Get(SpriteSheet sheet)
    {
        var entry = Request(sheet);
        if (entry.Next is { } next && (entry.Ready is null || next.IsCompleted))
        {
            entry.Ready?.Dispose();
            (entry.Ready, entry.Next) = (next.GetAwaiter().GetResult(), null);
            if (context is not null)
                entry.Ready.Upload(context, mipmapped: sheet.Density > 1);
        }

        return entry.Ready!;
    }

    /// <summary>Starts on a sheet that will soon be drawn, and says whether drawing it now would not have to wait.</summary>
    public bool Prepare(SpriteSheet sheet)
    {
        if (Request(sheet) is { Ready: null, Next.IsCompleted: false })
            return false;

        Get(sheet);
        return true;
    }

    public void KeepOnly(IReadOnlyCollection<SpriteSheet> sheets)
    {
        foreach (var sheet in entries.Keys.Except(sheets).ToList())
        {
            entries[sheet].Dispose();
            entries.Remove(sheet);
        }
    }

    public void Dispose() => KeepOnly([]);

    private static Task<Atlas> Rasterise(SpriteSheet sheet, float scale) => Task.Run(() => new Atlas(sheet, scale));

    private Entry Request(SpriteSheet sheet)
    {
        if (!entries.TryGetValue(sheet, out var entry))
            entries[sheet] = entry = new Entry();
        if (entry.Scale != scale && entry.Next is null)
            (entry.Scale, entry.Next) = (scale, Rasterise(sheet, scale));
        return entry;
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
