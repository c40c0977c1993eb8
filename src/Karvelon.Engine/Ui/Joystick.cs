namespace Karvelon.Engine.Ui;

public enum JoystickMode
{
    AllAxis,
    Horizontal,
    Vertical,
}

/// <summary>
/// An on-screen stick. A held key is a finger resting to one side of its centre: it arrives through the same
/// pointer entries, and lifts while the stick is hidden or covered.
/// </summary>
public class Joystick : Control
{
    private Vector2? keyOrigin;
    private int latestSide;

    /// <summary>The handle is put in the middle of the background, and that in the middle of the stick.</summary>
    public Joystick(string name, Widget background, Widget handle) : base(name)
    {
        (this.background, this.handle) = (Add(background), background.Add(handle));
        (background.Anchor, handle.Anchor) = (Anchor.Centre, Anchor.Centre);
    }

    public Widget background { get; }

    public Widget handle { get; }

    /// <summary>How far the handle travels, as a share of the background's radius.</summary>
    public float handleLimit { get; set; } = 0.52f;

    public JoystickMode joystickMode { get; set; }

    /// <summary>At most 1 long; y is down, as on the screen.</summary>
    public Vector2 inputVector { get; protected set; }

    public Key[] LeftKeys { get; set; } = [];

    public Key[] RightKeys { get; set; } = [];

    protected internal override bool KeepsDrag => true;

    private float Travel => background.Size.X / 2 * handleLimit;

    protected void ClampJoystick() => inputVector *= joystickMode switch
    {
        JoystickMode.Horizontal => Vector2.UnitX,
        JoystickMode.Vertical => Vector2.UnitY,
        _ => Vector2.One,
    };

    protected override void OnPointerDown(Vector2 point) => OnDrag(point);

    protected internal override void OnDrag(Vector2 point)
    {
        var reach = (point - background.ScreenRect.Centre) / Travel;
        inputVector = reach / Math.Max(reach.Length(), 1);
        ClampJoystick();
        handle.Position = inputVector * Travel;
    }

    protected override void OnPointerUp() => (inputVector, handle.Position) = (Vector2.Zero, Vector2.Zero);

    protected override void OnEnable() => Stage.Ui.Dispatched += FollowKeys;

    protected override void OnDisable()
    {
        Stage.Ui.Dispatched -= FollowKeys;
        LiftKeys();
    }

    private void FollowKeys()
    {
        var (left, right) = (Holds(LeftKeys, -1), Holds(RightKeys, 1));
        if (!(left || right) || !Interactable || !IsHittable)
        {
            LiftKeys();
            return;
        }

        // With both held, the later key wins: turning round never stalls.
        var push = new Vector2((left && right ? latestSide : left ? -1 : 1) * Travel, 0);
        if (keyOrigin is { } origin)
        {
            OnDrag(origin + push);
            return;
        }

        keyOrigin = background.ScreenRect.Centre;
        Press(keyOrigin.Value + push);
    }

    private bool Holds(Key[] keys, int side)
    {
        var held = false;
        foreach (var key in keys)
        {
            held |= Stage.Input.IsDown(key);
            if (Stage.Input.WasPressed(key))
                latestSide = side;
        }

        return held;
    }

    private void LiftKeys()
    {
        if (keyOrigin is null)
            return;

        keyOrigin = null;
        Lift();
    }
}
