namespace Karvelon.Game.Combat.Enemies;

/// <summary>Burns a dead enemy away, slowly at first, and then returns it to its pool.</summary>
public sealed class Dissolve : Component
{
    private const float SecondsLying = 1.2f;
    private const float FirstShare = 0.06f;

    private readonly Tween burning;
    private Skeleton body = null!;

    // The burnt share grows e-fold every second until it is whole.
    public Dissolve() => burning = new Tween(this, -MathF.Log(FirstShare), Burn, Ease.Linear)
    {
        Delay = SecondsLying,
        Completed = () => Node.Active = false,
    };

    public void Begin(Skeleton skeleton)
    {
        body = skeleton;
        burning.Restart();
    }

    private void Burn(float progress) => body.Dissolve = progress == 0 ? 0 : MathF.Pow(FirstShare, 1 - progress);
}
