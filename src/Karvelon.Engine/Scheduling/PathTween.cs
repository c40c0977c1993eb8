/*
 * Start lists the node's position and the waypoints, each with the length run up to it, and
 * restarts the tween. The tween drives Place, which asks At for the point at that progress and
 * turns the node towards it. Both lists share their indices and are refilled by each Start.
 */
namespace Karvelon.Engine.Scheduling;

/// <summary>Carries a node along a smooth curve through waypoints at an even pace, nose first.</summary>
public sealed class PathTween
{
    private readonly Node node;
    private readonly Tween tween;
    private readonly List<Vector2> points = [];
    private readonly List<float> distances = [];

    public PathTween(Node node, Action completed, Ease ease = Ease.Linear)
    {
        this.node = node;
        tween = new Tween(node, 0, Place, ease) { Completed = completed };
    }

    /// <summary>Starts from where the node stands.</summary>
    public void Start(ReadOnlySpan<Vector2> waypoints, float seconds)
    {
        points.Clear();
        distances.Clear();
        points.Add(node.Position);
        distances.Add(0);
        foreach (var point in waypoints)
        {
            // A repeated point would make a stretch of no length, with nothing to interpolate
            // over.
            if (point == points[^1])
                continue;

            distances.Add(distances[^1] + Vector2.Distance(points[^1], point));
            points.Add(point);
        }

        tween.Seconds = seconds;
        tween.Restart();
    }

    public void Stop() => tween.Stop();

    private void Place(float progress)
    {
        var next = At(progress);
        // A step that goes nowhere has no direction, so the node keeps its rotation.
        if (next != node.Position)
            node.Rotation = Maths.Angle(next - node.Position);
        node.Position = next;
    }

    private Vector2 At(float progress)
    {
        // Finds the stretch that holds this distance. With distances 0, 3 and 7, progress 0.5
        // gives 3.5, so end is 2 and t is 0.125. At the full length, or with a single point, the
        // search runs out and the last point is returned.
        var distance = progress * distances[^1];
        var end = 1;
        while (end < points.Count && distances[end] <= distance)
            end++;
        if (end >= points.Count)
            return points[^1];

        var t = Maths.InverseLerp(distances[end - 1], distances[end], distance);
        // The curve also needs a point on either side of the stretch; at the path's ends the end
        // point stands in for its missing neighbour.
        return Maths.CatmullRom(points[Math.Max(end - 2, 0)], points[end - 1], points[end], points[Math.Min(end + 1, points.Count - 1)], t);
    }
}
