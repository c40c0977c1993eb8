/*
 * Checks once for enhancing, fusing and runes that the inventory behind the screen cannot be
 * reached, and that no key or button disturbs a running effect. Each case supplies the clicks that
 * lead to a screen and those that start its work.
 */
using Karvelon.Data;
using Karvelon.Game.Equipment.InventoryScreen;
using Karvelon.Game.Ui;
using Karvelon.Tools.Play;
using static Karvelon.Data.COLORITEM;
using static Karvelon.Data.TYPEITEM;

namespace Karvelon.Game.Tests.Equipment.Workshop;

/// <summary>What holds for all three screens.</summary>
public sealed class WorkshopScreenTests : WorkshopTestBase
{
    /// <summary>
    /// Each string is a list of clicks separated by spaces, so a control whose name contains a
    /// space cannot be used here.
    /// </summary>
    [Theory]
    [InlineData("Worn1 ItemInfo/Enhance Candidates/Cell0", "EnhancePanel/Enhance")]
    [InlineData("Bag/Fuse Candidates/Cell0 Candidates/Cell0", "FusePanel/Fuse")]
    [InlineData("Worn1 ItemInfo/Runes", "Candidates/Cell0 Attach")]
    public void The_inventory_is_out_of_reach_and_nothing_interrupts_the_effect(string approach, string start)
    {
        Wear(HELM, Legend);
        GiveStones(Common, 5);
        // Three of each leave candidates over after the picks, so pressing Cell0 during the effect
        // has something to hit.
        foreach (var _ in Enumerable.Range(0, 3))
        {
            game.Give(WEAPON, Common, MaxLevel);
            game.Give(RUNE, Common);
        }

        Open();
        var inventoryControls = game.Stage.Ui.Pressable().Where(control => control.FindAbove<InventoryPanel>() is not null).ToList();
        game.ClickEach(approach.Split(' '));
        Assert.Equal("Back", Assert.Single(inventoryControls, control => control.IsHittable).Name);

        game.ClickEach(start.Split(' '));
        // The levels are copied with the items, because a stack of stones keeps its count there
        // and changes in place.
        var (offered, screen) = (Offered.ConvertAll(item => (item, item.Level)), game.Inventory.Origin);
        game.Tap(Key.Escape);
        game.ClickEach("InventoryPanel/Close", "InventoryPanel/Back", "StatusBar/Gold", "Candidates/Cell0");
        Assert.Equal((true, screen, false), (game.Inventory.Active, game.Inventory.Origin, game.CanClick("ShopPanel/Back")));
        Assert.Equal(offered, Offered.ConvertAll(item => (item, item.Level)));
        Assert.Empty(game.Menu.PopUps.Open);

        AwaitEffect();
        // Fusing ends with the product on show, which takes an Escape of its own before the screen
        // can close.
        if (screen == TYPEOPENSHOP.FUSE)
            game.Tap(Key.Escape);
        game.Tap(Key.Escape);
        Assert.True(game.CanClick("Auto equip"));
    }
}
