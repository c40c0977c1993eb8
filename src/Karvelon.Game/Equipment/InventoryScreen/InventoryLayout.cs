/*
 * Puts the hero and bag halves side by side, with glowing motes behind them and the overlays after
 * them in one shared widget. Both halves get the same click handler, so worn and held items report
 * to one place. Halves is separate from the overlays so that it can be hidden while a sub-screen
 * stays visible.
 */
using Karvelon.Data.Profile;
using Karvelon.Game.Ui;
using Karvelon.Game.Ui.Places;

namespace Karvelon.Game.Equipment.InventoryScreen;

/// <summary>The inventory's two halves, with room over them for whatever it opens.</summary>
internal sealed class InventoryLayout : PanelFrame
{
    private const float WidestView = 30;

    private static readonly Motes Embers =
        new("figures/glow", Palette.Gold, Rate: 30, Size: 0.11f, Speed: 40, Heading: 90, Height: 480, Sway: 14, Blend: Blend.Additive);

    public InventoryLayout(Action<SaveItem> clickItem, IEnumerable<Widget> overlays) : base("Inventory")
    {
        (Hero, Bag) = (new HeroSide(clickItem), new BagSide(clickItem));
        Halves = new Row { Height = Length.Fill, Gap = Body.Gap, With = [Hero, Bag] };
        Backdrop.Add(new WorldView(new Node("Embers") { With = [new ParticleEmitter(Embers.Across(WidestView))] }));
        Body.Add(new Widget { With = [Halves, .. overlays] });
    }

    public Row Halves { get; }
    public HeroSide Hero { get; }
    public BagSide Bag { get; }
}
