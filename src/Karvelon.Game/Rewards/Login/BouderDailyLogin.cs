/*
 * Draws one day of the login calendar from the player's saved progress. The constructor settles
 * what depends on the day's number alone, its width and whether it has a description; DisplayAgain
 * sets the rest and is called by DailyLoginPanel on opening and after each claim.
 */
using Karvelon.Data;
using Karvelon.Game.Services;
using Karvelon.Game.Ui;

namespace Karvelon.Game.Rewards.Login;

/// <summary>One day of the calendar. Each week's last is wider, and says what its gift is good for.</summary>
internal sealed class BouderDailyLogin : Row
{
    public const int DaysPerWeek = 7;

    private readonly int index;
    private readonly Label desText;
    private readonly UIBouder gift = new(70);
    private readonly Label desSpecialText =
        new(Styles.Note with { Color = Palette.Text }) { Width = Length.Fill, Align = Anchor.Left, Wraps = true };

    public BouderDailyLogin(int index) : base($"Day{index + 1}")
    {
        // Must be set before IsSpecial is read below, since that works from the field.
        this.index = index;
        (Width, Height) = (IsSpecial ? Length.Fill : 112, 108);
        (Padding, Gap, Align) = (new Edges(14, 0), 14, Anchor.Centre);
        desText = new Label(Styles.Caption) { Phrase = Phrase.Of("Day xx", index + 1) };
        Add(new Column { Width = Length.Auto, Gap = 3, With = [desText, gift] });
        if (IsSpecial)
            Add(desSpecialText);
    }

    /// <summary>
    /// Indices count from 0, so 6, 13, 20 and 27 are the wide days.
    /// </summary>
    private bool IsSpecial => (index + 1) % DaysPerWeek == 0;

    public void DisplayAgain()
    {
        var data = this.Data;
        var isDue = index == data.player.currentDailyLogin && data.player.cantakeDailyLogin;
        // With the current day at 3, days 0 to 2 are taken and 3 is due. Once today's gift can no
        // longer be claimed, day 3 counts as taken too.
        var isTaken = index <= data.player.currentDailyLogin && !isDue;
        gift.Show(data.Claims.LoginReward(index));
        (gift.IsTicked, gift.IsChosen, gift.Amount.Active) = (isTaken, isDue, !isTaken);
        // The order is the priority: due, then taken, then the week's last day, then plain.
        Skin = isDue ? Skins.CardLit : isTaken ? Skins.Inset : IsSpecial ? ButtonLook.Outlined.Skin : Skins.Card;
        desText.Color = isDue ? Palette.Highlight : null;
        desSpecialText.Term = data.saveDailyLogin[index].type == RewardCode.Soul
            ? "Material to evolve hero"
            : "A valuable crystal used to enhance equipment and weapons";
    }
}
