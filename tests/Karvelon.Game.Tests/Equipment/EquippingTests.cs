/*
 * Checks equipping from the inventory screen: what a worn item does to a hero's numbers, to the
 * stored items and to the strength of blows in battle. Give puts an item into the inventory, Wear
 * puts it on a hero, and Press chooses a button in the item's information. The tests then compare
 * the saved data with what the screen shows, since both have to change together.
 */
using Karvelon.Data;
using Karvelon.Game.Tests.Combat.Heroes;
using Karvelon.Game.Ui;
using Karvelon.Tools.Play;
using static Karvelon.Data.COLORITEM;
using static Karvelon.Data.TYPEITEM;

namespace Karvelon.Game.Tests.Equipment;

public sealed class EquippingTests : InventoryTestBase
{
    [Fact]
    public void A_better_weapon_once_worn_hits_harder_in_the_next_battle()
    {
        var before = WeakestBlow();
        var (weapon, damage) = (game.Give(WEAPON, Greate), Data.saveHero[0].damageHero);
        // Measuring the blow has left the game in the arena, so the menu must be entered before
        // the inventory can open.
        game.EnterMenu();
        Open();
        Press(weapon, "Equip");

        Assert.True(Data.saveHero[0].damageHero > damage);
        // The damage dealt must grow in the same proportion as the hero's damage: 1.5 times the
        // stat, 1.5 times the blow.
        Assert.Equal(Data.saveHero[0].damageHero / damage, WeakestBlow() / before, 0.05);
    }

    [Fact]
    public void Equipping_swaps_even_when_the_inventory_is_full_but_taking_off_needs_room()
    {
        var (old, boots, helm) = (Wear(HELM, Rare), Wear(BOOT, Rare), game.Give(HELM, Legend));
        // The new helm fills the only slot; swapping works because it leaves that slot to the old
        // one.
        Data.player.totalSlotItemInventory = 1;
        Open();
        Assert.True(old.propertiesSet[0].Unlock);

        Press(helm, "Equip");
        Assert.Equal((helm, old, false), (Worn(HELM), Data.saveArmorAndHelm.Single(), IsInfoOpen));
        // The two rare pieces had unlocked a set property together; with one gone, the boots must
        // lose it as well.
        Assert.Equal((false, false, false), (old.selected, old.propertiesSet[0].Unlock, boots.propertiesSet[0].Unlock));
        Assert.Equal(DataParam.RoundNumber(Data.saveHero[0].hpHero, 0), game.Find<StatLine>("Hero/HP").Value.Text);

        Press(helm, "Unequip");
        // The old helm now takes the only slot, so there is no room and the new one stays on.
        Assert.True(game.Shows("Inventory is full") && helm.selected);

        var hp = Data.saveHero[0].hpHero;
        Data.player.totalSlotItemInventory = 2;
        // The information is still open after the refusal, so the button can be clicked again
        // directly.
        game.Click("ItemInfo/Unequip");
        Assert.Equal([helm, old], Data.saveArmorAndHelm);
        Assert.Equal((true, hp - helm.Hp), (Worn(HELM).IsEmpty, Data.saveHero[0].hpHero));
    }

    [Fact]
    public void A_weapon_goes_only_to_its_own_hero()
    {
        var gun = game.Give(WEAPON, Rare, hero: 1);
        Open();
        Press(gun, "Equip");
        Assert.True(game.Shows("Hero cannot equip this item") && !gun.selected);

        // The refused item's information is closed first, then the screen turns to the other hero.
        game.ClickEach("ItemInfo/Close", "Hero1");
        Press(gun, "Equip");
        Assert.Same(gun, Worn(WEAPON, hero: 1));
    }

    [Fact]
    public void Auto_equip_takes_only_what_is_stronger_and_the_first_of_equals()
    {
        var (blade, helm, ring) = (game.Give(WEAPON, Rare), Wear(HELM, Rare), game.Give(RING, Common));
        game.Give(WEAPON, Legend, hero: 1);
        // Equal in power to the worn helm, so it must not replace it.
        game.Give(HELM, Rare).powerItem = helm.powerItem;
        game.Give(RING, Common).powerItem = ring.powerItem;
        // The lock does not keep the blade from being equipped.
        blade.lockInInventory = true;
        var damage = Data.saveHero[0].damageHero;
        Open();
        game.Click("Auto equip");

        // The legendary weapon is passed over as the other hero's, and of the two equal rings the
        // first one given is worn.
        Assert.Equal([blade, helm, ring], Data.saveHero[0].equipItems.Where(item => !item.IsEmpty));
        Assert.Equal(4, Data.Inventory.ToTalItem());
        game.Until(() => game.Shows($"Damage +{Data.saveHero[0].damageHero - damage:0}"));
    }

    [Fact]
    public void A_hero_switch_closes_the_information_so_that_neither_hero_loses_an_item()
    {
        var (his, hers) = (Wear(HELM, Rare), Wear(HELM, Epic, hero: 1));
        Open();
        game.ClickItem(his);
        game.Click("Hero1");

        // An open panel would still point at the first hero's helm while the second hero is shown,
        // so neither button may remain.
        Assert.False(game.CanClick("ItemInfo/Unequip") || game.CanClick("ItemInfo/Sell"));
        Assert.Equal((his, hers), (Worn(HELM), Worn(HELM, hero: 1)));
        Assert.Same(hers, game.Find<PropertiesForBouderDisplayItem>("Worn1").myItem);
    }

    // The least of a few, since any one of them may be critical.
    private double WeakestBlow()
    {
        // Starts a new arena for each measurement, so that the hero fights with what it wears now.
        game.StartArena();
        game.UntilIdle();
        var dummy = game.Spawn(1, game.Hero.X + 2, level: 30);
        game.Battle.lockEnemy = true;
        game.Until(() => dummy.HasAppeared);
        return Enumerable.Range(0, 4).Min(_ =>
        {
            var health = dummy.currentHealth;
            // Puts the dummy back in reach, since the blow before may have moved it.
            dummy.X = game.Hero.X + 2;
            game.Tap(Key.J);
            // Waiting for idle makes each tap a single first blow instead of the next step of a
            // combo.
            game.UntilIdle();
            game.Advance(1);
            return health - dummy.currentHealth;
        });
    }
}
