namespace Karvelon.Engine.Scenes;

/// <summary>Builds scenes by index and swaps them between frames.</summary>
public sealed class SceneManager
{
    private const int SettlingFrames = 30;

    private readonly Stage stage;
    private readonly Dictionary<int, Action<Scene>> builders = [];
    private SceneLoad? pending;
    private (SpriteSheet[] All, SpriteSheet[] Spare)? artToKeep;
    private int framesShown;

    internal SceneManager(Stage stage)
    {
        this.stage = stage;
        Current = new Scene(stage, -1);
        Current.Open();
    }

    /// <summary>Raised when the old scene has gone and before the new one is built.</summary>
    public event Action? Changing;

    /// <summary>An empty scene until the first is loaded.</summary>
    public Scene Current { get; private set; }

    public bool IsLoading => pending is not null;

    /// <summary>
    /// The sheets that a scene will draw. They are rasterised while it loads, and all others are freed as the load begins.
    /// </summary>
    public Func<int, IEnumerable<SpriteSheet>> ArtOf { get; set; } = _ => [];

    /// <summary>
    /// Of a scene's art, the sheets that only some of its screens show. They are rasterised while it loads too, but kept deflated
    /// in memory, and go to the card only while they are drawn: a small one in the frame that first draws it, a large one a frame
    /// or two later.
    /// </summary>
    public Func<int, IEnumerable<SpriteSheet>> SpareArtOf { get; set; } = _ => [];

    /// <summary>The builder fills the scene while it sleeps; everything wakes together afterwards, the world first.</summary>
    public void Register(int index, Action<Scene> build) => builders[index] = build;

    /// <summary>Begins a change of scene, replacing any other under way. The swap comes on a later frame.</summary>
    public SceneLoad Load(int index, bool hold = false)
    {
        if (!builders.ContainsKey(index))
            throw new ArgumentOutOfRangeException(nameof(index), index, "No such scene is registered.");

        SpriteSheet[] art = [.. ArtOf(index)];
        artToKeep = (art, [.. SpareArtOf(index).Intersect(art)]);
        return pending = new SceneLoad(index, !hold, art);
    }

    internal void PrepareArt(Painter painter)
    {
        if (artToKeep is { } art)
            painter.KeepOnly(art.All, art.Spare);
        artToKeep = null;
        pending?.IsArtReady = painter.Prepare(pending.Art);

        // The painter's own preparations take a frame long; a scene that has just come in, or is about to go, has none to spare.
        if (pending is null && ++framesShown > SettlingFrames)
            painter.DrawWedgesOffScreen();
    }

    internal void Advance()
    {
        if (pending is not { IsArtReady: true } load)
            return;

        load.Progress = SceneLoad.Ready;
        if (!load.AllowActivation)
            return;

        (pending, framesShown) = (null, 0);
        Current.Close();
        Changing?.Invoke();
        Current = new Scene(stage, load.Index);
        builders[load.Index](Current);
        Current.Open();
        load.Progress = 1;
    }
}
