namespace Karvelon.Engine.Mathematics;

/// <summary>The small sums that games keep needing. Angles are in degrees.</summary>
public static class Maths
{
    public static float Clamp01(float value) => Math.Clamp(value, 0, 1);

    public static float InverseLerp(float from, float to, float value) => from == to ? 1 : Clamp01((value - from) / (to - from));

    /// <summary>Lands exactly on the target once it is within reach.</summary>
    public static float MoveTowards(float from, float to, float reach) =>
        Math.Abs(to - from) <= reach ? to : from + Math.Sign(to - from) * reach;

    /// <inheritdoc cref="MoveTowards(float, float, float)"/>
    public static Vector2 MoveTowards(Vector2 from, Vector2 to, float reach)
    {
        var distance = Vector2.Distance(from, to);
        return distance <= reach || distance == 0 ? to : from + (to - from) * (reach / distance);
    }

    /// <summary>One step of a critically damped spring that takes about <paramref name="seconds"/> to arrive.</summary>
    public static float SmoothDamp(float from, float to, ref float velocity, float seconds, float delta)
    {
        var stiffness = 2 / seconds;
        var decay = MathF.Exp(-stiffness * delta);
        var push = (velocity + stiffness * (from - to)) * delta;
        velocity = (velocity - stiffness * push) * decay;
        return to + (from - to + push) * decay;
    }

    public static Vector2 Direction(float degrees)
    {
        var (sin, cos) = MathF.SinCos(float.DegreesToRadians(degrees));
        return new Vector2(cos, sin);
    }

    public static float Angle(Vector2 direction) => float.RadiansToDegrees(MathF.Atan2(direction.Y, direction.X));

    /// <summary>Scales, then turns, then moves.</summary>
    public static Matrix3x2 Transform(Vector2 position, float degrees, Vector2 scale)
    {
        var turn = degrees == 0 ? Vector2.UnitX : Direction(degrees);
        return new Matrix3x2(turn.X * scale.X, turn.Y * scale.X, -turn.Y * scale.Y, turn.X * scale.Y, position.X, position.Y);
    }

    /// <summary>The smooth curve from <paramref name="from"/> to <paramref name="to"/>, shaped by their neighbours.</summary>
    public static Vector2 CatmullRom(Vector2 before, Vector2 from, Vector2 to, Vector2 after, float t) =>
        from + t / 2 * (to - before + t * (2 * before - 5 * from + 4 * to - after + t * (3 * (from - to) + after - before)));
}
