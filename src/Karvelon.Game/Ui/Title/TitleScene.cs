using Karvelon.Data;
using Karvelon.Game.Ui.Places;

namespace Karvelon.Game.Ui.Title;

/// <summary>The first two scenes: the boot scene, which shows while the title's art is prepared, and the title.</summary>
public static class TitleScene
{
    public const int BootIndex = 0;

    public static void Register(Stage stage)
    {
        stage.Resources.Register(LoadingPanel.ResourcePath, () => new LoadingPanel());
        stage.Scenes.Register(BootIndex, BuildBoot);
        stage.Scenes.Register((int)SceneIndex.Title, BuildTitle);
    }

    // The boot scene shows the window's own black, so the title comes out of it at once, with no curtain to open.
    private static void BuildBoot(Scene scene) => scene.Stage.Scenes.Load((int)SceneIndex.Title);

    private static void BuildTitle(Scene scene)
    {
        scene.Stage.Time.Scale = 1;
        scene.World.Add(new Scenery(Place.Ruins));
        scene.World.Add(new TitleRun());
        scene.Ui.Add(new TouchToPlay());
    }
}
