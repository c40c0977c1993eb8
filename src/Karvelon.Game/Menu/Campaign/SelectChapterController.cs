/*
 * Lets the player pick a chapter and hands over to the campaign panel. OpenMe refreshes the cards
 * before showing them, and a click either warns of a locked chapter or sets the selection, opens
 * the campaign and closes this panel.
 */
using Karvelon.Data;
using Karvelon.Game.Services;
using Karvelon.Game.Ui;

namespace Karvelon.Game.Menu.Campaign;

/// <summary>The way into the campaign: a card for each chapter.</summary>
public sealed class SelectChapterController : PropertiesForPanel
{
    private readonly ChapterCard[] cards;

    public SelectChapterController()
    {
        var body = Add(new PanelFrame("Campaign") { Body = { Align = Anchor.Centre, Gap = 56 } }).Body;
        cards = [.. Enumerable.Range(0, LevelId.Chapters).Select(chapter =>
            body.Add(new ChapterCard(chapter) { Clicked = () => BtnSelectChapter(chapter) }))];
    }

    public void OpenMe()
    {
        foreach (var (card, chapter) in cards.Zip(this.Data.saveChapter))
            card.Show(chapter);
        Active = true;
    }

    public void BtnSelectChapter(int index)
    {
        var data = this.Data;
        if (!data.isHack && !data.saveChapter[index].unlockChapter)
        {
            this.PopUps.ShowWarningPanel(DataParam.NOTICEUNLOCKPREVIOUSCHAPTER);
            return;
        }

        // Returning to the current chapter keeps the mode, map and level last selected; another
        // chapter starts at its very first level.
        if (index != data.player.currentChapter)
            data.player.Selection = new LevelId(index, 0, 0, 0);
        this.Hub.Panel<CampainPanel>().OpenMe();
        CloseMe();
    }
}
