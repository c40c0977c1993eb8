using Karvelon.Game.Combat.Heroes.Parts;
using Karvelon.Game.Combat.Pools;
using Karvelon.Game.Services;
using Karvelon.Game.Services.Analytics;
using Karvelon.Game.Services.Sound;

namespace Karvelon.Game.Combat.Heroes;

/// <summary>
/// What both heroes share: it hands input, frames and contacts to the parts that hold the hero's state.
/// A hero stands on its position and faces right at a positive scale. Its clips carry the timing, through a relay.
/// </summary>
public abstract class Herocontroller : Node
{
    private static readonly Vector2 BodySize = new(0.8f, 2.6f);

    private Joystick? joystick;

    private protected Herocontroller(HeroKind kind, Func<Herocontroller, HeroRelay> makeRelay) : base(kind.Name)
    {
        Kind = kind;
        Body = Add(new Body { GravityScale = Movement.Gravity });
        Skeleton = Add(new Skeleton(kind.Rig) { Handlers = makeRelay(this), Order = DrawOrder.Hero });
        Animator = Add(new Animator(Skeleton));
        Add(new Collider("Body") { Layer = Layers.HeroBody, Size = BodySize, Offset = new Vector2(0, BodySize.Y / 2) });
        Add(Skeleton.Box(kind.HurtBox, Layers.HeroHurt));
        Movement = new Movement(this);
        Combo = new Combo(this);
        Skills = new Skills(this);
        Recovery = new Recovery(this);
    }

    public HeroKind Kind { get; }

    public Body Body { get; }

    public Skeleton Skeleton { get; }

    public Animator Animator { get; }

    public FightStats Stats => field ??= FightStats.Of(this.Data.saveHero[Kind.Index], this.Data.saveSkill[Kind.Index], SkillBonus);

    /// <summary>The colour that the costume glows in.</summary>
    public Color Accent => Skeleton.Rig.Skin(Skeleton.Skin!).Accent;

    /// <summary>The middle of the body: what to aim at.</summary>
    public Vector2 Centre => Position + new Vector2(0, BodySize.Y / 2);

    /// <summary>1 to the right, -1 to the left.</summary>
    public int Facing { get => Math.Sign(Scale.X); set => Scale = new Vector2(value, 1); }

    public float currenHp_hero => Vitals.currenHp_hero;

    /// <inheritdoc cref="Vitals.ReportedHp"/>
    public float ReportedHp => Vitals.ReportedHp;

    public bool comboattack => Combo.comboattack;
    public bool isAttack => Combo.isAttack;
    public bool isJump => Movement.isJump;
    public bool isDash => Dash.isDash;
    public bool isSkill => Skills.isSkill;
    public bool lockHit => Recovery.lockHit;
    public bool isThrownaway => Recovery.isThrownaway;
    public bool isFaraway => Recovery.isFaraway;
    public bool isDie => Vitals.isDie;

    public virtual bool IsEntering => false;

    /// <summary>Neither dead, entering nor grabbed.</summary>
    public bool TakesInput => !isDie && !IsEntering && !lockHit;

    /// <summary>Able to walk, and to start anything.</summary>
    public bool IsFree => TakesInput && !Dash.IsRunning && !isSkill && !Recovery.IsReeling;

    public bool IsImmune => isDash || isSkill || isDie || Vitals.IsProtected || Battle.IsWon;

    internal Movement Movement { get; }
    internal Combo Combo { get; }
    internal Skills Skills { get; }
    internal Recovery Recovery { get; }
    internal abstract Dash Dash { get; }

    // These need the scene, and so are made on joining it.
    internal Vitals Vitals { get; private set; } = null!;
    internal Weapons Weapons { get; private set; } = null!;
    internal Presence Presence { get; private set; } = null!;

    internal IBattle Battle => Scene.Services.Get<IBattle>();
    internal ObjectPoolManagerHaveScript Units => Scene.Services.Get<ObjectPoolManagerHaveScript>();
    internal ObjectPoolerManager Effects => Scene.Services.Get<ObjectPoolerManager>();

    internal virtual bool KnowsDoubleJump => true;

    internal abstract bool SteersInAir { get; }

    /// <summary>Percent points added to every skill's damage.</summary>
    private protected virtual double SkillBonus => 0;

    public void SetJoystick(Joystick stick) => joystick = stick;

    /// <summary>Whether a press of the button would do anything now.</summary>
    public bool Accepts(HeroInput button) => button switch
    {
        HeroInput.Attack => TakesInput && !isSkill,
        HeroInput.Jump or HeroInput.Dash => IsFree,
        _ => IsFree && !isJump,
    };

