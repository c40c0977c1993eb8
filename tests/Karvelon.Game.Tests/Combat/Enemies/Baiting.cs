using Karvelon.Game.Combat;
using Karvelon.Game.Combat.Enemies;
using Karvelon.Game.Combat.Pools;
using Karvelon.Game.Tests.Combat.Heroes;
using Karvelon.Tools.Play;

namespace Karvelon.Game.Tests.Combat.Enemies;

/// <summary>An arena with a hero who can stand any beating, and the ways to try an enemy in it.</summary>
internal static class Baiting
{
    public const string Ordinary = "boxAttack_normal", Launching = "boxAttack_holdfly", Throwing = "boxAttack_thrown";

    public static Playtest Arena(int framesPerSecond = 60) =>
        Sparring.With(Sparring.Melee, framesPerSecond, data => data.saveHero[0].hpHero = 100_000);

    extension(Playtest play)
    {
        /// <summary>An enemy that has just finished appearing, so far to the right of the hero.</summary>
        public Enemy Meet(int type, float ahead = 5)
        {
            var enemy = (Enemy)play.Spawn(type, play.Hero.X + ahead);
            play.Until(() => enemy.HasAppeared);
            return enemy;
        }

        public void MoveHero(float x) => play.Hero.Body.Teleport(new Vector2(x, 0));

        /// <summary>Lays one of the melee hero's attack boxes on a foe for one physics step.</summary>
        public void Hit(Foe foe, string box = Ordinary)
        {
            var blow = new Blow(box) { Layer = Layers.HeroAttack, Tag = BoxNames.Hero1Attack, IsTrigger = true };
            blow.Position = foe.pos_collision;
            play.Scene.World.Add(blow);
            play.Until(() => blow.HasFallen);
            blow.Destroy();
        }

        /// <summary>Hits until one blow gets through, which is a kill.</summary>
        public void Kill(Foe foe, string box = Ordinary)
        {
            play.Battle.Hack();
            play.Until(() =>
            {
                play.Hit(foe, box);
                return foe.isDie;
            });
            play.Battle.Hack();
        }

        /// <summary>Kills an enemy, and whatever rises out of it.</summary>
        public void Destroy(Enemy enemy, string box = Ordinary)
        {
            play.Kill(enemy, box);
            foreach (var risen in play.InPlay<Enemy3>(UnitPool.Enemy3).Where(body => !body.isDie))
                play.Kill(risen, box);
        }

        public List<T> InPlay<T>(UnitPool pool) =>
            [.. play.Scene.Services.Get<ObjectPoolManagerHaveScript>().Copies(pool).Where(copy => copy.Active).Cast<T>()];

        public List<Node> InPlay(EffectPool pool) =>
            [.. play.Scene.Services.Get<ObjectPoolerManager>().Copies(pool).Where(copy => copy.Active)];

        /// <summary>Every attack that an enemy starts from now on, with what it has cost the hero so far.</summary>
        public List<SeenAttack> WatchAttacks(Enemy enemy)
        {
            var (attacks, seconds, index, health) = (new List<SeenAttack>(), 0f, 0, play.Hero.currenHp_hero);
            play.Stepped += () =>
            {
                var (before, lost) = (index, health - play.Hero.currenHp_hero);
                (index, health) = (enemy.Animator.GetInt(EnemyParameters.IndexAttack), play.Hero.currenHp_hero);
                seconds = before == 0 && index != 0 ? 0 : seconds + play.FrameSeconds;
                if (index != before && index != 0)
                    attacks.Add(new SeenAttack(enemy.Animator.State));
                if (lost > 0 && attacks.Count > 0)
                    attacks[^1].Hurt(lost / enemy.damage_Ene, seconds, play.Hero.isThrownaway);
            };
            return attacks;
        }

        /// <summary>Takes the waves' place, and notes the kills that had been counted each time that they are told of a death.</summary>
        public List<int> ListenAsWaves() => ((WaveListener)play.Scene.Services.Set<IWaves>(new WaveListener(play.Counters))).KillsHeard;
    }

    private sealed class Blow(string name) : Collider(name)
    {
        public bool HasFallen { get; private set; }

        protected override void FixedUpdate() => HasFallen = true;
    }

    private sealed class WaveListener(BattleCounters counters) : IWaves
    {
        public List<int> KillsHeard { get; } = [];

        public int numberEnemySummon { get; set; }

        public List<UnitParent> allEnemySummon { get; } = [];

        public void LoadEnemyWave()
        {
        }

        public void NextTurnEnemy() => KillsHeard.Add(counters.enemyDieNormal + counters.enemyDieSkill);
    }
}

/// <summary>One attack as the hero felt it.</summary>
internal sealed class SeenAttack(string clip)
{
    public string Clip => clip;

    /// <summary>In multiples of the enemy's damage.</summary>
    public double Damage { get; private set; }

    /// <summary>Seconds from the first sign of it to the first hit.</summary>
    public float? Warning { get; private set; }

    public bool Threw { get; private set; }

    public void Hurt(float damage, float seconds, bool threw) =>
        (Damage, Warning, Threw) = (Math.Round(Damage + damage, 2), Warning ?? seconds, Threw || threw);
}
