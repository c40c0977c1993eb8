/*
 * Each enabling picks a shape at random and restarts one tween, which drives both size and opacity
 * and switches the node off when it completes, ready for reuse.
 */
namespace Karvelon.Game.Combat.Effects;

/// <summary>A splat that spreads, smoulders and fades. It is drawn well below its position, on the face of the floor.</summary>
public sealed class BloodDisplay : Node
{
    private const float SecondsShown = 3;

    private static readonly IReadOnlyList<string> Shapes = ["effects/hits/splat-1", "effects/hits/splat-2", "effects/hits/splat-3"];

    private readonly SpriteRenderer picture = new(Shapes[0]) { Order = DrawOrder.Splat };
    private readonly Tween fading;

    public BloodDisplay() : base("Splat")
    {
        Add(new Node("Pool") { Y = -3.65f, With = [picture] });
        fading = new Tween(this, SecondsShown, Fade, Ease.Linear) { Completed = EventFalse };
    }

    protected override void OnEnable()
    {
        picture.SpriteName = Stage.Cosmetic.Pick(Shapes);
        fading.Restart();
    }

    private void EventFalse() => Active = false;

    private void Fade(float progress)
    {
        // Grows from 0.3 to full size over the first 0.08 of the tween, which is 0.24 of its 3
        // seconds.
        picture.Node.Scale = new Vector2(float.Lerp(0.3f, 1, Ease.OutCubic.At(progress / 0.08f)));
        // Opaque up to progress 0.55, or 1.65 seconds; half faded at 0.775, and gone at 1.
        picture.Tint = Color.White.Faded(Maths.InverseLerp(1, 0.55f, progress));
    }
}
