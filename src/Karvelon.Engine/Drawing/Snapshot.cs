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
        using var pixels = surface.PeekPixels();
        return pixels.GetPixelColor(x, y);
    }

    public void SavePng(string path)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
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
