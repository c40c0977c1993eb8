using System.Diagnostics;
using Karvelon.Data;
using Karvelon.Game;

namespace Karvelon.Desktop;

/// <summary>A game put together with its window and devices, on its way to the title screen.</summary>
public sealed class GameHost : IDisposable
{
    private readonly GameWindow window;
    private readonly Speaker? speaker;
    private readonly Devices devices;
    private readonly Action<Painter> draw;
    private readonly Task<GameContent> content;
    private readonly Task reading;
    private readonly CancellationTokenSource closing = new();
    private Task<byte[]>? icon;
    private Task? rehearsal;
    private long lastFrame;

    public GameHost(DataFolder folder, LaunchOptions options)
    {
        Housekeeping.TuneAllocator();
        var assets = new Assets(Assets.ShippedRoot);
        reading = WarmUp.Begin(assets);
        content = Task.Run(() => new GameContent(assets));

        // Awaited rather than asked for its result, so that a broken table arrives as itself, not wrapped.
        var making = content.ContinueWith(made => new KarvelonGame(
            new GameSetup(made.GetAwaiter().GetResult(), folder, TimeProvider.System, new Random()) { Server = options.Server }));

        // Finding the title's sheets means reading its place and every sheet's outline, which need not wait for the window.
        var firstArt = Task.Run(() => KarvelonGame.FirstArt(assets));
        window = new GameWindow("Karvelon", options.Size, options.Fullscreen);
        try
        {
            window.Prefetch(firstArt.GetAwaiter().GetResult());
            Game = making.GetAwaiter().GetResult();
        }
        catch
        {
            // The window that says why needs the display to itself.
            window.Dispose();
            throw;
        }

        Game.Preferences.WriteFailed += reason => Console.Error.WriteLine($"Karvelon: The profile could not be saved: {reason}");
        Housekeeping.CollectBetweenScenes(Game.Stage);
        window.FocusLost += Game.Save;
        speaker = Speaker.Open(Game.Stage.Mixer);
        Game.Stage.Mixer.IsHeard = speaker is not null;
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

    /// <exception cref="ContentException">A content file is broken: the reading that began with the game has found it.</exception>
    public void RunFrame()
    {
        if (reading.IsFaulted)
            reading.GetAwaiter().GetResult();
        var now = Stopwatch.GetTimestamp();
        window.Fit(Game.Stage);
        devices.Poll(Game.Stage.ViewSize);
        Game.Stage.Step((float)Stopwatch.GetElapsedTime(lastFrame, now).TotalSeconds);
        window.Present(draw);
        lastFrame = now;
        if (rehearsal is null && Game.Stage.Scenes.Current.Index == (int)SceneIndex.Title)
            rehearsal = WarmUp.Rehearse(content.Result, closing.Token);
        if (icon is { IsCompleted: true })
        {
            window.SetIcon(icon.GetAwaiter().GetResult());
            icon = null;
        }
    }

    /// <summary>Shows the last frame now rather than at the next.</summary>
    public void ShowFrame() => window.Show();

    public void Dispose()
    {
        closing.Cancel();
        try
        {
            rehearsal?.Wait();
        }
        catch (AggregateException)
        {
            // A rehearsal that failed has cost nothing but time; the game meets the same fault in earnest, and reports it.
        }

        closing.Dispose();
        speaker?.Dispose();
        window.Dispose();
    }
}
