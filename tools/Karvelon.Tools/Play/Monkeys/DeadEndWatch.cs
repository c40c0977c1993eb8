using Karvelon.Data;

namespace Karvelon.Tools.Play.Monkeys;

/// <summary>
/// Fails when nothing leads on. Random presses soon find the way out of any screen, back to the title, the hub or the fight,
/// and there time must run at its own pace for anyone but a developer.
/// </summary>
public sealed class DeadEndWatch(Playtest playtest)
{
    public const int Patience = 2000;

    private int stepsHeld;

    /// <summary>Nothing lies over the scene.</summary>
    public bool IsFree => (SceneIndex)playtest.Scene.Index switch
    {
        SceneIndex.Title => playtest.CanClick("BtnTouchToPlay"),
        SceneIndex.Menu => playtest.Menu.Home.Hero.IsHittable,
        SceneIndex.Battle => playtest.Battle.Hud.Pause.IsHittable,
        _ => false,
    };

    /// <summary>It has been a while. A restart now might hide a dead end.</summary>
    public bool IsSuspicious => stepsHeld > Patience / 20;

    public void Check()
    {
        stepsHeld = IsFree ? 0 : stepsHeld + 1;
        if (stepsHeld > 0 ? stepsHeld <= Patience : playtest.Stage.Time.Scale == 1 || playtest.Data.isHack)
            return;

        var pressable = string.Join(", ", playtest.Stage.Ui.Pressable().Select(Tally.NameOf).Distinct());
        throw new PlaytestException($"A dead end, with time at {playtest.Stage.Time.Scale} and these to press: {pressable}.");
    }
}
