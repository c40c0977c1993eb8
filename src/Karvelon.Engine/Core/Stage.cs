namespace Karvelon.Engine.Core;

/// <summary>
/// One running engine: its time, input, scenes and services. Whoever owns it (the window, a test, a tool) feeds it input,
/// steps it and, if anyone is looking, draws it.
/// </summary>
public sealed class Stage
{
    /// <summary>The view always shows at least this many design pixels; a window of another shape shows more one way.</summary>
    public static readonly Vector2 DesignSize = new(1280, 720);

    public Stage(Assets assets, Random random)
    {
        Assets = assets;
        Random = random;
        Localization = new Localization(assets);
        Ui = new UiRouter(this);
        Persistent = new Scene(this, -1);
        Persistent.Open();
        Scenes = new SceneManager(this);
    }

    public Assets Assets { get; }

    /// <summary>For draws that affect play.</summary>
    public Random Random { get; }

    /// <summary>For draws that only affect the look, so that quality levels and drawing never change a seeded game.</summary>
    public Random Cosmetic { get; } = new(0);

    public GameTime Time { get; } = new();

    public InputState Input { get; } = new();

    public UiRouter Ui { get; }

    public Localization Localization { get; }

    public PhysicsWorld Physics { get; } = new();

    public Mixer Mixer { get; } = new();

    public SceneManager Scenes { get; }

    /// <summary>Survives every scene change; its interface lies above the current scene's.</summary>
    public Scene Persistent { get; }

    public Registry Services { get; } = new();

    public Resources Resources { get; } = new();

    public Quality Quality { get; set; } = Quality.High;

    /// <summary>The window's size in design pixels.</summary>
    public Vector2 ViewSize { get; private set; } = DesignSize;

    /// <summary>Window pixels to one design pixel.</summary>
    public float PixelScale { get; private set; } = 1;

    internal FrameLoop Loop { get; } = new();

    internal Scheduler Scheduler { get; } = new();

    public void Resize(int width, int height)
    {
        var window = new Vector2(Math.Max(width, 1), Math.Max(height, 1));
        PixelScale = PixelScaleOf(window);
        ViewSize = window / PixelScale;
    }

    /// <summary>The design is fitted whole into the window.</summary>
    public static float PixelScaleOf(Vector2 window) => Math.Min(window.X / DesignSize.X, window.Y / DesignSize.Y);

    /// <summary>Runs one frame that lasted so many real seconds.</summary>
    public void Step(float realSeconds)
    {
        Scenes.Advance();
        Loop.StartNewcomers();
        Input.BeginFrame();
        Ui.Dispatch();
        Time.BeginFrame(realSeconds);

        while (Time.NextStep())
            FixedStep();

        Loop.Run(static behaviour => behaviour.Update());
        Scheduler.Advance(Time);
        Loop.Run(static behaviour => behaviour.Animate());
        Physics.HoldWalkers();
        Loop.Run(static behaviour => behaviour.LateUpdate());
    }

    public void Draw(Painter painter)
    {
        painter.Begin(ViewSize, PixelScale);
        Scenes.PrepareArt(painter);
        var cover = Scenes.Current.Ui.FindCover();
        if (cover is null)
            painter.DrawTree(Scenes.Current.World, Scenes.Current.Camera.ViewMatrix);
        Ui.Draw(painter, cover);
    }

    private void FixedStep()
    {
        Loop.StartNewcomers();
        Time.IsMovingInStep = true;
        Loop.Run(static behaviour => behaviour.FixedUpdate());
        Physics.MoveBodies();
        Time.IsMovingInStep = false;
        Physics.ReportContacts();
    }
}
