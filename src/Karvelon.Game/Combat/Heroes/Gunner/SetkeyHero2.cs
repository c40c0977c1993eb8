using Karvelon.Game.Combat.Heroes.Parts;
using Karvelon.Game.Combat.Pools;
using Karvelon.Game.Services.Sound;

namespace Karvelon.Game.Combat.Heroes.Gunner;

/// <summary>Answers the events of the gunner's clips.</summary>
public sealed class SetkeyHero2(Hero2 hero) : HeroRelay(hero)
{
    // The later phases of the third skill.
    private const int RocketLeap = 4;
    private const int RocketDescent = 5;

    private const float RecoilSpeed = 9;

    private readonly Guns guns = new(hero);

    // The sideways speed of the last throw up and back, which the strike down from there keeps whichever way she now faces.
    private float recoil;

    public void InssBullet(Volley type) => guns.Fire(type);

    public void InssRocket(int indexSpawn) => guns.Launch(indexSpawn);

    public void SetEndComboAtk(int typeAttack)
    {
        if (typeAttack != 0)
            return;

        if (!hero.Combo.HasQueuedStep)
            hero.RanTypeAttack();
        hero.Combo.EndGroundStep();
    }

    /// <summary>0 and 1 hold her up; 2 throws her up and back, and anything else strikes down from there.</summary>
    public void SetForceAttackJump(int type)
    {
        if (type == 2)
            recoil = -RecoilSpeed * hero.Facing;

        var (across, up) = type switch { 0 => (0, 6), 1 => (0, 5), 2 => (recoil, 15), _ => (recoil, -15f) };
        hero.Movement.Leap(across * hero.Facing, up);
    }

    public void SetEndAttackJump() => hero.Combo.EndStep();

    public void SetFlash_attack() => hero.Dash.Finish();

    /// <summary>The dash attack's hop: 0 forward, 1 back, and anything else only ends the dash's push.</summary>
    public void SetForceAttackFlash(int type) => hero.Dash.Hop(type switch { 0 => 1, 1 => -1, _ => 0 });

    public void SetBox_skill1() => hero.Weapons.Open(DamageKind.Skill1, AttackFamily.Launching);

    public void EndBox_Skill1() => SetEndBoxAttack();

    public void SetBoxSkill4(int type) => OpenBox(DamageKind.Skill4, type);

    public void EndBox_skill4() => SetEndBoxAttack();

    /// <summary>The third skill's leap backwards. The camera stays with the enemies.</summary>
    public void SetForceSkill(int type)
    {
        if (type != 0)
            return;

        hero.Scene.Camera.IsWaiting = true;
        hero.Skills.indexSkill = RocketLeap;
        hero.Movement.Leap(-8, 19);
    }

    public void SetAttackSkill3()
    {
        hero.Body.GravityScale = 0;
        hero.Movement.Leap(-2, -0.5f);
    }

    public void SetEndSkill3()
    {
        hero.Scene.Camera.IsWaiting = false;
        hero.Skills.indexSkill = RocketDescent;
        hero.Body.GravityScale = Movement.Gravity;
    }

    public void InssSkill4() =>
        hero.Effects.SpawnUnit(EffectPool.GunnerSkill4, hero.Position, hero.Scale).Get<Skeleton>().Skin = hero.Skeleton.Skin;

    public void Hero2_SoundShoot1() => hero.Play(BattleSound.Hero2_Shoot1);

    public void Hero2_SoundShoot2() => hero.Play(BattleSound.Hero2_Shoot2);

    public void Hero2_SoundSkill1() => hero.Play(BattleSound.Hero2_Skill1);

    public void Hero2_SoundSkill2() => hero.Play(BattleSound.Hero2_Skill2);

    public void Hero2_SoundSkill3() => hero.Play(BattleSound.Hero2_Skill3);

    public void Hero2_SoundSkill4() => hero.Play(BattleSound.Hero2_Skill4);

    public void Hero2_SoundRun() => hero.Play(BattleSound.Hero2_Run);

    public void Hero2_SoundSanto() => hero.Play(BattleSound.Hero2_Santo);

    public void Hero2_SoundLanding() => hero.Play(BattleSound.Hero2_Landing);

    public void Hero2_SoundDash() => hero.Play(BattleSound.Hero2_Dash);

    public void Hero2_SoundDashAtk() => hero.Play(BattleSound.Hero2_DashAtk);

    public void Hero2_SoundJump() => hero.Play(BattleSound.Hero2_Jump);

    public void Hero2_SoundHurt1() => hero.Play(BattleSound.Hero2_Hurt1);

    public void Hero2_SoundHurt2() => hero.Play(BattleSound.Hero2_Hurt2);

    public void Hero2_SoundNorAtk() => hero.Play(BattleSound.Hero2_NorAtk);

    public void Hero2_SoundEspAtk() => hero.Play(BattleSound.Hero2_EspAtk);

    public void Heor2_SoundDie() => hero.Play(BattleSound.Hero2_Die);
}
