using Karvelon.Desktop;
using SkiaSharp;

namespace Karvelon.Tools.Bench;

/// <summary>
/// What the game's frames are held against: three full-screen layers, 600 rotated sprites and 30 labels.
/// It draws straight on the canvas, so that no change to the engine can move it.
/// </summary>
internal sealed class ReferenceFrame(Assets assets)
{
    private const int Layers = 3, Sprites = 600, Labels = 30;
    private const int SpriteSize = 48;
    private const int WarmUpFrames = 10, MeasuredFrames = 100;

    private static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear);

    /// <summary>
    /// Its median time in milliseconds, as the machine is now. Its pictures are made for each measure and freed after it,
    /// so that the yardstick never counts towards the game's memory.
    /// </summary>
    public double Measure(GameWindow window, Stage stage)
    {
        using var props = new Props(assets);
        var log = new FrameLog();
        for (var frame = -WarmUpFrames; frame < MeasuredFrames; frame++)
        {
            log.Begin();
            window.Present(painter => props.Draw(painter, stage, frame));
            if (frame >= 0)
                log.End();
        }

        return log.Median;
    }

    private sealed class Props : IDisposable
    {
        private readonly SKImage layer = Disc((int)Stage.DesignSize.X, (int)Stage.DesignSize.Y, SKColors.SteelBlue);
        private readonly SKImage sprite = Disc(SpriteSize, SpriteSize, SKColors.Goldenrod);
        private readonly SKTypeface typeface;
        private readonly SKFont font;
        private readonly SKPaint pen = new() { Color = SKColors.White, IsAntialias = true };

        public Props(Assets assets)
        {
            typeface = SKTypeface.FromFile(Path.Combine(assets.Root, "fonts", "Play-Bold.ttf"));
            font = new SKFont(typeface, 20);
        }

        public void Draw(Painter painter, Stage stage, int frame)
        {
            var (canvas, view) = (painter.Canvas, stage.ViewSize);
            painter.Begin(view, stage.PixelScale);
            for (var i = 0; i < Layers; i++)
                canvas.DrawImage(layer, SKRect.Create(-0.5f, -0.5f, view.X + 1, view.Y + 1), Smooth);

            for (var i = 0; i < Sprites; i++)
            {
                painter.Transform = Maths.Transform(Scattered(i) * view, i + frame, Vector2.One);
                canvas.DrawImage(sprite, -SpriteSize / 2f, -SpriteSize / 2f, Smooth);
            }

            for (var i = 0; i < Labels; i++)
            {
                painter.Transform = Matrix3x2.CreateTranslation(Scattered(i) * view);
                canvas.DrawText("Damage 1234", 0, 0, SKTextAlign.Left, font, pen);
            }

            static Vector2 Scattered(int i) => new(i * 0.7549f % 1, i * 0.5698f % 1);
        }

        public void Dispose()
        {
            layer.Dispose();
            sprite.Dispose();
            font.Dispose();
            typeface.Dispose();
            pen.Dispose();
        }

        private static SKImage Disc(int width, int height, SKColor color)
        {
            using var surface = SKSurface.Create(new SKImageInfo(width, height, SKColorType.Rgba8888));
            using var paint = new SKPaint { Color = color.WithAlpha(200), IsAntialias = true };
            surface.Canvas.DrawOval(SKRect.Create(width, height), paint);
            return surface.Snapshot();
        }
    }
}
