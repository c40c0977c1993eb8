using Karvelon.Data;
using Karvelon.Game.Services;

namespace Karvelon.Game.Ui;

/// <summary>Every change of scene goes through this screen. It goes with the scene it was shown in.</summary>
public sealed class LoadingPanel : PropertiesForPopUp
{
    public const string ResourcePath = "Loading";

    private const float BarSeconds = 1.5f;
    private const float BarsPerHint = 2;

    private static readonly string[] Hints = ["hint1", "hint2", "hint3", "hint4"];

    private readonly LoadingLayout view;

    public LoadingPanel() => view = Add(new LoadingLayout());

    /// <summary>Covers the scene that <paramref name="caller"/> is in, and leads to another. The load begins on the next frame.</summary>
    public static void Show(Behaviour caller, SceneIndex next)
    {
        var scene = caller.Scene;
        if (scene.Services.Find<LoadingPanel>() is not null)
            return;

        caller.Data.Carried.nextSceneAfterLoad = next;
        scene.Services.Set(scene.Ui.Add(scene.Stage.Resources.Create<LoadingPanel>(ResourcePath))).Show();
    }

    protected override void Start()
    {
        ShowHint();
        view.Version.SetTerm("Version xx", GameServices.Version);
        Run(LoadScene(Stage.Scenes.Load((int)this.Data.Carried.nextSceneAfterLoad, hold: true)));
    }

    private void ShowHint() => view.Hint.Term = Stage.Cosmetic.Pick(Hints);

    private IEnumerable<Wait> LoadScene(SceneLoad load)
    {
        var untilHint = BarsPerHint;
        while (true)
        {
            yield return Wait.Frame;
            var step = Time.Delta / BarSeconds;
            if ((untilHint -= step) <= 0)
            {
                untilHint = BarsPerHint;
                ShowHint();
            }

            view.Bar.Value = view.Bar.Value + step >= 1 ? 0 : view.Bar.Value + step;

            // A battle must not begin, nor its clock run, behind an advertisement.
            load.AllowActivation = load.Progress >= SceneLoad.Ready && !this.Ads.IsInterstitialShowing;
        }
    }
}
