/*
 * Builds the campaign screen and fills it from a LevelId and the game's data. The panel that owns
 * it attaches the click handlers to the exposed widgets and calls Show when the map or mode
 * changes. Show sets title, place, tabs, padlocks, map and card from the same selection, so they
 * cannot disagree. The star count comes separately, through ShowStars, as it can change while the
 * selection stays.
 */
using Karvelon.Data;
using Karvelon.Data.Profile;
using Karvelon.Game.Ui;
using Karvelon.Game.Ui.Places;

namespace Karvelon.Game.Menu.Campaign;

/// <summary>The map from edge to edge, with the modes and the star rewards over it and the chosen level's card below.</summary>
internal sealed class CampaignLayout : PanelFrame
{
    private const float Inset = 24;

    private readonly Label starCount = new(Styles.Strong with { Size = 20 });
    private readonly Label placeName = new(Styles.Figure with { Size = 22 }) { Anchor = Anchor.Centre };
    private readonly Badge warningStarReward = new();
    /// <summary>
    /// One padlock for each mode, in the order of the tabs.
    /// </summary>
    private readonly Widget[] lockModeObj;

    public CampaignLayout() : base("")
    {
        // Modes can be used here because property initialisers run before the constructor's body.
        // Each mode needs a tab, so ModesPerChapter must not exceed the number of captions.
        lockModeObj = [.. Enumerable.Range(0, LevelId.ModesPerChapter).Select(mode => Modes[mode].Add(Padlock()))];

        Widget[] stars = [new Image(Icons.Resource("gift"), 40), new Image(Icons.Star, 24), starCount];
        StarRewards.Add(new Row { Height = Length.Fill, Align = Anchor.Centre, Gap = 6, With = stars });
        StarRewards.Add(warningStarReward);

        var name = new Widget { Height = 44, Skin = Skins.Field, With = [placeName] };
        var pages = new Row { Anchor = Anchor.Centre, Width = 400, Gap = 8, With = [PreviousMap, name, NextMap] };
        // The margin puts the row 10 below the top bar.
        var top = new Widget { Height = 48, Margin = new(Inset, BarHeight + 10, Inset, 0), With = [StarRewards, pages, Modes] };

        // Between the backdrop and the top bar.
        Add(new Widget { Map, top, Card }).MoveToIndex(1);
    }

    public MapManager Map { get; } = new() { Anchor = Anchor.Centre };

    /// <summary>
    /// The order is the mode's number: 0 is Normal, 1 Hard, 2 Nightmare. Selected, the padlocks and
    /// the chosen handler rely on it.
    /// </summary>
    public TabBar Modes { get; } = new("Normal", "Hard", "Nightmare") { Anchor = Anchor.Right, Width = 390 };

    public IconButton PreviousMap { get; } = new("PreviousMap", Icons.Glyph("arrow-left"), ButtonLook.Outlined) { Keys = [Key.Left] };

    public IconButton NextMap { get; } = new("NextMap", Icons.Glyph("arrow-right"), ButtonLook.Outlined) { Keys = [Key.Right] };

    public SoundForButtom StarRewards { get; } = new("StarRewards") { Size = new(170, 48), Skin = ButtonLook.Outlined.Skin };

    public LevelCard Card { get; } = new() { Anchor = Anchor.Bottom, Margin = new(Bottom: 12) };

    /// <summary>
    /// The selection's chapter, mode and map are used as indexes into the tables, so each must be
    /// in range.
    /// </summary>
    public void Show(LevelId selection, DataController data)
    {
        var chapter = data.Tables.chapterData[selection.Chapter];
        // Chapters count from 0 in the data and from 1 on screen: chapter 0 is shown as 1.
        Title.SetTerm("MapName", chapter.dataMode[selection.Mode].dataMap[selection.Map].Name, selection.Chapter + 1);
        // The text's key is built from the place, so each place needs a "place…" term.
        placeName.Term = $"place{selection.GetPlace()}";
        Modes.Selected = selection.Mode;
        DisplayLockMode(data.saveChapter[selection.Chapter]);
        Map.ShowInfo(selection);
        Card.DisplayInfoQuestOfLevel(selection);
    }

    public void ShowStars(MapStars stars) => (starCount.Text, warningStarReward.Active) = (stars.Tally, stars.AnyToClaim);

    /// <summary>It hangs from a tab's lower edge, clear of the longest caption.</summary>
    private static Widget Padlock() => new()
    {
        Anchor = Anchor.Bottom,
        Y = 17,
        Size = new(30, 24),
        Skin = Skins.Field,
        With = [new Image(Icons.Glyph("lock"), 16) { Anchor = Anchor.Centre, Tint = Palette.Gold }],
    };

    private void DisplayLockMode(SaveChapter chapter)
    {
        // Zip pairs padlock and mode by position and stops at the shorter list; a padlock without
        // a partner stays as it is.
        foreach (var (padlock, mode) in lockModeObj.Zip(chapter.infoMode))
            padlock.Active = !mode.unlockMode;
    }
}
