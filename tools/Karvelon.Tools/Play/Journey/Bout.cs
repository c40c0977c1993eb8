using Karvelon.Game.Battle;
using Karvelon.Game.Combat.Bosses;

namespace Karvelon.Tools.Play.Journey;

/// <summary>How one battle went. Health is the whole party's, in percent, and a boss is timed from the end of its entrance.</summary>
public sealed record Bout(bool IsWon, float Seconds, float Health, int HitsTaken, float? BossSeconds)
{
    private const float MostSeconds = 900;

    /// <summary>Fights the battle that has begun.</summary>
    public static Bout Fight(Playtest game, Tactics tactics)
    {
        var (battle, bossSeconds) = (game.Battle, 0f);
        var lookout = new Lookout(game);
        void TimeBoss() => bossSeconds += lookout.Foes.Any(foe => foe is Boss) ? game.Stage.Time.Delta : 0;

        if (battle.Level.IsBossLevel)
            game.Stepped += TimeBoss;
        var isWon = new Fighter(game, tactics).Fight(MostSeconds) == Outcome.Won;
        game.Stepped -= TimeBoss;

        var lost = battle.Party.lstHero.Sum(hero => 1 - Maths.Clamp01(hero.currenHp_hero / hero.Stats.hp_Hero));
        var health = 100 * (1 - lost / battle.Party.heroSelected.Count);
        return new(isWon, battle.timeQuest, health, battle.Counters.totalHitHero, battle.Level.IsBossLevel ? bossSeconds : null);
    }
}
