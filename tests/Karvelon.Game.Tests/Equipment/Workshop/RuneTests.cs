/*
 * Plays the rune screen, where runes are put into an item's sockets for free and taken out for
 * gold. Attach and TakeOut do this through the buttons; the tests compare the sockets, the hero's
 * damage, the item's power and the wallet before and after. Pick serves for both directions, as it
 * clicks a rune wherever its cell is, among the candidates or in a socket.
 */
using Karvelon.Data.Profile;
using Karvelon.Game.Ui;
using Karvelon.Tools.Play;
using static Karvelon.Data.COLORITEM;
using static Karvelon.Data.TYPEITEM;

namespace Karvelon.Game.Tests.Equipment.Workshop;

public sealed class RuneTests : WorkshopTestBase
{
    private const string Remove = "RunePanel/Remove rune";

    [Fact]
    public void Runes_fill_the_first_empty_socket_for_nothing_and_come_out_at_their_price()
    {
        var item = Wear(ARMOR, Legend);
        var (damage, power) = (Data.saveHero[0].damageHero, item.powerItem);
        var (legend, common, rare, epic) = (game.Give(RUNE, Legend), game.Give(RUNE, Common), game.Give(RUNE, Rare), game.Give(RUNE, Epic));
        game.Give(RUNE, Greate).lockInInventory = true;
        OpenOn(item, "Runes");
        Attach(legend, common, rare);
        // Three sockets are now full, and the locked rune is missing from the candidates, which
        // leaves the epic one.
        Assert.Equal([epic], Offered);
        Assert.True(Data.saveHero[0].damageHero > damage && item.powerItem > power && Spent == 0);

        Pick(epic);
        game.Click("Attach");
        Assert.True(game.Shows("This item does not have any empty rune slots"));

        TakeOut(legend);
        Attach(epic);
        // The epic rune takes the socket that the legend one left, not a place at the end.
        Assert.Equal([epic, common, rare], item.Slot_rune);
        TakeOut(common, epic);
        // The price of three removals together; attachRune stays set while the rare rune is still
        // in.
        Assert.Equal((12_000, true), (Spent, item.attachRune));
        TakeOut(rare);
        // Damage and power must return exactly to where they began. The five runes include the
        // locked one.
        Assert.Equal((damage, power, false, 5), (Data.saveHero[0].damageHero, item.powerItem, item.attachRune, Data.saveRune.Count));
    }

    [Fact]
    public void Removal_needs_a_chosen_socket_then_room_then_gold()
    {
        var (item, rune) = (game.Give(RING, Rare), game.Give(RUNE, Greate));
        Data.Sockets.Attach(item, rune);
        OpenOn(item, "Runes");
        Pick(rune);
        // Closing drops the chosen socket, so Remove has to ask for one after reopening.
        game.Click("RunePanel/Close");
        Press(item, "Runes");
        game.Click(Remove);
        Assert.True(game.Shows("Must select rune slot to remove"));

        (Data.player.totalSlotRuneInventory, Data.player.gold) = (0, 1999);
        // There is neither room nor enough gold, and the notice shows that room is checked first.
        Pick(rune);
        game.Click(Remove);
        Assert.True(game.Shows("Inventory is full"));

        Data.player.totalSlotRuneInventory = 1;
        game.ClickEach(Remove, Yes);
        Assert.True(game.Shows("Not enough gold") && item.Slot_rune[0] == rune);
        Assert.False(game.Find<UIBouder>("Sockets/Cell0").IsChosen);

        Data.player.gold = 2000;
        // No new pick is needed: the removal goes ahead on the socket chosen before, although its
        // cell is no longer marked.
        game.ClickEach(Remove, Yes);
        Assert.Equal((rune, 0.0), (Data.saveRune.Single(), Data.Wallet.GetGold()));
    }

    private void Attach(params SaveItem[] runes)
    {
        foreach (var rune in runes)
        {
            Pick(rune);
            game.Click("Attach");
            AwaitEffect();
        }
    }

    private void TakeOut(params SaveItem[] runes)
    {
        // Unlike attaching, removal plays no effect, so there is nothing to wait for.
        foreach (var rune in runes)
        {
            Pick(rune);
            game.ClickEach(Remove, Yes);
        }
    }
}
