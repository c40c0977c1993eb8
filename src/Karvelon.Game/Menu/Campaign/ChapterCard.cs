/*
 * Builds one chapter's card and fills it from saved progress. The constructor lays out what
 * depends only on the zero-based chapter number, so chapter 0 gets the picture, name and caption
 * numbered 1. Show sets the stars, the lock and the tint, and has to run again whenever the
 * progress may have changed.
 */
using Karvelon.Data;
using Karvelon.Data.Profile;
using Karvelon.Game.Ui;

namespace Karvelon.Game.Menu.Campaign;

/// <summary>A chapter's picture, with its name and the stars won in it, or its lock.</summary>
internal sealed class ChapterCard : SoundForButtom
{
    private readonly Image picture;
    private readonly IconLabel stars = new(Icons.Star);
    private readonly Image lockChapter = new(Icons.Glyph("lock"), 96) { Anchor = Anchor.Centre, Tint = Palette.Text };

    public ChapterCard(int chapter) : base($"Chapter{chapter + 1}")
    {
        (Size, Skin, Padding) = (new Vector2(448, 596), Skins.Window, 14);
        picture = new Image($"campaign/chapters/chapter-{chapter + 1}") { lockChapter };
        var names = new Column
        {
            Width = Length.Fill,
            Align = Anchor.Left,
            With =
            [
                new Label(Styles.Caption) { Phrase = Phrase.Of("Chapter xx", chapter + 1) },
                new Label(Styles.Figure with { Size = 25 }, $"chaptername{chapter + 1}"),
            ],
        };
        var foot = new Row { Height = Length.Fill, Padding = new(12, 0), With = [names, stars] };
        Add(new Column { Height = Length.Fill, With = [picture, foot] });
    }

    public void Show(SaveChapter chapter)
    {
        // Flattens the chapter's modes, their maps and their levels into one run, so 3 stars on
        // one level and 2 on another give 5, whichever mode they were won in.
        var won = chapter.infoMode.SelectMany(mode => mode.infoMap).SelectMany(map => map.infoLevel).Sum(level => level.Stars);
        stars.Label.Text = $"{won}/{LevelId.LevelsPerChapter * SaveChapter.InfoLevel.StarCount}";
        (stars.Active, lockChapter.Active) = (chapter.unlockChapter, !chapter.unlockChapter);
        picture.Tint = chapter.unlockChapter ? Color.White : Palette.Line;
    }
}
