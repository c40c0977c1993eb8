using Karvelon.Game.Combat;
using Karvelon.Game.Services.Sound;

namespace Karvelon.Game.Battle.Maps;

/// <summary>A gate's ward stone, and its clips' events. The gate's wall is off until the stone rises, and again once it has sunk.</summary>
/// <param name="facing">The side on which the arena lies: 1 for right, -1 for left.</param>
public sealed class KeyEventGeneral(int facing) : Component
{
    public const string Rig = "battle/gate";

    private Animator animator = null!;

    public void Leave() => animator.Play("BienMat");

    public void CloseGate() => Play(BattleSound.CloseGate);

    public void OpenGate() => Play(BattleSound.OpenGate);

    public void FalseObj() => Node.Active = false;

    protected override void OnAttached()
    {
        (Node.Active, Node.Scale) = (false, new Vector2(facing, 1));
        var stone = Node.Add(new Skeleton(Rig) { Handlers = this, Order = DrawOrder.Gate });
        animator = Node.Add(new Animator(stone));
    }

    // Two gates move together, and one sound does for both.
    private void Play(BattleSound sound)
    {
        if (facing > 0)
            Scene.Services.Get<MusicControlGameplay>().Play(sound);
    }
}
