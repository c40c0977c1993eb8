/*
 * Checks the chest screen: prices, keys, free openings, cool-downs, the reveal of the cards and
 * the list of odds. A test prepares diamonds, keys and free openings in the profile, presses the
 * buttons, and compares the cards on show with what the profile gained. Openings play out over
 * time, so the helpers wait until the reveal can be closed. Return and the clock move time on to
 * test the daily limits.
 */
using Karvelon.Data;
using Karvelon.Data.Rules;
using Karvelon.Game.Rewards.Chests;
using Karvelon.Game.Ui;
using Karvelon.Tools.Play;

namespace Karvelon.Game.Tests.Rewards;

public sealed class ChestTests : IDisposable
{
    private const string Reveal = "InfoItemRewardChestPanel";
    /// <summary>
    /// Long enough for the video before a free opening to run to its end.
    /// </summary>
    private const float VideoSeconds = 3.3f;

    private readonly Playtest game = new Playtest().StartInMenu();

    private ChestPanel Panel => game.Menu.Panel<ChestPanel>();

    /// <summary>
    /// The numbers are the keys held, the diamonds paid and the keys left. Nine keys do not lower
    /// the price of ten: all nine stay and the full 360 diamonds are paid.
    /// </summary>
    [Theory]
    [InlineData("Weapons", "BtnSilverOpenDiamond1", 0, 50, 0, "weapon_chest_open", "silver_weapon_one_diamond")]
    [InlineData("Equipment", "BtnSilverOpen10", 9, 360, 9, "equipment_chest_open", "silver_equipment_teen_diamond")]
    [InlineData("Weapons", "BtnSilverOpenKey10", 10, 0, 0, "weapon_chest_open", "silver_weapon_teen_key")]
    [InlineData("Runes", "BtnGoldOpen10", 0, 1080, 0, "rune_chest_open", "gold_rune_teen_diamond")]
    [InlineData("Equipment", "BtnGoldOpenKey", 3, 0, 2, "equipment_chest_open", "gold_equipment_one_key")]
    [InlineData("Runes", "BtnGoldKey10", 12, 0, 2, "rune_chest_open", "gold_rune_teen_key")]
    public void An_opening_is_paid_for_granted_reported_and_shown(
        string tab, string button, int keys, int diamonds, int keysLeft, string report, string value)
    {
        var grade = button.Contains("Gold") ? ChestGrade.Gold : ChestGrade.Silver;
        // A free opening would take the place of the single paid one on the button, so none may be
        // left.
        UseUpFreeOpenings();
        (game.Data.player.diamond, game.Data.Chests.Keys(grade).Level) = (2000, keys);
        var (held, souls) = (Held(), game.Data.player.soul);

        game.ClickEach("Home/Chests", $"ChestPanel/{tab}", button);
        // While the cards are being dealt, neither the chest screen nor the reveal can be left.
        Assert.False(game.CanClick("ChestPanel/Back") || game.CanClick($"{Reveal}/Close"));
        game.Until(() => game.CanClick($"{Reveal}/Close"), seconds: 2.5f);
        game.Advance(0.2f);

        var won = Panel.lstItemRewardChest;
        Assert.Equal(button.EndsWith("10") ? 10 : 1, won.Count);
        Assert.Equal((2000 - diamonds, keysLeft), (game.Data.Wallet.GetDiamond(), game.Data.Chests.Keys(grade).Level));
        // Cards hold either items or souls; the items must match the growth in what is held, and
        // the souls are added up by amount.
        Assert.Equal(won.Count(reward => reward.Kind == RewardKind.Item), Held() - held);
        Assert.Equal(won.Where(reward => reward.Kind == RewardKind.Soul).Sum(reward => reward.Amount), game.Data.player.soul - souls);
        // Compares in order, so each card must show the reward at its own place in the list.
        Assert.Equal(won.Select(Icons.Of), FacesUp().Select(cell => cell.iconItem.Sprite));
        Assert.Single(game.Events, sent => sent.Name == report && Equals(sent.Value, value));
    }

    [Fact]
    public void The_cards_offer_the_same_again_at_the_best_price_until_it_is_refused()
    {
        UseUpFreeOpenings();
        (game.Data.player.diamond, game.Data.Chests.Keys(ChestGrade.Silver).Level) = (300, 10);
        game.ClickEach("Home/Chests", "ChestPanel/Runes", "BtnSilverOpenKey10");
        game.Until(() => game.CanClick($"{Reveal}/BtnSilverOpen10"));

        // Enter takes the offer to open again. The ten keys are gone, so this one costs 270 of the
        // 300 diamonds, and the 30 left are too few for a third.
        game.Tap(Key.Enter);
        game.Until(() => game.Stage.Ui.Find(Reveal) is not null);
        // The new cards must start face down, with none left over from the first opening.
        Assert.Empty(FacesUp());
        game.Until(() => game.CanClick($"{Reveal}/BtnSilverOpen10"));
        game.Click($"{Reveal}/BtnSilverOpen10");
        Assert.True(game.Shows(DataParam.NOTICENOTENOUGHDIAMOND));
        Assert.Equal((20, 30), (game.Data.saveRune.Count, game.Data.Wallet.GetDiamond()));

        game.Advance(1.1f);
        // A refusal must not block the screen: 30 diamonds still pay for a single rune.
        OpenAndClose("BtnSilverOpenDiamond1", cards: 1);
    }

