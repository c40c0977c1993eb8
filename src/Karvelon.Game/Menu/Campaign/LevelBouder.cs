/*
 * Draws one level's button on the map. The constructor builds the number, the lock and the star
 * row once, and ShowInfo then sets them for whichever map is on view, so the same button serves
 * many levels.
 */
using Karvelon.Data;
using Karvelon.Data.Profile;
using Karvelon.Game.Ui;

namespace Karvelon.Game.Menu.Campaign;

/// <summary>A level's medallion on the map, with its stars or its lock.</summary>
internal sealed class LevelBouder : SoundForButtom
{
    private readonly Label levelText = new(Styles.Overlay with { Size = 18 }) { Anchor = Anchor.Centre };
    private readonly Image lockObj = new(Icons.Glyph("lock"), 18) { Tint = Palette.Quiet };
    private readonly Image[] stars = [.. Enumerable.Range(0, SaveChapter.InfoLevel.StarCount).Select(_ => new Image(null, 22))];
    private readonly Row starObj;

    public LevelBouder(int index) : base($"Level{index + 1}")
    {
        (Anchor, Size) = (Anchor.Centre, new Vector2(84));
        starObj = new Row { Width = Length.Auto, With = stars };
        Add(levelText);
        Add(new Row
        {
            Anchor = Anchor.Bottom,
            Width = Length.Auto,
            Y = 6,
            Padding = new(6, 2),
            Skin = Skins.Field,
            With = [lockObj, starObj],
        });
    }

    public void ShowInfo(LevelId level, SaveChapter.InfoLevel progress)
    {
        // The first match wins: a boss level keeps its boss face even while locked, and only the
        // lock and the quiet text colour tell that it is. An unlocked level is open until its
        // first clear, then cleared.
        var face = level.IsBossLevel ? "boss" : !progress.unlockLevel ? "locked" : progress.isFirstTime ? "open" : "cleared";
        Skin = $"campaign/marks/{face}";
        (levelText.Text, levelText.Color) = ($"{level.Map + 1}_{level.Level + 1}", progress.unlockLevel ? Palette.Text : Palette.Quiet);
        (starObj.Active, lockObj.Active) = (progress.unlockLevel, !progress.unlockLevel);
        // There is one image for each possible star, so the slot doubles as the star's index.
        foreach (var (slot, star) in stars.Index())
            star.Sprite = level.StarIcon(progress.HasStar(slot));
    }
}
