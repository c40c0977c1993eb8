/*
 * Opens the yard that CurveYard builds in a fresh playtest, and drives its walker with the space
 * key and its hopper with the space key and the mouse.
 */
using Karvelon.Tools.Curves;
using Karvelon.Tools.Play;

namespace Karvelon.Game.Tests.Tools;

public sealed class CurveTests
{
    [Fact]
    public void The_walker_follows_both_curves_to_their_end_only_while_space_is_held()
    {
        using var play = new Playtest();
        var (walker, _) = CurveYard.Open(play);
        play.Advance(0.5f);
        Assert.Equal(20, walker.weapoint.Count);

        var start = walker.Node.Position;
        play.Tap(Key.Space);
        Assert.Equal(0.15f, Vector2.Distance(start, walker.Node.Position), 0.001f);

        play.Stage.Input.Press(Key.Space);
        // The press is not released, so the walker goes on until its list of points is empty,
        // whereas the tap above moved it just 0.15.
        play.Until(() => walker.weapoint.Count == 0);
        Assert.Equal(new Vector2(9, 7), walker.Node.Position);
    }

    [Fact]
    public void The_hopper_makes_one_hop_at_a_time_and_a_click_destroys_it()
    {
        using var play = new Playtest();
        var (_, hopper) = CurveYard.Open(play);
        play.Tap(Key.Space);
        play.Advance(2);
        play.Tap(Key.Space);
        Assert.False(hopper.coroutineAllowed);
        play.Until(() => hopper.coroutineAllowed, 0.3f);

        // The view matrix turns a place in the world into one on the screen. Four units above the
        // hopper's position the click must miss; one unit above, it must hit.
        play.Click(Vector2.Transform(hopper.Node.Position + new Vector2(0, 4), play.Scene.Camera.ViewMatrix));
        Assert.True(hopper.IsRunning);
        play.Click(Vector2.Transform(hopper.Node.Position + Vector2.UnitY, play.Scene.Camera.ViewMatrix));
        Assert.False(hopper.IsRunning);
    }
}
