/*
 * Shows and pays out the star rewards of whichever map it is opened for. OpenMe takes that map's
 * MapStars and ties the cells to it; each claim goes through the same object.
 */
using Karvelon.Game.Services;
using Karvelon.Game.Services.Sound;
using Karvelon.Game.Ui;

namespace Karvelon.Game.Menu.Campaign;

/// <summary>A map's four rewards for stars. One pop-up serves every map.</summary>
public sealed class StarRewardPanel : PropertiesForPopUp
{
    private const int Rewards = 4;

    private readonly IconLabel numberCurrentStarText = new(Icons.Star, Styles.Figure, 38);
    private readonly BouderStarReward[] bouderStarReward = [.. Enumerable.Range(0, Rewards).Select(index => new BouderStarReward(index))];

    public StarRewardPanel() =>
        Add(new PopUpFrame("Star rewards", 680) { Content = [numberCurrentStarText, new Column { Gap = 8, With = bouderStarReward }] });

    public void OpenMe(MapStars stars)
    {
        numberCurrentStarText.Label.Text = stars.Tally;
        foreach (var (index, cell) in bouderStarReward.Index())
        {
            cell.ActiveMe(stars);
            // Assigned, not added, so a button drops the handler for the map shown before and
            // claims only from this one.
            cell.Claim.Clicked = () => BtnClaim(stars, index);
        }

        Show();
    }

    public override void CloseMe()
    {
        // Claims made here may have changed what is left to collect, so the campaign panel checks
        // its warning again.
        this.Hub.Panel<CampainPanel>().CheckWarningStarReward();
        base.CloseMe();
    }

    private void BtnClaim(MapStars stars, int index)
    {
        this.Hub.ShowPopUpReward(stars.Claim(index));
        // Redrawn after the claim, so that the cell reads the entry as done.
        bouderStarReward[index].ActiveMe(stars);
        this.Sound.PlaySound(soundGame.kv_ui_unlockAchievement);
    }
}
