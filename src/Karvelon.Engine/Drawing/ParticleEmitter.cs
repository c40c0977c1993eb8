namespace Karvelon.Engine.Drawing;

/// <summary>
/// Throws out particles from the moment it is enabled. Nothing is simulated: a particle's whole flight follows from
/// its number and its age, so an emitter that is not drawn costs next to nothing.
/// </summary>
public sealed class ParticleEmitter(ParticleStyle style) : Renderer
{
    private static readonly Vector2 ToPixels = new(Camera.PixelsPerUnit, -Camera.PixelsPerUnit);

    private readonly Vector2[] birthplaces = new Vector2[style.LeaveBehind ? style.Burst + (int)(style.Rate * style.Life.Max) + 2 : 0];
    private Sprite sprite = null!;
    private uint seed;
    private double age;
    private int born;

    /// <summary>Runs on real time, for an interface that moves while the game stands still.</summary>
    public bool Unscaled { get; init; }

    public Color Tint { get; set; } = Color.White;

    public void Restart()
    {
        seed = (uint)Stage.Cosmetic.Next();
        age = style.Prewarm ? style.Life.Max : 0;
        born = 0;
    }

    protected internal override void OnAttached() => sprite = Stage.Assets.Sprite(style.Sprite);

    protected override void OnEnable() => Restart();

    protected internal override void LateUpdate()
    {
        age += Unscaled ? Time.RealDelta : Time.Delta;
        var due = style.Burst + (int)(age * style.Rate);
        for (; style.LeaveBehind && born < due; born++)
            birthplaces[born % birthplaces.Length] = Node.WorldPosition;
        born = due;
    }

    protected internal override void Draw(Painter painter)
    {
        var toLocal = Matrix3x2.Identity;
        if (style.LeaveBehind && !Matrix3x2.Invert(Node.DrawnMatrix, out toLocal))
            return;

        // High quality draws all of every three particles, medium two and low one.
        var oldest = age <= style.Life.Max ? 0 : style.Burst + (int)((age - style.Life.Max) * style.Rate);
        for (var number = oldest; number < born; number++)
        {
            var origin = style.LeaveBehind ? Vector2.Transform(birthplaces[number % birthplaces.Length], toLocal) : default;
            if (number % 3 <= (int)Stage.Quality)
                DrawParticle(painter, number, origin);
        }
    }

    private void DrawParticle(Painter painter, int number, Vector2 origin)
    {
        var dice = new Dice(seed + (uint)number * 0x9E3779B9);
        var time = (float)(number < style.Burst ? age : age - (number - style.Burst + 1) / style.Rate);
        var progress = time / dice.Roll(style.Life);
        if (progress >= 1)
            return;

        var launch = Maths.Direction(dice.Roll(style.Angle)) * dice.Roll(style.Speed);
        var slowing = MathF.Exp(-style.Drag * time);
        var fall = new Vector2(0, -style.Gravity * time);
        var position = origin
            + style.Area * new Vector2(dice.Roll((-0.5f, 0.5f)), dice.Roll((-0.5f, 0.5f)))
            + launch * (style.Drag > 0 ? (1 - slowing) / style.Drag : time)
            + fall * (time / 2)
            + new Vector2(style.Sway * MathF.Sin(time * dice.Roll((1, 2)) + dice.Roll((0, MathF.Tau))), 0);

        var spin = dice.Roll(style.Spin);
        var turn = style.FaceMotion ? Maths.Angle(launch * slowing + fall) : spin * (time + dice.Roll((0, 4)));
        var size = dice.Roll(style.Size) * float.Lerp(1, style.Growth, progress);
        var opacity = Maths.InverseLerp(0, style.FadeIn, progress) * Maths.InverseLerp(1, 1 - style.FadeOut, progress);
        var ink = new Ink((style.Color * Tint).Faded(opacity), style.Blend);
        painter.Draw(sprite, Maths.Transform(position * ToPixels, -turn, new Vector2(size)), ink);
    }

    /// <summary>The same run of numbers for the same particle at every frame.</summary>
    private struct Dice(uint state)
    {
        public float Roll((float Min, float Max) range)
        {
            state = state * 747796405 + 2891336453;
            var bits = ((state >> (int)((state >> 28) + 4)) ^ state) * 277803737;
            return float.Lerp(range.Min, range.Max, (bits >> 8) / (float)(1 << 24));
        }
    }
}
