using Karvelon.Engine.Animation.Figures;
using Karvelon.Engine.Animation.Rigs;

namespace Karvelon.Engine.Animation;

/// <summary>
/// One copy of a rig, playing one clip at a time. A pose is worked out only when it is drawn or asked for, so a battle that
/// nobody watches costs little more than its events. All but the settings and <see cref="Box"/> needs the node to be in a scene.
/// </summary>
public sealed class Skeleton : Renderer
{
    private const float FlashSeconds = 0.16f;

    private readonly ClipPlayer player;
    private readonly List<Collider> colliders = [];
    private readonly List<(string Bone, Action<BonePose> Apply)> followers = [];
    private EventRelay? relay;
    private Figure? figure;
    private int posedVersion = -1;
    private float flashLeft;
    private bool attached;

    /// <param name="rig">Its path under rigs/, as "heroes/melee".</param>
    public Skeleton(string rig)
    {
        RigName = rig;
        player = new ClipPlayer(Reach, clip => Completed?.Invoke(clip));
    }

    /// <summary>Every event of the playing clip, whether or not there are <see cref="Handlers"/>.</summary>
    public event Action<ClipEvent>? Fired;

    /// <summary>Once at the end of a one-shot and at every turn of a loop; never for a clip that was interrupted.</summary>
    public event Action<Clip>? Completed;

    public string RigName { get; }

    public Rig Rig => field ??= Rig.Load(Stage.Assets, RigName);

    /// <summary>The object whose public methods the clips' events call. It must have one for every event of the rig.</summary>
    public object? Handlers { get; init; }

    /// <summary>Plays from its start each time the node is switched on, unless another clip was played meanwhile.</summary>
    public string? StartClip { get; init; }

    /// <summary>Runs on real time, and so goes on while the game is paused.</summary>
    public bool Unscaled { get; init; }

    /// <summary>How fast its clips run: for a gait that must keep up with a unit's pace.</summary>
    public float Speed { get; set; } = 1;

    /// <summary>Null for the rig's first.</summary>
    public string? Skin
    {
        get;
        set => field = attached && value is not null ? Rig.Skin(value).Name : value;
    }

    public Color Tint { get; set; } = Color.White;

    /// <summary>A pulsing glow around the body.</summary>
    public Color? Aura { get; set; }

    /// <summary>Leaves fading copies behind, in the skin's accent; how many depends on the quality level.</summary>
    public bool AfterImages { get; set; }

    /// <summary>From 0, whole, to 1, burnt away. Switching the node off makes it whole again.</summary>
    public float Dissolve { get; set; }

    public Clip? Clip => player.Clip;

    public float ClipTime => player.Time;

    /// <summary>Whether the clip has reached its end at least once.</summary>
    public bool HasEnded => player.HasEnded;

    /// <summary>An animator advances it, in place of its own frame.</summary>
    internal bool IsDriven { get; set; }

    internal float FrameSeconds => Unscaled ? Time.RealDelta : Time.Delta;

    /// <summary>Seconds it has run: what cloth and after-images go by.</summary>
    internal double Clock { get; private set; }

    internal float FlashStrength => flashLeft / FlashSeconds;

    internal ReadOnlySpan<ClipPlayer.Layer> Layers => player.Layers;

    internal Pose Pose
    {
        get
        {
            field ??= new Pose(Rig);
            if (posedVersion != player.Version)
                field.Take(player.Layers);
            posedVersion = player.Version;
            return field;
        }
    }

    internal Skin WornSkin => Skin is null ? Rig.Skins[0] : Rig.Skin(Skin);

    private Figure Figure => figure ??= new Figure(this);

    private RigBoxes Boxes => field ??= new RigBoxes(Rig);

    /// <summary>A trigger that takes its place and size from the rig's box of this name. Add it to this skeleton's node.</summary>
    public Collider Box(string name, int layer, string tag = "")
    {
        var collider = new Collider(name) { Layer = layer, Tag = tag, IsTrigger = true };
        colliders.Add(collider);
        if (attached)
            Boxes.Add(collider);
        return collider;
    }

