/*
 * Gives the gunner her clips, her sight and her shots; the base class decides when each clip
 * plays. Shot events in a clip reach Hear, which picks a muzzle and a direction, and Shoot takes a
 * bullet from the shared pool. PlayAnim restarts the shot count on which the crossfire's
 * alternation depends.
 */
using Karvelon.Engine.Animation.Rigs;
using Karvelon.Game.Combat.Heroes;
using Karvelon.Game.Combat.Pools;

namespace Karvelon.Game.Rewards.Idle;

/// <summary>The gunner in the idle battle, holding the left.</summary>
public sealed class GunnerAfk : HeroAfkController
{
    /// <summary>The skill in which she fires to each side in turn.</summary>
    public const string Crossfire = "Skill2";

    private const string NearMuzzle = "gun2";
    private const string FarMuzzle = "gun7";

    // Only those that she fires with the near pistol.
    private static readonly string[] Attacks = ["attack1", "attack4", "attack3", "attack6"];
    private static readonly string[] Skills = ["Skill1_ver2", Crossfire];

    private readonly PoolManager<AfkPool, UnitParent> units;
    private int countshoot;

    /// <summary>
    /// The scale of -1 mirrors her and, through Facing, also sets the side from which her enemies
    /// come.
    /// </summary>
    public GunnerAfk(PoolManager<AfkPool, UnitParent> units) : base(HeroKind.Gunner, "menu/gunner", Attacks, Skills) =>
        (this.units, Scale) = (units, new Vector2(-1, 1));

    /// <summary>
    /// An enemy with a reach of 2.5 is noticed at a distance of 10, well before it can strike.
    /// </summary>
    protected override float Sight => 4;

    protected override string OpeningAttack => Attacks[2];

    public override void PlayAnim(string clip)
    {
        countshoot = 0;
        base.PlayAnim(clip);
    }

    protected override void Hear(ClipEvent heard)
    {
        if (!heard.IsShot())
            return;

        // In the crossfire, shots 0 and 2 go forward from the far muzzle, and 1 and 3 go behind
        // her from the near one.
        if (anim.Clip!.Name != Crossfire)
            Shoot(NearMuzzle, Facing);
        else if (countshoot % 2 == 0)
            Shoot(FarMuzzle, Facing);
        else
            Shoot(NearMuzzle, -Facing);
        countshoot++;
    }

    private void Shoot(string muzzle, float direction) =>
        units.SpawnUnit<BulletHero2Afk>(AfkPool.Bullet, anim.BonePosition(muzzle)).ButtetHeroAfk(direction, anim.Skin);
}
