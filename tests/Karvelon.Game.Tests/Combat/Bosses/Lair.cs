using Karvelon.Game.Combat.Bosses;
using Karvelon.Game.Combat.Enemies;
using Karvelon.Game.Combat.Pools;
using Karvelon.Game.Tests.Combat.Enemies;
using Karvelon.Tools.Play;

namespace Karvelon.Game.Tests.Combat.Bosses;

/// <summary>A boss's room with heroes who can stand any beating, and the ways to try the boss in it.</summary>
internal static class Lair
{
    public const int Wyrm = 201, Idol = 202;

    /// <summary>The boss has only begun its entrance.</summary>
    public static Playtest Enter(int type, out Boss boss, int framesPerSecond = 60)
    {
        var play = new Playtest(framesPerSecond: framesPerSecond);
        play.UnlockGunner();
        foreach (var saved in play.Data.saveHero)
            (saved.damageHero, saved.hpHero, saved.defHero, saved.critRateHero) = (100, 100_000, 0, 0);
        boss = play.MeetBoss(type);
        return play;
    }

    /// <summary>The boss is ready, and summons nothing.</summary>
    public static Playtest Duel(int type, out Boss boss)
    {
        var play = Enter(type, out var entering);
        play.Map.numberEnemySummon = 3;
        play.Until(() => entering.HasAppeared);
        boss = entering;
        return play;
    }

    extension(Playtest play)
    {
        /// <summary>Waits for the boss to begin this attack, and puts the hero so far before it, on its feet.</summary>
        public void Await(Boss boss, BossAttack attack, float away)
        {
            play.Until(() => !boss.isAttack);
            play.Until(() => boss.isAttack && boss.randomAtk == attack && play.Hero.IsFree, seconds: 200);
            play.MoveHero(boss.X - away);
        }

        /// <summary>What the hero loses meanwhile, in multiples of the boss's damage.</summary>
        public double Loss(Boss boss, Action meanwhile)
        {
            var before = play.Hero.currenHp_hero;
            meanwhile();
            return Math.Round((before - play.Hero.currenHp_hero) / boss.damage_Ene, 2);
        }

        public void WoundTo(Boss boss, float share)
        {
            while (boss.currentHealth >= boss.totalHealth * share)
                play.Hit(boss);
        }

        /// <summary>Notes each copy of a pool as it comes into play from now on.</summary>
        public List<T> Watch<T>(UnitPool pool, Func<Node, T> note)
        {
            var (seen, present) = (new List<T>(), play.InPlay<Node>(pool));
            play.Stepped += () =>
            {
                var now = play.InPlay<Node>(pool);
                seen.AddRange(now.Except(present).Select(note));
                present = now;
            };
            return seen;
        }

        /// <summary>The attacks that a boss finishes from now on.</summary>
        public List<BossAttack> Watch(Boss boss)
        {
            var attacks = new List<BossAttack>();
            boss.Figure.Skeleton.Fired += fired =>
            {
                if (fired.Name == nameof(Boss.EndAttack))
                    attacks.Add(boss.randomAtk);
            };
            return attacks;
        }

        public List<Enemy> LiveEnemies => [.. play.Scene.World.Descendants().OfType<Enemy>().Where(enemy => enemy.Active)];
    }
}
