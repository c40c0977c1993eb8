using System.Reflection;
using System.Runtime.CompilerServices;
using Karvelon.Data;
using Karvelon.Engine.Animation.Rigs;
using Karvelon.Game.Ui;

namespace Karvelon.Game;

/// <summary>Does in the background what would otherwise hold up the first frame that needs it. Only worth it with a window.</summary>
public static class WarmUp
{
    private const BindingFlags Declared =
        BindingFlags.DeclaredOnly | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.Instance | BindingFlags.Static;

    /// <summary>A fault in the content is lost here, and reported by whoever reads the file in earnest.</summary>
    public static void Begin(Assets assets)
    {
        InBackground(() => RasteriseSomething(assets));
        InBackground(() =>
        {
            ReadFiguresAndSheets(assets);
            CompileCode();
        });
    }

    private static void InBackground(Action work) => Task.Factory.StartNew(work, TaskCreationOptions.LongRunning);

    // The first sheet takes ten times as long as any other, while the picture library wakes.
    private static void RasteriseSomething(Assets assets)
    {
        using var scrap = new Snapshot(1, 1);
        scrap.Painter.Draw(assets.Sprite(Skins.Glow), Ink.Plain);
    }

    // The title needs the heroes, so they go first.
    private static void ReadFiguresAndSheets(Assets assets)
    {
        foreach (var name in Rig.List(assets).OrderByDescending(name => name.StartsWith("heroes/", StringComparison.Ordinal)))
            Rig.Load(assets, name);
        foreach (var name in assets.List("art", ".svg"))
            assets.Sheet(name);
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
