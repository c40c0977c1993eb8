/*
 * Keeps the number of picked stars in totalStar and derives from it which stars are lit and which
 * button shows. Both buttons of the first page run BtnRate, which thanks a top rating and closes,
 * or turns to the feedback page. Sending feedback ends in the same thanks and also raises an event
 * with the text.
 */
using Karvelon.Data;
using Karvelon.Game.Services;
using Karvelon.Game.Ui;

namespace Karvelon.Game.Menu.Prompts;

/// <summary>Asks for a rating. Five stars earn a thank-you; fewer lead on to a word of feedback.</summary>
public sealed class RatePopUp : PropertiesForPopUp
{
    private readonly RateLayout view;
    private int totalStar;

    public RatePopUp()
    {
        view = Add(new RateLayout
        {
            btnSend = { Clicked = BtnRate },
            btnFeedBack = { Clicked = BtnRate },
            SendFeedBack = { Clicked = BtnFeedBack },
        });
        // Positions start at zero and ratings at one, so the button at index 0 gives one star.
        foreach (var (index, button) in view.StarButtons.Index())
            button.Clicked = () => BtnSelectStar(index + 1);
    }

    private bool IsTopRating => totalStar == RateLayout.MostStars;

    public void OpenMe()
    {
        // Each opening starts again from five stars on the first page, whatever was picked last
        // time.
        BtnSelectStar(RateLayout.MostStars);
        (view.StarsPanel.Active, view.FeedBackPanel.Active) = (true, false);
        Show();
    }

    private void BtnSelectStar(int stars)
    {
        totalStar = stars;
        DisplayStar();
    }

    private void DisplayStar()
    {
        // With totalStar at 3, indexes 0 to 2 are lit, 3 and 4 are empty, and the feedback button
        // replaces Rate.
        foreach (var (index, star) in view.star.Index())
            star.Sprite = index < totalStar ? Icons.Star : Icons.EmptyStar;
        (view.btnSend.Active, view.btnFeedBack.Active) = (IsTopRating, !IsTopRating);
    }

    private void BtnRate()
    {
        if (IsTopRating)
        {
            Thank();
            return;
        }

        (view.StarsPanel.Active, view.FeedBackPanel.Active) = (false, true);
        view.feedBackText.Focus();
    }

    private void BtnFeedBack()
    {
        Thank();
        this.Events.FEEDBACK_USER(DataParam.ParseChuoi(view.feedBackText.Text));
    }

    private void Thank()
    {
        CloseMe();
        this.PopUps.ShowWarningPanel(DataParam.NOTICETHANKRATE);
    }
}
