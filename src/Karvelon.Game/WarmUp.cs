using System.Reflection;
using System.Runtime.CompilerServices;
using Karvelon.Data;

namespace Karvelon.Game;

/// <summary>Does in the background what would otherwise hold up the first frame that needs it. Only worth it with a window.</summary>
public static class WarmUp
{
    private const BindingFlags Declared =
        BindingFlags.DeclaredOnly | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.Instance | BindingFlags.Static;

    // Of the rehearsal's game time for each scene: long enough for a battle's first wave to come on.
    private const float RehearsalSeconds = 3;
    private const float RehearsalFrame = 1 / 30f;

    private const string FolderPrefix = "karvelon-rehearsal-";

    // A rehearsal takes seconds. A folder that no game holds and that has stood this long was left by one that was killed.
    private static readonly TimeSpan LeftOverAfter = TimeSpan.FromMinutes(10);

    // A new profile's battle is the first level, but its pools hold every kind of unit.
    private static readonly SceneIndex[] Rehearsed = [SceneIndex.Title, SceneIndex.Battle, SceneIndex.Menu];

    /// <summary>Begins, and gives the reading of every content file, which fails with the first that is broken.</summary>
    public static Task Begin(Assets assets)
    {
        InBackground(Painter.WakeRasteriser);
        var reading = InBackground(() => GameContent.Verify(assets));
        reading.ContinueWith(_ => CompileCode(), TaskContinuationOptions.OnlyOnRanToCompletion | TaskContinuationOptions.LongRunning);
        return reading;
    }

    private static Task InBackground(Action work) => Task.Factory.StartNew(work, TaskCreationOptions.LongRunning);

    /// <summary>
    /// Compiling a method is the least of what a scene's first building costs: there are types to load, generic code to make
    /// for each of their structs, tables to build in static constructors and handlers to bind. A game of its own, on a
    /// throw-away folder, plays a moment of every scene, so that the player's first visits cost what the later ones do.
    /// Begin it once the title is up, which it would otherwise hold back.
    /// </summary>
    public static Task Rehearse(GameContent content, CancellationToken cancel = default) => Task.Factory.StartNew(
        () =>
        {
            SweepLeftOvers();
            Rehearse(content, Directory.CreateTempSubdirectory(FolderPrefix), cancel);
        },
        TaskCreationOptions.LongRunning);

    private static void SweepLeftOvers()
    {
        foreach (var folder in new DirectoryInfo(Path.GetTempPath()).EnumerateDirectories(FolderPrefix + "*"))
        {
            if (DateTime.UtcNow - folder.LastWriteTimeUtc < LeftOverAfter)
                continue;

            try
            {
                // A game that still holds the folder's lock keeps it.
                new DataFolder(folder.FullName).Dispose();
                folder.Delete(recursive: true);
            }
            catch (Exception error) when (DataFolder.IsDiskTrouble(error))
            {
                // Held by a game, or not ours to remove: either way it stays.
            }
        }
    }

    private static void Rehearse(GameContent content, DirectoryInfo path, CancellationToken cancel)
    {
        try
        {
            using var folder = new DataFolder(path.FullName);
            var stage = new KarvelonGame(new GameSetup(content, folder, TimeProvider.System, new Random(0))).Stage;
            foreach (var scene in Rehearsed)
            {
                stage.Scenes.Load((int)scene);
                for (var time = 0f; time < RehearsalSeconds && !cancel.IsCancellationRequested; time += RehearsalFrame)
                    stage.Step(RehearsalFrame);
            }
        }
        finally
        {
            path.Delete(recursive: true);
        }
    }

    private static void CompileCode()
    {
        var methods = from anchor in new[] { typeof(Stage), typeof(KarvelonGame), typeof(DataController) }
                      from type in anchor.Assembly.GetTypes()
                      where !type.IsAssignableTo(typeof(Delegate))
                      from method in type.GetMethods(Declared).Concat<MethodBase>(type.GetConstructors(Declared))
                      where !method.IsAbstract && !method.ContainsGenericParameters
                      select method.MethodHandle;
        foreach (var method in methods)
            RuntimeHelpers.PrepareMethod(method);
    }
}
