using Karvelon.Data;
using Karvelon.Data.Rules;
using Karvelon.Game.Combat;
using Karvelon.Game.Services;

namespace Karvelon.Game.Battle;

/// <summary>A won battle: what it paid, and the level-ups that are still to be celebrated.</summary>
public sealed class Victory
{
    private const int Percent = 100;

    private readonly Gamecontroller battle;
    private readonly Queue<int> levelledHeroes;
    private bool accountLevelled;

    private Victory(Gamecontroller battle, LevelRewards rewards)
    {
        (this.battle, Rewards) = (battle, rewards);
        accountLevelled = battle.Data.player.currentLevel > battle.Before.lvUseroriginal;
        levelledHeroes = new(
            from hero in battle.Before.Heroes
            where battle.Data.saveHero[hero.Index].currentLevel > hero.lvHero_original
            select hero.Index);
    }

    public LevelRewards Rewards { get; }

    /// <summary>The hero whose level-up is showing.</summary>
    public int indexHero { get; private set; }

    /// <summary>Grants the level's rewards and stars and saves them, before the screen has shown anything.</summary>
    public static Victory CheckQuestLevel(Gamecontroller battle)
    {
        var (data, dice) = (battle.Data, battle.Stage.Random);
        var rewards = data.Campaign.LevelComplete(dice.Range(0, Percent), dice.Range(0, Percent));
        foreach (var (quest, amount) in Scores(battle))
            data.Campaign.DoQuestLevel(quest, amount);
        data.SaveData();
        return new Victory(battle, rewards);
    }

    /// <summary>Opens the next level-up pop-up, if one is left: the account's, then the heroes' in party order.</summary>
    public void EventHeroLevelup()
    {
        if (accountLevelled)
        {
            accountLevelled = false;
            battle.LoadUI(TypePopupIngame.Popup_lvUpUser);
        }
        else if (levelledHeroes.TryDequeue(out var hero))
        {
            indexHero = hero;
            battle.LoadUI(TypePopupIngame.Popup_lvUpHero);
        }
    }

    private static (StarQuest Quest, int Amount)[] Scores(Gamecontroller battle) =>
    [
        (StarQuest.Clear, 1),
        (StarQuest.ClearTime, (int)battle.timeQuest),
        (StarQuest.HpLeft, (int)battle.Party.hpQuest),
        (StarQuest.Combo, battle.Combo.bestCombohit),
        (StarQuest.SkillKills, battle.Counters.enemyDieSkill),
        (StarQuest.SkillsUsed, battle.Counters.numberUseSkill),
        (StarQuest.FlashesUsed, battle.Counters.numberUseFlash),
        (StarQuest.FlashAttackKills, battle.Counters.numberUseFlashattack),
        (StarQuest.HitsTaken, battle.Counters.totalHitHero),
        (StarQuest.HeroSwaps, battle.Counters.numberSwaphero),
        (StarQuest.NormalKills, battle.Counters.enemyDieNormal),
    ];
}
