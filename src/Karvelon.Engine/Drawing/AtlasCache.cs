using System.Collections.Concurrent;
using System.Diagnostics;
using SkiaSharp;

namespace Karvelon.Engine.Drawing;

/// <summary>
/// A painter's atlases, each rasterised on a worker thread at the window's scale. A spare sheet, which only some screens of a
/// scene show, keeps its pages deflated and lets go of them while nothing draws it; the deflated pages then wait in the
/// process's scratch file, and are read back when it is drawn again.
/// </summary>
internal sealed class AtlasCache(GRContext? context) : IDisposable
{
    // Scales are rounded up to a multiple of this, so that dragging the window's edge does not rasterise at every frame.
    private const float ScaleStep = 0.25f;

    // A spare sheet that has not been drawn for this many frames is packed away. Inflating one takes a worker a frame or two.
    private const int IdleFrames = 90;

    // A sheet of up to two and a half megabytes of pixels inflates on the game's thread, in a few milliseconds.
    private const long InflatedAtOnce = 5 << 19;

    // A sheet this large goes to the card a page at a time, each rasterised once the last is there, while a scene is shown.
    // A landscape or a boss would otherwise be in main memory whole, and twice over while it uploads.
    private const long PagedSheet = 6 << 20;

    // Each worker holds a parsed sheet in memory, and the game's own thread needs a core too.
    private static readonly int Workers = Math.Clamp(Environment.ProcessorCount - 1, 1, 3);

    // A frame that shows something gives the uploads this long; one that follows a blank frame, as the window's first do, has no
    // pace to keep, and takes whatever is ready.
    private static readonly TimeSpan UploadTimePerFrame = TimeSpan.FromMilliseconds(8);

    private readonly TaskFactory workers = new(new ConcurrentExclusiveSchedulerPair(TaskScheduler.Default, Workers).ConcurrentScheduler);

    private readonly Dictionary<SpriteSheet, Entry> entries = [];
    private readonly ConcurrentQueue<(Atlas Atlas, SKImage Page, TaskCompletionSource Done)> pages = new();
    private float scale = 1;
    private long frame;
    private TimeSpan uploadTime, uploadBudget = UploadTimePerFrame;
    private volatile bool disposed;

    /// <summary>The sheets that have been asked for: a spare one only once it has been drawn or prepared.</summary>
    public IEnumerable<SpriteSheet> Sheets => entries.Where(entry => entry.Value.IsAskedFor).Select(entry => entry.Key);

    /// <summary>The sheets that can be drawn at once, not packed away.</summary>
    public IEnumerable<SpriteSheet> Unpacked => entries.Where(entry => entry.Value.Ready is { IsPackedAway: false }).Select(entry => entry.Key);

    /// <summary>What the sheets that can be drawn at once take in pixels.</summary>
    public long PageBytes
    {
        get
        {
            var bytes = 0L;
            foreach (var (_, entry) in entries)
                bytes += entry.Ready?.PageBytes ?? 0;
            return bytes;
        }
    }

    /// <param name="afterBlank">The last frame showed nothing, so this one may take its time.</param>
    public void BeginFrame(float pixelScale, bool afterBlank = false)
    {
        (scale, uploadTime) = (Math.Max(ScaleStep, MathF.Ceiling(pixelScale / ScaleStep - 0.01f) * ScaleStep), TimeSpan.Zero);
        uploadBudget = afterBlank ? TimeSpan.MaxValue : UploadTimePerFrame;
        if (++frame % IdleFrames == 0)
            PackAwayIdle();
        UploadPages();
    }

    /// <summary>
    /// A window never waits: it has no atlas until the first is ready, and after a resize the old one serves meanwhile. A spare
    /// one that is packed away comes back in the frame that asks for it if it is small, and a frame or two later if not.
    /// A canvas in memory waits for all of them.
    /// </summary>
    public Atlas? Get(SpriteSheet sheet)
    {
        var entry = Refresh(sheet);
        (entry.LastWanted, entry.IsLeftBehind) = (frame, false);
        if (entry.Ready is { IsPackedAway: true } packed)
            Unpack(entry, packed);
        return entry.Ready is { IsPackedAway: false } ready ? ready : null;
    }

    /// <summary>Sets sheets rasterising before anything is shown, whole and as fast as the workers go.</summary>
    public void Prefetch(IEnumerable<SpriteSheet> sheets)
    {
        foreach (var sheet in sheets)
            Refresh(sheet, whole: true);
    }

