namespace Karvelon.Game.Combat.Heroes.Parts;

/// <summary>What shows around a hero in its own colour: motes while it stands idle, rushing air and after-images while it dashes.</summary>
internal sealed class Presence(Herocontroller hero)
{
    private readonly Node effectIdle = AddEffect(hero, "idle", DrawOrder.Hero - 1);
    private readonly Node effectFlash = AddEffect(hero, "dash", DrawOrder.Hero + 1);

    public void Rest() => effectIdle.Active = true;

    public void Stir() => effectIdle.Active = false;

    public void Rush(bool on) => effectFlash.Active = hero.Skeleton.AfterImages = on;

    private static Node AddEffect(Herocontroller hero, string clip, int order) => hero.Add(new Node(clip)
    {
        Active = false,
        With = [new Skeleton("heroes/presence") { StartClip = clip, Tint = hero.Accent, Order = order }],
    });
}
