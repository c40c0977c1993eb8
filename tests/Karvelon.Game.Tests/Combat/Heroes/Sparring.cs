using Karvelon.Data;
using Karvelon.Data.Tables;
using Karvelon.Game.Combat;
using Karvelon.Game.Combat.Enemies;
using Karvelon.Game.Combat.Heroes;
using Karvelon.Tools.Play;

namespace Karvelon.Game.Tests.Combat.Heroes;

/// <summary>An empty arena with a hero of round numbers and every skill in it, and the ways to try that hero.</summary>
internal static class Sparring
{
    public const int Melee = 0;
    public const int Gunner = 1;
    public const float Health = 1000;

    /// <summary>The hero is on the field, on its feet and no longer protected.</summary>
    public static Playtest With(int hero, int framesPerSecond = 60, Action<DataController>? prepare = null)
    {
        var play = new Playtest(framesPerSecond: framesPerSecond);
        play.UnlockGunner();
        foreach (var saved in play.Data.saveHero)
            (saved.damageHero, saved.hpHero, saved.defHero, saved.critRateHero) = (3, Health, 0, 0);
        foreach (var skill in play.Data.saveSkill.SelectMany(skills => skills.infoSaveSkill))
            skill.Unlock();
        prepare?.Invoke(play.Data);
        play.StartArena();
        if (hero == Gunner)
            play.Tap(Key.Q);
        play.Until(() => !play.Hero.IsImmune);
        return play;
    }

    extension(Playtest play)
    {
        public BattleCounters Counters => play.Battle.Counters;

        /// <summary>A brawler that stands so far ahead of the hero and only takes what comes.</summary>
        public Foe Dummy(float ahead)
        {
            var dummy = (Foe)play.Spawn(1, play.Hero.X + ahead);
            play.Battle.lockEnemy = true;
            play.Until(() => dummy.HasAppeared);
            return dummy;
        }

        /// <summary>What a dummy has lost, in ordinary blows.</summary>
        public float BlowsTakenBy(Foe dummy) =>
            (dummy.totalHealth - dummy.currentHealth)
            / FightStats.Through((float)play.Data.Tables.Units(UnitRank.Enemy)[1, 1].Def, play.Hero.Stats.damage_Hero);

        public void Hold(Key key, float seconds)
        {
            play.Stage.Input.Press(key);
            play.Advance(seconds);
            play.Stage.Input.Release(key);
            play.Step();
        }

        /// <summary>Hits the hero as an enemy on its right would.</summary>
        public void Strike(Reaction reaction, float damage = 10, Knock direction = Knock.Away)
        {
            play.Hero.HeroCollision(reaction, new Node { X = play.Hero.X + 1 }, direction);
            play.Hero.SetHpHero(damage);
        }

        /// <summary>The states that the hero's animator goes through from now on.</summary>
        public List<string> WatchStates()
        {
            var states = new List<string>();
            play.Stepped += () =>
            {
                if (states.LastOrDefault() != play.Hero.Animator.State)
                    states.Add(play.Hero.Animator.State);
            };
            return states;
        }

        public void UntilIdle(float seconds = 5) => play.Until(
            () => play.Hero is { IsFree: true, IsImmune: false, isJump: false, Y: < 0.01f } hero && hero.Animator.IsIn(hero.Kind.IdleState),
            seconds);
    }
}
