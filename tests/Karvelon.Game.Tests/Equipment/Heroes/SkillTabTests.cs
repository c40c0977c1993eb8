/*
 * Covers the skills tab: buying skills and slots, upgrading, and fitting, exchanging and removing
 * rune supports. Fitting takes several presses, an owned cell, Equip and then a slot, and between
 * the last two the screen waits and ignores other choices. The tests walk through these states by
 * control path and confirm the result in Skills, Fitted and the wallet, which read the live save
 * at each use. Open has to come after the supports are created in most tests, and Owned/Cell0
 * means whichever spare support is listed first at that moment.
 */
using Karvelon.Data;
using Karvelon.Data.Profile;
using Karvelon.Data.Rules;
using Karvelon.Game.Equipment.Heroes;
using Karvelon.Game.Ui;
using Karvelon.Tools.Play;

namespace Karvelon.Game.Tests.Equipment.Heroes;

public sealed class SkillTabTests : IDisposable
{
    /// <summary>
    /// Row numbers in the rune support table. The first two go into hero slots, while the charm is
    /// accepted only by a skill slot.
    /// </summary>
    private const int Wolf = 0, Tiger = 4, FrostCharm = 13;

    private readonly Playtest game = new Playtest().StartInMenu();

    private DataController Data => game.Data;

    private List<SaveSkill.InfoSkill> Skills => Data.saveSkill[0].infoSaveSkill;

    private SaveRuneSupport Fitted => Data.RuneSupports.Slots(0, RuneSupportClass.Hero)[0].myRuneSupport;

    public void Dispose() => game.Dispose();

    [Fact]
    public void The_way_back_from_a_defeat_opens_the_skill_tab()
    {
        // Has to be set before the menu is entered, since entering is what turns it into an open
        // skill tab.
        Data.Carried.typeOpenShop = TYPEOPENSHOP.RUNESKILL;
        game.EnterMenu();
        Assert.Equal(TYPEOPENSHOP.RUNESKILL, game.Menu.Panel<HeroAndSkillPanel>().Origin);
        Assert.True(game.CanClick("Info/Upgrade") && game.Shows("No spare rune supports"));
    }

    [Theory]
    [InlineData("Skill", 40, "Unlock previous skill")]
    [InlineData("HeroSlot", 100, "Unlock previous slot")]
    [InlineData("SkillSlot", 100, "Unlock previous slot")]
    public void Skills_and_slots_are_bought_in_order(string cell, int price, string outOfOrder)
    {
        Open();
        // The purse is still empty, so cell 1, the next in order, is refused for its price alone.
        game.ClickEach($"{cell}1/Lock", "Info/Unlock");
        Assert.True(game.Shows("Not enough diamond"));

        Data.Wallet.AddDiamond(1000);
        // Now money is plentiful, and cell 2 is refused only because cell 1 is still locked.
        game.ClickEach($"{cell}2/Lock", "Info/Unlock");
        Assert.True(game.Shows(outOfOrder));

        game.ClickEach($"{cell}1/Lock", "Info/Unlock");
        // An exact sum: neither of the two refusals may have cost anything.
        Assert.Equal(1000 - price, Data.Wallet.GetDiamond());
        Assert.False(game.CanClick("Info/Unlock"));
        game.Click("Tabs/Skills");
        Assert.Equal((false, true), (game.CanClick($"{cell}1/Lock"), game.CanClick($"{cell}2/Lock")));
    }

    [Fact]
    public void A_skill_is_upgraded_for_gold_up_to_the_level_of_its_hero()
    {
        // Read before the upgrade, because the final sum needs the price of the first level.
        var price = Skills[0].goldUpgrade;
        Open();
        game.Click("Info/Upgrade");
        Assert.True(game.Shows("Not enough gold") && !game.Shows("Training hero to upgrade more"));

        Data.Wallet.AddGold(10000);
        Data.Levels.LevelUp(0);
        // Two presses but one upgrade: the second is stopped by the hero's level, so the skill
        // stays at 1 and one price is taken despite the gold left over.
        game.ClickEach("Info/Upgrade", "Info/Upgrade");
        Assert.Equal((1, 10000 - price), (Skills[0].Level, (int)Data.Wallet.GetGold()));
        Assert.True(game.Shows("Training hero to upgrade more") && game.Shows($"Damage: {Skills[0].Damage}%"));
    }

    [Fact]
    public void The_box_keeps_nothing_of_what_it_showed_before()
    {
        Open();
        // The order of presses matters here: each choice differs from the one before in what the
        // box should offer, so a button, icon or line left standing would be caught.
        game.Click("Skill4/Lock");
        Assert.False(game.CanClick("Info/Unlock"));
        game.Click("HeroSlot1/Lock");
        Assert.True(game.CanClick("Info/Unlock"));

        game.ClickEach("Skill0", "HeroSlot0");
        Assert.True(game.Shows("Rune slot 1") && !game.Find<UIBouder>("Info/Cell").IsFilled);
        Assert.False(game.CanClick("Info/Upgrade") || game.Shows("Cooldown"));

        game.Click("Skill6");
        Assert.True(game.Shows("Next level") && !game.CanClick("Info/Upgrade") && !game.Shows("Cooldown"));
    }

