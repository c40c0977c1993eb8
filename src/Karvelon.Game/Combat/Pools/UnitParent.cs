namespace Karvelon.Game.Combat.Pools;

/// <summary>
/// Something that comes and goes many times: an enemy, a shot, a number. It is taken from its pool switched off, placed, switched
/// on and configured, and goes back by switching itself off, which also ends its timed calls and tweens.
/// </summary>
public abstract class UnitParent : Node
{
    private readonly TimedCall leaving;

    protected UnitParent(string name) : base(name) => leaving = new TimedCall(this, FalseObj);

    protected ObjectPoolManagerHaveScript Units => field ??= Scene.Services.Get<ObjectPoolManagerHaveScript>();

    protected ObjectPoolerManager Effects => field ??= Scene.Services.Get<ObjectPoolerManager>();

    /// <summary>Goes back to the pool.</summary>
    public void FalseObj() => Active = false;

    /// <summary>Goes back to the pool after so many seconds, in place of any earlier such order.</summary>
    protected void LeaveAfter(float seconds) => leaving.Start(seconds);
}
