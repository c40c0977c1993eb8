/*
 * Checks what rig text turns into: bone positions over time, error messages, and a leg that is
 * solved to reach a planted foot. Most cases put an include of the shared base above their own
 * text, so a case can use or replace what the base defines. Values are read by playing a clip on a
 * bench, errors by loading the rig directly.
 */
using Karvelon.Engine.Animation.Rigs;

namespace Karvelon.Engine.Tests.Animation;

public sealed class RigTests
{
    private const string Base = """
        bone a at=5,0
        pose far a=100,0
        snippet nudge 1
          0-1 linear a.x=0>10
        clip shared 1
          0 far
        """;

    /// <summary>
    /// At 0.5 the first case is halfway from the rest of 5 to 15, so 10. Pose b leaves x at rest,
    /// giving (100 + 5) / 2 = 52.5. A span has no effect before it begins, and 0.6 is a quarter
    /// into 0.5-0.9: 20 + 40 / 4 = 30. The one-second snippet is squeezed into its span. In the
    /// loop, 0.1 lies three quarters through the gap that wraps from 0.8 to 0.2, so 30. The last
    /// case replaces a pose that an included clip uses.
    /// </summary>
    [Theory]
    [InlineData("clip c 1\n  1 linear a.x=15", 0.5f, 10)]
    [InlineData("clip c 1\n  0 far\n  1 linear b\npose b a.y=1", 0.5f, 52.5f)]
    [InlineData("clip c 1\n  0 far\n    a+=7,0", 0.5f, 107)]
    [InlineData("clip c 1\n  0.5-0.9 linear a.x=20>60", 0.4f, 5)]
    [InlineData("clip c 1\n  0.5-0.9 linear a.x=20>60", 0.6f, 30)]
    [InlineData("clip c 1\n  0.2-0.4 play nudge", 0.3f, 5)]
    [InlineData("clip c 1 loop\n  0.2 linear a.x=40\n  0.8 linear a.x=0", 0.1f, 30)]
    [InlineData("clip c 1\n  0 a.x=0\n  0.1 a.x=50\n  1 a.x=50", 0.3f, 50)]
    [InlineData("clip c 1\n  0 play shared\npose far a.x=80", 0.5f, 80)]
    public void Keys_spans_poses_and_includes_give_the_values_that_the_guide_promises(string text, float time, float x)
    {
        using var bench = new RigBench("include base\n" + text, Base);
        var skeleton = bench.AddSkeleton();
        var seen = default(BonePose);
        // Each call overwrites the last pose, so the value left belongs to the end of the run.
        skeleton.Drive("a", pose => seen = pose);
        skeleton.Play("c");
        bench.Run(time);

        Assert.Equal(x, seen.Position.X, 2);
    }

    [Theory]
    [InlineData("bone b on nobody", "2: there is no bone \"nobody\"")]
    [InlineData("bone b draw=hat", "2: no sheet of this rig has \"hat\"")]
    [InlineData("clip c 1\n  0 near", "3: there is no pose \"near\"")]
    [InlineData("clip c 1\n  0.5 play nudge", "3: this runs past the end of \"c\"")]
    [InlineData("clip c 1\n  0 a=1,x", "3: \"x\" is not a number")]
    [InlineData("pose far far", "2: the pose \"far\" is built on itself")]
    [InlineData("bool on\ngo any -> shared when on=1", "3: \"on=1\" is no test for the bool \"on\"")]
    [InlineData("go any -> nudge when end", "2: there is no state \"nudge\"")]
    [InlineData("box b\npose open +b\nclip c 1\n  0 open", "3: only a clip can switch the box \"b\"")]
    [InlineData("include lost", "2: rigs/lost.rig: there is no such file")]
    [InlineData("sheet lost", "2: art/lost.svg: there is no such file")]
    [InlineData("bone b draw=lost/hat", "2: art/lost.svg: there is no such file")]
    public void A_mistake_is_reported_with_its_file_and_line(string text, string problem)
    {
        using var bench = new RigBench("include base\n" + text, Base);

        Assert.Equal($"rigs/test.rig:{problem}", Assert.Throws<ContentException>(() => Rig.Load(bench.Stage.Assets, "test")).Message);
    }

    [Fact]
    public void A_planted_foot_stays_put_while_the_hips_move_and_the_leg_keeps_its_length()
    {
        using var bench = new RigBench("""
            bone hips at=0,100
            bone thigh on hips
            bone shin on thigh at=0,-60
            bone foot on shin at=0,-60 plant=front rest=30,0
            clip sway 1
              1 hips=-20,60,40
            """);
        // Sixty rig units make one stage unit, so each leg part is 1 long and the foot rests at x
        // = 0.5.
        var skeleton = bench.AddSkeleton();
        skeleton.Play("sway");
        for (var frame = 0; frame < 10; frame++)
        {
            bench.Run(0.1f);
            var (hip, knee, foot) = (skeleton.BonePosition("thigh"), skeleton.BonePosition("shin"), skeleton.BonePosition("foot"));
            Assert.Equal(0, Vector2.Distance(new Vector2(0.5f, 0), foot), 3);
            Assert.Equal(1, Vector2.Distance(hip, knee), 3);
            Assert.Equal(1, Vector2.Distance(knee, foot), 3);
            // Two knee positions satisfy both lengths; this holds the bend to the right.
            Assert.True(knee.X > (hip.X + foot.X) / 2);
        }
    }

    [Fact]
    public void Every_shipped_rig_loads()
    {
        var assets = new Assets(Assets.ShippedRoot);

        // Assert.All passes on an empty list, so a known name is looked for first.
        Assert.Contains("heroes/melee", Rig.List(assets));
        Assert.All(Rig.List(assets), name => Assert.NotEmpty(Rig.Load(assets, name).Clips));
    }
}
