using Karvelon.Data;
using Karvelon.Game.Ui.Places;
using Karvelon.Game.Ui.Title;

namespace Karvelon.Game;

/// <summary>Which sprite sheets each scene has rasterised while it loads. A sheet left out still shows, only a few frames late.</summary>
internal sealed class SceneArt(Assets assets, DataController data)
{
    private static readonly string[] Everywhere = ["ui/", "title", "figures", "icons/glyphs"];

    public IEnumerable<SpriteSheet> Of(int scene)
    {
        if (scene == TitleScene.BootIndex)
            return [];

        var level = data.player.Selection;
        var (folders, place, mood) = (SceneIndex)scene switch
        {
            SceneIndex.Title => (new[] { "heroes/" }, Place.Ruins, Mood.Calm),
            SceneIndex.Battle => (["heroes/", "enemies/", "effects/", "battle/", "icons/"], level.GetPlace(), level.GetMood()),
            _ => (["hub", "heroes/", "enemies/", "effects/", "icons/", "chest"], level.GetPlace(), Mood.Calm),
        };
        var scenery = PlaceDescription.Of(assets, place).Layers.Where(layer => (layer.Mood ?? mood) == mood);
        return assets.List("art", ".svg")
            .Where(name => Everywhere.Concat(folders).Any(folder => name.StartsWith(folder, StringComparison.Ordinal)))
            .Select(assets.Sheet)
            .Union(scenery.Select(layer => assets.Sprite(layer.Sprite).Sheet));
    }
}
