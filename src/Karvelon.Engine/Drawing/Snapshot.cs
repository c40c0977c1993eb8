using SkiaSharp;

namespace Karvelon.Engine.Drawing;

/// <summary>A canvas in memory with its own painter: the game's own drawing, with no display.</summary>
public sealed class Snapshot : IDisposable
{
    private readonly SKSurface surface;

    public Snapshot(int width, int height)
    {
        surface = SKSurface.Create(new SKImageInfo(width, height, SKColorType.Rgba8888));
        Painter = new Painter(surface.Canvas);
    }

    public Painter Painter { get; }

    public SKColor PixelAt(int x, int y)
    {
        Painter.Flush();
        using var pixels = surface.PeekPixels();
        return pixels.GetPixelColor(x, y);
    }

    /// <summary>A sprite alone on a clear square, as rows of red, green, blue and straight alpha bytes: a window's icon.</summary>
    public static byte[] PixelsOf(Sprite sprite, int side)
    {
        using var snapshot = new Snapshot(side, side);
        snapshot.Painter.Begin(new Vector2(side), 1);
        snapshot.surface.Canvas.Clear();
        snapshot.Painter.Draw(sprite, new Rect(0, 0, side, side), Ink.Plain);
        snapshot.Painter.Flush();
        using var straight = new SKBitmap(side, side, SKColorType.Rgba8888, SKAlphaType.Unpremul);
        snapshot.surface.ReadPixels(straight.Info, straight.GetPixels(), straight.RowBytes, 0, 0);
        return straight.Bytes;
    }

    public void SavePng(string path)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        Painter.Flush();
        using var pixels = surface.PeekPixels();
        using var file = File.Create(path);
        pixels.Encode(file, new SKPngEncoderOptions(SKPngEncoderFilterFlags.Sub, 3));
    }

    public void Dispose()
    {
        Painter.Dispose();
        surface.Dispose();
    }
}
