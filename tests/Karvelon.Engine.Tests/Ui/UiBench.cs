/*
 * Wraps a test stage and turns gestures into input followed by frames, so a test can look at the
 * result as soon as the call returns. Logging buttons write to Log; their down line takes its name
 * from the interface's pressed control, which checks that it is already set when the handler runs.
 */
namespace Karvelon.Engine.Tests.Ui;

/// <summary>A stage with an empty interface, and a hand to work it.</summary>
internal sealed class UiBench(Assets? assets = null)
{
    public static readonly TextStyle Plain = new("Play-Regular", 20, Color.White);

    public Stage Stage { get; } = TestStage.Create(assets);

    public InputState Input => Stage.Input;

    public List<string> Log { get; } = [];

    public T Add<T>(T widget) where T : Widget => Stage.Scenes.Current.Ui.Add(widget);

    /// <summary>A button that writes all that happens to it in the log.</summary>
    public Button Logging(string name, params Key[] keys) => new(name)
    {
        Size = new(100, 50),
        Keys = keys,
        Pressed = () => Log.Add($"{Stage.Ui.Pressed?.Name} down"),
        Released = () => Log.Add($"{name} up"),
        Clicked = () => Log.Add($"{name} click"),
    };

    public void Step(int frames = 1) => Stage.Play(frames / 60f);

    public void Drag(Vector2 from, Vector2 to)
    {
        // The whole gesture is handed over before a frame runs, so press and release must both
        // survive within it.
        Input.MovePointer(from);
        Input.PressPointer();
        Input.MovePointer(to);
        Input.ReleasePointer();
        Step(2);
    }

    public void Click(Widget widget) => Drag(widget.ScreenRect.Centre, widget.ScreenRect.Centre);

    public void Tap(Key key)
    {
        Input.Press(key);
        Input.Release(key);
        Step(2);
    }
}
