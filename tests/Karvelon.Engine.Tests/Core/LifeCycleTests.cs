/*
 * Pins down the order in which nodes and their parts hear of waking, starting, stepping, switching
 * off and destruction, even when a callback changes the very tree that is being told. Probes write
 * what they hear to the log, and a probe's Then hook acts from inside the callback, so most tests
 * compare the whole log with one expected sequence. The last two check key input and integer draws
 * on the same kind of stage.
 */
namespace Karvelon.Engine.Tests.Core;

public sealed class LifeCycleTests
{
    private readonly Stage stage = TestStage.Create();
    private readonly List<string> log = [];

    [Fact]
    public void Waking_is_at_once_and_starting_comes_once_before_the_first_step()
    {
        var node = stage.Spawn(new Node { Active = false, With = [new Probe(log)] });
        stage.Play(0.1f);
        Assert.Empty(log);

        node.Active = true;
        Assert.Equal(["awake", "enable"], log);

        stage.Step(GameTime.FixedDelta);
        node.Active = false;
        node.Active = true;
        // A step of zero length still brings an update but no fixed step, and the second switching
        // on repeats neither awake nor start.
        stage.Step(0);
        node.Destroy();
        stage.Play(0.1f);
        Assert.Equal(["awake", "enable", "start", "fixed", "update", "disable", "enable", "update", "disable", "destroy"], log);
    }

    [Fact]
    public void A_hidden_parent_stops_a_child_that_keeps_its_own_switch_and_place()
    {
        var child = new Node { Position = new(2, 1), With = [new Probe(log)] };
        var parent = stage.Spawn(new Node { Position = new(10, 0), Scale = new(-1, 1), With = [child] });
        parent.Active = false;
        stage.Play(0.1f);

        Assert.Equal(["awake", "enable", "disable"], log);
        Assert.True(child.Active);
        // The parent mirrors x, so the child stands at 10 + 2 * -1 = 8, and being hidden does not
        // change that.
        Assert.Equal(new Vector2(8, 1), child.WorldPosition);
    }

    [Fact]
    public void A_child_switched_off_while_its_parent_goes_is_still_told()
    {
        var child = new Node { new Probe(log) };
        // The parent's probe comes before the child, so it switches the child off before the child
        // has been told that its parent goes. The log must then hold one disable, not none and not
        // two.
        var parent = stage.Spawn(new Node { new Probe([]) { Then = what => child.Active &= what != "disable" }, child });
        parent.Active = false;
        stage.Play(0.1f);
        Assert.Equal(["awake", "enable", "disable"], log);
    }

    [Theory]
    [InlineData("awake", "awake")]
    [InlineData("enable", "awake enable disable")]
    [InlineData("start", "awake enable start disable")]
    [InlineData("fixed", "awake enable start fixed disable")]
    public void Any_callback_may_deactivate_its_own_node(string when, string expected)
    {
        var probe = new Probe(log);
        // Set before the spawn, so that it hears awake too. A node switched off there was not yet
        // enabled, so it gets no disable either.
        probe.Then = what => probe.Node.Active &= what != when;
        stage.Spawn(new Node { probe });
        stage.Step(0.1f);
        Assert.Equal(expected, string.Join(' ', log));
    }

    [Fact]
    public void A_node_switched_on_again_while_it_goes_starts_afresh_in_all_its_parts()
    {
        var first = new Probe(log, "a ");
        var node = stage.Spawn(new Node { first, new Node { new Probe(log, "b ") } });
        // Set after the spawn, so it acts only when "b" has yet to hear disable. Enabling has to
        // wait until both have heard it.
        first.Then = what => node.Active |= what == "disable";
        log.Clear();
        node.Active = false;
        Assert.Equal(["a disable", "b disable", "a enable", "b enable"], log);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_node_is_destroyed_once_and_for_good_whatever_its_callbacks_do(bool revives)
    {
        var probe = new Probe(log);
        var node = stage.Spawn(new Node { probe });
        probe.Then = _ =>
        {
            // The hook removes itself first, so it acts once, during the disable that Destroy
            // brings about.
            probe.Then = null;
            if (revives)
                node.Active = true;
            else
                node.Destroy();
        };
        node.Destroy();
        node.Active = true;
        var late = node.Tween(1, _ => { });
        stage.Play(0.1f);

        Assert.Equal(["awake", "enable", "disable", "destroy"], log);
        Assert.False(late.IsRunning);
    }

    [Fact]
    public void A_part_is_disabled_before_it_is_destroyed_though_its_parent_goes_halfway_through()
    {
        var first = new Probe([]);
        var child = new Node { first, new Probe(log) };
        var parent = stage.Spawn(new Node { child });
        // This runs inside the child's disable, when the second probe has yet to hear of it.
        first.Then = _ => parent.Destroy();
        child.Active = false;
        Assert.Equal(["awake", "enable", "disable", "destroy"], log);
    }

    [Fact]
    public void A_tap_lasts_a_frame_however_short_it_was()
    {
        stage.Input.Press(Key.J);
        stage.Input.Release(Key.J);
        stage.Step(0);
        Assert.True(stage.Input.IsDown(Key.J));
        stage.Step(0);
        Assert.False(stage.Input.IsDown(Key.J));
    }

    /// <summary>
    /// The first bound can be drawn whichever way the range runs, so 5 to 2 gives 3, 4 and 5. With
    /// 200 draws it is all but certain that three values all turn up.
    /// </summary>
    [Theory]
    [InlineData(2, 5, new[] { 2, 3, 4 })]
    [InlineData(5, 2, new[] { 3, 4, 5 })]
    [InlineData(7, 7, new[] { 7 })]
    public void An_integer_draw_excludes_its_second_bound(int from, int to, int[] expected) =>
        Assert.Equal(expected, Enumerable.Range(0, 200).Select(_ => stage.Random.Range(from, to)).Distinct().Order());
}
