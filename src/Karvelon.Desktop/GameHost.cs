using System.Diagnostics;
using Karvelon.Game;

namespace Karvelon.Desktop;

/// <summary>A game put together with its window and devices, on its way to the title screen.</summary>
public sealed class GameHost : IDisposable
{
    private readonly GameWindow window;
    private readonly Speaker? speaker;
    private readonly Devices devices;
    private readonly Action<Painter> draw;
    private Task<byte[]>? icon;
    private long lastFrame;

    public GameHost(DataFolder folder, LaunchOptions options)
    {
        Housekeeping.TuneAllocator();
        var assets = new Assets(Assets.ShippedRoot);
        WarmUp.Begin(assets);
        var making = Task.Run(() => new KarvelonGame(
            new GameSetup(new GameContent(assets), folder, TimeProvider.System, new Random()) { Server = options.Server }));
        window = new GameWindow("Karvelon", options.Size, options.Fullscreen);
        window.Prefetch(KarvelonGame.FirstArt(assets));
        Game = making.GetAwaiter().GetResult();
        Game.Preferences.WriteFailed += reason => Console.Error.WriteLine($"Karvelon: The profile could not be saved: {reason}");
        Housekeeping.CollectBetweenScenes(Game.Stage);
        window.FocusLost += Game.Save;
        speaker = Speaker.Open(Game.Stage.Mixer);
        if (speaker is not null)
            assets.Sounds.WarmUp();

        devices = new Devices(Game.Stage.Input);
        draw = Game.Stage.Draw;
        icon = Task.Run(() => Snapshot.PixelsOf(assets.Sprite("title/emblem"), GameWindow.IconSize));
        Game.Boot();
        lastFrame = Stopwatch.GetTimestamp();
    }

    public KarvelonGame Game { get; }

    public bool CloseRequested => window.CloseRequested;

    public void RunFrame()
    {
        var now = Stopwatch.GetTimestamp();
        window.Fit(Game.Stage);
        devices.Poll(Game.Stage.ViewSize);
        Game.Stage.Step((float)Stopwatch.GetElapsedTime(lastFrame, now).TotalSeconds);
        window.Present(draw);
        lastFrame = now;
        if (icon is { IsCompleted: true })
        {
            window.SetIcon(icon.GetAwaiter().GetResult());
            icon = null;
        }
    }

    public void Dispose()
    {
        speaker?.Dispose();
        window.Dispose();
    }
}
