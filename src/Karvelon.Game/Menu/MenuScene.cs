using Karvelon.Data;
using Karvelon.Game.Menu.Developer;
using Karvelon.Game.Rewards.Idle;
using Karvelon.Game.Services;
using Karvelon.Game.Ui.Places;

namespace Karvelon.Game.Menu;

/// <summary>The menu scene: the hub, over the idle battle in the place that the campaign has reached.</summary>
public static class MenuScene
{
    public static void Register(Stage stage)
    {
        stage.Services.Set(new DeveloperSwitches(stage.Services.Get<DataController>(), stage.Services.Get<GameLog>()));
        MenuPopUps.Register(stage.Resources);
        stage.Scenes.Register((int)SceneIndex.Menu, Build);
    }

    private static void Build(Scene scene)
    {
        scene.World.Add(new Scenery(scene.Stage.Services.Get<DataController>().player.Selection.GetPlace()));
        scene.World.Add(new AfkController());
        scene.Ui.Add(new MenuController());
    }
}
