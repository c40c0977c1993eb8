using System.Diagnostics;
using System.Runtime.InteropServices;
using Karvelon.Data.Tables;
using Karvelon.Game;

namespace Karvelon.Desktop;

internal sealed record LaunchOptions(string DataDirectory, WindowSize Size, bool Fullscreen, string? Server);

/// <summary>Puts a game together with the window and the devices, and runs it until it is closed.</summary>
internal static class Launcher
{
    public static int Run(LaunchOptions options)
    {
        if (!Display.IsAvailable())
            return Refuse("There is no display to open a window on.");

        try
        {
            using var folder = new DataFolder(options.DataDirectory);
            return PlayGuarded(folder, options);
        }
        catch (IOException error)
        {
            return Refuse(error.Message);
        }
    }

    public static int Refuse(string reason)
    {
        Console.Error.WriteLine($"Karvelon: {reason}");
        return 1;
    }

    // Nothing is saved after a crash: the profile may be half changed, and the last good save is on the disk.
    private static int PlayGuarded(DataFolder folder, LaunchOptions options)
    {
        try
        {
            Play(folder, options);
            return 0;
        }
        catch (Exception error) when (error is ContentException or InvalidDataException or TableException or PlatformNotSupportedException)
        {
            return Refuse(error.Message);
        }
        catch (Exception error)
        {
            var log = folder["crash.log"];
            File.AppendAllText(log, $"{DateTime.Now:s} {error}\n\n");
            return Refuse($"Something went wrong. Your last save is safe; the details are in {log}");
        }
    }

    private static void Play(DataFolder folder, LaunchOptions options)
    {
        var content = new GameContent(Assets.ShippedRoot);
        var game = new KarvelonGame(new GameSetup(content, folder, TimeProvider.System, new Random()) { Server = options.Server });
        game.Preferences.WriteFailed += reason => Console.Error.WriteLine($"Karvelon: The profile could not be saved: {reason}");

        using var stop = new CancellationTokenSource();
        using var interrupt = StopOn(PosixSignal.SIGINT, stop);
        using var terminate = StopOn(PosixSignal.SIGTERM, stop);
        using var window = new GameWindow("Karvelon", options.Size, options.Fullscreen);
        using var speaker = Speaker.Open(game.Stage.Mixer);
        if (speaker is not null)
            content.Assets.Sounds.WarmUp();

        var devices = new Devices(game.Stage.Input);
        var draw = game.Stage.Draw;
        window.FocusLost += game.Save;
        game.Boot();
        var last = Stopwatch.GetTimestamp();
        while (!window.CloseRequested && !stop.IsCancellationRequested)
        {
            var now = Stopwatch.GetTimestamp();
            window.Fit(game.Stage);
            devices.Poll(game.Stage.ViewSize);
            game.Stage.Step((float)Stopwatch.GetElapsedTime(last, now).TotalSeconds);
            window.Present(draw);
            last = now;
        }

        game.Save();
    }

    private static PosixSignalRegistration StopOn(PosixSignal signal, CancellationTokenSource stop) =>
        PosixSignalRegistration.Create(signal, context =>
        {
            context.Cancel = true;
            stop.Cancel();
        });
}
