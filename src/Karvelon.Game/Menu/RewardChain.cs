/*
 * Queues one panel for each level-up and opens them singly, each handed ShowNext as the callback
 * that brings the next. CheckOriginLevelUserAndHero has to run before the rewards raise any level,
 * because its snapshot is what the profile is compared with once the reward pop-up closes.
 */
using Karvelon.Data.Rules;
using Karvelon.Game.Battle;
using Karvelon.Game.Services;
using Karvelon.Game.Ui;

namespace Karvelon.Game.Menu;

/// <summary>The reward pop-up and the level-ups that follow it: the account's, then each party hero's, one as another closes.</summary>
internal sealed class RewardChain(MenuController menu)
{
    private readonly Queue<Action> pending = [];
    private PopupShowReward? popUpReward;
    private BattleStart? origin;

    public void CheckOriginLevelUserAndHero() => origin = BattleStart.Of(menu.Data);

    public void ShowPopUpReward(IReadOnlyList<Reward> rewards, bool checkShowLevelUp)
    {
        // The pop-up is kept and subscribed to once. A second subscription would run the level
        // check twice for one closing.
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
        // Without a snapshot there is nothing to compare with, so no panel follows.
        if (!checkShowLevelUp || origin is not { } before)
            return;

        // Only the difference counts: going from level 4 to 6 queues one panel, not two. The
        // account is queued first, so it shows before the heroes.
        if (before.lvUseroriginal < menu.Data.player.currentLevel)
            pending.Enqueue(() => ShowLevelUpUserPanel(before));
        foreach (var hero in before.Heroes.Where(hero => hero.lvHero_original < menu.Data.saveHero[hero.Index].currentLevel))
            pending.Enqueue(() => ShowLevelUpHeroPanel(hero));
        ShowNext();
    }

    private void ShowLevelUpUserPanel(BattleStart before) => menu.PopUp<LevelUserUpPanel>().OpenMe(before, ShowNext);

    private void ShowLevelUpHeroPanel(HeroStart before) => menu.PopUp<LevelHeroUpPanel>().OpenMe(before, ShowNext);

    private void ShowNext()
    {
        if (pending.TryDequeue(out var show))
            show();
    }
}
