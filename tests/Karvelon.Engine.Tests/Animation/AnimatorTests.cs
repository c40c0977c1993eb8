/*
 * Runs a small fighter rig through its state machine and checks the state it lands in, the
 * parameters left and the ordered log. Tests write parameters or triggers, advance the bench in
 * frames of 0.01 seconds, then compare. The log holds events and clip ends, so a clip that starts
 * again shows as a repeated event.
 */
namespace Karvelon.Engine.Tests.Animation;

public sealed class AnimatorTests
{
    private const string Fighter = """
        clip die 1
          0 !Died
        clip stand 1 loop
        clip attack 0.2
          0 !Swung
        clip hit 0.2
          0 !Flinched
        int blow
        bool dead
        trigger struck
        state idle stand
        start idle
        go any -> die when dead
        go any -> attack when blow>0
        go idle hit -> hit when struck
        go attack hit -> idle when end
        """;

    [Fact]
    public void The_first_line_that_holds_wins_and_keeps_its_state()
    {
        // The dead line stands above the blow line, so it wins while both hold.
        using var bench = new RigBench(Fighter);
        var animator = bench.AddAnimator();
        animator.Set("blow", 1);
        animator.Set("dead", true);
        bench.Run(0.5f);

        Assert.True(animator.IsIn("die"));
        Assert.Equal(["Died"], bench.Log);
    }

    [Fact]
    public void A_trigger_waits_until_a_transition_uses_it_and_is_then_gone()
    {
        using var bench = new RigBench(Fighter);
        var animator = bench.AddAnimator();
        animator.Play("attack");
        // No line takes struck from attack, so it waits until the clip ends at 0.2 seconds and
        // idle can use it.
        animator.Trigger("struck");
        bench.Run(0.3f);
        // This arrives during hit and restarts it, so Flinched comes twice but only the second run
        // reaches its end.
        animator.Trigger("struck");
        bench.Run(0.5f);

        Assert.Equal(["Swung", "end of attack", "Flinched", "Flinched", "end of hit"], bench.Log);
        Assert.Equal("idle", animator.State);
    }

    [Fact]
    public void A_parameter_that_an_event_clears_and_the_next_frame_sets_starts_the_clip_again()
    {
        using var bench = new RigBench(Fighter);
        var animator = bench.AddAnimator();
        animator.Skeleton.Completed += _ => animator.Set("blow", 0);
        // Thirty frames make 0.3 seconds: one whole attack of 0.2 and the start of another.
        for (var frame = 0; frame < 30; frame++)
        {
            animator.Set("blow", 1);
            bench.Run(0.01f);
        }

        Assert.Equal(["Swung", "end of attack", "Swung"], bench.Log);
    }

    [Fact]
    public void Hiding_resets_it_and_what_is_written_while_hidden_is_kept()
    {
        using var bench = new RigBench(Fighter);
        var animator = bench.AddAnimator();
        animator.Set("dead", true);
        bench.Run(0.1f);
        bench.Node.Active = false;
        Assert.Equal(("idle", false), (animator.State, animator.GetBool("dead")));

        animator.Set("blow", 2);
        bench.Run(0.1f);
        Assert.Equal(["Died"], bench.Log);
        bench.Node.Active = true;
        bench.Run(0.1f);
        Assert.Equal(("attack", 2), (animator.State, animator.GetInt("blow")));
    }

    [Theory]
    [InlineData(false, "idle", 0)]
    [InlineData(true, "attack", 2)]
    public void Only_an_unscaled_one_runs_while_time_stands_still(bool unscaled, string state, int logged)
    {
        using var bench = new RigBench(Fighter);
        var animator = bench.AddAnimator(unscaled);
        bench.Stage.Time.Scale = 0;
        animator.Set("blow", 1);
        bench.Run(0.5f);

        // Blow stays 1 here, so attack is kept without a restart and logs just Swung and its end.
        Assert.Equal((state, logged), (animator.State, bench.Log.Count));
    }
}
