using Karvelon.Data;
using Karvelon.Game.Services;

namespace Karvelon.Game.Ui;

/// <summary>Every change of scene goes through this screen. It goes with the scene it was shown in.</summary>
public sealed class LoadingPanel : PropertiesForPopUp
{
    public const string ResourcePath = "Loading";

    private const float BarSeconds = 1.5f;
    private const float BarsPerHint = 2;
    private const float FadeSeconds = 0.12f;

    // However quick the load, the screen stays long enough not to be a flash.
    private const float LeastSeconds = 0.3f;

    private static readonly string[] Hints = ["hint1", "hint2", "hint3", "hint4"];

    private readonly LoadingLayout view;

    public LoadingPanel() => view = Add(new LoadingLayout { Opacity = 0 });

    /// <summary>
    /// Covers the scene that <paramref name="caller"/> is in, and leads to another. The load begins once nothing else shows.
    /// </summary>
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
        Tween(FadeSeconds, t => view.Opacity = t).Unscaled = true;
        Run(LoadScene(this.Data.Carried.nextSceneAfterLoad));
    }

    private void ShowHint() => view.Hint.Term = Stage.Cosmetic.Pick(Hints);

    private IEnumerable<Wait> LoadScene(SceneIndex next)
    {
        while (view.Opacity < 1)
            yield return Wait.Frame;

        var load = Stage.Scenes.Load((int)next, hold: true);
        var curtain = Stage.Services.Get<Curtain>();
        var untilHint = BarsPerHint;
        for (var age = 0f; ; age += Time.RealDelta)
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
            var isReady = load.Progress >= SceneLoad.Ready && age >= LeastSeconds && !this.Ads.IsInterstitialShowing;
            if (isReady)
                curtain.Close();
            load.AllowActivation = isReady && curtain.IsClosed;
        }
    }
}
