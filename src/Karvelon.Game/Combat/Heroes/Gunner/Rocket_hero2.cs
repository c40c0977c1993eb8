namespace Karvelon.Game.Combat.Heroes.Gunner;

/// <summary>A rocket of the third skill. It flies through enemies, and bursts at the end of its path or on the level.</summary>
public sealed class Rocket_hero2 : GunnerShot
{
    private const float FlightSeconds = 2;
    private const float RocketSize = 1.2f;

    private readonly PathTween flight;

    public Rocket_hero2() : base("Rocket", AttackBox.NameOf(DamageKind.Skill3, AttackFamily.Ordinary)) =>
        flight = new PathTween(this, FinishTween);

    public void Rocket_Hero2(ReadOnlySpan<Vector2> path, string? skin)
    {
        Fly("rocket", skin, new Vector2(RocketSize));
        flight.Start(path, FlightSeconds);
    }

    protected override void Stop()
    {
        flight.Stop();
        FinishTween();
    }

    private void FinishTween() => Burst();
}
