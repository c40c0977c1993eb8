/*
 * Offers the fallen party a way back for diamonds or a video, and goes on to the defeat pop-up
 * when the player closes it or the countdown runs out. OnEnable restarts the clock and fills the
 * view, Update runs the clock down, and both ways of paying meet in ReviveEvent, which reports the
 * revive before it brings the party back.
 */
using Karvelon.Game.Combat;
using Karvelon.Game.Combat.Heroes;
using Karvelon.Game.Services;
using Karvelon.Game.Ui;

namespace Karvelon.Game.Battle.Screens;

/// <summary>The offer to raise the fallen party for diamonds or a video. Only a revive that happens uses it up.</summary>
public sealed class UI_Revive : BattleScreen, IClosable
{
    private const int Price = 30;
    private const float Seconds = 15;

    private readonly ReviveLayout view;
    private float timeCooldown;

    public UI_Revive() => view = Add(new ReviveLayout
    {
        Pay = { Price = Price, Clicked = () => BtnReviveHero(byVideo: false) },
        Watch = { Clicked = () => BtnReviveHero(byVideo: true) },
    });

    private bool CanPay => this.Data.Wallet.GetDiamond() >= Price;

    public void BtnReviveHero(bool byVideo)
    {
        ReportPress();
        // The video path leaves the revive to the callback given to ShowVideo. The diamond path
        // tests the balance itself, so a press with 29 diamonds is reported but neither charges
        // nor revives.
        if (byVideo)
        {
            this.Ads.ShowVideo(() => ReviveEvent(byVideo));
        }
        else if (CanPay)
        {
            this.Data.Wallet.AddDiamond(-Price);
            ReviveEvent(byVideo);
        }
    }

    public void BtnExit()
    {
        this.Ads.ShowInter();
        Battle.LoadUI(TypePopupIngame.Popup_Defeat);
    }

    void IClosable.CloseMe() => BtnExit();

    protected override void OnEnable()
    {
        timeCooldown = Seconds;

        // Opening this offer has already taken it off the party's count.
        view.Left.SetTerm("Revive time", $"{Battle.Party.totalRevive + 1}/{Party.ReviveOffers}");
        view.Purse.Label.SetNumber(this.Data.Wallet.GetDiamond());
        view.Pay.Look = CanPay ? ButtonLook.Primary : ButtonLook.Disabled;
        view.ShowCountdown(timeCooldown, Seconds);
    }

    protected override void Update()
    {
        // Tested before the clock is lowered, so zero is shown first and the defeat comes an
        // Update later. A busy ad holds the defeat back while the clock runs on.
        if (timeCooldown <= 0 && !this.Ads.IsBusy)
            Battle.LoadUI(TypePopupIngame.Popup_Defeat);
        timeCooldown = Math.Max(0, timeCooldown - Time.Delta);
        view.ShowCountdown(timeCooldown, Seconds);
    }

    private void ReviveEvent(bool byVideo)
    {
        var events = this.Events;
        if (byVideo)
            events.VIDEO_ADS_ALL_DONE("video_rivive_popup");

        // The count falls as offers are used: 2 left reports TIME1, 1 left TIME2, and anything
        // else, 0 included, TIME3.
        Action<string> report = Battle.Party.totalRevive switch
        {
            2 => events.REVIVE_POPUP_TIME1,
            1 => events.REVIVE_POPUP_TIME2,
            _ => events.REVIVE_POPUP_TIME3,
        };
        report(Battle.LevelText(byVideo ? "revive_video_play_chapter_" : "revive_diamond_play_chapter_"));
        events.REVIVE_LEVEL(Battle.LevelText("play_chapter_"));

        Active = false;
        Battle.Party.Revive();
        Battle.Hud.OnUIgameplay();
    }
}
