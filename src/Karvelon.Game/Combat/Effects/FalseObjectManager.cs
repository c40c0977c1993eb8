namespace Karvelon.Game.Combat.Effects;

/// <summary>Switches its node off so many seconds after each time that it is enabled.</summary>
public sealed class FalseObjectManager : Component
{
    private readonly float timeOff;
    private readonly TimedCall hiding;

    public FalseObjectManager(float timeOff)
    {
        this.timeOff = timeOff;
        hiding = new TimedCall(this, () => Node.Active = false);
    }

    protected override void OnEnable() => hiding.Start(timeOff);

    protected override void OnDisable() => hiding.Stop();
}
