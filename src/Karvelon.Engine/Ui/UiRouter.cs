namespace Karvelon.Engine.Ui;

/// <summary>Hands the stage's input to the controls, draws the interface, and tells bots and tests what can be pressed.</summary>
public sealed class UiRouter
{
    private const float DragThreshold = 8;

    // About the quickest that a player sees something new and changes where the hand was going.
    private const double SeeingSeconds = 0.3;

    // The centre first, then towards the corners, for a backdrop whose middle lies under a window.
    private static readonly Vector2[] Probes = [new(0.5f, 0.5f), new(0.5f, 0.92f), new(0.5f, 0.08f), new(0.08f, 0.5f), new(0.92f, 0.5f)];

    private readonly Stage stage;
    private readonly Control?[] heldByKey = new Control?[Enum.GetValues<Key>().Length];
    private Control? heldByPointer;
    private Vector2 pressPoint;
    private Vector2 pointer = new(-1, -1);

    internal UiRouter(Stage stage) => this.stage = stage;

    /// <summary>Raised each frame, once its events have been handed out.</summary>
    internal event Action? Dispatched;

    /// <summary>The control pressed last. It is known before any of its handlers run.</summary>
    public Control? Pressed { get; private set; }

    public InputField? Focused { get; private set; }

    /// <summary>What the pointer was over when the interface was last drawn.</summary>
    internal Widget? Hovered { get; private set; }

    /// <summary>The topmost widget that blocks a point of the view. Covers end at the view's edge, so nothing is hit beyond it.</summary>
    public Widget? HitTest(Vector2 point) => new Rect(Vector2.Zero, stage.ViewSize).Contains(point)
        ? Root(stage.Persistent).HitTest(point) ?? Root(stage.Scenes.Current).HitTest(point)
        : null;

    /// <summary>Every widget that is shown, in draw order.</summary>
    public IEnumerable<Widget> Shown() => Gather(stage.Persistent.Ui, Gather(stage.Scenes.Current.Ui, []));

    /// <summary>
    /// The topmost shown widget of a name; of several, one that can be hit. "Shop/Close" is a "Close" anywhere inside a "Shop".
    /// </summary>
    public Widget? Find(string path)
    {
        var names = path.Split('/');
        var matches = Shown().Where(widget => widget.Name == names[^1] && LiesWithin(widget.Parent, names.AsSpan(..^1))).ToList();
        return matches.FindLast(widget => widget.IsHittable) ?? matches.LastOrDefault();
    }

    /// <summary>Every control that a click would work now, without scrolling.</summary>
    public List<Control> Pressable() =>
        [.. Shown().OfType<Control>().Where(control => control is { Interactable: true, IsHittable: true } and not ScrollView)];

    /// <summary>Whether something shown has only just appeared, and drops presses yet.</summary>
    public bool IsSettling() => Shown().Any(widget => widget.WaitsToBeSeen && IsFresh(widget));

    /// <summary>Whether the widget lies in one that has only just appeared, too lately for a press now to have been meant for it.</summary>
    public bool IsSettling(Widget widget)
    {
        for (Node? node = widget; node is not null; node = node.Parent)
        {
            if (node is Widget { WaitsToBeSeen: true } appeared && IsFresh(appeared))
                return true;
        }

        return false;
    }

    /// <summary>What a player would find wrong with the texts: terms missing so far, and shown labels unpatched or too long.</summary>
    public List<string> TextProblems()
    {
        var labels = Shown().OfType<Label>().Where(label => label.Parent is not InputField { Text: not "" }).ToList();
        return
        [
            .. stage.Localization.Missing.Select(term => $"the term \"{term}\" has no text"),
            .. labels.Where(label => label.IsUnpatched).Select(label => $"\"{label.Text}\" lacks a value"),
            .. labels.Where(label => label.Overflows).Select(label => $"\"{label.Text}\" does not fit its {label.Size}"),
        ];
    }

    /// <summary>
    /// What a player would find wrong with where the texts stand: letters over letters, a text on a control not its own,
    /// and a text set smaller than <paramref name="leastPixels"/> of the window.
    /// </summary>
    public List<string> LayoutProblems(float leastPixels) => LayoutSurvey.Problems(stage, leastPixels);

    /// <summary>
    /// Where the shown texts and controls lie in the view, but for those under a screen, a pop-up or a card, and those inside
    /// <paramref name="apart"/>: the room that a floating text must leave alone.
    /// </summary>
    public List<Rect> Occupied(Widget? apart = null) => LayoutSurvey.Occupied(stage, apart);

    internal void Dispatch()
    {
        var events = stage.Input.Events;
        for (var i = 0; i < events.Count; i++)
            Dispatch(events[i]);
        Dispatched?.Invoke();
    }

    /// <summary>Draws both interfaces, the current scene's from its <paramref name="cover"/> up.</summary>
    internal void Draw(Painter painter, Widget? cover)
    {
        Hovered = pointer.X < 0 ? null : HitTest(pointer);
        painter.Transform = Matrix3x2.Identity;
        Root(stage.Scenes.Current).Render(painter, null, cover);
        Root(stage.Persistent).Render(painter, null);
    }

