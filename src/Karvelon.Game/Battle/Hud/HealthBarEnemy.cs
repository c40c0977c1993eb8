/*
 * Overlays two strips: the front one jumps to the new health while the paler one behind starts at
 * the old health and shrinks to meet it. SetBarValue starts this and a three-second timer;
 * FixedUpdate drains the strip and hides the bar when the timer ends. Only the inner barEnemy is
 * switched off.
 */
using Karvelon.Game.Ui;

namespace Karvelon.Game.Battle.Hud;

/// <summary>The health of whichever enemy was hit last. What the hit took drains away in a paler colour.</summary>
public sealed class HealthBarEnemy : Widget
{
    private const float ShownSeconds = 3;
    private const float DrainPerStep = 0.005f;

    private readonly Image remaining = Strip(Palette.Loss);
    private float timeOff;

    public HealthBarEnemy() : base("HealthBarEnemy")
    {
        (Size, Margin) = (new(300, 18), new(Top: 4));
        barEnemy = Add(new Widget("barEnemy")
        {
            Active = false,
            Skin = Skins.BarTrack,
            Padding = 2,
            With = [fillHealthBar, remaining, iconBoss],
        });
    }

    public Widget barEnemy { get; }

    public Image fillHealthBar { get; } = Strip(Color.Rgb(0xffe6c0));

    public Image iconBoss { get; } = new("battle/hud/boss", 46) { Anchor = Anchor.Left, X = -36 };

    /// <summary>Both healths are fractions of the whole: after the hit, and before it.</summary>
    public void SetBarValue(float currentHeath, float oldHealth, bool isBoss)
    {
        (timeOff, barEnemy.Active, iconBoss.Active) = (ShownSeconds, true, isBoss);
        fillHealthBar.Fill = oldHealth;
        // Capped at the old health, so a rise from 0.5 to 0.6 shows 0.5 with nothing to drain.
        remaining.Fill = Math.Min(currentHeath, oldHealth);
    }

    protected override void FixedUpdate()
    {
        timeOff = Math.Max(0, timeOff - Time.Delta);
        barEnemy.Active = timeOff > 0;
        RunHealthbar();
    }

    /// <summary>
    /// Moves by a fixed amount per physics step: a hit from 0.8 to 0.5 drains in 60 steps.
    /// </summary>
    private void RunHealthbar() => fillHealthBar.Fill = Maths.MoveTowards(fillHealthBar.Fill, remaining.Fill, DrainPerStep);

    private static Image Strip(Color color) => new(Skins.BarFill) { Width = Length.Fill, Height = Length.Fill, Tint = color };
}
