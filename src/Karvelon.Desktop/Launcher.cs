using System.Runtime.InteropServices;
using Karvelon.Data.Tables;
using Karvelon.Game;

namespace Karvelon.Desktop;

public sealed record LaunchOptions(string DataDirectory, WindowSize Size, bool Fullscreen, string? Server);

/// <summary>Runs the game until it is closed, and says what went wrong if it cannot.</summary>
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
        // The sound device and the workers have threads of their own.
        AppDomain.CurrentDomain.UnhandledException += (_, crash) => Environment.Exit(ReportCrash(folder, crash.ExceptionObject));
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
            return ReportCrash(folder, error);
        }
    }

    private static int ReportCrash(DataFolder folder, object error)
    {
        const string Apology = "Something went wrong. Your last save is safe";
        var log = folder["crash.log"];
        try
        {
            File.AppendAllText(log, $"{DateTime.Now:s} {error}\n\n");
            return Refuse($"{Apology}; the details are in {log}");
        }
        catch (Exception trouble) when (DataFolder.IsDiskTrouble(trouble))
        {
            return Refuse($"{Apology}, but {log} cannot be written. {error}");
        }
    }

    private static void Play(DataFolder folder, LaunchOptions options)
    {
        using var stop = new CancellationTokenSource();
        using var interrupt = StopOn(PosixSignal.SIGINT, stop);
        using var terminate = StopOn(PosixSignal.SIGTERM, stop);
        using var host = new GameHost(folder, options);
        while (!host.CloseRequested && !stop.IsCancellationRequested)
            host.RunFrame();
        host.Game.Save();
    }

    private static PosixSignalRegistration StopOn(PosixSignal signal, CancellationTokenSource stop) =>
        PosixSignalRegistration.Create(signal, context =>
        {
            context.Cancel = true;
            stop.Cancel();
        });
}