    [Fact]
    public void Free_openings_wait_on_the_clock_across_restarts_and_run_out_until_tomorrow()
    {
        game.Click("Home/Chests");
        OpenAndClose("BtnGoldOpenFree");
        // The text stops before the last digit of the seconds, as the reveal has used up a few of
        // the seven minutes. The silver chest keeps its own free opening meanwhile.
        Assert.True(game.Shows("00 : 06 : 5") && game.CanClick("BtnGoldOpenDiamond1") && game.CanClick("BtnSilverOpenFree"));
        Assert.Single(game.Events, sent => Equals(sent.Value, "video_open_chest"));

        // Time away counts, so six minutes with the game closed leave less than one.
        Return(TimeSpan.FromMinutes(6));
        Assert.True(game.Shows("00 : 00 : 5") && !game.CanClick("BtnGoldOpenFree"));
        game.Clock.Advance(TimeSpan.FromMinutes(1));
        game.Step();
        OpenAndClose("BtnGoldOpenFree");
        Return(TimeSpan.FromMinutes(7));
        OpenAndClose("BtnGoldOpenFree");

        // After the third free opening no wait on the same day helps; only the next day brings
        // more.
        Return(TimeSpan.FromHours(1));
        Assert.True(game.Shows("More free openings tomorrow") && !game.CanClick("BtnGoldOpenFree"));
        Return(TimeSpan.FromDays(1));
        Assert.True(game.Shows("left today: 5") && game.Shows("left today: 6") && game.CanClick("BtnGoldOpenFree"));
    }

    [Fact]
    public void A_cool_down_that_ends_lights_the_hub_and_its_own_tab()
    {
        UseUpFreeOpenings();
        // Saved hands out the live record, so writing to it sets up one free rune opening that is
        // five minutes away.
        var runes = game.Data.Chests.Saved(new(ChestKind.Rune, ChestGrade.Silver));
        (runes.countOpenVideoSilver, runes.endTime) = (1, game.Data.Now.AddMinutes(5));
        game.ClickEach("Home/Chests", "ChestPanel/Back");
        Assert.False(game.Menu.Home.Chest.Badge.Active);

        game.Clock.Advance(TimeSpan.FromMinutes(5));
        // The hub is on screen when the wait ends, and a single frame must be enough to light its
        // badge.
        game.Step();
        Assert.True(game.Menu.Home.Chest.Badge.Active);
        game.Click("Home/Chests");
        Assert.True(game.Find<TextButton>("ChestPanel/Runes").Badge.Active);
        Assert.False(game.Find<TextButton>("ChestPanel/Weapons").Badge.Active);
    }

    [Fact]
    public void A_full_inventory_refuses_all_but_runes_and_keeps_the_free_opening()
    {
        (game.Data.player.diamond, game.Data.player.totalSlotItemInventory) = (1000, game.Data.Inventory.ToTalItem() + 1);
        game.Click("Home/Chests");
        // One free slot is enough for an opening of ten. It costs 450 of the 1000 diamonds and
        // leaves the inventory full.
        OpenAndClose("BtnSilverOpen10", cards: 10);
        var held = Held();

        game.Click("BtnSilverOpen10");
        // Lets the first refusal fade, so that the notice found below belongs to the free opening.
        game.Advance(1.1f);
        game.Click("BtnSilverOpenFree");
        game.Advance(VideoSeconds);
        Assert.True(game.Shows(DataParam.NOTICEINVENTORYFULL));
        game.Advance(1.1f);
        Assert.Equal((held, 550, true), (Held(), game.Data.Wallet.GetDiamond(), game.CanClick("BtnSilverOpenFree")));

        // Runes are held apart from the inventory slots, so a full inventory does not stop them.
        game.Click("ChestPanel/Runes");
        OpenAndClose("BtnSilverOpenFree");
        Assert.Equal(held + 1, Held());
    }

    [Fact]
    public void A_failure_while_opening_is_reported_and_the_screen_goes_on()
    {
        game.Data.player.diamond = 1000;
        // The handler throws as the price is taken, in the middle of the opening. The press on
        // Back that follows works only if the screen has recovered.
        game.Data.Wallet.DiamondAdded += _ => throw new InvalidOperationException("Out of order!");
        game.ClickEach("Home/Chests", "BtnSilverOpen10", "ChestPanel/Back");
        // The reported message has lost its spaces and its exclamation mark.
        Assert.Single(game.Events, sent => sent.Name == "error_event" && Equals(sent.Value, "Outoforder"));
    }

