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
    private const int WarmUpFrames = 10;

    // After every third frame of a view, two of the reference: often enough for its 99th percentile to be taken from a hundred
    // frames of the shortest view, and seldom enough to keep a run of the bench short. The first of each two waits on the view's
    // picture, and the view's next frame on the reference's, so neither is logged as either's.
    private const int Stride = 3;

    private static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear);

    /// <summary>
    /// A yardstick for one view, whose frames <paramref name="view"/> logs, to be drawn between them, so that both meet the machine
    /// as it is at each moment. Its pictures are freed with it, so that it never counts towards the game's memory while a scene loads.
    /// </summary>
    public Yardstick Begin(GameWindow window, Stage stage, FrameLog view) => new(assets, window, stage, view);

    internal sealed class Yardstick : IDisposable
    {
        private readonly Props props;
        private readonly GameWindow window;
        private readonly FrameLog view;
        private readonly Action<Painter> draw;
        private int frame, followed;

        public Yardstick(Assets assets, GameWindow window, Stage stage, FrameLog view)
        {
            (props, this.window, this.view) = (new Props(assets), window, view);
            draw = painter => props.Draw(painter.Canvas, stage, frame++);
            for (var i = 0; i < WarmUpFrames; i++)
                window.Present(draw);
            view.FollowsOther();
        }

        /// <summary>The reference's own frames, one for every third of the view's.</summary>
        public FrameLog Log { get; } = new();

        /// <summary>Call it after each of the view's frames.</summary>
        public void Follow()
        {
            if (++followed % Stride != 0)
                return;

            window.Present(draw);
            Log.Begin();
            window.Present(draw);
            Log.End();
            view.FollowsOther();
        }

        public void Dispose() => props.Dispose();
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

        // Straight on the canvas, never through the painter, whose frames count down the time that its spare sheets are kept.
        public void Draw(SKCanvas canvas, Stage stage, int frame)
        {
            var (view, scale) = (stage.ViewSize, stage.PixelScale);
            canvas.Clear(SKColors.Black);
            Place(canvas, Matrix3x2.CreateScale(scale));
            for (var i = 0; i < Layers; i++)
                canvas.DrawImage(layer, SKRect.Create(-0.5f, -0.5f, view.X + 1, view.Y + 1), Smooth);

            for (var i = 0; i < Sprites; i++)
            {
                Place(canvas, Maths.Transform(Scattered(i) * view, i + frame, Vector2.One) * Matrix3x2.CreateScale(scale));
                canvas.DrawImage(sprite, -SpriteSize / 2f, -SpriteSize / 2f, Smooth);
            }

            for (var i = 0; i < Labels; i++)
            {
                Place(canvas, Matrix3x2.CreateTranslation(Scattered(i) * view) * Matrix3x2.CreateScale(scale));
                canvas.DrawText("Damage 1234", 0, 0, SKTextAlign.Left, font, pen);
            }

            static Vector2 Scattered(int i) => new(i * 0.7549f % 1, i * 0.5698f % 1);

            static void Place(SKCanvas canvas, Matrix3x2 m) => canvas.SetMatrix(new SKMatrix(m.M11, m.M21, m.M31, m.M12, m.M22, m.M32, 0, 0, 1));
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
