using System.Runtime.CompilerServices;
using Karvelon.Data;
using Karvelon.Game;

namespace Karvelon.Tools.Play;

/// <summary>Something that a playtest waited for, or tried to press, was not there.</summary>
public sealed class PlaytestException(string message) : Exception(message);

/// <summary>
/// The real game without a display, on a throw-away data folder and a clock that follows its frames.
/// Tests, bots and screenshots all drive it through the same input as a person.
/// </summary>
public sealed class Playtest : IDisposable
{
    private static readonly Lazy<GameContent> Shipped = new(() => new GameContent(new Assets(Assets.ShippedRoot)));

    // A little more than the interface lets a new pop-up wait before it takes presses.
    private const float MostSecondsToSee = 0.4f;

    private readonly Random random;

    public Playtest(int seed = 1, int framesPerSecond = 60)
    {
        random = new Random(seed);
        FrameSeconds = 1f / framesPerSecond;
        Game = Launch();
    }

    /// <summary>Raised before every frame.</summary>
    public event Action? Stepping;

    /// <summary>Raised after every frame.</summary>
    public event Action? Stepped;

    public static GameContent Content => Shipped.Value;

    public DataFolder Folder { get; } = new(Directory.CreateTempSubdirectory("karvelon-").FullName);

    public ManualClock Clock { get; } = new();

    public KarvelonGame Game { get; private set; }

    public Stage Stage => Game.Stage;

    public DataController Data => Game.Data;

    public Scene Scene => Stage.Scenes.Current;

    public float FrameSeconds { get; set; }

    /// <summary>Starts the game as a player would, and plays on to the title screen.</summary>
    public void Boot()
    {
        Game.Boot();
        Until(() => Scene.Index == (int)SceneIndex.Title);
    }

    public void Step()
    {
        Clock.Advance(TimeSpan.FromSeconds(FrameSeconds));
        Stepping?.Invoke();
        Stage.Step(FrameSeconds);
        Stepped?.Invoke();
    }

    /// <summary>Plays on for so many real seconds.</summary>
    public void Advance(float seconds)
    {
        for (var frame = 0; frame < MathF.Round(seconds / FrameSeconds); frame++)
            Step();
    }

    /// <summary>Plays on until something is so, and fails if it is not within so many seconds.</summary>
    public void Until(Func<bool> condition, float seconds = 10, [CallerArgumentExpression(nameof(condition))] string what = "")
    {
        for (var frame = 0; !condition(); frame++)
        {
            if (frame * FrameSeconds > seconds)
                throw new PlaytestException($"Waited {seconds} s in vain for: {what}");
            Step();
        }
    }

    public void Tap(Key key)
    {
        for (var waited = 0f; Stage.Ui.IsSettling() && waited < MostSecondsToSee; waited += FrameSeconds)
            Step();
        Stage.Input.Press(key);
        Step();
        Stage.Input.Release(key);
        Step();
    }

    /// <summary>Clicks at a point in design pixels.</summary>
    public void Click(Vector2 point)
    {
        Stage.Input.MovePointer(point);
        Stage.Input.PressPointer();
        Step();
        Stage.Input.ReleasePointer();
        Step();
    }

    /// <summary>The shown widget of a name or a path ("Shop/Close").</summary>
    public T Find<T>(string path) where T : Widget =>
        Stage.Ui.Find(path) as T ?? throw new PlaytestException($"No {typeof(T).Name} \"{path}\" is shown. {PressableNow()}");

    public bool CanClick(string path) => Stage.Ui.Find(path) is { IsHittable: true } and not Control { Interactable: false };

    /// <summary>Whether a label that is shown says these words, among others.</summary>
    public bool Shows(string words) => Stage.Ui.Shown().OfType<Label>().Any(label => label.Text.Contains(words, StringComparison.Ordinal));

    public void Click(string path) => Click(Find<Widget>(path));

    public void ClickEach(params string[] paths)
    {
        foreach (var path in paths)
            Click(path);
    }

    /// <summary>Scrolls to a widget and clicks it, and fails if a player could not.</summary>
    public void Click(Widget widget)
    {
        widget.ScrollIntoView();

        // What has only just appeared takes no press yet: a player would take a moment to see it.
        for (var waited = 0f; (widget.HitPoint is null || Stage.Ui.IsSettling(widget)) && widget.IsLive && waited < MostSecondsToSee; waited += FrameSeconds)
            Step();
        Click(widget.HitPoint ?? throw new PlaytestException($"\"{widget}\" is hidden or covered. {PressableNow()}"));
    }

    /// <summary>Clicks one widget after another, then lets what they opened settle.</summary>
    public void ClickThrough(params string[] paths)
    {
        ClickEach(paths);
        Advance(0.6f);
    }

    public void Type(string text)
    {
        foreach (var character in text)
            Stage.Input.Type(character);
        Step();
    }

    /// <summary>Closes the game and, after a time away, starts it again on the same data folder.</summary>
    public void Restart(TimeSpan away = default)
    {
        Game.Save();
        Kill(away);
    }

    /// <summary>Ends the game with no chance to save and, after a time away, starts it again.</summary>
    public void Kill(TimeSpan away = default)
    {
        Clock.Advance(away);
        Game = Launch();
    }

    public void Dispose()
    {
        Folder.Dispose();
        Directory.Delete(Folder.Path, recursive: true);
    }

    private string PressableNow() => $"These can be pressed: {string.Join(", ", Stage.Ui.Pressable())}.";

    private KarvelonGame Launch() => new(new GameSetup(Content, Folder, Clock, random));
}
