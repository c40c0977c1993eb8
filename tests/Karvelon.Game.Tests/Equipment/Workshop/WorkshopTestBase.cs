/*
 * Gives the workshop tests their common ground: a known sum of gold, the list of candidates, and
 * the steps for opening a screen, picking and waiting. Derived tests usually call OpenOn, then
 * Pick or PickFirst, press a button and end with AwaitEffect.
 */
using Karvelon.Data;
using Karvelon.Data.Profile;
using Karvelon.Game.Equipment.InventoryScreen;
using Karvelon.Game.Ui;
using Karvelon.Tools.Play;
using static Karvelon.Data.TYPEITEM;

namespace Karvelon.Game.Tests.Equipment.Workshop;

/// <summary>A new player with gold enough for any work.</summary>
public abstract class WorkshopTestBase : InventoryTestBase
{
    protected const int Purse = 500_000;
    protected const int MaxLevel = 20;
    protected const string Yes = "ConfirmPanelInInventory/Yes";

    protected WorkshopTestBase() => Data.player.gold = Purse;

    /// <summary>
    /// Holds only while the starting gold is left alone; a test that sets player.gold itself cannot
    /// use it.
    /// </summary>
    protected double Spent => Purse - Data.Wallet.GetGold();

    protected List<SaveItem> Offered =>
        [.. game.Find<CellGrid<InventoryCell>>("Candidates").Cells.Where(cell => cell.IsFilled).Select(cell => cell.myItem)];

    protected SaveItem GiveStones(COLORITEM rarity, int count) => Data.Items.CreateItem(STONE, count, (int)rarity);

    protected void Pick(params SaveItem[] items)
    {
        foreach (var item in items)
            game.Click(game.CellOf(item));
    }

    /// <summary>Presses the first candidate, which on the enhance screen is the plainest stone.</summary>
    protected void PickFirst(int times = 1) => game.ClickEach([.. Enumerable.Repeat("Candidates/Cell0", times)]);

    protected void AwaitEffect()
    {
        // Without this check, an effect that never started would pass for one that had finished.
        Assert.True(game.Inventory.IsBusy);
        game.Until(() => !game.Inventory.IsBusy, seconds: 2);
    }

    protected void OpenOn(SaveItem item, string button)
    {
        Open();
        Press(item, button);
    }
}
