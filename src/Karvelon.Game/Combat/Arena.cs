using Karvelon.Game.Combat.Heroes;
using Karvelon.Game.Combat.Pools;

namespace Karvelon.Game.Combat;

/// <summary>All that a scene needs in its world for a fight: the layers, both sets of pools and the party.</summary>
public sealed class Arena : Node
{
    public Arena() : base("Arena")
    {
        Add(new ObjectPoolManagerHaveScript(BattleTemplates.Units));
        Add(new ObjectPoolerManager(BattleTemplates.Effects));
        Party = Add(new Party());
    }

    public Party Party { get; }

    protected override void OnAttached() => Layers.Install(Stage.Physics);
}
