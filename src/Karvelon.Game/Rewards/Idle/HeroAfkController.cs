using Karvelon.Engine.Animation.Rigs;
using Karvelon.Game.Combat;
using Karvelon.Game.Combat.Heroes;
using Karvelon.Game.Services;
using Karvelon.Game.Ui;

namespace Karvelon.Game.Rewards.Idle;

/// <summary>A hero of the idle battle. It waits for its first enemy and then never stops, with a skill now and then.</summary>
public abstract class HeroAfkController : Node
{
    private const int AttackPercent = 95;
    private const float Fade = 0.06f;

    private readonly HeroKind kind;
    private readonly string[] attack;
    private readonly string[] skill;

    protected HeroAfkController(HeroKind kind, string rig, string[] attack, string[] skill) : base(kind.Name)
    {
        (this.kind, this.attack, this.skill) = (kind, attack, skill);
        anim = Add(new Skeleton(rig) { StartClip = "idle", Order = DrawOrder.Hero });
        anim.Fired += Hear;
        anim.Completed += Complete;
    }

    public Skeleton anim { get; }

    public bool haveEnemy { get; private set; }

    /// <summary>1 to the right, -1 to the left.</summary>
    public float Facing => Scale.X;

    /// <summary>How far off it sees an enemy, in that enemy's reaches.</summary>
    protected abstract float Sight { get; }

    protected virtual string OpeningAttack => Stage.Cosmetic.Pick(attack);

    /// <summary>An enemy is walking up, and has so many times its reach to go.</summary>
    public void Notice(float reaches)
    {
        if (haveEnemy || reaches > Sight)
            return;

        haveEnemy = true;
        PlayAnim(OpeningAttack);
    }

    public virtual void PlayAnim(string clip) => anim.Play(clip, loop: false, Fade);

    protected abstract void Hear(ClipEvent heard);

    protected override void OnEnable() => SetSkin();

    protected override void Update() => SetSkin();

    private void SetSkin() => anim.Skin = kind.SkinOf(this.Data.saveHero[kind.Index]);

    private void Complete(Clip clip)
    {
        if (!clip.IsAttack() && !clip.IsSkill())
            return;

        // A skill would flash through whatever the player is reading.
        var plain = Stage.Cosmetic.Range(0, 100) < AttackPercent || this.Hub.CheckPanelActive();
        PlayAnim(Stage.Cosmetic.Pick(plain ? attack : skill));
    }
}