    /// <summary>Whether a scene may begin with the sheet: rasterised, and on the card unless it is spare.</summary>
    public bool IsPrepared(SpriteSheet sheet) =>
        entries.TryGetValue(sheet, out var known) && known.IsSpare ? Refresh(sheet).Ready is not null : Get(sheet) is not null;

    /// <summary>A sheet with sprites whose atlas is on the card.</summary>
    public SpriteSheet? AnyReady()
    {
        foreach (var (sheet, entry) in entries)
        {
            if (entry.Ready is { IsPackedAway: false } && sheet.Sprites.Count > 0)
                return sheet;
        }

        return null;
    }

    /// <summary>
    /// Frees every atlas but those of <paramref name="sheets"/>, and of them makes <paramref name="spare"/> the spare ones. A spare
    /// one that goes keeps its deflated pages in the scratch file, so that coming back to its scene costs a read, not a
    /// rasterising: the menu's screens are most of its art, and would otherwise be drawn afresh after every fight. One that stays
    /// spare waits packed away until the new scene draws it, as the icons that a fight shows only in its results do.
    /// </summary>
    public void KeepOnly(IReadOnlyCollection<SpriteSheet> sheets, IReadOnlyCollection<SpriteSheet> spare)
    {
        foreach (var sheet in entries.Keys.Except(sheets).ToList())
        {
            if (entries[sheet].LeaveBehind())
                continue;

            entries[sheet].Dispose();
            entries.Remove(sheet);
        }

        foreach (var sheet in sheets.Where(entries.ContainsKey))
        {
            var entry = entries[sheet];
            (entry.IsSpare, entry.IsLeftBehind) = (spare.Contains(sheet), false);
            if (!entry.IsSpare)
                entry.Ready?.KeepUnpacked();
            else if (entry.Ready is { CanPackAway: false })
                entry.Forget();
            else
                entry.PackAway();
        }

        foreach (var sheet in spare.Where(sheets.Contains).Where(sheet => !entries.ContainsKey(sheet)))
            entries[sheet] = new Entry { IsSpare = true };

        PurgeFreedTextures();
    }

    public void Dispose()
    {
        disposed = true;
        foreach (var entry in entries.Values)
            entry.Dispose();
        entries.Clear();
        PurgeFreedTextures();
        while (pages.TryDequeue(out var waiting))
        {
            waiting.Page.Dispose();
            waiting.Done.SetCanceled();
        }
    }

    /// <param name="whole">Rasterise a new atlas whole, however large, rather than a page at a time.</param>
    private Entry Refresh(SpriteSheet sheet, bool whole = false)
    {
        if (!entries.TryGetValue(sheet, out var entry))
            entries[sheet] = entry = new Entry();
        if (entry.Scale != scale && entry.Next is null)
            (entry.Scale, entry.Next) = (scale, Rasterise(sheet, scale, entry.IsSpare, entry.IsWanted(frame), whole));

        if (entry.Next is { } next && (next.IsCompleted ? uploadTime < uploadBudget : context is null && entry.Ready is null))
        {
            entry.Replace(next.GetAwaiter().GetResult());
            if (!entry.Ready!.IsPackedAway)
                Upload(entry.Ready);
        }

        return entry;
    }

    // Its own method, so that the closure is made only when a sheet is rasterised, not at every look-up.
    private Task<Atlas> Rasterise(SpriteSheet sheet, float atScale, bool spare, bool wanted, bool whole) =>
        context is null || spare || whole || Atlas.BytesOf(sheet, atScale) < PagedSheet
            ? workers.StartNew(() => new Atlas(sheet, atScale, spare, wanted, ScratchFile.Shared))
            : workers.StartNew(() => RasteriseByPage(sheet, atScale)).Unwrap();

    // The workers' scheduler carries the method on between its pages.
    private async Task<Atlas> RasteriseByPage(SpriteSheet sheet, float atScale)
    {
        var atlas = Atlas.Unfilled(sheet, atScale);
        try
        {
            for (var page = 0; page < atlas.PageCount && !disposed; page++)
            {
                var done = new TaskCompletionSource(TaskCreationOptions.RunContinuationsAsynchronously);
                pages.Enqueue((atlas, atlas.RasterisePage(page), done));
                await done.Task;
            }

            return atlas;
        }
        catch
        {
            atlas.Dispose();
            throw;
        }
    }

    // At the start of a frame, within the time that uploads have in each.
    private void UploadPages()
    {
        while (uploadTime < uploadBudget && pages.TryDequeue(out var waiting))
        {
            var start = Stopwatch.GetTimestamp();
            waiting.Atlas.AddPage(waiting.Page, context!);
            uploadTime += Stopwatch.GetElapsedTime(start);
            waiting.Done.SetResult();
        }
    }

