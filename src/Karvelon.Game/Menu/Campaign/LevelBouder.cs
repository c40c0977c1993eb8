using Karvelon.Data;
using Karvelon.Data.Profile;
using Karvelon.Game.Ui;

namespace Karvelon.Game.Menu.Campaign;

/// <summary>A level's medallion on the map, with its stars or its lock.</summary>
internal sealed class LevelBouder : SoundForButtom
{
    private readonly Label levelText = new(Styles.Overlay with { Size = 18 }) { Anchor = Anchor.Centre };
    private readonly Image lockObj = new(Icons.Glyph("lock"), 20) { Anchor = Anchor.Bottom, Y = 8, Tint = Palette.Text };
    private readonly Image[] stars = [.. Enumerable.Range(0, SaveChapter.InfoLevel.StarCount).Select(slot => new Image(null, 27) { Y = slot == 1 ? 5 : 0 })];
    private readonly Row starObj;

    public LevelBouder(int index) : base($"Level{index + 1}")
    {
        (Anchor, Size) = (Anchor.Centre, new Vector2(84));
        starObj = new Row { Anchor = Anchor.Bottom, Align = Anchor.Centre, Gap = -3, Y = 5, With = stars };
        Add(new Widget { levelText, lockObj, starObj });
    }

    public void ShowInfo(LevelId level, SaveChapter.InfoLevel progress)
    {
        var face = level.IsBossLevel ? "boss" : !progress.unlockLevel ? "locked" : progress.isFirstTime ? "open" : "cleared";
        Skin = $"campaign/marks/{face}";
        (levelText.Text, levelText.Color) = ($"{level.Map + 1}_{level.Level + 1}", progress.unlockLevel ? Palette.Text : Palette.Quiet);
        (starObj.Active, lockObj.Active) = (progress.unlockLevel, !progress.unlockLevel);
        foreach (var (slot, star) in stars.Index())
            star.Sprite = level.StarIcon(progress.HasStar(slot));
    }
}
