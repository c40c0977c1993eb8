using Karvelon.Data.Profile;
using Karvelon.Data.Rules;
using Karvelon.Game.Services;
using Karvelon.Game.Ui;

namespace Karvelon.Game.Menu;

/// <summary>The reward pop-up and the level-ups that follow it: the account's, then each party hero's, one as another closes.</summary>
internal sealed class RewardChain(MenuController menu)
{
    private readonly Queue<Action> pending = [];
    private PopupShowReward? popUpReward;
    private Origin? origin;

    public void CheckOriginLevelUserAndHero()
    {
        var data = menu.Data;
        var heroes = data.player.currentHero.Where(hero => hero != Player.NoHero)
            .Select(hero => new HeroOrigin(hero, data.saveHero[hero].currentLevel, data.Stats.CalculateOldBasePropertiesHero(hero)));
        origin = new Origin(data.player.currentLevel, data.Wallet.MaxStamina, [.. heroes]);
    }

    public void ShowPopUpReward(IReadOnlyList<Reward> rewards, bool checkShowLevelUp)
    {
        if (popUpReward is null)
        {
            popUpReward = menu.PopUp<PopupShowReward>();
            popUpReward.Closed += CheckNowLevelUserAndHero;
        }

        popUpReward.OpenMe(rewards, checkShowLevelUp);
    }

    private void CheckNowLevelUserAndHero(bool checkShowLevelUp)
    {
        pending.Clear();
        if (!checkShowLevelUp || origin is not { } before)
            return;

        if (before.Level < menu.Data.player.currentLevel)
            pending.Enqueue(() => ShowLevelUpUserPanel(before.Stamina));
        foreach (var hero in before.Heroes.Where(hero => hero.Level < menu.Data.saveHero[hero.Index].currentLevel))
            pending.Enqueue(() => ShowLevelUpHeroPanel(hero.Index, hero.Stats));
        ShowNext();
    }

    private void ShowNext()
    {
        if (pending.TryDequeue(out var show))
            show();
    }

    private void ShowLevelUpUserPanel(int staminaOrigin) => ShowNext();

    private void ShowLevelUpHeroPanel(int hero, MainStats statsOrigin) => ShowNext();

    private sealed record Origin(int Level, int Stamina, IReadOnlyList<HeroOrigin> Heroes);

    private sealed record HeroOrigin(int Index, int Level, MainStats Stats);
}
