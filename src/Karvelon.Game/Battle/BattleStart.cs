using Karvelon.Data;
using Karvelon.Data.Profile;
using Karvelon.Data.Rules;

namespace Karvelon.Game.Battle;

/// <summary>The account and the party before a battle's rewards: the "before" of the victory and level-up screens.</summary>
public sealed record BattleStart(int lvUseroriginal, double AccountExp, int staminaOriginal, IReadOnlyList<HeroStart> Heroes)
{
    public static BattleStart Of(DataController data) => new(
        data.player.currentLevel,
        data.player.currentExp,
        data.Wallet.MaxStamina,
        [
            .. from index in data.player.currentHero
               where index != Player.NoHero
               let hero = data.saveHero[index]
               select new HeroStart(index, hero.currentLevel, hero.currentExp, data.Stats.CalculateOldBasePropertiesHero(index)),
        ]);
}

/// <summary>A hero of the party as it came into the battle.</summary>
public sealed record HeroStart(int Index, int lvHero_original, double Exp, MainStats indexOldHero);
