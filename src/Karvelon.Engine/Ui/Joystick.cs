namespace Karvelon.Engine.Ui;

public enum JoystickMode
{
    AllAxis,
    Horizontal,
    Vertical,
}

/// <summary>
/// An on-screen stick. Its picture jumps to a touch, but the input is measured from its centre at rest. A held key is a finger
/// to one side of that centre: it arrives through the same pointer entries, and lifts while the stick is hidden or covered.
/// </summary>
public class Joystick : Control
{
    // How far from the centre a touch gives the whole input, as a share of the background's radius.
    private const float FullTilt = 0.2f;

    private bool heldByKeys;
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

    private float Radius => background.Size.X / 2;

    private Vector2 Freedom => joystickMode switch
    {
        JoystickMode.Horizontal => Vector2.UnitX,
        JoystickMode.Vertical => Vector2.UnitY,
        _ => Vector2.One,
    };

    protected void ClampJoystick() => inputVector *= Freedom;

    protected override void OnPointerDown(Vector2 point)
    {
        if (!heldByKeys)
            background.Position = (point - ScreenRect.Centre) * Freedom;
        OnDrag(point);
    }

    protected internal override void OnDrag(Vector2 point)
    {
        var reach = (point - ScreenRect.Centre) / (Radius * FullTilt);
        inputVector = reach / Math.Max(reach.Length(), 1);
        ClampJoystick();
        handle.Position = inputVector * Radius * handleLimit;
    }

    protected override void OnPointerUp() => inputVector = handle.Position = background.Position = Vector2.Zero;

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
        var finger = ScreenRect.Centre + new Vector2((left && right ? latestSide : left ? -1 : 1) * Radius, 0);
        if (heldByKeys)
        {
            OnDrag(finger);
            return;
        }

        heldByKeys = true;
        Press(finger);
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
        if (!heldByKeys)
            return;

        heldByKeys = false;
        Lift();
    }
}
