using System.Runtime.InteropServices;
using Karvelon.Data.Tables;
using Karvelon.Game;

namespace Karvelon.Desktop;

public sealed record LaunchOptions(string DataDirectory, WindowSize Size, bool Fullscreen, string? Server);

/// <summary>Runs the game until it is closed, and says what went wrong if it cannot.</summary>
internal static class Launcher
{
    /// <summary>What the process ends with: a refusal to start, a crash, and content that is broken or missing each have their own.</summary>
    public const int Refused = 1, Crashed = 2, BrokenContent = 3;

    public static int Run(LaunchOptions options)
    {
        var hasDisplay = Display.IsAvailable();
        try
        {
            using var folder = new DataFolder(options.DataDirectory);

            // Without a window there is nothing to play, but broken content is still worth naming.
            if (!hasDisplay)
                return Guarded(folder, hasDisplay, () => GameContent.Verify(new GameContent(new Assets(Assets.ShippedRoot)).Assets))
                    ?? Refuse("There is no display to open a window on.");
            return Guarded(folder, hasDisplay, () => Play(folder, options)) ?? 0;
        }
        catch (IOException error)
        {
            return Refuse(error.Message, hasDisplay ? options.DataDirectory : null);
        }
    }

    /// <summary>Says why on the error stream and, where a window can open, in one, with the data folder's path.</summary>
    public static int Refuse(string reason, string? dataFolder = null, int code = Refused)
    {
        Console.Error.WriteLine($"Karvelon: {reason}");
        if (dataFolder is not null)
            ErrorWindow.Show(reason, dataFolder);
        return code;
    }

    /// <summary>Runs the work, and turns what it throws into the process's answer; null when all went well.</summary>
    // Nothing is saved after a crash: the profile may be half changed, and the last good save is on the disk.
    private static int? Guarded(DataFolder folder, bool hasDisplay, Action work)
    {
        // The sound device and the workers have threads of their own.
        AppDomain.CurrentDomain.UnhandledException += (_, crash) => Environment.Exit(ReportCrash(folder, crash.ExceptionObject));
        var window = hasDisplay ? folder.Path : null;
        try
        {
            work();
            return null;
        }
        catch (Exception error) when (error is ContentException or TableException)
        {
            // One line, as the content check would say it.
            var line = error.Message.Split('\n')[0];
            Log(folder, line);
            return Refuse(line, window, BrokenContent);
        }
        catch (Exception error) when (error is InvalidDataException or PlatformNotSupportedException)
        {
            return Refuse(error.Message, window);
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
        return Log(folder, $"{error}")
            ? Refuse($"{Apology}; the details are in {log}", code: Crashed)
            : Refuse($"{Apology}, but {log} cannot be written. {error}", code: Crashed);
    }

    /// <summary>Adds an entry to the crash log, and says whether the disk took it.</summary>
    private static bool Log(DataFolder folder, string entry)
    {
        try
        {
            File.AppendAllText(folder["crash.log"], $"{DateTime.Now:s} {entry}\n\n");
            return true;
        }
        catch (Exception trouble) when (DataFolder.IsDiskTrouble(trouble))
        {
            return false;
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
