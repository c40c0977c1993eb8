/*
 * Checks how a skeleton plays clips: the order of events and completions, boxes, bone positions,
 * handlers, fades and allocations. Most tests write a short rig, step it through a RigBench and
 * compare the log or a position. Frame lengths are chosen so that several events, or more than one
 * pass of a loop, can fall inside one step. The allocation test builds its own stage from the
 * shipped rig and draws it as well.
 */
namespace Karvelon.Engine.Tests.Animation;

/// <summary>
/// Tests of one xUnit collection do not run in parallel with each other; MixerTests, which also
/// counts allocations, is in the same one.
/// </summary>
[Collection(CountsAllocations.Name)]
public sealed class SkeletonTests
{
    /// <summary>
    /// The events of busy are written out of time order, so they must be sorted by time, while the
    /// two at 0 keep their written order.
    /// </summary>
    private const string Busy = """
        box blade at=60,30,120,60
        clip busy 0.04 loop
          0.03 !Last
          0    !First(1) !First(2)
        clip swing 0.2
          0.02-0.15 +blade
          0.05 !Hit
          0.06 !Late
        clip rest 1
        """;

    /// <summary>
    /// Numbered from 1, so an argument of 2 in a rig arrives as Right.
    /// </summary>
    public enum Hand
    {
        Left = 1,
        Right,
    }

    /// <summary>
    /// A frame of 0.1 covers two and a half passes of 0.04 in one step; 0.002 takes fifty steps.
    /// Both stop 0.02 into the third pass, before Last at 0.03.
    /// </summary>
    [Theory]
    [InlineData(0.1f)]
    [InlineData(0.002f)]
    public void Events_and_completions_come_once_a_pass_and_in_order_at_any_frame_length(float frame)
    {
        using var bench = new RigBench(Busy);
        bench.AddSkeleton().Play("busy");
        bench.Run(0.1f, frame);

        string[] pass = ["First(1)", "First(2)", "Last", "end of busy"];
        Assert.Equal([.. pass, .. pass, "First(1)", "First(2)"], bench.Log);
    }

