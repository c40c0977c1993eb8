using Karvelon.Data.Profile;

namespace Karvelon.Data.Rules;

/// <summary>Setting runes in equipment, for nothing, and prising them out, for gold. The caller recomputes a wearer's stats.</summary>
public sealed class Sockets(DataController data)
{
    /// <summary>How many the best equipment has.</summary>
    public const int Most = 3;

    private const int RemovalGoldPerRarity = 1000;

    /// <summary>Whether the rune inventory could take one back.</summary>
    public bool HasRoomForRune => data.saveRune.Count < data.player.totalSlotRuneInventory;

    public static int RemovalPrice(SaveItem rune) => ((int)rune.colorItem + 1) * RemovalGoldPerRarity;

    /// <summary>The held runes that may be set, which from now on count as seen.</summary>
    public List<SaveItem> AddRuneCanEquip()
    {
        var runes = data.saveRune.FindAll(rune => !rune.lockInInventory);
        runes.ForEach(rune => rune.newItem = false);
        return runes;
    }

    /// <summary>Sets a held rune in the item's first empty socket and returns which that was; null when there is none.</summary>
    public int? Attach(SaveItem item, SaveItem rune)
    {
        var socket = item.Slot_rune.FindIndex(content => content.IsEmpty);
        if (socket < 0 || !data.saveRune.Remove(rune))
            return null;

        rune.newItem = false;
        Put(item, socket, rune);
        return socket;
    }

    /// <summary>Pays to return a socket's rune to the inventory, unless the gold is short. The caller checks for room before.</summary>
    public bool TryRemove(SaveItem item, int socket)
    {
        var rune = item.Slot_rune[socket];
        if (data.Wallet.GetGold() < RemovalPrice(rune))
            return false;

        data.Wallet.AddGold(-RemovalPrice(rune));
        data.saveRune.Add(rune);
        Put(item, socket, SaveItem.EmptySocket());
        return true;
    }

    private static void Put(SaveItem item, int socket, SaveItem content)
    {
        item.Slot_rune[socket] = content;
        item.attachRune = item.Runes.Any();
        item.CalculatePower();
    }
}
