/*
 * Shows a fusion's materials in one of two rings, for equipment or for runes, and plays the effect
 * that turns them into a product. Show must come before Fuse, since it picks the ring and Fuse
 * picks its clip by that ring. During the clip, the effect's poses move the ring and scale the
 * product, and its reveal event makes the product visible. The product then stays until
 * HideProduct brings the question mark back.
 */
using Karvelon.Data.Profile;
using Karvelon.Data.Rules;
using Karvelon.Data.Tables;
using Karvelon.Game.Ui;

namespace Karvelon.Game.Equipment.Workshop;

/// <summary>The circle in which materials spiral together, and their product appears.</summary>
internal sealed class FuseCircle : Bench
{
    private const string ItemClip = "dung_hop_trang_bi(150%)", RuneClip = "dung_hop_trang_bi(200%)";
    private const string RevealEvent = "Reveal";

    /// <summary>
    /// No turn, full size and full opacity, which puts a ring back as it was built.
    /// </summary>
    private static readonly BonePose AtRest = new(Vector2.Zero, 0, Vector2.One, 1);

    private readonly CellRing itemRing, runeRing;
    private readonly Label question = new(Styles.Banner) { Text = "?", Anchor = Anchor.Centre };

    public FuseCircle(Action<SaveItem> clickMaterial) : base("workshop/fuse-circle", "workshop/fusing", Anchor.Centre)
    {
        Cells.Add(question);
        itemRing = Cells.Add(new CellRing("Materials", Fusion.EquipmentNeeded, clickMaterial));
        runeRing = Cells.Add(new CellRing("Materials", Fusion.RunesNeeded, clickMaterial));
        Cells.Add(Product);
        AddChain(Color.Rgb(0xb46bff));

        // The clip's last pose arrives after its end, when the emptied cells must be back in their places.
        Effect.Drive("orbit", pose => Materials.Follow(IsWorking ? pose : AtRest));
        Effect.Drive("product", pose => Product.Scale = pose.Scale);
        // Or-assignment can only switch the product on, so other events in the clip do not hide it
        // again.
        Effect.Fired += fired => Product.Active |= fired.Name == RevealEvent;
    }

    /// <summary>Whichever of the two rings is in use.</summary>
    public CellRing Materials => runeRing.Active ? runeRing : itemRing;

    /// <summary>Hidden until the effect reveals it.</summary>
    public UIBouder Product { get; } = new(108) { Name = "Product", Anchor = Anchor.Centre, Active = false };

    public void Show(Fusion fusion)
    {
        (itemRing.Active, runeRing.Active) = (!fusion.OfRunes, fusion.OfRunes);
        // Runs after the rings are switched, because Materials looks at which one is active. A
        // slot without a material shows null.
        foreach (var cell in Materials.Cells)
            cell.Show(fusion.itemInSlot.ElementAtOrDefault(cell.index));
        // The question mark takes the product's rarity colour only once the fusion is ready, as a
        // hint of what will come.
        question.Color = fusion.IsReady ? Palette.Of(fusion.ProductRarity) : Palette.Quiet;
    }

    public void Fuse(DataItemReadJson product)
    {
        // Fills the cell without making it visible, so the picture is ready when the reveal event
        // fires.
        Product.Show(Icons.Item(product.typeItem, product.indexInData), product.Color);
        (Effect.Tint, question.Active) = (Palette.Of(product.Color), false);
        Work(runeRing.Active ? RuneClip : ItemClip);
    }

    /// <summary>
    /// Undoes what a fusion leaves behind; the end of the clip alone does not, so the product can
    /// be looked at first.
    /// </summary>
    public void HideProduct() => (Product.Active, question.Active) = (false, true);
}
