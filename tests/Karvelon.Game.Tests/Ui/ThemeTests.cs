/*
 * Tries the shared parts of the interface, from notices and pop-ups to item cells and dropdowns,
 * in a running playtest. The test framework makes a new instance for each case, so the constructor
 * gives each its own game, with a root for the widgets under test and a layer of pop-ups. The
 * tests then click, press keys or let time pass, and judge by what is shown, what can be pressed
 * and which callbacks ran.
 */
using Karvelon.Data;
using Karvelon.Data.Profile;
using Karvelon.Data.Rules;
using Karvelon.Game.Ui;
using Karvelon.Tools.Play;

namespace Karvelon.Game.Tests.Ui;

public sealed class ThemeTests : IDisposable
{
    private readonly Playtest game = new();
    private readonly Widget root;
    private readonly PopUpLayer popUps;

    public ThemeTests()
    {
        // The order counts: a later child lies over an earlier one, so pop-ups open above whatever
        // a test puts into the root.
        root = game.Stage.Persistent.Ui.Add(new Widget { Blocks = true });
        popUps = game.Stage.Persistent.Ui.Add(new PopUpLayer());
    }

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_notice_blocks_nothing_and_stays_a_second_of_game_time_from_its_last_opening()
    {
        root.Add(new TextButton("OK") { Anchor = Anchor.Centre, Y = -110 });
        popUps.ShowWarningPanel(DataParam.NOTICENOTENOUGHGOLD);
        game.Advance(0.5f);
        popUps.ShowWarningPanel(DataParam.NOTICEINVENTORYFULL);
        // Now 1.4 seconds after the first opening but 0.9 after the second. The two seconds at
        // scale 0 add nothing, and the last 0.15 bring the count to 1.05, past the limit.
        game.Advance(0.9f);
        game.Stage.Time.Scale = 0;
        game.Advance(2);
        Assert.True(game.Shows("Inventory is full") && game.CanClick("OK"));

        game.Stage.Time.Scale = 1;
        game.Advance(0.15f);
        Assert.False(game.Shows("Inventory is full"));
    }

    [Fact]
    public void The_reward_list_comes_to_the_front_holds_any_grant_and_tells_of_its_closing()
    {
        var list = popUps.Of<PopupShowReward>();
        List<bool> closings = [];
        list.Closed += closings.Add;
        // Another panel is opened first, so the list has something to come in front of.
        popUps.Of<WaitDataPanel>().OpenMe();

        list.OpenMe([.. Enumerable.Range(1, 40).Select(amount => Reward.Gold(amount))], checkLevelUp: true);
        game.Find<ScrollView>("PopupShowReward/Rewards").ScrollPosition = 0;
        game.Tap(Key.Escape);
        popUps.Of<PopupShowReward>().OpenMe([Reward.Souls(7), Reward.Item(TYPEITEM.RING, 0)]);
        // The second opening reuses the same list, so none of the forty earlier cells may remain.
        // Souls show their amount, while a single item shows an empty text.
        Assert.Equal(["7", ""], list.bouderPopUpReward.Select(cell => cell.Amount.Text));
        game.Click("PopupShowReward/OK");

        // Each closing passes on the checkLevelUp of its own opening: true for the first, and
        // false for the second, which left it out.
        Assert.Equal([true, false], closings);
        Assert.Empty(game.Stage.Ui.Pressable());
    }

    [Fact]
    public void The_tooltip_stays_on_the_screen()
    {
        // Asked for at the screen's top right corner, where the card would stick out. Its right
        // edge must end between 1200 and 1280, so it may be moved inwards but not far.
        popUps.ShowSmallInfoTable(SmallInfo.Of(game.Data.Items.CreateItem(TYPEITEM.RUNE, 0, 0)), new Vector2(1280, 0));
        var card = game.Find<Widget>("TableInfoSmall/Card").ScreenRect;

        Assert.True(card.Y >= 0 && card.Max.X is > 1200 and <= 1280);
        Assert.Empty(game.Stage.Ui.TextProblems());
    }

    [Theory]
    [InlineData(RewardCode.Gold, "resources/gold", COLORITEM.Legend)]
    [InlineData(RewardCode.Stamina, "resources/stamina", COLORITEM.Rare)]
    [InlineData(RewardCode.UltrarareStone, "stones/r3", COLORITEM.Ultrarare)]
    [InlineData(RewardCode.SilverKey, "stones/r6", COLORITEM.Common)]
    [InlineData(RewardCode.GoldKey, "stones/r7", COLORITEM.Legend)]
    [InlineData(RewardCode.CommonStone, "stones/r0", COLORITEM.Common)]
    public void A_reward_code_has_its_icon_and_frame(RewardCode code, string icon, COLORITEM rarity)
    {
        var look = RewardLook.Of(Reward.Of(code, 1), game.Data);
        Assert.Equal(($"icons/{icon}", rarity, "1"), (look.Icon, look.Rarity, look.Amount.In(null)));
    }

    /// <summary>
    /// A helm's number is a level, and 0 hides it; a key's number is a count, and 0 is still worth
    /// showing.
    /// </summary>
    [Theory]
    [InlineData(TYPEITEM.HELM, 0, null)]
    [InlineData(TYPEITEM.HELM, 12, "12")]
    [InlineData(TYPEITEM.KEY, 0, "0")]
    public void A_cell_shows_a_level_above_zero_but_any_count(TYPEITEM type, int level, string? badge)
    {
        var cell = root.Add(new PropertiesForBouderDisplayItem());
        cell.Show(new SaveItem { Name = "Thing", typeItem = type, IndexInData = 6, Level = level });

        // The text is read only while the badge is live, so null in a case means hidden, whatever
        // text the badge holds.
        Assert.Equal(badge, cell.numberText.IsLive ? cell.numberText.Text : null);
    }

    [Fact]
    public void A_cell_with_nothing_to_do_lets_the_click_through_to_its_card()
    {
        var (cardClicks, cellClicks, sounds) = (0, 0, 0);
        var cell = root.Add(new SoundForButtom("Card") { Clicked = () => cardClicks++ }).Add(new UIBouder());
        game.Stage.Mixer.Played += _ => sounds++;

        game.Click(cell.ScreenRect.Centre);
        // Once the cell has something to do, it must take the click at the same spot for itself,
        // without the card hearing of it too.
        cell.Clicked = () => cellClicks++;
        game.Click(cell.ScreenRect.Centre);

        Assert.Equal((1, 1, 2), (cardClicks, cellClicks, sounds));
    }

    [Fact]
    public void A_dropdown_reports_a_new_pick_and_its_list_goes_when_it_is_hidden()
    {
        List<int> picks = [];
        var dropdown = root.Add(new DropDownListController("Rarity") { Anchor = Anchor.Bottom, Options = DataParam.nameColor });
        dropdown.Changed = picks.Add;
        // Opens the list and picks Legend, does both again, then opens it once more. The repeated
        // pick changes nothing, so 5 is reported once, and the list is left open for the next
        // step.
        foreach (var name in new[] { "Rarity", "Legend", "Rarity", "Legend", "Rarity" })
            game.Click(name);
        dropdown.Active = false;

        Assert.Equal([5], picks);
        Assert.Empty(game.Stage.Ui.Pressable());
    }
}