    [Fact]
    public void The_drop_list_shows_each_share_and_filters_in_the_colour_of_its_choice()
    {
        game.ClickEach("Home/Chests", "Gold/Info");
        var (filter, drops) = (game.Find<DropDownListController>("Filter"), game.Find<CellGrid<BouderItemInInfoChest>>("Drops"));
        // The shares add up to 100%.
        Assert.Equal(["1%", "40%", "38%", "12%", "3%", "2%", "4%"],
            DataParam.nameColor.Append("Soul").Select(name => game.Find<StatLine>($"InfoChestPanel/{name}").Value.Text));
        Assert.Equal((25, "Legend", "Soul"), (drops.Cells.Count, drops.Cells[0].tierText.Text, drops.Cells[^1].nameText.Text));

        game.ClickEach("Filter", "CloseDropdown/Rare");
        Assert.Equal(Palette.Of(COLORITEM.Rare), filter.Caption.Color);
        // The 38% of the Rare tier is split evenly over its four items, 9.5% each.
        Assert.Equal(Enumerable.Repeat(("Rare", "9.5%"), 4), drops.Cells.Select(cell => (cell.tierText.Text, cell.rateText.Text)));
        game.ClickEach("Drops/Cell0", "InfoItemNoBtnPanel/Close", "Filter", "CloseDropdown/Soul", "Drops/Cell0");
        Assert.True(drops.Cells.Count == 1 && game.Shows("Use to upgrade your hero"));

        game.ClickEach("InfoChestPanel/Close", "ChestPanel/Runes", "Silver/Info", "Drops/Cell0");
        // Opening the list for another chest drops the old filter and its colour; a rune chest has
        // no line for souls.
        Assert.Equal((30, Palette.Text), (drops.Cells.Count, filter.Caption.Color));
        Assert.True(game.Shows("Random properties") && game.Stage.Ui.Find("InfoChestPanel/Soul") is null);
    }

    [Fact]
    public void The_shop_returns_to_the_first_tab_with_the_keys_that_came_meanwhile()
    {
        game.ClickEach("Home/Chests", "ChestPanel/Runes", "StatusBar/Diamonds");
        game.Data.Rewards.Grant(Reward.GoldKeys(10));
        game.Tap(Key.Escape);
        // The screen was left on the runes tab but comes back on weapons, with the ten keys
        // already counted.
        Assert.True(game.Shows("Gold Weapon Chest") && game.CanClick("BtnGoldKey10"));
    }

    [Theory]
    [InlineData(Localization.English)]
    [InlineData("Spanish")]
    public void Every_reward_s_name_fits_its_card(string language)
    {
        game.Stage.Localization.Language = language;
        // Gathers each different reward from the drop lists of the chests. An entry without an
        // item stands for souls.
        var rewards = ChestId.All.SelectMany(chest => game.Data.Chests.Odds(chest).DropList()).Select(entry => entry.listItem)
            .Select(item => item is null ? Reward.Souls(3) : Reward.Item(item.typeItem, item.indexInData)).Distinct().ToList();
        foreach (var reward in rewards)
        {
            // The cards are built outside the reveal panel, so the aura is added by hand, and the
            // card is filled face down before it is turned.
            var card = game.Scene.Ui.Add(new BouderInfoRewardChest(0));
            card.Add(card.Aura);
            card.DisableMyItem(reward);
            card.ActiveMyItem();
        }
        game.Advance(1);

        Assert.Equal(rewards.Count, FacesUp().Count());
        // Only the souls carry an amount; items leave it blank.
        Assert.Equal("3", Assert.Single(FacesUp(), cell => cell.Amount.Text != "").Amount.Text);
        // Selecting the texts makes a failure name the labels that do not fit.
        Assert.Empty(game.Stage.Ui.Shown().OfType<Label>().Where(label => label.Overflows).Select(label => label.Text));
    }

    public void Dispose() => game.Dispose();

    /// <summary>
    /// Runes are stored outside the inventory, so both are counted.
    /// </summary>
    private int Held() => game.Data.Inventory.ToTalItem() + game.Data.saveRune.Count;

    /// <summary>
    /// Cells appear in other lists too; only those placed on the face of a card count as revealed.
    /// </summary>
    private IEnumerable<UIBouder> FacesUp() => game.Stage.Ui.Shown().OfType<UIBouder>().Where(cell => cell.Parent?.Name == "Face");

    /// <summary>
    /// Clears the free opening and both video counts for each chest, so that only paid openings
    /// remain.
    /// </summary>
    private void UseUpFreeOpenings()
    {
        foreach (var saved in ChestId.All.Select(game.Data.Chests.Saved))
            (saved.free, saved.countOpenVideoSilver, saved.countOpenVideoGold) = (false, 0, 0);
    }

    /// <summary>
    /// Needs the chest screen open. It waits for the expected number of cards as well as the close
    /// button, as the cards may still be turning, then leaves the reveal with Escape.
    /// </summary>
    private void OpenAndClose(string button, int cards = 1)
    {
        game.Click(button);
        game.Until(() => game.CanClick($"{Reveal}/Close") && FacesUp().Count() == cards);
        game.Tap(Key.Escape);
    }

    /// <summary>
    /// Time passes while the game is closed, and the chest screen is then opened anew.
    /// </summary>
    private void Return(TimeSpan away)
    {
        game.Restart(away);
        game.EnterMenu().Click("Home/Chests");
    }
}
