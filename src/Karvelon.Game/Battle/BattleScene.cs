/*
 * Registers factories for the maps and pop-ups, plus a builder that assembles the battle's nodes
 * when the scene is made. Register has to run first, because the builder creates its map from the
 * resources registered there. Build then hangs the fight under the scene's world and the interface
 * under its Ui, and joins the two through Gamecontroller.
 */
using Karvelon.Data;
using Karvelon.Game.Battle.Hud;
using Karvelon.Game.Battle.Maps;
using Karvelon.Game.Battle.Tutorial;
using Karvelon.Game.Combat;
using Karvelon.Game.Services.Sound;
using Karvelon.Game.Ui.Places;

namespace Karvelon.Game.Battle;

/// <summary>Puts the battle scene together, for the level that the player record has selected.</summary>
public static class BattleScene
{
    public static void Register(Stage stage)
    {
        var data = stage.Services.Get<DataController>();
        foreach (var map in LevelLayout.Maps)
        {
            // The lambda reads currentMode when a map is created, not when it is registered, so a
            // later change of mode picks other waves.
            stage.Resources.Register(LevelLayout.ResourcePath(map), () =>
                new Mapcontroller(LevelLayout.Of(stage.Assets, map), data.Tables.Waves(map with { Mode = data.player.currentMode })));
        }

        BattlePopups.Register(stage.Resources);
        stage.Scenes.Register((int)SceneIndex.Battle, scene => Build(scene, LoadLevelMap(stage, data.player.Selection)));
    }

    /// <summary>
    /// The level comes from the player's selection, not from the map, so a caller must pass the map
    /// of that same level.
    /// </summary>
    public static void Build(Scene scene, Mapcontroller map)
    {
        var stage = scene.Stage;
        var data = stage.Services.Get<DataController>();
        var level = data.player.Selection;

        scene.World.Add(new Scenery(level.GetPlace(), level.GetMood()));
        scene.World.Add(new Node("Sound") { new MusicControlGameplay(stage.Mixer, stage.Assets.Sounds, data) });
        var arena = scene.World.Add(new Arena());
        var hud = scene.Ui.Add(new BattleHud());
        var hints = scene.Ui.Add(new HintMask());
        var popups = scene.Ui.Add(new BattlePopups());
        // The arena, HUD and pop-ups must exist by now, since the constructor takes them and hooks
        // up the pause button.
        var battle = scene.World.Add(new Gamecontroller(level, arena.Party, hud, popups));
        scene.World.Add(new TutorialIngame(battle, map, hints));
        scene.World.Add(map);
    }

    private static Mapcontroller LoadLevelMap(Stage stage, LevelId level) =>
        stage.Resources.Create<Mapcontroller>(LevelLayout.ResourcePath(level));
}
