/*
 * Draws an item with its ring of sockets and plays the effect of setting a rune. Burn starts a
 * clip for the one socket, and OnCompleted follows it with a shared burst before the base class
 * hears of the end. The caller must display the item with its new rune before it calls Burn.
 */
using Karvelon.Data.Profile;
using Karvelon.Data.Rules;
using Karvelon.Engine.Animation.Rigs;
using Karvelon.Game.Ui;

namespace Karvelon.Game.Equipment.Workshop;

/// <summary>The stone table with an item in the middle and its sockets round it.</summary>
internal sealed class RuneAltar : Bench
{
    /// <summary>
    /// Socket clips are numbered from 1, so socket 0 plays "chon1".
    /// </summary>
    private const string SocketClip = "chon", BurstClip = "no";

    private readonly UIBouder item = new(92) { Name = "Item", Anchor = Anchor.Centre };
    /// <summary>
    /// The cell that the effect's "rune" pose scales. It is null until the first Burn, and the pose
    /// then moves nothing.
    /// </summary>
    private Widget? burning;

    public RuneAltar(Action<SaveItem> clickRune) : base("workshop/rune-altar", "workshop/rune-setting", Anchor.Centre)
    {
        Cells.Add(item);
        SocketCells = Cells.Add(new CellRing("Sockets", Sockets.Most, clickRune)).Cells;
        AddChain(Color.Rgb(0x2fb8c8));
        Effect.Drive("rune", pose => burning?.Scale = pose.Scale);
        Effect.Drive("item", pose => item.Scale = pose.Scale);
    }

    public IReadOnlyList<PropertiesForBouderDisplayItem> SocketCells { get; }

    public void DisplaySlotRuneInItem(SaveItem shown, int? selectedSocket)
    {
        item.Show(Icons.Of(shown), shown.colorItem);
        foreach (var cell in SocketCells)
        {
            // An index past the end of Slot_rune gives null and a lock. With two entries, cells 0
            // and 1 get a plus and cell 2 a lock.
            var socket = shown.Slot_rune.ElementAtOrDefault(cell.index);
            cell.Show(socket);
            cell.IsChosen = cell.index == selectedSocket;
            cell.Placeholder.Sprite = Icons.Glyph(socket is null ? "lock" : "plus");
            cell.Placeholder.Tint = socket is null ? Palette.Line : Palette.Gold;
        }
    }

    /// <summary>Burns in the rune that a socket already shows.</summary>
    public void Burn(int socket)
    {
        burning = SocketCells[socket];
        // The colour comes from the rune in the cell, so the cell must be filled by now.
        Effect.Tint = Palette.Of(SocketCells[socket].myItem.colorItem);
        Work($"{SocketClip}{socket + 1}");
    }

    protected override void OnCompleted(Clip clip)
    {
        // Passing on the end of the socket's clip would report the work as done before the burst
        // had played.
        if (clip.Name == BurstClip)
            base.OnCompleted(clip);
        else
            Effect.Play(BurstClip);
    }
}
