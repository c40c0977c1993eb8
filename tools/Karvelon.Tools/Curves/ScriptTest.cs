using Karvelon.Game.Combat.Enemies;

namespace Karvelon.Tools.Curves;

/// <summary>Tries out the flyer's waypoints: draws a chain of curves, and walks its node along them while Space is held.</summary>
/// <param name="controlPoints">Three for each curve, and one more.</param>
public sealed class ScriptTest(Vector2[] controlPoints) : Component
{
    private const float StepPerFrame = 0.15f;

    // The length of the picture that each stretch of the line is drawn with, in units.
    private const float StreakLength = 300 / Camera.PixelsPerUnit;

    private static readonly Color LineColor = Color.Rgb(0xd9a441);

    /// <summary>The points still to walk.</summary>
    public Queue<Vector2> weapoint { get; } = [];

    protected override void Start() => DrawCurve();

    protected override void Update()
    {
        if (Stage.Input.IsDown(Key.Space))
            Movement();
    }

    private void Movement() => Bezier.Follow(Node, weapoint, StepPerFrame);

    private void DrawCurve()
    {
        Bezier.Trace(controlPoints, weapoint);
        foreach (var (from, to) in weapoint.Zip(weapoint.Skip(1)))
        {
            Scene.World.Add(new Node("Line")
            {
                Position = (from + to) / 2,
                Rotation = Maths.Angle(to - from),
                Scale = new Vector2(Vector2.Distance(from, to) / StreakLength, 0.4f),
                With = [new SpriteRenderer("figures/streak") { Tint = LineColor, Order = -1 }],
            });
        }
    }
}