    [Fact]
    public void A_one_shot_completes_once_and_its_handler_can_start_the_next_clip()
    {
        using var bench = new RigBench(Busy);
        var skeleton = bench.AddSkeleton();
        // Without the name check, the end of rest would start rest again and log further ends
        // within the three seconds.
        skeleton.Completed += clip => _ = clip.Name == "swing" ? skeleton.Play("rest") : null;
        skeleton.Play("swing");
        bench.Run(3);

        Assert.Equal(["Hit", "Late", "end of swing", "end of rest"], bench.Log);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_clip_abandoned_by_its_own_event_fires_nothing_more_and_leaves_no_box_on(bool byHiding)
    {
        using var bench = new RigBench(Busy);
        var skeleton = bench.AddSkeleton();
        var blade = bench.Node.Add(skeleton.Box("blade", 0));
        // Hit at 0.05 and Late at 0.06 fall in the same step of 0.1. Leaving the clip inside the
        // first handler must therefore cancel the second event and switch off the box that came on
        // at 0.02.
        skeleton.Fired += _ =>
        {
            Assert.True(blade.Active);
            if (byHiding)
                bench.Node.Active = false;
            else
                skeleton.Play("rest");
        };
        skeleton.Play("swing");
        bench.Run(0.3f, frame: 0.1f);

        Assert.Equal(["Hit"], bench.Log);
        Assert.False(blade.Active);
    }

    [Fact]
    public void Boxes_and_bones_are_scaled_and_mirrored_with_the_rig_and_the_node()
    {
        using var bench = new RigBench("mirror\nsize 2\nbone muzzle at=30,60\nbox hurt at=30,30,60,60 shown\nclip rest 1");
        var skeleton = bench.AddSkeleton();
        var hurt = bench.Node.Add(skeleton.Box("hurt", 0));
        skeleton.Play("rest");
        // The box spans 0 to 60 rig units both ways, which is 0 to 1, then 0 to 2 at size 2. The
        // mirror turns x into -2 to 0.
        Assert.Equal(new Rect(-2, 0, 2, 2), hurt.Bounds);

        (bench.Node.X, bench.Node.Scale) = (10, new Vector2(-1, 1));
        Assert.True(hurt.Active);
        // The node's negative scale undoes the rig's mirror, so x runs from 0 to 2 again and then
        // moves by 10. The muzzle likewise lands at 10 + 1.
        Assert.Equal(new Rect(10, 0, 2, 2), hurt.Bounds);
        Assert.Equal(new Vector2(11, 2), skeleton.BonePosition("muzzle"));
    }

    [Fact]
    public void A_handler_finds_bones_where_they_are_at_its_event_not_at_the_frame()
    {
        using var bench = new RigBench("bone muzzle\nclip shoot 0.1\n  0-0.1 linear muzzle=0,0>600,0\n  0.03 !Shoot");
        var skeleton = bench.AddSkeleton();
        var seen = 0f;
        skeleton.Fired += _ => seen = skeleton.BonePosition("muzzle").X;
        skeleton.Play("shoot");
        bench.Run(0.1f, frame: 0.1f);

        // At 0.03 the bone has gone 180 of 600 rig units, which is 3; at the end of the frame it
        // would be 10.
        Assert.Equal(3, seen, 3);
    }

    [Fact]
    public void Events_call_the_methods_of_their_names_and_one_without_a_method_is_refused()
    {
        using var good = new RigBench("clip wave 1\n  0.1 !Raise(2) !Drop");
        var relay = new Relay();
        good.AddSkeleton(relay).Play("wave");
        good.Run(0.2f);
        Assert.Equal(["Right", "dropped"], relay.Calls);

        using var bad = new RigBench("clip wave 1\n  0.1 !Raise(2)\n  0.2 !Drop(1)");
        // The missing handler is found when the skeleton is added, before a clip plays. Drop
        // exists but takes no argument, so Drop(1) does not match it.
        var error = Assert.Throws<ContentException>(() => bad.AddSkeleton(relay));
        Assert.Equal("rigs/test.rig:3: Relay has no handler for Drop(1)", error.Message);
    }

    [Fact]
    public void A_cross_fade_starts_from_the_old_pose_and_turns_the_short_way()
    {
        using var bench = new RigBench("bone arm\nclip spun 1\n  0 arm=350\nclip level 1\n  0 arm=10");
        var skeleton = bench.AddSkeleton();
        List<float> angles = [];
        skeleton.Play("spun");
        bench.Run(0.1f);
        skeleton.Play("level", fade: 0.1f);
        for (var frame = 0; frame < 12; frame++)
        {
            // Read before the step, so the first angle shows the old pose and the last comes 0.11
            // seconds later, just past the fade.
            angles.Add(Maths.Angle(skeleton.BoneDirection("arm")));
            bench.Run(0.01f);
        }

        Assert.Equal(-10, angles[0], 2);
        Assert.Equal(10, angles[^1], 2);
        // An angle of 350 reads as -10. The short way rises steadily to 10, while the long way
        // would jump at the half turn and break the order.
        Assert.Equal(angles.Order(), angles);
    }

    [Fact]
    public void Forty_bodies_and_one_first_shown_late_step_and_draw_without_allocating()
    {
        var stage = new Stage(new Assets(Assets.ShippedRoot), new Random(0));
        using var screen = new Snapshot(160, 90);
        stage.Resize(160, 90);
        var animators = Enumerable.Range(0, 40).Select(i =>
        {
            var node = stage.Scenes.Current.World.Add(new Node { X = i / 2f - 10, With = [new Body { GravityScale = 0 }] });
            var skeleton = node.Add(new Skeleton("heroes/melee") { AfterImages = i % 8 == 0, Aura = i == 1 ? Color.White : null });
            node.Add(skeleton.Box("boxAttack_normal", 0));
            return node.Add(new Animator(skeleton));
        }).ToArray();

        // One more waits unseen, as a pooled unit does, and first shows in the round that counts.
        var waiting = stage.Scenes.Current.World.Add(new Node()).Add(new Skeleton("heroes/melee") { Visible = false });

        // Two rounds go first, so that one-time allocations are over before counting. The counter
        // sees this thread alone.
        PlayRound(shows: false);
        PlayRound(shows: false);
        var before = GC.GetAllocatedBytesForCurrentThread();
        PlayRound(shows: true);
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);

        void PlayRound(bool shows)
        {
            for (var frame = 0; frame < 12; frame++)
            {
                waiting.Visible = shows && frame >= 6;
                // Bodies start different attacks for eight frames, then go back to 0 so the next
                // round can start them again.
                for (var i = 0; i < animators.Length; i++)
                    animators[i].Set("indexAttack", frame < 8 ? i % 8 : 0);
                stage.Step(0.04f);
                stage.Draw(screen.Painter);
            }
        }
    }

    private sealed class Relay
    {
        public List<string> Calls { get; } = [];

        public void Raise(Hand hand) => Calls.Add(hand.ToString());

        public void Drop() => Calls.Add("dropped");
    }
}
