/*
 * Adds to the bench an item cell that stands on the anvil, and lets the hammer effect move it:
 * Strike starts the clip, whose poses then scale the item and shake the scene.
 */
using Karvelon.Game.Ui;

namespace Karvelon.Game.Equipment.Workshop;

/// <summary>The smithy, with the item to be enhanced on its anvil.</summary>
internal sealed class Forge : Bench
{
    private const string HammerClip = "cuong_hoa";
    private const float AnvilTop = 86;

    public Forge() : base("workshop/forge", "workshop/hammer", Anchor.Bottom)
    {
        Item = Cells.Add(new UIBouder { Name = "Item", Anchor = Anchor.Bottom, Pivot = Anchor.Bottom, Margin = new(Bottom: AnvilTop) });
        Effect.Drive("item", pose => Item.Scale = pose.Scale);
        // Place and cells get the same offset so the item stays on the anvil, with the sign turned
        // from the rig's Y to the screen's.
        Effect.Drive("jolt", pose => Place.Y = Cells.Y = -pose.Position.Y);
    }

    public UIBouder Item { get; }

    public void Strike() => Work(HammerClip);
}
