namespace Karvelon.Game.Combat.Bosses;

/// <summary>The blast where one of the wyrm's stones comes down.</summary>
public sealed class Explosion1() : GroundStrike("enemies/wyrm-blast", "blast")
{
    protected override void OnEnable() => Scene.Camera.Shake(Shakes.Light);
}
