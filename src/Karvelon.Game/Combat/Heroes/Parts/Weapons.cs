using Karvelon.Engine.Animation.Rigs;

namespace Karvelon.Game.Combat.Heroes.Parts;

/// <summary>A collider for each attack box in a rig.</summary>
internal sealed class Weapons
{
    private readonly List<Collider> boxes;

    private Weapons(List<Collider> boxes) => this.boxes = boxes;

    /// <summary>Adds the colliders to the skeleton's node, which must have joined a scene.</summary>
    public static Weapons Arm(Skeleton skeleton, string tag) => new(
    [
        .. from bone in skeleton.Rig.Bones
           where bone.Shape is BoxShape && AttackBox.IsName(bone.Name)
           select skeleton.Node.Add(skeleton.Box(bone.Name, Layers.HeroAttack, tag)),
    ]);

    public void Open(DamageKind damage, AttackFamily family)
    {
        foreach (var box in boxes)
        {
            var named = AttackBox.Named(box.Name);
            if (named.Damage == damage && named.Family == family)
                box.Active = true;
        }
    }

    public void CloseAll()
    {
        foreach (var box in boxes)
            box.Active = false;
    }
}
