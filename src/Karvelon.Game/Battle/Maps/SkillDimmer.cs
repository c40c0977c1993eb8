/*
 * Fades a sheet of night colour in and out over the visible area. The ISkillDimmer calls only flip
 * a flag; Update moves depth between 0 and 1 to follow it, and Draw turns depth into opacity, 0.6
 * at most.
 */
using Karvelon.Game.Combat;
using Karvelon.Game.Ui;

namespace Karvelon.Game.Battle.Maps;

/// <summary>Darkens the land, but not the fighters, so that a skill's light stands out.</summary>
public sealed class SkillDimmer : Renderer, ISkillDimmer
{
    private const float Darkest = 0.6f;
    private const float FallSeconds = 0.12f, LiftSeconds = 0.35f;

    private bool on;
    private float depth;

    public SkillDimmer() => Order = DrawOrder.Dimmer;

    public void Blackmask_On() => on = true;

    public void Blackmask_Off() => on = false;

    protected override void OnAttached() => Scene.Services.Set<ISkillDimmer>(this);

    /// <summary>
    /// The step is the share of a full fade that fits the frame: 0.03 s is a quarter of the way
    /// down. A switch midway carries on from the current depth, without a jump.
    /// </summary>
    protected override void Update() => depth = Maths.MoveTowards(depth, on ? 1 : 0, Time.Delta / (on ? FallSeconds : LiftSeconds));

    protected override void Draw(Painter painter)
    {
        if (depth > 0)
            painter.Fill(painter.Visible, Palette.Night.Faded(Darkest * depth));
    }
}
