/*
 * Turns spare equipment, runes and stones into better gear through the workshop's panels. Fusing
 * takes full batches of one kind, while Enhance feeds the meals that Meal.Share has planned. Both
 * hand their materials to Work, which selects them, presses the button and waits for the result.
 */
using Karvelon.Data;
using Karvelon.Data.Profile;
using Karvelon.Data.Rules;
using Karvelon.Game.Equipment.InventoryScreen;

namespace Karvelon.Tools.Play.Journey;

/// <summary>The bot in the workshop, from the open inventory: it fuses what can be fused and feeds the rest to what is worn.</summary>
public sealed class Smith(Playtest game, Navigator navigator)
{
    private DataController Data => game.Data;

    public void FuseRunes() => FuseAll(
        Data.saveRune.Where(rune => rune.colorItem < COLORITEM.Legend).GroupBy(rune => (rune.colorItem, rune.Class)), Fusion.RunesNeeded);

    public void FuseEquipment() =>
        FuseAll(Data.Spares().Where(IsKeptForFusing).GroupBy(item => item.colorItem), Fusion.EquipmentNeeded);

    public void Enhance()
    {
        // A stack of three stones becomes three references to the same stack, so each stone is
        // dealt out as a helping of its own.
        var stones = Data.saveStoneAndKey.Where(stack => stack.typeItem == TYPEITEM.STONE)
            .SelectMany(stack => Enumerable.Repeat(stack, stack.Level));
        foreach (var meal in Meal.Share(Data, Data.Spares().Where(item => !IsKeptForFusing(item)).Concat(stones)))
        {
            game.UseItem(meal.Target, "Enhance");
            // Fodder beyond the panel's slots goes in over several rounds, the last of which may
            // be smaller.
            foreach (var helping in meal.Fodder.Chunk(Enhancement.FodderSlots))
                Work(helping, "EnhancePanel/Enhance");
            game.Click("EnhancePanel/Close");
        }
    }

    /// <summary>A finished weapon does more good fed to the one that replaces it, of which there is no second to wear meanwhile.</summary>
    private bool IsKeptForFusing(SaveItem item) =>
        item is { typeItem: not TYPEITEM.WEAPON, colorItem: < COLORITEM.Legend } && Data.IsFinished(item);

    private void FuseAll(IEnumerable<IEnumerable<SaveItem>> kinds, int needed)
    {
        // Chunk leaves a short remainder, which is dropped: if three were needed, seven pieces
        // would give two batches. ToList fixes the batches before fusing changes the bag.
        foreach (var materials in kinds.SelectMany(kind => kind.Chunk(needed)).Where(materials => materials.Length == needed).ToList())
        {
            // Gold is read anew for each batch, so one that costs too much is passed over while a
            // cheaper one may still follow.
            if (Data.Wallet.GetGold() < Data.Tables.priceFuse[(int)materials[0].colorItem])
                continue;

            game.ClickEach($"Tabs/{materials[0].typeItem.Tab()}", "Bag/Fuse");
            Work(materials, "FusePanel/Fuse");
            game.Click("FusePanel/Close");
        }
    }

    private void Work(SaveItem[] materials, string button)
    {
        foreach (var item in materials)
            game.Click(game.CandidateCellOf(item));
        navigator.Confirm(button);
        // Being busy right after the press is the sign that the materials were accepted, so this
        // must be checked before the wait below.
        if (!game.Inventory.IsBusy)
            throw new PlaytestException($"\"{button}\" refused {string.Join(", ", materials.Select(item => item.Name))}.");

        game.Until(() => !game.Inventory.IsBusy);
        navigator.ClosePopUps();
    }
}
