/*
 * Lays out the rune screen and passes one item's state to its parts. Show feeds the altar and the
 * list of bonuses from the same item, so a change to its sockets needs one call to keep both in
 * step. The owner sets what Remove does.
 */
using Karvelon.Data.Profile;
using Karvelon.Game.Equipment.Items;
using Karvelon.Game.Ui;

namespace Karvelon.Game.Equipment.Workshop;

/// <summary>The altar over what its item's runes give, beside the runes on offer.</summary>
internal sealed class RuneLayout : WorkshopLayout
{
    private readonly SocketList sockets = new() { Name = "Bonuses" };

    public RuneLayout(Action<SaveItem> clickOffered, Action<SaveItem> clickSocketed) : base(clickOffered, rows: 5)
    {
        var hint = new Label(Styles.Note, "Runes hint") { Width = Length.Fill, Align = Anchor.Left, Wraps = true };
        Altar = WorkSide.Add(new RuneAltar(clickSocketed));
        WorkSide.Add(sockets);
        WorkSide.Add(new Row { Gap = 16, With = [hint, Remove] });
    }

    public RuneAltar Altar { get; }

    public TextButton Remove { get; } = new("Remove rune");

    public void Show(SaveItem item, int? selectedSocket, IReadOnlyList<SaveItem> offered)
    {
        Altar.DisplaySlotRuneInItem(item, selectedSocket);
        sockets.Show(item.Slot_rune);
        ShowCandidates(offered);
    }
}
