/*
 * Plays the enhance screen, where stones and spare equipment are fed to an item for experience and
 * gold. The tests open the screen on a target, pick fodder from the candidates, press Enhance and
 * wait for the effect, since the level, the stock and the wallet change only as it ends. They also
 * cover refusals, the question asked for valuable fodder, the level limit and the return from the
 * shop.
 */
using Karvelon.Data;
using Karvelon.Data.Rules;
using Karvelon.Game.Equipment.InventoryScreen;
using Karvelon.Game.Ui;
using Karvelon.Tools.Play;
using static Karvelon.Data.COLORITEM;
using static Karvelon.Data.TYPEITEM;

namespace Karvelon.Game.Tests.Equipment.Workshop;

public sealed class EnhanceTests : WorkshopTestBase
{
    private const string Enhance = "EnhancePanel/Enhance";

    [Fact]
    public void The_preview_comes_true_at_the_last_blow_and_the_wearer_gains_by_it()
    {
        var (target, spare, stones) = (Wear(HELM, Common), game.Give(RING, Common), GiveStones(Common, 2));
        // Taking off the helm's own share leaves the hp that the hero has without it, to which the
        // raised value is added again further down.
        var (row, hp, quest) = (Data.Items.RowOf(target), Data.saveHero[0].hpHero - target.Hp, Data.saveDailyQuest.infoDailyQuest[0]);
        (Data.saveDailyQuest.infoDailyQuest, quest.index, quest.maxProcess) = ([quest], DailyQuest.Enhance, 5);
        OpenOn(target, "Enhance");
        PickFirst(times: 2);
        Pick(spare);
        // What remains after the first four levels are paid for. The range check proves that this
        // fodder reaches +4 and falls short of +5, so the expected preview does not rest on luck
        // with the tables.
        var surplus = 2 * stones.Exp_feed + spare.Exp_feed - row.Exp.Take(4).Sum();
        Assert.InRange(surplus, 0, row.Exp[4] - 1);
        Assert.Equal("+4", game.Find<Label>("Gain").Text);
        Assert.True(game.Shows($">{row.Hp[4]}<") && game.Shows($"{Math.Round(100.0 * surplus / row.Exp[4], 1)}%"));

        game.Click(Enhance);
        // Pressing the button changes nothing yet: level, stones and gold stand as before until
        // the effect is over.
        Assert.Equal((0, 2, 0.0), (target.Level, stones.Level, Spent));
        AwaitEffect();
        Assert.Equal((4, surplus, row.Hp[4], true), (target.Level, target.currentExp, target.Hp, target.properties[0].Unlock));
        // A lower bound, so a hero who gains more than the helm's own hp still passes.
        Assert.True(Data.saveHero[0].hpHero >= hp + target.Hp);
        Assert.Equal((0, 0, 2 * stones.Enhance + spare.Enhance), (stones.Level, Data.Inventory.ToTalItem(), Spent));
        Assert.Empty(Offered);
        Assert.Equal(1, quest.currentProcess);
        Assert.Single(game.Events, sent => sent.Value == "inventory_update_all_item_done");
    }

    [Fact]
    public void Only_stones_and_spare_equipment_are_offered_and_closing_uses_none_of_it()
    {
        var (target, ring, weapon) = (game.Give(HELM, Rare), game.Give(RING, Common), game.Give(WEAPON, Common));
        var stones = GiveStones(Rare, 1);
        // From here on come things that must not be offered: a locked boot, armour with a rune in
        // it, keys and a loose rune.
        game.Give(BOOT, Common).lockInInventory = true;
        Data.Sockets.Attach(game.Give(ARMOR, Rare), game.Give(RUNE, Common));
        Data.Rewards.Grant([Reward.SilverKeys(1), Reward.Item(RUNE, 0)]);
        OpenOn(target, "Enhance");
        Assert.Equal([stones.Name, weapon.Name, ring.Name], Offered.Select(item => item.Name));

        Pick(weapon);
        // There is one stone. The first press takes it, and the emptied stack keeps its cell, so
        // the second press brings the notice.
        PickFirst(times: 2);
        Assert.True(game.Shows("Not enough stone"));
        // Fodder stands in the order picked, so Cell1 is the stone and Cell0 the weapon. The stone
        // returns to its stack and the weapon to the end of the candidates.
        game.ClickEach("Fodder/Cell1", "Fodder/Cell0");
        Assert.Equal((1, weapon), (Offered[0].Level, Offered[^1]));

        Pick(Offered[0], ring);
        game.Click("EnhancePanel/Close");
        Assert.Equal((1, 5, 0.0), (stones.Level, Data.Inventory.ToTalItem(), Spent));
    }

