/*
 * Copies the Party's state to the hero panel once a frame, after the updates, and passes presses
 * of the swap button back to the Party. Health and the swap cover are refreshed each time;
 * portraits only when the fighting hero changes.
 */
using Karvelon.Game.Combat.Heroes;
using Karvelon.Game.Services;

namespace Karvelon.Game.Combat.Controls;

/// <summary>Shows the party's health and works the swap button. The rules of both are the <see cref="Party"/>'s.</summary>
public sealed class HealthBar_Herocontrol : Widget
{
    private readonly HeroPanelLayout view;
    /// <summary>
    /// Null until the first LateUpdate, which therefore always fills in the portraits.
    /// </summary>
    private int? shownHero;

    public HealthBar_Herocontrol() : base("Heroes") => view = Add(new HeroPanelLayout { Swap = { Pressed = () => Party.BtnSelectHero() } });

    private Party Party => field ??= Scene.Services.Get<Party>();

    protected override void LateUpdate()
    {
        // The heroes are numbered 0 and 1, so taking one from 1 gives the other.
        var (fighting, waiting) = (Party.current_heroselected, 1 - Party.current_heroselected);
        ShowHealth(view.Bar, fighting);
        ShowHealth(view.WaitingBar, waiting);
        // This comes after both ShowHealth calls because ShowHeroes settles the bars on the health
        // they have just been given.
        if (shownHero != fighting)
            ShowHeroes(fighting, waiting);

        if (Party.isSwapHero)
            view.SwapCover.Shut();
        else
            view.SwapCover.Show(Party.timeCountdown, Party.SwapSeconds);
    }

    private void ShowHeroes(int fighting, int waiting)
    {
        shownHero = fighting;
        view.Waiting.Active = Party.heroSelected.Count > 1;
        view.Portrait.Sprite = PortraitOf(fighting);
        view.WaitingPortrait.Sprite = view.Waiting.Active ? PortraitOf(waiting) : null;
        view.Bar.Settle();
        view.WaitingBar.Settle();
    }

    private string PortraitOf(int hero) => HeroKind.All[hero].PortraitOf(this.Data.saveHero[hero]);

    // A hero that has not been on the field yet is unhurt.
    private void ShowHealth(HeroBar bar, int hero)
    {
        var saved = (float)this.Data.saveHero[hero].hpHero;
        var made = hero < Party.lstHero.Count ? Party.lstHero[hero] : null;
        // Without a made hero the saved health serves as both current and total, so the bar shows
        // full.
        bar.SetHealthBar_Hero(made?.ReportedHp ?? saved, made?.Stats.hp_Hero ?? saved);
    }
}
