/*
 * Draws one step in the day's chain of videos and pays it out once its video has been shown.
 * Display derives the look from the saved steps: the next step gets the watch button, and the
 * others a tick or a lock. After a payout the pop-up's ReportVideo redraws the steps.
 */
using Karvelon.Data.Rules;
using Karvelon.Game.Services;
using Karvelon.Game.Ui;

namespace Karvelon.Game.Rewards.Videos;

/// <summary>One step of the day's videos: what it pays, and its watch button, lock or tick.</summary>
internal sealed class BouderVideoReward : Row
{
    private const float ButtonWidth = 160;

    private readonly Label number = new(Styles.Figure) { Width = 28 };
    private readonly Row rewards = new() { Gap = 8 };
    private readonly TextButton btnWatchVideo = new("Watch", ButtonLook.Free, Icons.Glyph("video")) { Width = ButtonWidth };
    private readonly Image mark = new() { Size = new(ButtonWidth, 36) };
    private int index;

    public BouderVideoReward()
    {
        (Padding, Gap, btnWatchVideo.Clicked) = (new Edges(18, 0), 14, BtnWatchVideo);
        With = [number, rewards, btnWatchVideo, mark];
    }

    public void Display(int shown)
    {
        index = shown;
        var steps = this.Data.saveVideoReward.infoVideoReward;
        var step = steps[index];
        number.SetNumber(index + 1);
        // Cells from an earlier Display are reused, and new ones are made just for the shortfall.
        while (rewards.Children.Count < step.itemVideoReward.Count)
            rewards.Add(new UIBouder(68));
        foreach (var (cell, entry) in rewards.OfType<UIBouder>().Zip(step.itemVideoReward))
            cell.Show(Reward.OfVideo(entry)).IsShaded = step.watched;

        // A step is next if it is unwatched and the one before it is watched; the first needs no
        // forerunner. With steps 1 and 2 watched, step 3 gets the button and step 4 the lock.
        var isNext = !step.watched && (index == 0 || steps[index - 1].watched);
        Skin = isNext ? Skins.CardLit : Skins.Card;
        (btnWatchVideo.Active, mark.Active) = (isNext, !isNext);
        (mark.Sprite, mark.Tint) = step.watched ? (Icons.Glyph("check"), Palette.Gain) : (Icons.Glyph("lock"), Palette.Line);
    }

    private void BtnWatchVideo() => this.Ads.ShowVideo(() =>
    {
        // The claim comes before the report, because ReportVideo redraws from the saved steps.
        this.Hub.ShowPopUpReward(this.Data.Claims.VideoStep(index));
        this.Hub.PopUp<VideoRewardPanel>().ReportVideo("wached_video_five_time_");
    });
}
