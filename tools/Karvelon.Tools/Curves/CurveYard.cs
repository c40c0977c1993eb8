/*
 * Builds a small scene with a walker that follows a fixed chain of curves and a hopper that leaps
 * at random. Open registers and loads the scene and hands back both components; the view then
 * presses Space, which sets both moving, and lets 0.7 seconds pass.
 */
using Karvelon.Game.Ui.Places;
using Karvelon.Tools.Play;
using Karvelon.Tools.Shots;

namespace Karvelon.Tools.Curves;

/// <summary>A scene of its own for the two curve trials, and the view of it.</summary>
public sealed class CurveYard : IViewSource
{
    private const int SceneNumber = 99;

    /// <summary>
    /// Two cubic curves of four points each, sharing (-1, 6): three points per curve and one more.
    /// </summary>
    private static readonly Vector2[] Chain = [new(-9, 3), new(-7, 10), new(-3, 9), new(-1, 6), new(1, 3), new(6, 2), new(9, 7)];

    public IEnumerable<View> Views =>
    [
        new("curves", playtest =>
        {
            Open(playtest);
            playtest.Stage.Input.Press(Key.Space);
            playtest.Advance(0.7f);
        }),
    ];

    public static (ScriptTest Walker, ScriptTest2 Hopper) Open(Playtest playtest)
    {
        // The hopper mirrors this picture, so the same node must also be attached to it below.
        var (walker, picture) = (new ScriptTest(Chain), Flyer());
        var hopper = new ScriptTest2(picture);
        playtest.Stage.Scenes.Register(SceneNumber, scene =>
        {
            scene.World.Add(new Scenery(default, Mood.Calm));
            scene.World.Add(new Node("Walker") { Position = Chain[0], With = [walker, new SpriteRenderer("figures/flare")] });
            scene.World.Add(new Node("Hopper") { Position = new(3, 1), With = [hopper, picture] });
        });
        playtest.Stage.Scenes.Load(SceneNumber);
        // The walker fills its queue in Start, so the scene has to run before a caller can use it.
        playtest.Until(() => walker.weapoint.Count > 0);
        return (walker, hopper);
    }

    private static Node Flyer() => new("Flyer") { With = [new Skeleton("enemies/flyer") { StartClip = "idle" }] };
}
