/*
 * Checks the prompts for a player name, a rating and feedback, and the panel that changes the name
 * later. A prompt is made due in the profile and the menu entered again, because it is on arrival
 * that prompts open. The tests then type and press as a player would, and check both the stored
 * profile and the texts on screen.
 */
using Karvelon.Data.Profile;
using Karvelon.Game.Menu.Prompts;
using Karvelon.Game.Ui;
using Karvelon.Tools.Play;

namespace Karvelon.Game.Tests.Menu;

public sealed class PromptTests : IDisposable
{
    private readonly Playtest game = new Playtest().StartInMenu();

    private Player Player => game.Data.player;

    /// <summary>
    /// Three and sixteen characters are the accepted ends; two and seventeen are refused for
    /// length. An empty name gets the message about characters, not the one about length, and
    /// accented letters are refused like spaces.
    /// </summary>
    [Theory]
    [InlineData("Ada", null)]
    [InlineData("Sixteen123456789", null)]
    [InlineData("Al", "longer than 16 characters and less than 3")]
    [InlineData("Seventeen12345678", "longer than 16 characters and less than 3")]
    [InlineData("", "special character or empty")]
    [InlineData("Ada L", "special character or empty")]
    [InlineData("Íñigo", "special character or empty")]
    public void A_name_is_three_to_sixteen_plain_letters_or_digits(string name, string? refusal)
    {
        AskForName();
        // Nothing is clicked first: the field takes keys as soon as the pop-up opens.
        game.Type(name);
        game.Tap(Key.Enter);
        Assert.True(game.Shows(refusal ?? "Change name success"));
        // Wanderer is the name in use before the prompt, so a refusal must leave it in place.
        Assert.Equal(refusal is null ? name : "Wanderer", game.Menu.Home.Profile.nameUserText.Text);
        Assert.Equal(refusal is not null, game.Menu.PopUps.IsOpen<PopUpChangeName>());
    }

    [Fact]
    public void A_stored_name_that_looks_like_a_tag_is_shown_as_it_is()
    {
        // The text has the form of a sprite tag that names no sprite; it must appear letter for
        // letter and fit its label.
        Player.UserName = "<sprite=no/such>";
        var shown = game.EnterMenu().Menu.Home.Profile.nameUserText;
        Assert.Equal((Player.UserName, false), (shown.Text, shown.Overflows));
    }

    [Fact]
    public void The_name_is_asked_for_until_there_is_one()
    {
        AskForName();
        // Closing without an answer leaves the prompt due, so the next arrival asks again; a
        // confirmed name ends it.
        game.Click("PopUpChangeName/Close");
        game.EnterMenu().ClickEach("Random name", "Confirm");
        Assert.Contains(Player.UserName, game.Data.Tables.nameData.listName);
        Assert.Empty(game.EnterMenu().Menu.PopUps.Open);
    }

    [Fact]
    public void A_name_field_under_another_pop_up_takes_no_keys()
    {
        (Player.rateGame, Player.session) = (Prompt.Due, 2);
        AskForName();
        game.Type("x");
        // Escape closes the pop-up in front. The letter typed before must not have reached the
        // name field behind it.
        game.Tap(Key.Escape);
        Assert.Equal("", game.Find<TextField>("PopUpChangeName/Name").Text);
    }

    [Fact]
    public void A_new_name_must_be_checked_after_every_edit()
    {
        game.ClickEach("Home/Profile", "Change name");
        Assert.False(game.CanClick("ChangeNamePanel/Change"));
        // The text is added to the current name, giving Wanderer2, and the change stays locked
        // until that text has been checked.
        Edit("2");
        Assert.False(game.CanClick("ChangeNamePanel/Change"));
        game.Click("Check name");
        Assert.True(game.CanClick("ChangeNamePanel/Change"));

        // Wanderer2! fails its check, so the earlier approval of Wanderer2 no longer counts.
        Edit("!");
        game.Click("Check name");
        Assert.False(game.CanClick("ChangeNamePanel/Change"));
        Assert.Equal("Wanderer", Player.UserName);

        game.Click("ChangeNamePanel/Name");
        // Removing the last character brings back Wanderer2, which must be checked again although
        // it passed before.
        game.Tap(Key.Backspace);
        game.Tap(Key.Enter);
        game.ClickEach("Check name", "ChangeNamePanel/Change");
        Assert.Equal("Wanderer2", Player.UserName);
        Assert.Equal(2, game.Stage.Ui.Shown().OfType<Label>().Count(label => label.Text == "Wanderer2"));

        void Edit(string more)
        {
            game.Click("ChangeNamePanel/Name");
            game.Type(more);
            game.Tap(Key.Enter);
        }
    }

    [Fact]
    public void Five_stars_end_in_thanks_and_fewer_ask_for_feedback()
    {
        AskForRating();
        // The last star pressed decides: five after three leads to the thanks, while three alone
        // offers feedback.
        game.ClickEach("Star3", "Star5", "Rate");
        Assert.True(game.Shows("Thank for rate us"));
        Assert.Empty(game.EnterMenu().Menu.PopUps.Open);

        AskForRating();
        game.ClickEach("Star3", "Give feedback");
        game.Type("a/b: c,d");
        game.Click("Send");
        // The slash, colon, space and comma each become an underscore, hence two in a row between
        // b and c.
        Assert.Equal(new SentEvent("feedback_user", "feedback_user_para", "a_b__c_d"), game.Events.Last());
        Assert.Empty(game.Menu.PopUps.Open);
    }

    public void Dispose() => game.Dispose();

    private void AskForName()
    {
        Player.showDisplayChangeName = Prompt.Due;
        game.EnterMenu();
    }

    /// <summary>
    /// The session is set to 2 because the first launch does not ask for a rating even when one is
    /// due.
    /// </summary>
    private void AskForRating()
    {
        (Player.rateGame, Player.session) = (Prompt.Due, 2);
        game.EnterMenu();
    }
}
