using Karvelon.Data;
using Karvelon.Game.Services.Ads;

namespace Karvelon.Tools.Play.Monkeys;

/// <summary>
/// Fails when nothing leads on. Random presses soon find the way out of any screen, back to the title, the hub or the fight,
/// and time runs there; a cover that never lifts keeps them from it.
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

    /// <summary>Only a video, a developer or what lies over a battle may stop or bend time.</summary>
    private bool MayBendTime =>
        playtest.Stage.Services.Get<AdsController>().IsBusy
        || playtest.Data.isHack
        || (playtest.Scene.Index == (int)SceneIndex.Battle && stepsHeld > 0);

    public void Check()
    {
        stepsHeld = IsFree ? 0 : stepsHeld + 1;
        if (stepsHeld <= Patience && (playtest.Stage.Time.Scale == 1 || MayBendTime))
            return;

        var pressable = string.Join(", ", playtest.Stage.Ui.Pressable().Select(Tally.NameOf).Distinct());
        throw new PlaytestException($"A dead end, with time at {playtest.Stage.Time.Scale} and these to press: {pressable}.");
    }
}
