using Karvelon.Data;
using Karvelon.Data.Tables;
using Karvelon.Engine.Animation.Rigs;
using Karvelon.Game.Combat.Heroes;
using Karvelon.Game.Rewards.Idle;
using Karvelon.Game.Ui.Places;
using Karvelon.Game.Ui.Title;

namespace Karvelon.Game;

/// <summary>Which sprite sheets each scene has rasterised while it loads. A sheet left out still shows, only a few frames late.</summary>
internal sealed class SceneArt(Assets assets, DataController data)
{
    private const string BossAttacks = "enemies/boss-attacks";

    private static readonly string[] Everywhere = ["ui/skins", "ui/marks", "ui/lights", "title", "figures", "icons/glyphs", "places/motes"];
    private static readonly string[] Runners = ["heroes/melee", "heroes/gunner", "heroes/gunner-arms"];
    private static readonly string[] Fight = ["heroes/", "enemies/", "effects/", "battle/", "icons/", "ui/frames"];

    // The home screen shows these, the scenery and the idle fight. Every other sheet of the menu waits deflated for its screen.
    private static readonly string[] AtHome =
    [
        "hub", "chests", "icons/menu", "icons/resources", "effects/hits", "heroes/melee", "heroes/melee-portraits",
        "heroes/gunner", "heroes/gunner-arms", "heroes/gunner-shots", "heroes/gunner-portraits",
    ];

    // A fight shows these only in the screens around it: the victory, the defeat and the offer to revive. Of the icons, only the
    // controls' glyphs and the skills' show while it is fought; what it pays and costs shows only in those screens.
    private static readonly string[] AroundFights = ["battle/results", "ui/frames", "title", "icons/"];
    private static readonly string[] InFights = ["icons/glyphs", "icons/skills"];

    // By boss kind. Their attacks share one more.
    private static readonly string[] BossSheets = ["enemies/wyrm", "enemies/idol"];

    public IEnumerable<SpriteSheet> Of(int scene)
    {
        // The boot scene keeps whatever of the title the window has begun on.
        if (scene == TitleScene.BootIndex || scene == (int)SceneIndex.Title)
            return OfTitle(assets);

        var level = data.player.Selection;
        return (SceneIndex)scene switch
        {
            SceneIndex.Battle => FightOf(level),
            _ => Sheets(assets, level.GetPlace(), Mood.Calm, name => IsInMenu(name, level.Chapter))
                .Union(IdleFight()),
        };
    }

    /// <summary>The sheets of a scene's art that only some of its screens show.</summary>
    public IEnumerable<SpriteSheet> SpareOf(int scene) => (SceneIndex)scene switch
    {
        SceneIndex.Battle => Of(scene)
            .Where(sheet => IsIn(AroundFights, sheet.Name) && !IsIn(InFights, sheet.Name))
            .Union(CostumesNotWorn()),
        SceneIndex.Menu => Of(scene).Except(Home()),
        _ => [],
    };

    /// <summary>The title's art needs no profile, so that a window can begin on it before there is one.</summary>
    public static SpriteSheet[] OfTitle(Assets assets) => [.. Sheets(assets, Place.Ruins, Mood.Calm, name => IsIn(Runners, name))];

    // A boss's art is as large as the rest of a battle's, so a level takes only that of the bosses it brings.
    private IEnumerable<SpriteSheet> FightOf(LevelId level)
    {
        var bosses = BossesOf(level).ToHashSet();
        bool IsWanted(string sheet) => Array.IndexOf(BossSheets, sheet) is var kind and >= 0
            ? bosses.Contains(kind + 1)
            : sheet != BossAttacks || bosses.Count > 0;
        return Sheets(assets, level.GetPlace(), level.GetMood(), name => IsIn(Fight, name) && IsWanted(name));
    }

    private IEnumerable<int> BossesOf(LevelId level) => data.Tables.Waves(level).wave
        .SelectMany(wave => wave.turn)
        .SelectMany(turn => turn.TypeEnemy)
        .Select(UnitType.Of)
        .Where(type => type.Rank == UnitRank.Boss)
        .Select(type => type.Kind);

    /// <summary>Whether a sheet is named in a list, or lies in a folder that is.</summary>
    private static bool IsIn(string[] list, string sheet) =>
        list.Any(entry => entry.EndsWith('/') ? sheet.StartsWith(entry, StringComparison.Ordinal) : sheet == entry);

    // A fight shows each hero in the costume that the hero wears.
    private IEnumerable<SpriteSheet> CostumesNotWorn()
    {
        IEnumerable<SpriteSheet> SheetsOf(HeroKind kind, string skin) => Rig.Load(assets, kind.Rig).Skin(skin).Pictures
            .OfType<Picture>()
            .SelectMany(picture => new[] { picture.Sprite, picture.Core })
            .Select(sprite => sprite?.Sheet)
            .OfType<SpriteSheet>();

        var worn = HeroKind.All.SelectMany(kind => SheetsOf(kind, kind.SkinOf(data.saveHero[kind.Index])));
        return HeroKind.All.SelectMany(kind => kind.Skins.SelectMany(skin => SheetsOf(kind, skin))).Except(worn);
    }

    private IEnumerable<SpriteSheet> Home()
    {
        var place = data.player.Selection.GetPlace();
        return Sheets(assets, place, Mood.Calm, name => IsIn(AtHome, name)).Union(IdleFight());
    }

    private IEnumerable<SpriteSheet> IdleFight() => AfkKind.All.SelectMany(kind => Rig.Load(assets, kind.Rig).Sheets);

    // The menu takes all that it is not known to do without, so that a new screen's art is there unasked.
    private bool IsInMenu(string sheet, int chapter) =>
        !IsIn(["places/", "battle/", "enemies/"], sheet)
        && !Enum.GetValues<Place>().Any(place => (int)place / LevelId.MapsPerMode != chapter && MapOf(place) == sheet);

    private string MapOf(Place place) => assets.Sprite(PlaceDescription.Of(assets, place).CampaignMap).Sheet.Name;

    // The scenery takes longest, so it is begun first.
    private static IEnumerable<SpriteSheet> Sheets(Assets assets, Place place, Mood mood, Func<string, bool> wanted) =>
        PlaceDescription.Of(assets, place).Layers
            .Where(layer => (layer.Mood ?? mood) == mood)
            .Select(layer => assets.Sprite(layer.Sprite).Sheet)
            .Union(assets.List("art", ".svg").Where(name => IsIn(Everywhere, name) || wanted(name)).Select(assets.Sheet));
}