    [Fact]
    public void Fitting_is_free_but_exchanging_and_taking_out_cost_gold()
    {
        var (hero, bare) = (Data.saveHero[0], Data.saveHero[0].damageHero);
        var (wolf, tiger) = (Data.Items.CreateRuneSupport(Wolf), Data.Items.CreateRuneSupport(Tiger));
        Open();
        // Wolf was created first and is the first spare cell. Once it is fitted, Tiger moves up
        // into Cell0.
        game.ClickEach("Owned/Cell0", "Equip", "HeroSlot0");
        Assert.Equal((wolf, bare + wolf.Stats), (Fitted, hero.damageHero));
        Assert.True(game.CanClick("Unequip") && !game.CanClick("Equip"));

        // One gold below the fee of 20. The refusal leaves the question open, so Yes can be
        // pressed again after topping up.
        Data.Wallet.AddGold(19);
        game.ClickEach("Owned/Cell0", "Equip", "HeroSlot0", "Yes");
        Assert.True(game.Shows("Not enough gold") && Fitted == wolf);
        Data.Wallet.AddGold(1);
        game.Advance(2);
        game.Click("Yes");
        Assert.Equal((tiger, 0, false), (Fitted, (int)Data.Wallet.GetGold(), wolf.selected));

        // Enough for the upgrade and for taking the support out. A final balance of 0 shows that
        // both were charged and that answering No was free.
        Data.Wallet.AddGold(tiger.goldUpgrade + 20);
        game.Click("Info/Upgrade");
        Assert.Equal((1, bare + tiger.Stats), (tiger.Level, hero.damageHero));
        game.ClickEach("Unequip", "No", "Unequip", "Yes");
        Assert.Equal([wolf, tiger], Data.saveRuneSupport);
        // An emptied slot keeps an empty support that still carries the slot's class, not null,
        // and the hero's damage returns to the bare value.
        Assert.Equal((true, RuneSupportClass.Hero, bare, 0), (Fitted.IsEmpty, Fitted.Class, hero.damageHero, (int)Data.Wallet.GetGold()));
    }

    [Fact]
    public void A_charm_fits_only_a_skill_slot_and_is_noted_in_its_skill()
    {
        var charm = Data.Items.CreateRuneSupport(FrostCharm);
        Data.Wallet.AddGold(100);
        Open();
        game.ClickEach("Owned/Cell0", "Equip", "HeroSlot0");
        Assert.True(game.Shows("Not available") && Fitted.IsEmpty);

        game.Advance(2);
        // The refused slot did not end the waiting, so a skill slot can be pressed without
        // choosing Equip again.
        game.Click("SkillSlot0");
        // The skill has two places for types, with -1 for an empty one; the charm in the first
        // slot fills the first place.
        Assert.Equal([(int)charm.typeRune, -1], Skills[0].typeRune);
        game.ClickEach("Unequip", "Yes");
        Assert.Equal([-1, -1], Skills[0].typeRune);
    }

    [Fact]
    public void However_many_are_owned_one_taken_out_has_a_cell_in_view()
    {
        Data.Rewards.Grant([.. Enumerable.Repeat(Reward.RuneSupport(Wolf), 60)]);
        Data.Wallet.AddGold(100);
        Open();
        game.ClickThrough("Owned/Cell0", "Equip", "HeroSlot0", "Unequip", "Yes");

        // Counts separate objects, although all sixty come from the same row, so one listed twice
        // would lower the number.
        Assert.Equal(60, Data.saveRuneSupport.Distinct().Count());
        // The support taken out goes to the end of the list, and the grid must scroll to it: it
        // has to be chosen and within reach.
        Assert.True(game.Find<UIBouder>("Owned/Cell59") is { IsChosen: true, IsHittable: true });
    }

    [Theory]
    [InlineData("Cancel")]
    [InlineData("Tabs/Hero", "Tabs/Skills")]
    [InlineData("Back", "Home/Hero", "Tabs/Skills")]
    public void Waiting_for_a_slot_holds_the_screen_only_until_it_is_left(params string[] wayOut)
    {
        var screen = game.Menu.Panel<HeroAndSkillPanel>();
        Data.Items.CreateRuneSupport(Wolf);
        // Opened out of order on purpose, so the lit slots have a gap and cannot be found by
        // counting up from the first.
        Data.saveSlotRuneSupportHero[0].infoSaveSlotRune[5].Unlock();
        Open();
        // After Equip, a press on another hero, a skill or a lock must change nothing; the checks
        // below look for a changed hero or an Upgrade button.
        game.ClickEach("Owned/Cell0", "Equip", "Hero1", "Skill0", "Skill1/Lock", "HeroSlot1/Lock");
        Assert.Equal(["HeroSlot0", "HeroSlot5"], LitSlots());
        Assert.True(screen.currentHero == 0 && game.CanClick("Cancel") && !game.CanClick("Info/Upgrade"));

        game.ClickEach(wayOut);
        Assert.Empty(LitSlots());
        game.Click("Hero1");
        Assert.Equal(1, screen.currentHero);

        // A slot is lit when its Ready mark is shown, so the name comes from the mark's parent.
        IEnumerable<string> LitSlots() => game.Stage.Ui.Shown().Where(widget => widget.Name == "Ready").Select(mark => mark.Parent!.Name);
    }

    private void Open() => game.ClickEach("Home/Hero", "Tabs/Skills");
}
