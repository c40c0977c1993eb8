using Karvelon.Game.Combat.Enemies;

namespace Karvelon.Tools.Curves;

/// <summary>Tries out a wilder hop than the flyer's: Space sends its node along a random curve, and a click destroys it.</summary>
/// <param name="child">The picture, which faces left and is mirrored for a hop to the right.</param>
public sealed class ScriptTest2(Node child) : Component
{
    private const float CurvesPerSecond = 0.45f;

    private static readonly Rect ClickArea = new(-1, 0, 2, 2);

    /// <summary>Set while no hop is running.</summary>
    public bool coroutineAllowed { get; private set; } = true;

    protected override void Update()
    {
        if (Stage.Input.Events.Any(IsClickOnIt))
            Node.Destroy();
        else if (coroutineAllowed && Stage.Input.WasPressed(Key.Space))
            Run(GoByTheRoute());
    }

    private bool IsClickOnIt(InputEvent input) =>
        input.Kind == InputKind.PointerDown
        && Matrix3x2.Invert(Scene.Camera.ViewMatrix, out var toWorld)
        && ClickArea.Moved(Node.Position).Contains(Vector2.Transform(input.Position, toWorld));

    private IEnumerable<Wait> GoByTheRoute()
    {
        coroutineAllowed = false;
        var (dice, p0) = (Stage.Random, Node.Position);
        var p3 = new Vector2(p0.X + dice.Range(-8, 8), dice.Range(0, 3));
        var p1 = new Vector2(dice.Range((int)p0.X, (int)p3.X), dice.Range(3, 6));
        var p2 = new Vector2(dice.Range((int)p0.X, (int)p3.X), dice.Range(-3, -6));
        child.Scale = new Vector2(p0.X > p3.X ? 1 : -1, 1);

        for (var tParam = 0f; tParam < 1;)
        {
            tParam += Time.Delta * CurvesPerSecond;
            Node.Position = Bezier.CalculateCubicBezierPoint(tParam, p0, p1, p2, p3);
            yield return Wait.Frame;
        }

        coroutineAllowed = true;
    }
}
