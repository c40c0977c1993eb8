using Karvelon.Game.Combat.Effects;
using Karvelon.Game.Combat.Pools;
using Karvelon.Game.Services.Sound;

namespace Karvelon.Game.Combat.Bosses;

/// <summary>
/// The idol. It builds itself round its burning core, and then, never twice alike, pounds the floor to raise three crags, looses a
/// bolt at the hero, or spins out rings of bolts.
/// </summary>
public sealed class Boss_Map2() : Boss("enemies/idol", UnitPool.Boss2Strike, UnitPool.Boss2Rock, UnitPool.Boss2Bullet)
{
    private const float StrikeLift = 0.1f;
    private const float AimedSpeed = 15, AimHigh = 2;
    private const float RingSpeed = 6.5f, RingTurn = 5, Up = 90;
    private const int RingBullets = 6, RingVolleys = 5;

    /// <summary>From where the hero stood.</summary>
    private static readonly float[] RockOffsets = [0, -5, 5];

    private float heroX;
    private int numberBullet;

    protected override int numberStone => RockOffsets.Length;

    public void SetAppear() => appear = Entrance.Arrived;

    public void SetAtk1()
    {
        heroX = Hero.X;
        SendStrike(UnitPool.Boss2Strike, new Vector2(Figure.Skeleton.BonePosition("pointAtk1").X, Y + StrikeLift));
        BeginSeries();
    }

    public void InssBulletAtk2()
    {
        var spawnBl = Figure.Skeleton.BonePosition("spawnBl");
        var toHero = Hero.Centre - spawnBl;
        Shoot(spawnBl, Maths.Angle(toHero) + (toHero.X > 0 ? AimHigh : -AimHigh), AimedSpeed);
    }

    /// <summary>One ring, turned a little further than the one before.</summary>
    public void SetBulletSkill3()
    {
        var plusAngle = RingTurn * (numberBullet + 1);
        numberBullet = (numberBullet + 1) % RingVolleys;
        var centre = Figure.Skeleton.BonePosition("core");
        for (var i = 0; i < RingBullets; i++)
            Shoot(centre, Up + i * 360f / RingBullets - plusAngle, RingSpeed);
    }

    public void SetEventDie() => Waves.NextTurnEnemy();

    public void SoundAppear() => Play(BattleSound.Boss2_appear);

    public void SoundAppear2() => Play(BattleSound.Boss2_appear2);

    public void SoundAttack1() => Play(BattleSound.BossAttack1);

    public void SoundAttack2() => Play(BattleSound.Boss2_skill1);

    public void SoundAttack3() => Play(BattleSound.Boss2_skill2);

    public void SoundHurt() => Play(BattleSound.Boss2_hurt);

    public void SoundDie() => Play(BattleSound.Boss2_die);

    public void SoundIdleOff() => Play(BattleSound.Boss2_idleOff);

    // Going round by one step or two reaches either of the other attacks.
    protected override BossAttack DrawAttack() =>
        (BossAttack)(randomAtk == BossAttack.None ? Dice.Range(1, 4) : ((int)randomAtk + Dice.Range(0, 2)) % 3 + 1);

    protected override void PlaceStrike(int index) =>
        SendStrike(UnitPool.Boss2Rock, new Vector2(heroX + RockOffsets[index], Y + StrikeLift), mirrored: RockOffsets[index] < 0);

    protected override void Particle_collision() =>
        Effects.Spark(pos_collision + new Vector2(Stage.Cosmetic.Range(-2.5f, 2.5f), Stage.Cosmetic.Range(-1.5f, 3.5f)));

    protected override void OnEnable()
    {
        base.OnEnable();
        numberBullet = 0;
    }

    private void Shoot(Vector2 from, float degrees, float speed) =>
        Units.SpawnUnit<Bullet_bossmap2>(UnitPool.Boss2Bullet, from).BulletEnemy(damage_Ene, Maths.Direction(degrees) * speed);
}
