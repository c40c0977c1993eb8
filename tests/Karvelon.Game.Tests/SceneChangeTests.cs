/*
 * Checks the change from one scene to the next and the art that each scene has loaded for it. The
 * first tests follow the curtain and the save file frame by frame while LoadingPanel swaps the
 * scene. The others compare the sheets really drawn during some play with the lists of ready or
 * spare art. Drawn does the collecting for both assertions, by drawing small pictures now and then
 * while the game runs.
 */
using Karvelon.Data;
using Karvelon.Game.Ui;
using Karvelon.Tools.Play;

namespace Karvelon.Game.Tests;

public sealed class SceneChangeTests : IDisposable
{
    private readonly Playtest game = new();

    [Fact]
    public void The_loading_screen_stays_long_enough_to_be_seen_and_scenes_swap_in_the_dark()
    {
        // Out of the boot scene's black, the title shows at once.
        game.Boot();
        game.Until(() => game.Scene.Index == (int)SceneIndex.Title);
        var curtain = game.Stage.Services.Get<Curtain>();
        Assert.Equal(0, curtain.Background.A);

        game.Advance(1);
        var (title, shown) = (game.Scene, game.Stage.Time.RealNow);

        LoadingPanel.Show(title.Ui, SceneIndex.Title);
        // The title is loaded from the title, so its index would not change; the swap shows only
        // in the scene object being another one.
        game.Until(() => game.Scene != title);
        Assert.InRange(game.Stage.Time.RealNow - shown, 0.4, 0.7);
        // The curtain must be almost opaque in the very frame of the swap and fully clear 0.3
        // seconds later.
        Assert.InRange(curtain.Background.A, 0.9, 1);

        game.Advance(0.3f);
        Assert.Equal(0, curtain.Background.A);
    }

    [Fact]
    public void A_change_of_scene_is_saved_while_it_loads_and_not_in_the_frame_that_builds_the_next()
    {
        game.StartInMenu();
        var menu = game.Scene;
        game.Data.Wallet.AddGold(12345);
        LoadingPanel.Show(menu.Ui, SceneIndex.Battle);
        var savedBeforeTheSwap = false;
        while (game.Scene == menu)
        {
            // The file is read before each step while the old scene still stands, and a hit is
            // kept. A save made only in the step that brings the new scene would come too late to
            // be seen here.
            savedBeforeTheSwap |= File.ReadAllText(game.Folder[PreferenceStore.FileName]).Contains($"{game.Data.Wallet.GetGold()}");
            game.Step();
        }

        Assert.True(savedBeforeTheSwap);
    }

    [Fact]
    public void The_title_has_its_art_ready()
    {
        game.Boot();
        AssertDrawsOnlyReadyArt(() => game.Advance(1));
    }

    [Fact]
    public void Every_screen_of_the_menu_has_its_art_ready()
    {
        game.StartInMenu(stocked: true);
        AssertDrawsOnlyReadyArt(() => game.HomeButtons.ForEach(game.Visit));
    }

    [Theory]
    [InlineData(1, 8)]
    [InlineData(1, 9)]
    [InlineData(0, 9)]
    public void A_battle_has_its_art_ready_up_to_the_victory_screen(int map, int level)
    {
        // The outfit is put on before the level starts, since the list of ready art is taken from
        // the battle once it stands.
        ParGear.Outfit(game, new LevelId(0, 0, map, level));
        game.StartLevel(new LevelId(0, 0, map, level));
        AssertDrawsOnlyReadyArt(() =>
        {
            new Fighter(game).Fight();
            game.Advance(8);
        });
    }

    [Theory]
    [InlineData(0, 8, "")]
    [InlineData(0, 9, "enemies/wyrm")]
    [InlineData(1, 9, "enemies/idol")]
    public void A_battle_takes_the_art_of_its_own_boss_alone(int map, int level, string boss)
    {
        // No battle is started: the selected level alone must decide which sheets the battle scene
        // asks for.
        game.Data.player.Selection = new LevelId(1, 2, map, level);
        var art = game.Stage.Scenes.ArtOf((int)SceneIndex.Battle).Select(sheet => sheet.Name).ToList();

        string[] bosses = ["enemies/wyrm", "enemies/idol"];
        Assert.Equal(boss, string.Join(" ", art.Intersect(bosses)));
        Assert.Equal(boss != "", art.Contains("enemies/boss-attacks"));
        Assert.Contains("enemies/brawler", art);
    }

    [Fact]
    public void The_home_screen_and_a_fight_show_none_of_their_spare_art()
    {
        game.StartInMenu(stocked: true);
        AssertDrawsNoSpareArt(() => game.Advance(3));

        ParGear.Outfit(game, new LevelId(0, 0, 1, 9));
        game.StartLevel(new LevelId(0, 0, 1, 9));
        var spare = game.Stage.Scenes.SpareArtOf(game.Scene.Index).Select(sheet => sheet.Name).ToList();
        Assert.Contains("battle/results", spare);
        Assert.Contains("icons/resources", spare);
        Assert.DoesNotContain("icons/skills", spare);
        Assert.Contains("heroes/melee-yakuza", spare);
        AssertDrawsNoSpareArt(() => new Fighter(game).Spar(300));

        // With the other costume chosen the yakuza sheet is needed, so it must leave the spare
        // list without the scene being loaded again.
        game.Data.saveHero[0].costumeSelect = 0;
        Assert.DoesNotContain("heroes/melee-yakuza", game.Stage.Scenes.SpareArtOf(game.Scene.Index).Select(sheet => sheet.Name));
    }

    public void Dispose() => game.Dispose();

    private void AssertDrawsNoSpareArt(Action play)
    {
        var spare = game.Stage.Scenes.SpareArtOf(game.Scene.Index).ToList();
        // An empty spare list would let the next check pass without proving anything.
        Assert.NotEmpty(spare);
        Assert.Empty(Drawn(play).Intersect(spare).Select(sheet => sheet.Name));
    }

    private void AssertDrawsOnlyReadyArt(Action play)
    {
        // The list belongs to the scene that stands now, so the play handed in must not leave that
        // scene.
        var ready = game.Stage.Scenes.ArtOf(game.Scene.Index).ToList();
        Assert.Empty(Drawn(play).Except(ready).Select(sheet => sheet.Name));
    }

    private List<SpriteSheet> Drawn(Action play)
    {
        using var glance = new Snapshot(64, 36);
        var frame = 0;
        game.Stage.Resize(64, 36);
        void Glance()
        {
            // Every tenth frame is drawn, beginning with the first, which keeps long fights quick.
            // A sheet seen only between two of these frames is not noticed.
            if (frame++ % 10 == 0)
                game.Stage.Draw(glance.Painter);
        }

        game.Stepped += Glance;
        play();
        game.Stepped -= Glance;
        // The sheets are copied into a new list before the snapshot that holds the painter is
        // disposed.
        return [.. glance.Painter.Sheets];
    }
}
