/*
 * Connects the defeat layout's buttons to the ways out of a lost battle. Replay and home go
 * through Leave, which may show an interstitial first, while the four advice cards go through
 * LeaveFor, which loads the menu directly. The sound, title and stage name are set on each
 * enabling.
 */
using Karvelon.Data;
using Karvelon.Game.Services;
using Karvelon.Game.Services.Sound;
using Karvelon.Game.Ui;

namespace Karvelon.Game.Battle.Screens;

/// <summary>The defeat screen: another try, the way home, or a short cut to where the party can grow stronger.</summary>
public sealed class UI_Defeat : BattleScreen
{
    private readonly DefeatLayout view;

    public UI_Defeat() => view = Add(new DefeatLayout
    {
        Replay = { Clicked = BtnReplay },
        Home = { Clicked = BtnHome },
        Fuse = { Clicked = BtnFuse },
        Skills = { Clicked = BtnUpgradeSkil },
        Shop = { Clicked = BtnShop },
        Chests = { Clicked = BtnChest },
    });

    public void BtnReplay() => Leave(SceneIndex.Battle);

    public void BtnHome() => Leave(SceneIndex.Menu);

    public void BtnFuse() => LeaveFor(TYPEOPENSHOP.INVENTORY);

    public void BtnUpgradeSkil() => LeaveFor(TYPEOPENSHOP.RUNESKILL);

    public void BtnShop() => LeaveFor(TYPEOPENSHOP.SHOP);

    public void BtnChest() => LeaveFor(TYPEOPENSHOP.CHEST);

    protected override void OnEnable()
    {
        Music.Play(BattleSound.Defeat_Sound);
        view.Title.Play("text", thenLoop: "duy_tri");
        view.currentStage.Phrase = Battle.Level.StageName();
    }

    private void LeaveFor(TYPEOPENSHOP screen)
    {
        // Stored before the load starts, since the choice travels to the menu in the carried data
        // and not as an argument of SetLoading.
        this.Data.Carried.typeOpenShop = screen;
        Battle.SetLoading(SceneIndex.Menu);
    }
}