    public void TypeEventDown(HeroInput button)
    {
        if (!Accepts(button))
            return;

        Presence.Stir();
        Movement.isMove = false;
        if (button == HeroInput.Attack)
        {
            Combo.comboattack = true;
        }
        else if (button == HeroInput.Jump)
        {
            Combo.EndStep();
            Movement.Jump();
        }
        else if (button.Skill() is { } skill)
        {
            if (!KeepsComboThrough(skill))
                Combo.ResetComboAtk();
            Skills.Start(skill);
        }
        else
        {
            Combo.ResetComboAtk();
            Dash.Flash();
        }
    }

    public void TypeEventUp(HeroInput button)
    {
        if (button == HeroInput.Attack)
            Combo.comboattack = false;
    }

    /// <summary>An enemy's attack has touched the hero. <see cref="SetHpHero"/> follows.</summary>
    public void HeroCollision(Reaction typeCollision, Node other, Knock direction = Knock.Away)
    {
        if (IsImmune)
            return;

        Presence.Stir();
        if (typeCollision == Reaction.Grab)
            Recovery.Grab();
        else if (typeCollision == Reaction.Throw)
            Recovery.Throw();
        else
            Recovery.Hit(other, direction);
    }

    public void SetHpHero(float damageEne)
    {
        if (IsImmune)
            return;

        Vitals.Take(damageEne);
        if (!isDie)
            return;

        DropActions();
        this.Events.DIE_HERO_LEVEL(EventController.LevelText("die_hero_chapter", Battle.Level));
    }

    /// <summary>Prices one of this hero's hits, shows the number, and returns what the enemy loses.</summary>
    public virtual float MinusHpEne(DamageKind typeDamage, float def_Ene, Vector2 posShowText)
    {
        var price = typeDamage == DamageKind.Normal
            ? PriceOrdinary(def_Ene)
            : Stats.Skill(typeDamage, def_Ene, Kind.SkillHits[typeDamage - DamageKind.Skill1]);
        return Vitals.Deal(price, posShowText);
    }

    /// <summary>Back to full health, on its feet and protected for a while, whether it is on the field or waiting.</summary>
    public void Revive()
    {
        DropActions();
        Vitals.Revive();
    }

    internal void Play(BattleSound sound) => Scene.Services.Get<MusicControlGameplay>().Play(sound);

    /// <summary>Ends whatever the hero was doing or suffering.</summary>
    internal void DropActions()
    {
        ResetThrownFar();
        Skills.End();
        Recovery.ResetStandup();
    }

    /// <summary>Ends the moves that a throw cuts short.</summary>
    internal void ResetThrownFar()
    {
        Combo.ResetComboAtk();
        Dash.StopFlash();
        Movement.Reset();
    }

    /// <summary>Whether a combo that is running goes on after this skill, rather than ending as it starts.</summary>
    internal virtual bool KeepsComboThrough(int skill) => false;

    /// <summary>It starts to walk on the ground.</summary>
    internal virtual void SetOff() { }

    /// <summary>The upward speed of a far knock.</summary>
    internal virtual float KnockLift(Knock direction) => 6;

    /// <summary>Ends a jump with the landing clip.</summary>
    internal void ResetJumpAttack()
    {
        DropActions();
        Animator.Play(Kind.LandingState);
    }

    private protected abstract HitPrice PriceOrdinary(float defence);

    /// <summary>It has come down alive and not from a throw.</summary>
    private protected abstract void Land();

    private protected virtual void EnterMarker(Collider marker)
    {
        if (marker.Name != BoxNames.PointLock)
            return;

        marker.Active = false;
        Scene.Services.Get<IWaves>().LoadEnemyWave();
    }

    protected override void OnAttached()
    {
        SetSkinHero();
        Vitals = new Vitals(this);
        Weapons = Weapons.Arm(Skeleton, Kind.AttackTag);
        Presence = new Presence(this);
    }

    protected override void OnEnable() => Vitals.Arrive();

    protected override void OnDisable()
    {
        DropActions();
        Combo.comboattack = false;
        Movement.TouchGround(false);
        Presence.Stir();
    }

    protected override void Update()
    {
        Vitals.Update(Time.Delta);
        if (isDie)
            return;

        Recovery.Update(Time.Delta);
        Combo.Update(Time.Delta);
    }

    protected override void FixedUpdate()
    {
        Dash.FixedStep();
        Movement.HeroMove(joystick?.inputVector.X ?? 0);
        CheckLanding();
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Layer == Layers.Marker && !isDie)
            EnterMarker(other);
    }

    protected override void OnCollisionEnter(Collider other)
    {
        if (!other.IsGround())
            return;

        Movement.TouchGround(true);
        CheckLanding();
    }

    protected override void OnCollisionExit(Collider other)
    {
        if (other.IsGround())
            Movement.TouchGround(false);
    }

    private void SetSkinHero() => Skeleton.Skin = Kind.SkinOf(this.Data.saveHero[Kind.Index]);

    private void CheckLanding()
    {
        if (!Movement.TakeLanding() || isDie)
            return;

        if (isThrownaway)
            Recovery.Land();
        else
            Land();
        Scene.Services.Find<ITutorial>()?.HeroLanded();
    }
}
