using Karvelon.Data;
using Karvelon.Data.Profile;
using Karvelon.Data.Rules;

namespace Karvelon.Game.Battle;

/// <summary>The account and the party before a battle's or a sweep's rewards: the "before" of the level-up screens.</summary>
public sealed record BattleStart(int lvUseroriginal, int staminaOriginal, IReadOnlyList<HeroStart> Heroes)
{
    public static BattleStart Of(DataController data) => new(
        data.player.currentLevel,
        data.Wallet.MaxStamina,
        [
            .. from index in data.player.currentHero
               where index != Player.NoHero
               let hero = data.saveHero[index]
               select new HeroStart(index, hero.currentLevel, data.Stats.CalculateOldBasePropertiesHero(index)),
        ]);
}

/// <summary>A hero of the party as it came into the battle.</summary>
public sealed record HeroStart(int Index, int lvHero_original, MainStats indexOldHero);
