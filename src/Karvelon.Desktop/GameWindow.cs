using Karvelon.Game;
using Raylib_cs;
using SkiaSharp;

namespace Karvelon.Desktop;

/// <summary>The native window, with a painter on its framebuffer.</summary>
public sealed class GameWindow : IDisposable
{
    public const int IconSize = 128;

    private const int MostFramesPerSecond = 300;
    private const uint Rgba8 = 0x8058;

    // For letters, masks and buffers, which would otherwise pile up through a fight. The atlases do not count towards it.
    private const long CacheBytes = 16 << 20;

    private readonly GRContext context;
    private readonly Painter painter;
    private SKSurface surface;
    private (int Width, int Height) pixels;
    private bool focused = true;
    private bool isPending;

    /// <param name="paced">False lets frames run as fast as they can, for measuring.</param>
    public GameWindow(string title, WindowSize size, bool fullscreen, bool paced = true)
    {
        Raylib.SetTraceLogLevel(TraceLogLevel.None);
        Raylib.SetConfigFlags(ConfigFlags.ResizableWindow | ConfigFlags.HighDpiWindow | (paced ? ConfigFlags.VSyncHint : 0));
        Raylib.InitWindow(size.Width, size.Height, title);
        context = (Raylib.IsWindowReady() ? GRContext.CreateGl(GRGlInterface.Create()) : null)
            ?? throw new PlatformNotSupportedException("The display offers no OpenGL 3.3.");

        context.SetResourceCacheLimit(CacheBytes);
        Raylib.SetWindowMinSize(WindowSize.Smallest.Width, WindowSize.Smallest.Height);
        Raylib.SetExitKey(KeyboardKey.Null);
        Raylib.SetTargetFPS(paced ? MostFramesPerSecond : 0);
        if (fullscreen)
            Raylib.ToggleBorderlessWindowed();

        surface = CreateSurface();
        painter = new Painter(surface.Canvas, context);
    }

    public event Action? FocusLost;

    public bool CloseRequested => Raylib.WindowShouldClose();

    /// <summary>What the art on the card takes now, with the smaller copies of those sheets that keep them.</summary>
    public long PageBytes => painter.PageBytes;

    private static (int Width, int Height) FramebufferSize => (Math.Max(1, Raylib.GetRenderWidth()), Math.Max(1, Raylib.GetRenderHeight()));

    /// <param name="rgba">A square of <see cref="IconSize"/> pixels.</param>
    public unsafe void SetIcon(byte[] rgba)
    {
        fixed (byte* bytes = rgba)
        {
            Raylib.SetWindowIcon(new Raylib_cs.Image
            {
                Data = bytes,
                Width = IconSize,
                Height = IconSize,
                Mipmaps = 1,
                Format = PixelFormat.UncompressedR8G8B8A8,
            });
        }
    }

    /// <summary>Begins on the art of the first scene while the game is still being put together.</summary>
    public void Prefetch(IReadOnlyCollection<SpriteSheet> sheets) =>
        painter.Prefetch(sheets, Stage.PixelScaleOf(new Vector2(FramebufferSize.Width, FramebufferSize.Height)));

    /// <summary>Follows the window's size and focus. Call it before each step.</summary>
    public void Fit(Stage stage)
    {
        if (pixels != FramebufferSize)
        {
            // Whatever the painter still holds goes to the canvas that it was drawn for, before that canvas goes.
            painter.Flush();
            surface.Dispose();
            surface = CreateSurface();
            painter.Canvas = surface.Canvas;
        }

        stage.Resize(pixels.Width, pixels.Height);
        var wasFocused = focused;
        focused = Raylib.IsWindowFocused();
        if (wasFocused && !focused)
            FocusLost?.Invoke();
    }

    /// <summary>
    /// Lays out a frame and hands it to the card, shows the one before it, and gathers the input for the next. The card fills one
    /// frame's pixels while the next is laid out, rather than each waiting for the other: without a graphics card, threads of the
    /// driver's do the filling, and it takes about as long as the laying out.
    /// </summary>
    public void Present(Action<Painter> draw)
    {
        context.ResetContext();
        draw(painter);
        painter.Flush();
        Show();
        Raylib.BeginDrawing();

        // Laying out may have sent pictures to the card, and showing has used it.
        context.ResetContext();
        context.Flush();
        Gl.Flush();
        isPending = true;
    }

    /// <summary>Shows the frame that the card is drawing, as soon as it is drawn, and gathers the input for the next.</summary>
    public void Show()
    {
        if (isPending)
            Raylib.EndDrawing();
        else
            Raylib.PollInputEvents();
        isPending = false;
    }

    public void Dispose()
    {
        painter.Dispose();
        surface.Dispose();
        context.Dispose();
        Raylib.CloseWindow();
    }

    private SKSurface CreateSurface()
    {
        pixels = FramebufferSize;
        using var target = new GRBackendRenderTarget(pixels.Width, pixels.Height, 0, 8, new GRGlFramebufferInfo(0, Rgba8));
        return SKSurface.Create(context, target, GRSurfaceOrigin.BottomLeft, SKColorType.Rgba8888);
    }
}
