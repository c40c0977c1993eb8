namespace Karvelon.Engine.Core;

/// <summary>The stage's clocks: scaled game time, real time, and the fixed physics step.</summary>
public sealed class GameTime
{
    public const float FixedDelta = 0.02f;

    /// <summary>A longer frame (a stall, a dragged window) counts as this long.</summary>
    public const float LongestFrame = 0.1f;

    // Frame times are floats, so their sum can fall a hair short of a whole step.
    private const double StepTolerance = 1e-6;

    private float frameDelta;
    private double unstepped;

    /// <summary>How fast game time runs; 0 stops it. It outlives scenes.</summary>
    public float Scale { get; set; } = 1;

    /// <summary>Game seconds in this frame, or the fixed step while one runs.</summary>
    public float Delta => InFixedStep ? FixedDelta : frameDelta;

    public float RealDelta { get; private set; }

    /// <summary>Game seconds since the stage was made.</summary>
    public double Now { get; private set; }

    public double RealNow { get; private set; }

    public long Frame { get; private set; }

    public bool InFixedStep { get; private set; }

    internal long Step { get; private set; }

    /// <summary>True in the part of a step whose motion is drawn spread over the frames that follow.</summary>
    internal bool IsMovingInStep { get; set; }

    internal float StepBlend => (float)Math.Clamp(unstepped / FixedDelta, 0, 1);

    internal void BeginFrame(float realSeconds)
    {
        Frame++;
        RealDelta = Math.Clamp(realSeconds, 0, LongestFrame);
        RealNow += RealDelta;
        frameDelta = RealDelta * Scale;
        Now += frameDelta;
        unstepped += frameDelta;
    }

    internal bool NextStep()
    {
        InFixedStep = Scale > 0 && unstepped >= FixedDelta - StepTolerance;
        if (InFixedStep)
        {
            unstepped -= FixedDelta;
            Step++;
        }

        return InFixedStep;
    }
}
