namespace Karvelon.Engine.Drawing;

/// <summary>What an emitter throws out. Lengths are in units, y up; a pair is the range that each particle draws from.</summary>
public sealed record ParticleStyle(string Sprite)
{
    /// <summary>Particles thrown at once when the emitter starts.</summary>
    public int Burst { get; init; }

    /// <summary>Particles a second from then on.</summary>
    public float Rate { get; init; }

    /// <summary>Starts as if it had been running for a while: for snow and embers.</summary>
    public bool Prewarm { get; init; }

    /// <summary>Particles stay where they were born instead of moving with the emitter: for trails.</summary>
    public bool LeaveBehind { get; init; }

    /// <summary>The box around the emitter in which particles are born.</summary>
    public Vector2 Area { get; init; }

    public (float Min, float Max) Life { get; init; } = (0.5f, 0.5f);

    public (float Min, float Max) Speed { get; init; }

    public (float Min, float Max) Angle { get; init; } = (0, 360);

    /// <summary>Degrees a second.</summary>
    public (float Min, float Max) Spin { get; init; }

    /// <summary>Multiplies the sprite's own size.</summary>
    public (float Min, float Max) Size { get; init; } = (1, 1);

    /// <summary>Multiplies the size by the end of the particle's life.</summary>
    public float Growth { get; init; } = 1;

    /// <summary>Downward acceleration; smoke has a negative one.</summary>
    public float Gravity { get; init; }

    /// <summary>How fast the first speed dies away, a second.</summary>
    public float Drag { get; init; }

    /// <summary>How far particles swing from side to side.</summary>
    public float Sway { get; init; }

    /// <summary>Turns the sprite's x axis the way it is going: for sparks.</summary>
    public bool FaceMotion { get; init; }

    public Color Color { get; init; } = Color.White;

    /// <summary>The share of its life over which a particle fades in.</summary>
    public float FadeIn { get; init; }

    /// <summary>The share of its life over which a particle fades out.</summary>
    public float FadeOut { get; init; } = 0.5f;

    public Blend Blend { get; init; }
}