    private void Unpack(Entry entry, Atlas packed)
    {
        SKImage[] inflated;
        if (packed.IsShelved && !packed.Unshelve())
        {
            entry.Forget();
            return;
        }

        // A small sheet shows in the frame that wants it, or in the next if this one has no time left for it.
        // A larger one waits for a worker.
        if (entry.Inflating is null && packed.PixelBytes <= InflatedAtOnce)
        {
            if (context is not null && uploadTime >= uploadBudget)
                return;

            var start = Stopwatch.GetTimestamp();
            inflated = packed.Inflate();
            uploadTime += Stopwatch.GetElapsedTime(start);
        }
        else
        {
            entry.Inflating ??= workers.StartNew(packed.Inflate);
            if (!(entry.Inflating.IsCompleted ? uploadTime < uploadBudget : context is null))
                return;

            (inflated, entry.Inflating) = (entry.Inflating.GetAwaiter().GetResult(), null);
        }

        packed.Unpack(inflated);
        if (!entry.IsSpare)
            packed.KeepUnpacked();
        Upload(packed);
    }

    // In the middle of a fight too, so it allocates nothing but where a sheet first goes to the scratch file.
    private void PackAwayIdle()
    {
        var packed = false;
        foreach (var (_, entry) in entries)
        {
            if (entry is not { IsSpare: true, Ready: { IsPackedAway: false, CanPackAway: true } ready } || entry.IsWanted(frame))
                continue;

            ready.PackAway(ScratchFile.Shared);
            packed = true;
        }

        if (packed)
            PurgeFreedTextures();
    }

    // The card would otherwise keep the freed textures, in case others of the same size came along.
    private void PurgeFreedTextures() => context?.PurgeUnlockedResources(scratchResourcesOnly: true);

    private void Upload(Atlas atlas)
    {
        if (context is null)
            return;

        var start = Stopwatch.GetTimestamp();
        atlas.Upload(context);
        uploadTime += Stopwatch.GetElapsedTime(start);
    }

    private sealed class Entry : IDisposable
    {
        public Atlas? Ready { get; private set; }

        public Task<Atlas>? Next { get; set; }

        public Task<SKImage[]>? Inflating { get; set; }

        public float Scale { get; set; }

        public bool IsSpare { get; set; }

        public long LastWanted { get; set; } = long.MinValue / 2;

        /// <summary>The scene that drew it has gone, and the next does not ask for it.</summary>
        public bool IsLeftBehind { get; set; }

        public bool IsAskedFor => !IsLeftBehind && (Ready is not null || Next is not null);

        public bool IsWanted(long frame) => frame - LastWanted < IdleFrames;

        /// <summary>Takes a new atlas, after a resize or a first rasterising, and frees what the old one had.</summary>
        public void Replace(Atlas atlas)
        {
            DropInflating();
            Ready?.Dispose();
            (Ready, Next) = (atlas, null);
        }

        /// <summary>Keeps only the deflated pages, in the scratch file, unless the atlas has none, is still changing, or the file fails.</summary>
        public bool LeaveBehind()
        {
            if (Next is not null || Inflating is not null || Ready is not { CanPackAway: true } ready)
                return false;

            ready.PackAway(ScratchFile.Shared);
            return IsLeftBehind = ready.IsShelved;
        }

        /// <summary>
        /// Keeps only the deflated pages, until something draws the sheet again: the scene that drew it has gone, and the next one
        /// has it spare, so that it shows only on some of its screens, if at all.
        /// </summary>
        public void PackAway()
        {
            LastWanted = long.MinValue / 2;
            DropInflating();
            if (Ready is { IsPackedAway: false } ready)
                ready.PackAway(ScratchFile.Shared);
        }

        /// <summary>Frees the atlas, so that the next frame rasterises the sheet afresh.</summary>
        public void Forget()
        {
            Dispose();
            (Ready, Next, Scale) = (null, null, 0);
        }

        public void Dispose()
        {
            DropInflating();
            Ready?.Dispose();
            Next?.ContinueWith(static task => task.Result.Dispose(), TaskContinuationOptions.OnlyOnRanToCompletion);
        }

        private void DropInflating()
        {
            Inflating?.ContinueWith(
                static task => Array.ForEach(task.Result, page => page.Dispose()), TaskContinuationOptions.OnlyOnRanToCompletion);
            Inflating = null;
        }
    }
}
