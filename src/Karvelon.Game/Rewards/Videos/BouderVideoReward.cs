using Karvelon.Data.Profile;
using Karvelon.Data.Rules;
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

    public BouderVideoReward()
    {
        (Padding, Gap) = (new Edges(18, 0), 14);
        foreach (var part in new Widget[] { number, rewards, btnWatchVideo, mark })
            Add(part);
    }

    public void Display(SaveVideoReward.InfoVideoReward step, int index, bool isOpen, Action watch)
    {
        number.SetNumber(index + 1);
        while (rewards.Children.Count < step.itemVideoReward.Count)
            rewards.Add(new UIBouder(68));
        foreach (var (cell, entry) in rewards.OfType<UIBouder>().Zip(step.itemVideoReward))
            cell.Show(Reward.OfVideo(entry)).IsShaded = step.watched;

        var isNext = isOpen && !step.watched;
        (Skin, btnWatchVideo.Active, btnWatchVideo.Clicked, mark.Active) = (isNext ? Skins.CardLit : Skins.Card, isNext, watch, !isNext);
        (mark.Sprite, mark.Tint) = step.watched ? (Icons.Glyph("check"), Palette.Gain) : (Icons.Glyph("lock"), Palette.Line);
    }
}
