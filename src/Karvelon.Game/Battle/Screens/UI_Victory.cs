using Karvelon.Data;
using Karvelon.Data.Rules;
using Karvelon.Game.Services;
using Karvelon.Game.Services.Sound;
using Karvelon.Game.Ui;

namespace Karvelon.Game.Battle.Screens;

/// <summary>The victory screen: stars over the last kill's slow motion, then what the level paid and three ways on.</summary>
public sealed class UI_Victory : BattleScreen
{
    private const float SlowSeconds = 0.5f;
    private const float FastSeconds = 3;
    private const float FastTimeScale = 1.5f;
    private const float FirstStarSeconds = 0.13f;
    private const float NextStarSeconds = 0.12f;

    /// <summary>How many times the level's gold each of the day's videos adds. The last holds from then on.</summary>
    private static readonly int[] VideoBonuses = [9, 7, 5, 3, 1];

    private readonly VictoryLayout view;
    private int coinPlus;

    public UI_Victory()
    {
        view = Add(new VictoryLayout(handlers: this)
        {
            Home = { Clicked = BtnHome },
            Replay = { Clicked = BtnComback },
            Next = { Clicked = BtnNext },
            Video = { Clicked = BtnVideoXcoin },
        });
    }

    private LevelRewards Rewards => Battle.Victory!.Rewards;

    private int VideoBonus => VideoBonuses[Math.Min(this.Data.player.countWatchVideoXCoinInWin, VideoBonuses.Length - 1)];

    public void ShowTitleEvent(int numberstep)
    {
        if (numberstep == 0)
            ShowTitle();
    }

    public void SetEventLevelUpHero() => Battle.Victory!.EventHeroLevelup();

    public void BtnVideoXcoin() => this.Ads.ShowVideo(PlusCoinVideo);

    public void CompleteCoinFly()
    {
        view.CoinFlight.Active = false;
        view.Gold.Show(Reward.Gold(Rewards.Gold + coinPlus));
    }

    /// <summary>Goes on to the map's next level if there is one and the stamina for it, and otherwise to the menu.</summary>
    public void BtnNext()
    {
        ReportPress();
        Battle.SetLoading(TryPayForNextLevel() ? SceneIndex.Battle : SceneIndex.Menu);
        this.Ads.ShowInter();
    }

    public void BtnComback()
    {
        ReportPress();
        Leave(SceneIndex.Battle);
    }

    public void BtnHome()
    {
        ReportPress();
        Leave(SceneIndex.Menu);
    }

    protected override void OnEnable()
    {
        view.ShowSlots(Rewards);
        view.DisPlaySlider(Battle.Level, Rewards, Battle.Party.heroSelected);
        view.Video.Caption.Text = $"{Markup.Sprite(Icons.Gold)} X{VideoBonus + 1}";
        Run(DelayShow());
    }

    private void ShowTitle()
    {
        var stars = this.Data.Campaign.Progress(Battle.Level).Stars;
        view.Title.Play($"{stars}sao", thenLoop: $"duy_tri{stars}");
        Run(DelaySound(stars));
    }

    private IEnumerable<Wait> DelayShow()
    {
        yield return Wait.Seconds(SlowSeconds);
        Time.Scale = FastTimeScale;
        yield return Wait.Seconds(FastSeconds);
        Time.Scale = 1;
        view.panelVictory.Active = true;
        Music.Play(BattleSound.Victory_Sound);
    }

    private IEnumerable<Wait> DelaySound(int totalStar)
    {
        for (var star = 0; star < totalStar; star++)
        {
            yield return Wait.Seconds(star == 0 ? FirstStarSeconds : NextStarSeconds);
            Music.Play(BattleSound.StarSoundWin);
        }
    }

    private void PlusCoinVideo()
    {
        var player = this.Data.player;
        coinPlus = this.Data.Tables.Level(Battle.Level).Gold * VideoBonus;
        player.countWatchVideoXCoinInWin = Math.Min(player.countWatchVideoXCoinInWin + 1, VideoBonuses.Length);
        this.Data.Wallet.AddGold(coinPlus);
        (view.Video.Interactable, view.CoinFlight.Word.Text) = (false, $"+{coinPlus}");
        view.CoinFlight.Play("fly");
    }

    /// <summary>The next level stays selected even when the stamina for it is short, so that the menu offers it.</summary>
    private bool TryPayForNextLevel() =>
        !Battle.Level.IsBossLevel && this.Data.Campaign.PayForLevel(Battle.Level with { Level = Battle.Level.Level + 1 });
}
