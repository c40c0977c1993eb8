using Karvelon.Data;
using Karvelon.Game.Services;
using Karvelon.Game.Services.Sound;

namespace Karvelon.Game.Battle.Screens;

/// <summary>A pop-up of the battle. <see cref="BattlePopups"/> shows it, and it sets itself up as it is enabled.</summary>
public abstract class BattleScreen : Widget
{
    protected BattleScreen() => (Name, Blocks, WaitsToBeSeen) = (GetType().Name, true, true);

    protected Gamecontroller Battle => Scene.Services.Get<Gamecontroller>();

    protected MusicControlGameplay Music => Scene.Services.Get<MusicControlGameplay>();

    /// <summary>Tells the first-launch funnel of the button that is being pressed.</summary>
    protected void ReportPress() => this.Events.FirstLaunchPress(Stage.Ui.Pressed?.Name ?? Name);

    /// <summary>Leaves the battle by way of an interstitial, if one is due.</summary>
    protected void Leave(SceneIndex scene)
    {
        this.Ads.ShowInterIfDue();
        Battle.SetLoading(scene);
    }
}
