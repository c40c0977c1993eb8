/*
 * Holds the cards and the closing controls of the reward pop-up. InfoItemRewardChestPanel moves
 * and fills the cards, and keeps allBtn hidden until they have turned.
 */
using Karvelon.Data;
using Karvelon.Game.Ui;

namespace Karvelon.Game.Rewards.Chests;

/// <summary>Ten cards, which the deal's clip puts in their places, over the buttons and what is left to pay with.</summary>
internal sealed class RevealLayout : Widget
{
    public RevealLayout()
    {
        // Numbered from 0 to one less than ChestOpening.Tenfold; the panel uses that number to
        // pick the reward and the rig's part.
        Cards = [.. Enumerable.Range(0, ChestOpening.Tenfold).Select(index => new BouderInfoRewardChest(index))];
        // Every aura goes in before the first card, so that none is drawn over a neighbouring
        // card.
        With = [.. Cards.Select(card => card.Aura), .. Cards];
        var purse = new Row { Align = Anchor.Centre, Gap = 28, With = [KeysHeld, DiamondsHeld] };
        var buttons = PopUpFrame.Buttons(Close, Again);
        allBtn = Add(new Entrance("Buttons") { Anchor = Anchor.Centre, Y = 286, Gap = 8, With = [buttons, purse] });
    }

    public IReadOnlyList<BouderInfoRewardChest> Cards { get; }
    public Entrance allBtn { get; }
    public TextButton Close { get; } = new("Close") { Size = new(220, 66), Keys = [Key.Escape] };
    public OpenButton Again { get; } = new() { Width = 220, Keys = [Key.Enter] };
    /// <summary>
    /// The silver icon is only a start; the panel's CheckDisplayBtn sets the one for the opened
    /// grade.
    /// </summary>
    public IconLabel KeysHeld { get; } = new(OpenButton.KeyIcon(ChestGrade.Silver));
    public IconLabel DiamondsHeld { get; } = new(Icons.Diamond);
}
