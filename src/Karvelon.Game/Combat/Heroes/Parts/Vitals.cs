using Karvelon.Game.Combat.Effects;
using Karvelon.Game.Combat.Pools;

namespace Karvelon.Game.Combat.Heroes.Parts;

/// <summary>A hero's health, and both directions of the exchange of damage.</summary>
internal sealed class Vitals(Herocontroller hero)
{
    private const float ProtectedSeconds = 3;
    private const float HackedDamageTaken = 1;
    private const float HackedDamageDealt = 100000;
    private const float NumberHeight = 1.5f;
    private const float NumberSpread = 0.03f;

    private float protectionLeft;

    public float currenHp_hero { get; private set; } = hero.Stats.hp_Hero;

    /// <summary>What the health bar was last told. It hears nothing of stolen life, and of a death only when the hero has fallen.</summary>
    public float ReportedHp { get; private set; } = hero.Stats.hp_Hero;

    public bool isDie { get; private set => hero.Animator.Set(Param.IsDie, field = value); }

    public bool IsProtected => protectionLeft > 0;

    /// <summary>On every arrival on the field.</summary>
    public void Arrive() => (protectionLeft, ReportedHp) = (ProtectedSeconds, currenHp_hero);

    public void Update(float seconds) => protectionLeft = Math.Max(0, protectionLeft - seconds);

    public void Take(float damage)
    {
        var hit = FightStats.Through(hero.Stats.def_Hero, hero.Battle.isHack ? HackedDamageTaken : damage);
        hero.Battle.Counters.totalHitHero++;
        currenHp_hero -= hero.Stats.Loss(hit, hero.Stage.Random.Range(0, 100));
        ShowNumber(hit, NumberKind.Taken, hero.Position + new Vector2(0, NumberHeight));
        if (currenHp_hero > 0)
            ReportedHp = currenHp_hero;
        else
            isDie = true;
    }

    public float Deal(HitPrice price, Vector2 where)
    {
        currenHp_hero += price.Healing;
        var shown = price.Damage * hero.Stage.Cosmetic.Range(1 - NumberSpread, 1 + NumberSpread);
        ShowNumber(shown, price.IsCritical ? NumberKind.Critical : NumberKind.Dealt, where);
        return hero.Battle.isHack ? HackedDamageDealt : price.Damage;
    }

    /// <summary>True the first time after a death.</summary>
    public bool ReportFall()
    {
        if (!isDie || ReportedHp == 0)
            return false;

        ReportedHp = 0;
        return true;
    }

    public void Revive()
    {
        (currenHp_hero, isDie) = (hero.Stats.hp_Hero, false);
        Arrive();
    }

    private void ShowNumber(float damage, NumberKind kind, Vector2 where) =>
        hero.Units.SpawnUnit<ShowTextLable>(UnitPool.FloatingNumber, where).SetTextDisplay(MathF.Round(damage), kind);
}
