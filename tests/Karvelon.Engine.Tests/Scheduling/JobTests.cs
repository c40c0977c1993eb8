/*
 * Checks when delayed calls, tweens and routines run, and what ends them. StartOneOfEach gives a
 * node four jobs of half a second that note their ends in the log, and the tests then change the
 * time scale or switch nodes off. A path tween is checked apart.
 */
namespace Karvelon.Engine.Tests.Scheduling;

public sealed class JobTests
{
    private readonly Stage stage = TestStage.Create();
    private readonly List<string> log = [];

    [Fact]
    public void At_time_scale_zero_only_frames_and_real_waits_go_on()
    {
        var node = stage.Spawn(new Node { new Body() });
        StartOneOfEach(node);
        stage.Time.Scale = 0;
        stage.Play(1);
        Assert.Equal(["real"], log);
        Assert.Equal(0, node.Y);

        stage.Time.Scale = 2;
        // At scale 2, 0.3 seconds played are 0.6 of game time, enough for the three jobs of 0.5
        // that stood still.
        stage.Play(0.3f);
        Assert.Equal(["real", "call", "tween", "routine"], log);
    }

    [Fact]
    public void Deactivation_ends_jobs_for_good_and_one_started_asleep_waits()
    {
        var node = new Node();
        var parent = stage.Spawn(new Node { node });
        StartOneOfEach(node);
        parent.Active = false;
        // The node is already asleep here, so this job waits for it, while the four begun before
        // are gone.
        node.After(0.2f, () => log.Add("waited"));
        stage.Play(1);
        Assert.Empty(log);

        parent.Active = true;
        stage.Play(1);
        Assert.Equal(["waited"], log);
    }

    [Theory]
    [InlineData(30)]
    [InlineData(300)]
    public void A_path_tween_passes_its_waypoints_and_ends_on_the_last(int framesPerSecond)
    {
        var node = stage.Spawn(new Node());
        // Both legs are 5 long, so at an even speed the first waypoint is reached after one of the
        // two seconds.
        new PathTween(node, () => log.Add("done")).Start([new(3, 4), new(6, 0)], 2);
        stage.Play(1, framesPerSecond);
        Assert.True(Vector2.Distance(new(3, 4), node.Position) < 0.01f);

        stage.Play(1, framesPerSecond);
        Assert.Equal(new Vector2(6, 0), node.Position);
        Assert.Equal(["done"], log);
    }

    private void StartOneOfEach(Node node)
    {
        node.After(0.5f, () => log.Add("call"));
        node.Tween(0.5f, _ => { }, then: () => log.Add("tween"));
        node.Run(Note(Wait.Seconds(0.5f), "routine"));
        node.Run(Note(Wait.RealSeconds(0.5f), "real"));
    }

    private IEnumerable<Wait> Note(Wait wait, string what)
    {
        yield return wait;
        // Reached only when the routine is resumed after its wait.
        log.Add(what);
    }
}