    [Theory]
    [InlineData(0, Purse, "Select at least 1 item or stone")]
    [InlineData(1, 74, "Not enough gold")]
    [InlineData(Enhancement.FodderSlots + 1, 0, "Enhance slot is full")]
    public void It_refuses_with_a_notice(int stones, int gold, string notice)
    {
        GiveStones(Common, 20);
        Data.player.gold = gold;
        OpenOn(Worn(WEAPON), "Enhance");
        PickFirst(stones);
        // The overfull case gets its notice while picking, so Enhance is pressed only in the other
        // two, where the picks fit.
        if (stones <= Enhancement.FodderSlots)
            game.Click(Enhance);
        Assert.True(game.Shows(notice) && !game.Inventory.IsBusy);
    }

    [Fact]
    public void It_stops_at_the_maximum_and_counts_each_milestone_passed()
    {
        var (target, stones) = (game.Give(BOOT, Common, level: 5), GiveStones(Legend, 5));
        OpenOn(target, "Enhance");
        // Two stones are enough to reach the top and the third pick is refused, which is why 3 of
        // the 5 are left at the end.
        PickFirst(times: 3);
        Assert.True(game.Shows("Item max level") && game.Shows("100%"));

        game.Click(Enhance);
        AwaitEffect();
        Assert.Equal((MaxLevel, 3), (target.Level, stones.Level));
        Assert.Equal(("Max", false), (game.Find<Bar>("Progress").Caption.Text, game.CanClick(Enhance)));
        game.Click(Enhance);
        Assert.False(game.Shows("Select at least 1 item or stone") || game.Inventory.IsBusy);
        // The boot began at level 5, so the first milestone does not count again; the next three
        // are passed in one go and count once each.
        Assert.Equal([0, 1, 1, 1], Data.saveAchievment.Skip((int)Achievement.EnhanceTo5).Take(4).Select(saved => saved.currentProcess));
    }

    [Theory]
    [InlineData(Ultrarare, 0)]
    [InlineData(Common, 4)]
    public void Rare_or_enhanced_fodder_asks_first(COLORITEM rarity, int level)
    {
        // The fodder is either rare or enhanced, never both, so each property must raise the
        // question by itself.
        var fodder = game.Give(HELM, rarity, level);
        OpenOn(Worn(WEAPON), "Enhance");
        Pick(fodder);
        game.ClickEach(Enhance, "ConfirmPanelInInventory/Cancel");
        Assert.False(game.Inventory.IsBusy);

        game.ClickEach(Enhance, Yes);
        AwaitEffect();
        Assert.Equal((0, fodder.Enhance), (Data.Inventory.ToTalItem(), Spent));
    }

    [Fact]
    public void The_shop_hands_back_the_hero_with_the_item_so_that_her_stats_are_the_ones_raised()
    {
        var ring = Wear(RING, Common, hero: 1);
        var damage = Data.saveHero.ConvertAll(hero => hero.damageHero);
        Open();
        game.Click("Hero1");
        Press(ring, "Enhance");
        game.Click("StatusBar/Gold");
        // The stones arrive while the shop is open, so the later pick works only if the candidates
        // are refreshed on the way back.
        GiveStones(Rare, 1);
        game.Click("ShopPanel/Back");
        Assert.Equal((1, ring, InventoryTab.Jewels), (game.Inventory.currentHero, game.Inventory.chosenItem, game.Inventory.currentTab));

        PickFirst();
        game.Click(Enhance);
        AwaitEffect();
        // Hero 0 was in view first; her damage must not move, while that of the ring's wearer
        // rises.
        Assert.Equal((damage[0], true), (Data.saveHero[0].damageHero, Data.saveHero[1].damageHero > damage[1]));
    }
}
