/*
 * Announces what a win unlocked and can move the selection there. The kind of unlock is kept in
 * the player's showUnlockPopUp, which OpenMe and BtnPlayNow read and CloseMe resets, so anything
 * that depends on it has to happen before closing.
 */
using Karvelon.Data;
using Karvelon.Data.Profile;
using Karvelon.Game.Services;
using Karvelon.Game.Ui;

namespace Karvelon.Game.Menu.Campaign;

/// <summary>Tells of the map, mode or chapter that the last win opened, and offers to go there.</summary>
public sealed class UnlockModePopUp : PropertiesForPopUp
{
    private readonly Image emblem = new(Icons.Menu("campaign"), 132) { Anchor = Anchor.Centre };
    private readonly Label desText = new(Styles.Body with { Size = 20 }) { Width = Length.Fill, Wraps = true };

    public UnlockModePopUp() => Add(new PopUpFrame("The way is open")
    {
        Content =
        [
            new Widget { Height = 170, With = [new Shine(340, Palette.Gold), emblem] },
            desText,
            PopUpFrame.Buttons(
                new TextButton("Later") { Clicked = CloseMe },
                new TextButton("Play now", ButtonLook.Primary) { Keys = [Key.Enter], Clicked = BtnPlayNow }),
        ],
    });

    public void OpenMe()
    {
        var player = this.Data.player;
        desText.Phrase = player.showUnlockPopUp switch
        {
            UnlockNotice.Map => Phrase.Of("finishmap1"),
            UnlockNotice.Mode => Phrase.Of(player.currentMode == 0 ? "desunlockmodehard" : "desunlockmodenighmare"),
            _ => Phrase.Of("desunlockchapter", player.currentChapter + 1, player.currentChapter + 2),
        };
        Show();
    }

    public override void CloseMe()
    {
        base.CloseMe();
        this.Data.player.showUnlockPopUp = UnlockNotice.None;
    }

    public void BtnPlayNow()
    {
        var player = this.Data.player;
        var won = player.Selection;
        // A map unlock goes from map 2, level 9 to map 3, level 0 in the same mode; a mode unlock
        // goes to the next mode's first map. A chapter unlock stays in the won chapter, and the
        // player picks the new one on the chapter screen.
        player.Selection = player.showUnlockPopUp switch
        {
            UnlockNotice.Map => won with { Map = won.Map + 1, Level = 0 },
            UnlockNotice.Mode => new LevelId(won.Chapter, won.Mode + 1, 0, 0),
            _ => new LevelId(won.Chapter, 0, 0, 0),
        };

        if (player.showUnlockPopUp == UnlockNotice.Chapter)
            this.Hub.Panel<SelectChapterController>().OpenMe();
        else
            this.Hub.Panel<CampainPanel>().OpenMe();
        // Comes last, because closing clears the notice that the choices above read.
        CloseMe();
    }
}
