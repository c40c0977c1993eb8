using Karvelon.Engine.Animation.Rigs;

namespace Karvelon.Engine.Animation.Figures;

/// <summary>
/// A chain of links in the world that is dragged by its bone, and eases back to where the bone points while a wave runs down it.
/// </summary>
internal sealed class Ribbon(Bone bone, RibbonShape shape)
{
    private const int Links = 10;
    private const float LongestStep = 1 / 60f;
    private const float WaveDegreesPerSecond = 430;
    private const float WaveDegreesPerLink = 48;
    private const float SharpestBend = 38;
    private const float Floor = 2;

    private readonly Vector2[] points = new Vector2[Links + 1];
    private double? lastClock;

    public void Forget() => lastClock = null;

    /// <summary>Brings the chain up to date with its bone, at <paramref name="place"/> in the world's pixels.</summary>
    public void Follow(Matrix3x2 place, Sprite sprite, double clock)
    {
        var elapsed = (float)(clock - lastClock ?? double.MaxValue);
        lastClock = clock;
        if (elapsed > 2 * GameTime.LongestFrame)
        {
            Step(place, sprite, clock, float.PositiveInfinity);
            return;
        }

        var (from, steps) = (points[0], Math.Max(1, (int)MathF.Ceiling(elapsed / LongestStep)));
        for (var step = 1; step <= steps; step++)
            Step(place with { Translation = Vector2.Lerp(from, place.Translation, (float)step / steps) }, sprite, clock, elapsed / steps);
    }

    /// <summary>The top and bottom edge of the picture at each joint, from the free end to the bone.</summary>
    public Span<Vector2> Edges(Matrix3x2 place, Sprite sprite, Span<Vector2> buffer)
    {
        var width = Vector2.TransformNormal(Vector2.UnitY, place).Length() * (place.GetDeterminant() < 0 ? -1 : 1);
        for (var i = 0; i <= Links; i++)
        {
            var along = Maths.Angle(points[Math.Max(i - 1, 0)] - points[Math.Min(i + 1, Links)]);
            var up = Maths.Direction(along + 90) * width;
            buffer[2 * (Links - i)] = points[i] - up * sprite.Bounds.Min.Y;
            buffer[2 * (Links - i) + 1] = points[i] - up * sprite.Bounds.Max.Y;
        }

        return buffer[..(2 * points.Length)];
    }

    private void Step(Matrix3x2 place, Sprite sprite, double clock, float seconds)
    {
        var phase = (float)(clock * WaveDegreesPerSecond % 360) + bone.Index * 100;
        var bentFrom = 0f;
        points[0] = place.Translation;
        for (var i = 1; i <= Links; i++)
        {
            var share = (float)i / Links;
            var wave = Maths.Direction(phase - i * WaveDegreesPerLink).Y * shape.Sway * (0.3f + share);
            var rest = Vector2.TransformNormal(Maths.Direction(180 + shape.Droop * share + wave), place) * (sprite.Bounds.Width / Links);

            // Links near the bone are stiffer. Each is turned from where the drag left it, so the chain keeps its length.
            var pull = 1 - MathF.Exp(-shape.Stiffness * Links * (1.6f - share) * seconds / 2);
            var dragged = Maths.Angle(points[i] - points[i - 1]);
            var heading = dragged + MathF.IEEERemainder(Maths.Angle(rest) - dragged, 360) * pull;
            var limit = SharpestBend + Math.Abs(shape.Droop) / Links;
            bentFrom = i == 1 ? heading : bentFrom + Math.Clamp(MathF.IEEERemainder(heading - bentFrom, 360), -limit, limit);
            points[i] = points[i - 1] + Maths.Direction(bentFrom) * rest.Length();
            points[i].Y = Math.Max(points[i].Y, Math.Min(Floor, points[0].Y));
        }
    }
}