    /// <summary>
    /// Hands a bone's own keyed values to <paramref name="apply"/> whenever they may have changed: a timeline for anything.
    /// </summary>
    public void Drive(string bone, Action<BonePose> apply) => followers.Add((bone, apply));

    /// <param name="loop">Null to do as the clip is written.</param>
    public Clip Play(string clip, bool? loop = null, float fade = 0) => Play(Rig.Clip(clip), loop, fade);

    /// <inheritdoc cref="Play(string, bool?, float)"/>
    public Clip Play(Clip clip, bool? loop = null, float fade = 0)
    {
        Boxes.CloseAll();
        player.Play(clip, loop ?? clip.Loops, fade);
        MoveFollowers();
        return clip;
    }

    public void Stop()
    {
        Boxes.CloseAll();
        player.Stop();
    }

    /// <summary>Lights the body white for a moment; below a strength of 1, more faintly and briefly.</summary>
    public void Flash(float strength = 1) => flashLeft = FlashSeconds * strength;

    /// <summary>Where a bone is in the world, in units.</summary>
    public Vector2 BonePosition(string bone) => WorldPlaceOf(bone).Translation;

    /// <summary>Which way a bone's x axis points in the world; mirrored with the figure.</summary>
    public Vector2 BoneDirection(string bone) => Vector2.Normalize(Vector2.TransformNormal(Vector2.UnitX, WorldPlaceOf(bone)));

    /// <summary>Roughly what it covers now, in design pixels around the node, y down.</summary>
    public Rect Measure() => Figure.Measure();

    internal void Advance(float seconds)
    {
        Clock += seconds;
        flashLeft = Math.Max(0, flashLeft - seconds);
        player.Advance(seconds * Speed);
        Boxes.Fit(Clip, ClipTime);
        MoveFollowers();
    }

    protected internal override void OnAttached()
    {
        attached = true;
        if (Skin is not null)
            Rig.Skin(Skin);
        relay = Handlers is null ? null : new EventRelay(Rig, Handlers);
        colliders.ForEach(Boxes.Add);

        // A pooled unit joins its scene while the battle loads, and is first drawn in the middle of a fight, which must allocate
        // nothing: what its drawing needs is made now.
        figure ??= new Figure(this);
        _ = Pose;
    }

    protected override void OnEnable()
    {
        if (StartClip is not null && Clip is null)
            Play(StartClip);
    }

    protected internal override void Animate()
    {
        if (!IsDriven)
            Advance(FrameSeconds);
    }

    protected override void OnDisable()
    {
        if (StartClip is not null)
            Stop();
        player.Halt();
        Boxes.CloseAll();
        (flashLeft, Dissolve) = (0, 0);
        figure?.Forget();
    }

    protected internal override void Draw(Painter painter) => Figure.Draw(painter);

    private Matrix3x2 WorldPlaceOf(string bone) =>
        Pose.PlaceOf(Rig.Bone(bone).Index) * Matrix3x2.CreateScale(Rig.Scale / Camera.PixelsPerUnit) * Node.WorldMatrix;

    private void Reach(Cue cue)
    {
        if (cue is ClipEvent call)
        {
            relay?.Raise(call);
            Fired?.Invoke(call);
        }
        else
        {
            Boxes.Switch((BoxSwitch)cue);
        }

        // A box may go off again before this frame ends, so it must be in its place now.
        Boxes.Fit(Clip, ClipTime);
    }

    private void MoveFollowers()
    {
        foreach (var (name, apply) in followers)
        {
            var bone = Rig.Bone(name).Index;
            apply(new BonePose(Pose.PositionOf(bone), Pose[bone, Channel.Angle], Pose.ScaleOf(bone), Pose.OpacityOf(bone)));
        }
    }
}

/// <summary>A bone's values as its clip keys them: design pixels and degrees on its parent. Opacity is 0 while it is off.</summary>
public readonly record struct BonePose(Vector2 Position, float Angle, Vector2 Scale, float Opacity);
