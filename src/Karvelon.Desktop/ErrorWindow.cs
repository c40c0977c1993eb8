using Raylib_cs;
using Color = Raylib_cs.Color;

namespace Karvelon.Desktop;

/// <summary>A plain window that says why the game cannot start, for a player who started it from an icon and has no terminal.</summary>
internal static class ErrorWindow
{
    public const string Title = "Karvelon cannot start";

    private const int Width = 800, Height = 320, Margin = 28, FontSize = 20, LineGap = 8;

    private static readonly Color Paper = new(30, 27, 36, 255), Ink = new(236, 228, 214, 255), Faint = new(160, 150, 140, 255);

    /// <summary>Shows the reason, and where the data folder is, until the window is closed. Nothing happens without a display.</summary>
    public static void Show(string reason, string? dataFolder)
    {
        if (!Display.IsAvailable())
            return;

        Raylib.SetTraceLogLevel(TraceLogLevel.None);
        Raylib.SetConfigFlags(ConfigFlags.ResizableWindow | ConfigFlags.VSyncHint);
        Raylib.InitWindow(Width, Height, Title);
        if (!Raylib.IsWindowReady())
            return;

        Raylib.SetTargetFPS(30);
        while (!Raylib.WindowShouldClose())
        {
            var width = Raylib.GetScreenWidth() - 2 * Margin;
            List<(string Text, Color Color)> lines =
            [
                .. Wrap(reason, width).Select(line => (line, Ink)),
                ("", Ink),
                .. dataFolder is null ? [] : Wrap($"The data folder is {dataFolder}", width).Select(line => (line, Faint)),
                ("", Ink),
                ("Close this window, or press Esc, to end.", Faint),
            ];
            Raylib.BeginDrawing();
            Raylib.ClearBackground(Paper);
            foreach (var (index, (text, color)) in lines.Index())
                Raylib.DrawText(text, Margin, Margin + index * (FontSize + LineGap), FontSize, color);
            Raylib.EndDrawing();
        }

        Raylib.CloseWindow();
    }

    /// <summary>Breaks a text into lines that fit, at spaces and slashes where it can.</summary>
    private static IEnumerable<string> Wrap(string text, int width)
    {
        var line = "";
        foreach (var word in text.Split(' '))
        {
            var candidate = line.Length == 0 ? word : $"{line} {word}";
            if (line.Length > 0 && Raylib.MeasureText(candidate, FontSize) > width)
            {
                yield return line;
                candidate = word;
            }

            // A path has no spaces to break at.
            while (candidate.Length > 1 && Raylib.MeasureText(candidate, FontSize) > width)
            {
                var fits = Enumerable.Range(1, candidate.Length - 1).Last(end => end == 1 || Raylib.MeasureText(candidate[..end], FontSize) <= width);
                yield return candidate[..fits];
                candidate = candidate[fits..];
            }

            line = candidate;
        }

        if (line.Length > 0)
            yield return line;
    }
}
