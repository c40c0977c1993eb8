namespace Karvelon.Engine.Scenes;

/// <summary>A stretch of the world in which the camera leaves its target and holds on <paramref name="Centre"/>.</summary>
public readonly record struct CameraRoom(float Left, float Right, float Centre);

public readonly record struct CameraShake(float Strength, float Seconds);

/// <summary>
/// Follows a target through the world. Its position is the centre of the 1280x720 design frame, which is as wide as the
/// window or narrower: a window of any shape shows at least the width of the 16:9 view. A taller one shows more sky and,
/// by a smaller share, more ground.
/// </summary>
public sealed class Camera : Node
{
    public const float PixelsPerUnit = 60;

    /// <summary>The height that puts the floor 140 design pixels above the bottom of the window.</summary>
    public const float RestHeight = 220 / PixelsPerUnit;

    private const float FollowSeconds = 0.16f;
    private const float RoomSeconds = 0.45f;
    private const float Headroom = 5.6f;
    private const float HighestRise = 3;

    // Of the height that a window taller than 16:9 adds, what goes under the floor, up to as deep as the ground is painted;
    // the rest is sky.
    private const float GroundShare = 0.35f, MostGround = 100;

    private Vector2 velocity;
    private CameraShake shake;
    private float shakeLeft;

    internal Camera() : base("Camera") => Y = RestHeight;

    public Node? Target { get; set; }

    public bool FollowHorizontal { get; set; } = true;

    public bool FollowVertical { get; set; } = true;

    /// <summary>Holds the view from side to side for a moment, whatever <see cref="FollowHorizontal"/> is or becomes meanwhile.</summary>
    public bool IsWaiting { get; set; }

    /// <summary>How far to the right of the target the view is centred.</summary>
    public float Lead { get; set; }

    /// <summary>The view's edges stay between these; where it is wider than they are, it is centred on them.</summary>
    public (float Left, float Right) Limits { get; set; } = (float.NegativeInfinity, float.PositiveInfinity);

    public List<CameraRoom> Rooms { get; } = [];

    /// <summary>How far the bottom of the design frame stands above the bottom of the window, in design pixels.</summary>
    public float FrameLift => Math.Clamp((Stage.ViewSize.Y - Stage.DesignSize.Y) * GroundShare, 0, MostGround);

    /// <summary>The part of the world that shows, shake aside.</summary>
    public Rect View =>
        new(new Vector2(X - HalfWidth, Y - (Stage.DesignSize.Y / 2 + FrameLift) / PixelsPerUnit), Stage.ViewSize / PixelsPerUnit);

    /// <summary>From world units to the view's design pixels.</summary>
    public Matrix3x2 ViewMatrix =>
        Matrix3x2.CreateTranslation(-Position - ShakeOffset)
        * Matrix3x2.CreateScale(PixelsPerUnit, -PixelsPerUnit)
        * Matrix3x2.CreateTranslation(Stage.ViewSize.X / 2, Stage.ViewSize.Y - Stage.DesignSize.Y / 2 - FrameLift);

    private float HalfWidth => Stage.ViewSize.X / 2 / PixelsPerUnit;

    private float ShakeStrength => shakeLeft > 0 ? shake.Strength * shakeLeft / shake.Seconds : 0;

    private Vector2 ShakeOffset => new Vector2(MathF.Sin(shakeLeft * 83), MathF.Sin(shakeLeft * 107 + 1)) * ShakeStrength;

    /// <summary>Starts a shake, unless a stronger one is still running.</summary>
    public void Shake(CameraShake preset)
    {
        if (preset.Strength >= ShakeStrength)
            (shake, shakeLeft) = (preset, preset.Seconds);
    }

    /// <summary>Goes at once to where following would take it.</summary>
    public void SnapToTarget()
    {
        if (Target is not null)
            (Position, velocity) = (Goal(Target.WorldPosition, out _), Vector2.Zero);
    }

    protected internal override void LateUpdate()
    {
        shakeLeft = Math.Max(0, shakeLeft - Time.Delta);
        if (Target is null)
            return;

        var goal = Goal(Target.DrawnMatrix.Translation, out var inRoom);
        var seconds = inRoom ? RoomSeconds : FollowSeconds;
        X = Maths.SmoothDamp(X, goal.X, ref velocity.X, seconds, Time.Delta);
        Y = Maths.SmoothDamp(Y, goal.Y, ref velocity.Y, seconds, Time.Delta);
    }

    private Vector2 Goal(Vector2 target, out bool inRoom)
    {
        foreach (var room in Rooms)
        {
            inRoom = target.X >= room.Left && target.X <= room.Right;
            if (inRoom)
                return new Vector2(room.Centre, RestHeight);
        }

        inRoom = false;
        return new Vector2(
            FollowHorizontal && !IsWaiting ? WithinLimits(target.X + Lead) : X,
            FollowVertical ? RestHeight + Math.Clamp(target.Y - Headroom, 0, HighestRise) : Y);
    }

    private float WithinLimits(float x)
    {
        var (least, most) = (Limits.Left + HalfWidth, Limits.Right - HalfWidth);
        return least > most ? (least + most) / 2 : Math.Clamp(x, least, most);
    }
}
