/*
 * Plays the fuse screen, where two finished pieces of equipment or three runes of one rarity
 * become one item of the next. OpenFuse goes there from a chosen tab; the tests pick materials,
 * press Fuse and follow the effect, during which the product appears before anything is exchanged.
 * One test draws products from the Fusion rules directly, without the screen.
 */
using Karvelon.Data;
using Karvelon.Data.Profile;
using Karvelon.Data.Rules;
using Karvelon.Game.Equipment.InventoryScreen;
using Karvelon.Game.Ui;
using Karvelon.Tools.Play;
using static Karvelon.Data.COLORITEM;
using static Karvelon.Data.TYPEITEM;

namespace Karvelon.Game.Tests.Equipment.Workshop;

public sealed class FuseTests : WorkshopTestBase
{
    private const string Fuse = "FusePanel/Fuse";

    [Fact]
    public void Two_weapons_of_either_hero_become_one_that_shows_before_it_is_paid_for()
    {
        SaveItem[] materials = [game.Give(WEAPON, Epic, MaxLevel), game.Give(WEAPON, Epic, MaxLevel, hero: 1)];
        // The Jewels tab is the starting point although the materials are weapons, so the
        // candidates cannot depend on the tab.
        OpenFuse("Jewels");
        Pick(materials);
        Assert.True(game.Shows("Random Legend Item"));

        game.Click(Fuse);
        Assert.Null(game.Stage.Ui.Find("Product"));
        game.Until(() => game.Stage.Ui.Find("Product") is not null);
        // The product is already in view while both weapons are still owned and no gold is gone;
        // the exchange comes at the end of the effect.
        Assert.Equal((2, 0.0), (Data.saveWeapon.Count, Spent));
        AwaitEffect();
        var made = Assert.Single(Data.saveWeapon);
        Assert.Equal((Legend, 0, Data.Tables.priceFuse[(int)Epic]), (made.colorItem, made.Level, Spent));
        Assert.Equal(Icons.Of(made), game.Find<UIBouder>("Product").iconItem.Sprite);

        game.Click("FuseConfirmPanel/OK");
        Assert.Null(game.Stage.Ui.Find("Product"));
        // The materials must be back at full size and opacity, or the next fusion would begin with
        // the state that the effect left.
        Assert.Equal((Vector2.One, 1f), (game.Find<Widget>("Materials").Scale, game.Find<Widget>("Materials").Opacity));
        game.Click("FusePanel/Close");
        Assert.True(game.Inventory.WarningOf(InventoryTab.Weapons).Active);
    }

    [Fact]
    public void Other_equipment_may_become_any_piece_but_a_weapon()
    {
        SaveItem[] materials = [game.Give(HELM, Common, MaxLevel), game.Give(RING, Common, MaxLevel)];
        var fusion = new Fusion(Data, ofRunes: false);
        // A null answer means that the material was accepted.
        Assert.All(materials, material => Assert.Null(fusion.AddSlotPrepareFuse(material)));

        // A hundred draws make it very unlikely that one of the five types is missed, provided
        // their chances are not too uneven. Sorting them removes the order of the draws from the
        // comparison.
        var draws = Enumerable.Range(0, 100).Select(_ => fusion.DrawProduct()).ToList();
        Assert.Equal([HELM, ARMOR, BOOT, NECKLAKE, RING], draws.Select(row => row.typeItem).Distinct().Order());
        Assert.All(draws, row => Assert.Equal(Greate, row.Color));
    }

    [Fact]
    public void Only_finished_equipment_is_offered_and_the_first_material_decides_what_fits()
    {
        var (weapon, helm, ring, socketed) = (Finished(WEAPON, Rare), Finished(HELM, Rare), Finished(RING, Rare), Finished(BOOT, Rare));
        var plain = Finished(NECKLAKE, Common);
        Data.Sockets.Attach(socketed, game.Give(RUNE, Common));
        // None of these three armours may be offered: one is locked, one is Legend and one is a
        // level short.
        Finished(ARMOR, Rare).lockInInventory = true;
        Finished(ARMOR, Legend);
        game.Give(ARMOR, Rare, MaxLevel - 1);
        OpenFuse("Weapons");
        Pick(socketed);
        Assert.True(game.Shows("This item have rune"));

        // The helm goes in first and asks for a Rare piece that is not a weapon. The Rare weapon
        // and the Common necklace stay behind, shaded, and clicking them brings no notice.
        Pick(helm, weapon, plain);
        Assert.Equal([ring, socketed, weapon, plain], Offered);
        Assert.Equal([false, false, true, true], Offered.Select(item => game.CellOf(item).IsShaded));
        Assert.False(game.CanClick(Fuse) || game.Shows("Cannot add fuse"));

        Data.player.gold = 0;
        // The ring takes the second and last place, so the boot is now turned down for lack of
        // room and no longer for its rune.
        Pick(ring, socketed);
        Assert.True(game.Shows("Cannot add fuse"));
        game.Click(Fuse);
        Assert.True(game.Shows("Not enough gold") && !game.Inventory.IsBusy);

        // Clicking the helm and the ring again takes them out, so the weapon becomes the first
        // material and nothing left over fits it.
        Pick(helm, ring, weapon);
        Assert.All(Offered, item => Assert.True(game.CellOf(item).IsShaded));
    }

    [Fact]
    public void Three_runes_of_a_class_become_one_of_that_class_which_is_offered_at_once()
    {
        var rows = Data.Items.RowsOf(RUNE, Common);
        var runes = Enumerable.Range(0, 3).Select(_ => Data.Items.CreateItem(RUNE, 0, rows[2].indexInData)).ToArray();
        // Same rarity as the others but from another row, so only its class keeps it out.
        var stranger = Data.Items.CreateItem(RUNE, 0, rows[1].indexInData);
        OpenFuse("Runes");
        Pick(runes[0], stranger, runes[1], runes[2]);
        game.Click(Fuse);
        game.Until(() => game.Stage.Ui.Find("Product") is not null);
        AwaitEffect();

        var made = Assert.Single(Data.saveRune, rune => rune != stranger);
        Assert.Equal((Greate, rows[2].Class), (made.colorItem, made.Class));
        Assert.Equal([made, stranger], Offered);
        Assert.False(game.Inventory.WarningOf(InventoryTab.Runes).Active);
    }

    private SaveItem Finished(TYPEITEM type, COLORITEM rarity) => game.Give(type, rarity, MaxLevel);

    private void OpenFuse(string tab) => game.ClickEach("Home/Inventory", $"Tabs/{tab}", "Bag/Fuse");
}
