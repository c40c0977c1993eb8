namespace Karvelon.Game.Combat.Heroes;

/// <summary>The heroes of a battle, of whom one is on the field at a time.</summary>
public sealed class Party() : Node("Party")
{
    /// <summary>The heroes made so far, by hero index.</summary>
    public List<Herocontroller> lstHero { get; } = [];

    /// <summary>The hero on the field, whom every enemy chases.</summary>
    public Herocontroller targetEnemy => lstHero[current_heroselected];

    public int current_heroselected { get; private set; }

    /// <summary>The hero whose hurt box this is, if it is one.</summary>
    public Herocontroller? OwnerOfHurtBox(Collider box) => box.Name switch
    {
        BoxNames.Hero1 => lstHero[0],
        BoxNames.Hero2 => lstHero[1],
        _ => null,
    };

    /// <summary>The hero whose attack this is, if it is one.</summary>
    public Herocontroller? OwnerOfAttack(Collider box) => box.Tag switch
    {
        BoxNames.Hero1Attack => lstHero[0],
        BoxNames.Hero2Attack => lstHero[1],
        _ => null,
    };

    protected override void OnAttached() => Scene.Services.Set(this);
}