    internal void Focus(InputField? field)
    {
        var ended = Focused;
        Focused = field;
        if (ended != field)
            ended?.EditEnded?.Invoke(ended.Text);
    }

    internal Vector2? FindHitPoint(Widget widget)
    {
        var box = widget.ScreenRect;
        foreach (var probe in Probes)
        {
            // No cover reaches beyond the view, so what has slid out of it must not count as exposed.
            var point = box.Min + box.Size * probe;
            if (new Rect(Vector2.Zero, stage.ViewSize).Contains(point) && HitTest(point) == widget)
                return point;
        }

        return null;
    }

    private static Widget Root(Scene scene)
    {
        scene.Ui.Locate();
        return scene.Ui;
    }

    private static List<Widget> Gather(Node node, List<Widget> shown)
    {
        if (node is not Widget { IsLive: true } widget)
            return shown;

        shown.Add(widget);
        for (var i = 0; i < widget.Children.Count; i++)
            Gather(widget.Children[i], shown);
        return shown;
    }

    private static bool LiesWithin(Node? node, ReadOnlySpan<string> names) =>
        names.IsEmpty || (node is not null && LiesWithin(node.Parent, node.Name == names[^1] ? names[..^1] : names));

    private static ScrollView? ListAround(Node? node)
    {
        var list = node?.FindAbove<ScrollView>();
        return list is null || (list.Interactable && list.Range > 0) ? list : ListAround(list.Parent);
    }

    private static Control? FindBound(Widget widget, Key key)
    {
        if (!widget.IsLive)
            return null;

        for (var i = widget.Children.Count - 1; i >= 0; i--)
        {
            if (widget.Children[i] is Widget child && FindBound(child, key) is { } found)
                return found;
        }

        return widget is Control { Interactable: true } control && Binds(control, key) && control.IsHittable ? control : null;
    }

    private static bool Binds(Control control, Key key) => Array.IndexOf(control.Keys, key) >= 0;

    private void Dispatch(InputEvent input)
    {
        switch (input.Kind)
        {
            case InputKind.PointerMove:
                MovePointer(input.Position);
                break;
            case InputKind.PointerDown:
                PressPointer(input.Position);
                break;
            case InputKind.PointerUp:
                Lift(ref heldByPointer, click: heldByPointer is not null && HitTest(input.Position) == heldByPointer);
                break;
            case InputKind.Wheel:
                ListAround(HitTest(input.Position))?.TurnWheel(input.Wheel);
                break;
            case InputKind.KeyDown or InputKind.KeyRepeat when IsTyping() && input.Key is not (Key.Enter or Key.Escape):
                Focused!.Strike(input.Key);
                break;
            case InputKind.KeyDown:
                PressKey(input.Key);
                break;
            case InputKind.KeyUp:
                Lift(ref heldByKey[(int)input.Key], click: heldByKey[(int)input.Key] is { IsHittable: true });
                break;
            case InputKind.Text when IsTyping():
                Focused!.Type(input.Character);
                break;
        }
    }

    private bool IsFresh(Widget widget) => stage.Time.RealNow - widget.LiveSince < SeeingSeconds;

    private bool IsTyping() => Focused is { IsHittable: true };

    private void MovePointer(Vector2 point)
    {
        pointer = point;
        if (heldByPointer is { IsLive: true, KeepsDrag: false } && Vector2.Distance(point, pressPoint) > DragThreshold
            && ListAround(heldByPointer) is { } list)
        {
            Lift(ref heldByPointer, click: false);
            (heldByPointer = list).Press(pressPoint);
        }

        if (heldByPointer is { IsLive: true })
            heldByPointer.OnDrag(point);
    }

    private void PressPointer(Vector2 point)
    {
        Lift(ref heldByPointer, click: false);
        if (Focused is not null && HitTest(point) != Focused)
            Focus(null);

        // A cover or a dead button in a list still lets the list be dragged.
        var hit = HitTest(point);
        pressPoint = point;
        if (hit is not null && IsSettling(hit))
            return;
        if ((hit is Control { Interactable: true } control ? control : ListAround(hit)) is { } target)
            Press(ref heldByPointer, target, point);
    }

    private void PressKey(Key key)
    {
        if (key is Key.Enter or Key.Escape)
            Focus(null);
        if ((FindBound(stage.Persistent.Ui, key) ?? FindBound(stage.Scenes.Current.Ui, key)) is { } control && !IsSettling(control))
            Press(ref heldByKey[(int)key], control, control.ScreenRect.Centre);
    }

    private void Press(ref Control? finger, Control control, Vector2 point)
    {
        Pressed = finger = control;
        control.Press(point);
    }

    private void Lift(ref Control? finger, bool click)
    {
        var control = finger;
        finger = null;

        // A control whose scene has gone has nobody left to tell.
        if (control is null || !control.Scene.Ui.IsLive)
            return;

        Pressed = control;
        control.Lift();
        if (click && control is { IsLive: true, Interactable: true })
            control.OnClick();
    }
}
