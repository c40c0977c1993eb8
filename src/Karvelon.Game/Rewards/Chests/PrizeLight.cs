namespace Karvelon.Game.Rewards.Chests;

/// <summary>Flashes and sparks in a reward's colour, from the middle of its box.</summary>
internal sealed class PrizeLight : WorldView
{
    private static readonly ParticleStyle Sparks = new("figures/flare")
    {
        Burst = 26,
        Life = (0.5f, 1),
        Speed = (4, 13),
        Drag = 3,
        Gravity = 2.5f,
        Size = (0.1f, 0.3f),
        Growth = 0.3f,
        Spin = (-200, 200),
        Blend = Blend.Additive,
    };

    private static readonly ParticleStyle Shower = Sparks with { Burst = 70, Life = (0.9f, 1.9f), Speed = (7, 26), Size = (0.12f, 0.42f) };

    private readonly Skeleton light = new("chests/light") { Unscaled = true };
    private readonly ParticleEmitter sparks = new(Sparks) { Unscaled = true };
    private readonly ParticleEmitter shower = new(Shower) { Unscaled = true };
    private Prestige prestige;

    public PrizeLight() => World.Add(new Node("Light") { light, new Node("Sparks") { sparks }, new Node("Shower") { shower } });

    /// <summary>Puts it out, ready for a reward.</summary>
    public void Prepare(Prestige next)
    {
        prestige = next;
        light.Tint = sparks.Tint = shower.Tint = next.Color;
        light.Stop();
        sparks.Node.Active = shower.Node.Active = false;
    }

    public void Play(string clip) => light.Play(clip);

    /// <summary>Plays a clip amid sparks, which come in a shower for the grandest rewards.</summary>
    public void Burst(string clip)
    {
        light.Play(clip);
        (sparks.Node.Active, shower.Node.Active) = (true, prestige.IsGrand);
    }
}
