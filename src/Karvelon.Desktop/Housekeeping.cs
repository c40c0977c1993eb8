using System.Runtime.InteropServices;

namespace Karvelon.Desktop;

/// <summary>Sees that the memory which loading needs for a moment goes back to the system.</summary>
public static unsafe class Housekeeping
{
    private const int TrimThreshold = -1, MapThreshold = -3, MostArenas = -8;
    private const float SweepSeconds = 0.2f;

    private static readonly nint Allocator = OperatingSystem.IsLinux() && NativeLibrary.TryLoad("libc.so.6", out var libc) ? libc : 0;

    /// <summary>Linux's allocator would keep a heap for each thread, and in them every picture that was ever freed.</summary>
    public static void TuneAllocator()
    {
        var export = Export("mallopt");
        if (export == 0)
            return;

        var mallopt = (delegate* unmanaged<int, int, int>)export;
        mallopt(MapThreshold, 256 * 1024);
        mallopt(MostArenas, 2);

        // A software renderer takes and frees megabytes at each frame. Handing them back every time doubles the slowest frames.
        mallopt(TrimThreshold, 16 * 1024 * 1024);
    }

    /// <summary>
    /// Between two scenes the screen is dark, and a full collection there spares the fight one. What the last scene freed
    /// in the allocator's heaps goes back to the system then too: a fight leaves some twenty megabytes there. While the next
    /// scene's art is rasterised, what each sheet leaves behind is swept up as it goes, or a load would end thirty megabytes up.
    /// </summary>
    public static void CollectBetweenScenes(Stage stage)
    {
        stage.Scenes.Changing += () => stage.Persistent.World.Run(Collect());
        stage.Persistent.World.Run(SweepWhileLoading(stage.Scenes));
    }

    // A collection in the background, which holds no frame up; the heaps are trimmed on a worker for the same reason.
    private static IEnumerable<Wait> SweepWhileLoading(SceneManager scenes)
    {
        while (true)
        {
            yield return Wait.RealSeconds(SweepSeconds);
            if (!scenes.IsLoading)
                continue;

            GC.Collect(GC.MaxGeneration, GCCollectionMode.Forced, blocking: false);
            ThreadPool.QueueUserWorkItem(_ => ReturnFreedPages());
        }
    }

    // The new scene is built in this frame and first drawn at its end, which is work enough for one.
    private static IEnumerable<Wait> Collect()
    {
        yield return Wait.Frame;
        yield return Wait.Frame;
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
        ReturnFreedPages();
    }

    // Freed blocks below the top of a heap stay the process's own until the allocator is asked to hand them back.
    private static void ReturnFreedPages()
    {
        var export = Export("malloc_trim");
        if (export != 0)
            ((delegate* unmanaged<nuint, int>)export)(0);
    }

    private static nint Export(string name) => Allocator != 0 && NativeLibrary.TryGetExport(Allocator, name, out var export) ? export : 0;
}
