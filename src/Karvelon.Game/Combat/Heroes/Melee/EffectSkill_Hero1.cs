using Karvelon.Game.Combat.Heroes.Parts;
using Karvelon.Game.Combat.Pools;

namespace Karvelon.Game.Combat.Heroes.Melee;

/// <summary>What the swordsman's first and third skills leave on the field. Its clip does the hitting.</summary>
public sealed class EffectSkill_Hero1 : UnitParent
{
    private readonly Skeleton skeleton;

    public EffectSkill_Hero1(string rig, string animStart) : base(animStart) =>
        skeleton = Add(new Skeleton(rig) { StartClip = animStart, Order = DrawOrder.Effect });

    public void SkillHero1(string? skin, float timeOff)
    {
        skeleton.Skin = skin;
        LeaveAfter(timeOff);
    }

    protected override void OnAttached() => Weapons.Arm(skeleton, BoxNames.Hero1Attack);
}
