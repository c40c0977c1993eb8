using Karvelon.Game.Battle.Hud;

namespace Karvelon.Game.Battle;

/// <summary>Counts the hits that follow one another within a few seconds.</summary>
public sealed class ComboCounter(ComboDisplay display) : Component
{
    private const float WindowSeconds = 7;

    private float timeCombohit;

    public int totalCombohit { get; private set; }

    /// <summary>The longest combo of the battle, the running one included.</summary>
    public int bestCombohit { get; private set; }

    public void ComHit()
    {
        totalCombohit++;
        bestCombohit = Math.Max(bestCombohit, totalCombohit);
        timeCombohit = WindowSeconds;
        display.Show(totalCombohit);
    }

    protected override void Update()
    {
        if (totalCombohit == 0)
            return;

        timeCombohit -= Time.Delta;
        display.Opacity = Maths.Clamp01(timeCombohit);
        if (timeCombohit <= 0)
            (totalCombohit, display.Active) = (0, false);
    }
}
