/*
 * Moves runes by clicking through the altar, one item at a time: EmptySpares takes them out of
 * held equipment and FillSockets puts loose ones into worn pieces. Both go through AtAltar, which
 * opens and closes the panel around the work.
 */
using Karvelon.Data;
using Karvelon.Data.Profile;
using Karvelon.Data.Rules;

namespace Karvelon.Tools.Play.Journey;

/// <summary>The bot at the rune altar, from the open inventory: runes come out of spares and go into what is worn.</summary>
public sealed class RuneSetter(Playtest game, Navigator navigator)
{
    private DataController Data => game.Data;

    public void EmptySpares()
    {
        foreach (var item in Data.Inventory.HeldEquipment.Where(item => item.attachRune))
        {
            // The price of all its runes is summed first, so an item is emptied completely or left
            // alone.
            if (item.Runes.Sum(Sockets.RemovalPrice) <= Data.Wallet.GetGold())
                AtAltar(item, () => Empty(item));
        }
    }

    public void FillSockets()
    {
        foreach (var item in Data.Worn().Where(CanTakeRune))
            AtAltar(item, () => Fill(item));
    }

    private bool CanTakeRune(SaveItem item) => Data.saveRune.Count > 0 && item.Slot_rune.Any(socket => socket.IsEmpty);

    private void AtAltar(SaveItem item, Action work)
    {
        game.UseItem(item, "Runes");
        work();
        game.Click("RunePanel/Close");
    }

    private void Empty(SaveItem item)
    {
        // The list is copied because removals change the item's runes while the loop runs.
        foreach (var rune in item.Runes.ToList())
        {
            game.Click($"Sockets/Cell{item.Slot_rune.IndexOf(rune)}");
            navigator.Confirm("RunePanel/Remove rune");
            navigator.ClosePopUps();
        }
    }

    private void Fill(SaveItem item)
    {
        while (CanTakeRune(item))
        {
            game.Click(game.CandidateCellOf(Data.saveRune.MaxBy(rune => rune.colorItem)!));
            game.Click("Attach");
            // The loop's next check reads the profile, so it waits until the attachment is over.
            game.Until(() => !game.Inventory.IsBusy);
        }
    }
}
