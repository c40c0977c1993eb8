using Karvelon.Data;
using Karvelon.Game.Ui;
using Karvelon.Game.Ui.Places;

namespace Karvelon.Game.Menu.Campaign;

/// <summary>The map from edge to edge, with the modes and the star rewards over it and the chosen level's card below.</summary>
internal sealed class CampaignLayout : PanelFrame
{
    private const float Inset = 24;

    private readonly Label starCount = new(Styles.Strong with { Size = 20 });
    private readonly Label placeName = new(Styles.Figure with { Size = 22 });
    private readonly Image[] lockModeObj;

    public CampaignLayout() : base("")
    {
        lockModeObj = [.. Enumerable.Range(0, LevelId.ModesPerChapter).Select(mode =>
            Modes[mode].Add(new Image(Icons.Glyph("lock"), 16) { Anchor = Anchor.TopRight, Margin = 4, Tint = Palette.Gold }))];
        StarRewards.Add(new Row { Height = Length.Fill, Align = Anchor.Centre, Gap = 6, With = [new Image(Icons.Resource("gift"), 40), new Image(Icons.Star, 24), starCount] });

        var pages = new Row { Width = 400, Align = Anchor.Centre, Gap = 8, With = [PreviousMap, new Widget { Height = 44, Skin = Skins.Field, With = [placeName] }, NextMap] };
        placeName.Anchor = Anchor.Centre;
        var top = new Row { Margin = new(Inset, BarHeight + 10, Inset, 0), Gap = 12, With = [StarRewards, new Widget { Height = 0 }, pages, Modes] };

        // Between the backdrop and the top bar.
        Add(new Widget { Map, top, Card }).MoveToIndex(1);
    }

    public MapManager Map { get; } = new() { Anchor = Anchor.Centre, Y = -36 };

    public TabBar Modes { get; } = new("Normal", "Hard", "Nightmare") { Width = 390 };

    public IconButton PreviousMap { get; } = new("PreviousMap", Icons.Glyph("arrow-left"), ButtonLook.Outlined) { Keys = [Key.Left] };

    public IconButton NextMap { get; } = new("NextMap", Icons.Glyph("arrow-right"), ButtonLook.Outlined) { Keys = [Key.Right] };

    public SoundForButtom StarRewards { get; } = new("StarRewards") { Size = new(170, 48), Skin = ButtonLook.Outlined.Skin };

    public LevelCard Card { get; } = new() { Anchor = Anchor.Bottom, Margin = new(Bottom: 12) };

    private Badge WarningStarReward => field ??= StarRewards.Add(new Badge());

    public void Show(LevelId selection, DataController data)
    {
        var chapter = data.Tables.chapterData[selection.Chapter];
        Title.SetTerm("MapName", chapter.dataMode[selection.Mode].dataMap[selection.Map].Name, selection.Chapter + 1);
        placeName.Term = $"place{selection.GetPlace()}";
        Modes.Selected = selection.Mode;
        foreach (var (cover, mode) in lockModeObj.Zip(data.saveChapter[selection.Chapter].infoMode))
            cover.Active = !mode.unlockMode;
        Map.ShowInfo(selection);
        Card.Show(selection);
    }

    public void ShowStars(MapStars stars) => (starCount.Text, WarningStarReward.Active) = ($"{stars.Count}/{MapStars.Most}", stars.AnyToClaim);
}
