/*
 * Draws one item's information and sets which of its buttons can be used; InfoItemPanelInventory
 * assigns what they do. DisplayInfoItem places the sheet, fills it and ends with
 * DisplayLockOrUnlockItem. That last step also runs alone after the lock is toggled, which leaves
 * the rest of the sheet and its scroll position as they were.
 */
using Karvelon.Data.Profile;
using Karvelon.Game.Combat.Heroes;
using Karvelon.Game.Equipment.Items;
using Karvelon.Game.Services;
using Karvelon.Game.Ui;

namespace Karvelon.Game.Equipment.InventoryScreen;

/// <summary>The item information. It lies over the half that the item is not in, so that its cell stays in sight.</summary>
internal sealed class InfoItemLayout : Sheet
{
    private readonly ItemHeading heading = new();
    private readonly ItemDetails details = new();
    private readonly ScrollList list = new() { Padding = 0 };
    private readonly IconLabel wearer = new(null, Styles.Note) { Name = "Wearer", Margin = new(Left: 10) };
    private readonly Divider rule = new();
    private readonly Image watermark = new(null, 300) { Anchor = Anchor.BottomRight, Margin = 10, Opacity = 0.08f };

    public InfoItemLayout()
    {
        heading.Foot.Add(wearer);
        heading.Add(new Column { Width = Length.Auto, Gap = 8, With = [CloseButton, Lock] });
        list.Add(details);
        With = [heading, rule, new Widget { With = [watermark, list] }, new Row { Gap = 8, With = [Sell, Rune, Enhance, Equip, UnEquip] }];
    }

    public IconButton Lock { get; } = new("Lock", Icons.Glyph("unlock"));
    public TextButton Sell { get; } = new("Sell", ButtonLook.Danger) { Width = Length.Fill };
    public TextButton Rune { get; } = new("Runes") { Width = Length.Fill };
    public TextButton Enhance { get; } = new("Enhance") { Width = Length.Fill };
    public TextButton Equip { get; } = new("Equip", ButtonLook.Primary) { Width = Length.Fill };
    public TextButton UnEquip { get; } = new("Unequip", ButtonLook.Primary) { Width = Length.Fill };

    /// <summary>
    /// item.selected means that the item is worn, and it decides the side, the wearer line and
    /// whether Equip or Unequip shows. A worn item's cell is in the hero half, so the sheet covers
    /// the bag at its width of 652; otherwise it covers the hero half at 560. Enhance is disabled
    /// at the item's top level, and Rune when Slot_rune is empty.
    /// </summary>
    public void DisplayInfoItem(SaveItem item, int hero)
    {
        var data = this.Data;
        (Anchor, Width) = item.selected ? (Anchor.Right, BagSide.PanelWidth) : (Anchor.Left, HeroSide.PanelWidth);
        heading.Show(item);
        details.Show(item, hero);
        // The same list serves each item, so without this the last item's scroll position would
        // carry over.
        list.ScrollToStart();
        (rule.Tint, watermark.Sprite) = (Palette.Of(item.colorItem), Icons.Of(item));
        (wearer.Icon.Active, wearer.Icon.Sprite) = (item.selected, HeroKind.All[hero].PortraitOf(data.saveHero[hero]));
        wearer.Label.SetTerm(item.selected ? "Worn by xx" : "Not equipped", data.Tables.heroData.dataHero[hero].Name);
        (Equip.Active, UnEquip.Active) = (!item.selected, item.selected);
        (Enhance.Interactable, Rune.Interactable) = (item.Level < data.Items.MaxLevelOf(item), item.Slot_rune.Count > 0);
        DisplayLockOrUnlockItem(item.lockInInventory);
    }

    public void DisplayLockOrUnlockItem(bool locked)
    {
        (Lock.Icon.Sprite, Lock.Look) = locked ? (Icons.Glyph("lock"), ButtonLook.Primary) : (Icons.Glyph("unlock"), ButtonLook.Quiet);
        // A locked item is kept from sale here by hiding the button; BtnSell itself does not look
        // at the lock.
        Sell.Active = !locked;
    }
}
