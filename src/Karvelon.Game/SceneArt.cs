using Karvelon.Data;
using Karvelon.Engine.Animation.Rigs;
using Karvelon.Game.Rewards.Idle;
using Karvelon.Game.Ui.Places;
using Karvelon.Game.Ui.Title;

namespace Karvelon.Game;

/// <summary>Which sprite sheets each scene has rasterised while it loads. A sheet left out still shows, only a few frames late.</summary>
internal sealed class SceneArt(Assets assets, DataController data)
{
    private static readonly string[] Everywhere = ["ui/skins", "ui/marks", "ui/lights", "title", "figures", "icons/glyphs", "places/motes"];
    private static readonly string[] Runners = ["heroes/melee", "heroes/gunner", "heroes/gunner-arms"];
    private static readonly string[] Fight = ["heroes/", "enemies/", "effects/", "battle/", "icons/", "ui/frames"];
    private static readonly string[] Bosses = ["enemies/idol", "enemies/wyrm", "enemies/boss-attacks"];

    public IEnumerable<SpriteSheet> Of(int scene)
    {
        if (scene == TitleScene.BootIndex)
            return [];

        var level = data.player.Selection;
        return (SceneIndex)scene switch
        {
            SceneIndex.Title => Sheets(Place.Ruins, Mood.Calm, name => IsIn(Runners, name)),
            SceneIndex.Battle => Sheets(
                level.GetPlace(), level.GetMood(), name => IsIn(Fight, name) && (level.IsBossLevel || !IsIn(Bosses, name))),
            _ => Sheets(level.GetPlace(), Mood.Calm, name => IsInMenu(name, level.Chapter))
                .Union(AfkKind.All.SelectMany(kind => Rig.Load(assets, kind.Rig).Sheets)),
        };
    }

    /// <summary>Whether a sheet is named in a list, or lies in a folder that is.</summary>
    private static bool IsIn(string[] list, string sheet) =>
        list.Any(entry => entry.EndsWith('/') ? sheet.StartsWith(entry, StringComparison.Ordinal) : sheet == entry);

    // The menu takes all that it is not known to do without, so that a new screen's art is there unasked.
    private bool IsInMenu(string sheet, int chapter) =>
        !IsIn(["places/", "battle/", "enemies/"], sheet)
        && !Enum.GetValues<Place>().Any(place => (int)place / LevelId.MapsPerMode != chapter && MapOf(place) == sheet);

    private string MapOf(Place place) => assets.Sprite(PlaceDescription.Of(assets, place).CampaignMap).Sheet.Name;

    // The scenery takes longest, so it is begun first.
    private IEnumerable<SpriteSheet> Sheets(Place place, Mood mood, Func<string, bool> wanted) =>
        PlaceDescription.Of(assets, place).Layers
            .Where(layer => (layer.Mood ?? mood) == mood)
            .Select(layer => assets.Sprite(layer.Sprite).Sheet)
            .Union(assets.List("art", ".svg").Where(name => IsIn(Everywhere, name) || wanted(name)).Select(assets.Sheet));
}
