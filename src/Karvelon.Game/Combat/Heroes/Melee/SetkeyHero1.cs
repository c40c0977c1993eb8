using Karvelon.Game.Combat.Pools;
using Karvelon.Game.Services.Sound;

namespace Karvelon.Game.Combat.Heroes.Melee;

/// <summary>Answers the events of the swordsman's clips.</summary>
public sealed class SetkeyHero1(Hero1 hero) : HeroRelay(hero)
{
    private const float AirBlowLift = 9;
    private const float DiveSpeed = 50;
    private const float PhantomCutSpeed = 80;
    private const float PhantomCutLength = 8;
    private const int PhantomCutEnding = 2;
    private const int ComboSounds = 7, AirSounds = 5, SkillSounds = 4, DiveCry = 3;

    // The dive's cry belongs to an air combo that the first cut began, and sounds once in it.
    private bool oneSound;

    /// <summary>The part of the air combo that a clip reports on.</summary>
    public enum AirMoment
    {
        BlowEnds,
        DiveBegins,
        SlamEnds,
    }

    public void SetEndAppear() => hero.EndEntrance();

    public void SetBoxComboAtk(int typebox) => OpenBox(DamageKind.Normal, typebox);

    public void SetEndComboAtk() => hero.Combo.EndGroundStep();

    /// <summary>0 is an air blow, which holds the hero up, and 1 the dive.</summary>
    public void SetBoxAttackJump(int type)
    {
        OpenBox(DamageKind.Normal, type);
        hero.Movement.Leap(0, type == 0 ? AirBlowLift : -DiveSpeed);
    }

    /// <summary>Whatever the moment, the blow's boxes close; a moment that the hero does not know closes them and no more.</summary>
    public void SetEndAttackJump(AirMoment moment)
    {
        hero.Tutorial?.TutoJumpAtk();
        if (moment <= AirMoment.BlowEnds)
        {
            hero.Combo.EndStep();
        }
        else if (moment == AirMoment.SlamEnds)
        {
            hero.ResetJumpAttack();
        }
        else
        {
            SetEndBoxAttack();
            if (moment == AirMoment.DiveBegins)
                hero.BeginDive();
        }
    }

    public void TutoDoubleJump() => hero.Tutorial?.TutoDoubleJump();

    /// <summary>0 only brakes; anything else ends the dash.</summary>
    public void SetStopFlash(int typeFlash)
    {
        if (typeFlash == 0)
            hero.Dash.Brake();
        else
            hero.Dash.StopFlash();
    }

    public void Skill1_move() => hero.Body.Velocity = new Vector2(hero.Facing * PhantomCutSpeed, 0);

    public void Skill1_stopmove()
    {
        Inss_Skill1();
        hero.Skills.indexSkill = PhantomCutEnding;
        hero.Body.Velocity = Vector2.Zero;
    }

    /// <summary>0 is the light blow; any other number the heavy one, which launches.</summary>
    public void SetBox_Skill2(int type)
    {
        var heavy = type == 0 ? 0 : 1;
        ShakeComboAttack(heavy);
        OpenBox(DamageKind.Skill2, heavy);
    }

    public void EndBox_Skill2() => SetEndBoxAttack();

    public void Skill3_move() => SpawnEffect(UnitPool.MeleeSkill3, ahead: 0.3f, seconds: 2);

    /// <summary>0 hits, 1 launches, and any other number throws.</summary>
    public void SetBox_Skill4(int type) => OpenBox(DamageKind.Skill4, type is 0 or 1 ? type : 2);

    public void EndBox_Skill4() => SetEndBoxAttack();

    public void SoundComboAttack(int index) => PlayOf(BattleSound.Hero1_atk1, index, ComboSounds);

    public void SoundJumpAtk(int index)
    {
        if (index == DiveCry)
        {
            if (!oneSound)
                return;
            oneSound = false;
        }
        else if (index == 0)
        {
            oneSound = true;
        }

        PlayOf(BattleSound.Hero1_jumpatk1, index, AirSounds);
    }

    public void SoundSkills(int index) => PlayOf(BattleSound.Hero1_skill1, index, SkillSounds);

    public void SoundAppear() => hero.Play(BattleSound.Hero1_land);

    public void SoundHurt() => hero.Play(BattleSound.Hero1_hurt);

    public void SoundJump() => hero.Play(BattleSound.Hero1_jump);

    public void Sound_dash() => hero.Play(BattleSound.Hero1_dash);

    public void Sound_dash2() => hero.Play(BattleSound.Hero1_dash2);

    public void Sound_dashAtk() => hero.Play(BattleSound.Hero1_dashAtk);

    public void Sound_run() => hero.Play(BattleSound.Hero1_run);

    public void Sound_die() => hero.Play(BattleSound.Hero1_die);

    // The cut appears where the hero came from.
    private void Inss_Skill1() => SpawnEffect(UnitPool.MeleeSkill1, ahead: -PhantomCutLength, seconds: 1);

    // A clip that names a sound past the end of its row plays nothing, in place of the next row's first.
    private void PlayOf(BattleSound first, int index, int count)
    {
        if (index >= 0 && index < count)
            hero.Play(first + index);
    }

    private void SpawnEffect(UnitPool pool, float ahead, float seconds) =>
        hero.Units.SpawnUnit<EffectSkill_Hero1>(pool, hero.Position + new Vector2(ahead * hero.Facing, 0), hero.Scale)
            .SkillHero1(hero.Skeleton.Skin, seconds);
}
