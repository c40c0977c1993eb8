/*
 * Checks how bodies move, land and touch, with a hero that stands on wide ground. The constructor
 * says which layers meet, spawns ground and hero, lets them settle and clears the log, so a test
 * starts at rest with no old entries. Tests then set a velocity, move a node or switch the blade
 * on, play some time, and read contacts from the probes' shared log. Several repeat this at
 * different frame rates, since the outcome must not depend on them.
 */
namespace Karvelon.Engine.Tests.Physics;

[Collection(CountsAllocations.Name)]
public sealed class PhysicsTests
{
    private const int Level = 8;
    private const int Feet = 9;
    private const int Hurt = 10;
    private const int Attack = 11;

    private readonly Stage stage = TestStage.Create();
    private readonly List<string> log = [];
    private readonly Body body = new() { GravityScale = 4 };
    private readonly Collider blade = new("Blade") { Layer = Attack, IsTrigger = true, Position = new(2, 1), Active = false };
    private readonly Node hero;

    public PhysicsTests()
    {
        stage.Physics.Meet(Feet, Level);
        stage.Physics.Meet(Hurt, Attack);
        // The ground is 2 high with its middle at -1, so its top is at 0, where the hero's box,
        // from 0 to 2, stands on it.
        stage.Spawn(new Collider("Ground") { Layer = Level, Size = new(400, 2), Y = -1 });
        hero = stage.Spawn(new Node { body, new Probe(log), blade, new Collider { Layer = Feet, Size = new(1, 2), Y = 1 } });
        stage.Play(0.1f);
        log.Clear();
    }

    public static TheoryData<int> FrameRates => [30, 60, 300];

    [Theory]
    [MemberData(nameof(FrameRates))]
    public void A_knock_back_lands_once_and_friction_ends_it_in_the_same_place(int framesPerSecond)
    {
        body.Velocity = new(12, 10);
        stage.Play(3, framesPerSecond);
        // One leave and one hit mean that the body neither flickers on the ground as it slides nor
        // lands twice.
        Assert.Equal(["leave Ground", "hit Ground"], Contacts());
        Assert.Equal(Vector2.Zero, body.Velocity);
        Assert.Equal(8.1f, hero.X, 0.15f);
        Assert.Equal(0, hero.Y, 0.001f);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_thin_gate_holds_a_body_that_flies_or_is_walked_at_any_speed(bool walked)
    {
        stage.Spawn(new Collider("Gate") { Layer = Level, Size = new(0.1f, 40), X = 7 });
        for (var frame = 0; frame < 30; frame++)
        {
            if (walked)
                hero.X += 3;
            else
                body.Velocity = new(80, 0);
            stage.Step(1 / 60f);
            // The gate's near face is at 7 - 0.05 = 6.95 and the hero is half a unit wide to each
            // side, so it must stop at 6.45. It is checked in each frame, as a body that passes
            // through and is put back would look right at the end.
            Assert.True(hero.X < 6.46f);
        }

        Assert.Equal(6.45f, hero.X, 0.01f);
        Assert.Equal(["hit Gate"], Contacts());
    }

    [Fact]
    public void A_gate_that_rises_through_a_body_pushes_it_aside()
    {
        stage.Spawn(new Collider("Gate") { Layer = Level, Size = new(1, 40), X = -0.2f });
        stage.Play(0.1f);
        // The gate's right face is at 0.3, so the way out to the right is 0.3 + 0.5 = 0.8, while
        // to the left it would be 0.7 + 0.5 = 1.2. The shorter one is taken.
        Assert.True(Vector2.Distance(new(0.8f, 0), hero.Position) < 0.01f);
    }

    [Fact]
    public void A_fast_body_cannot_skip_a_thin_trigger()
    {
        stage.Spawn(new Collider("Lock") { Layer = Level, IsTrigger = true, Size = new(0.1f, 40), X = 7.2f });
        // Hero and lock overlap for only (1 + 0.1) / 80, about 0.014 seconds, which is less than a
        // frame at 60 a second.
        body.Velocity = new(80, 0);
        stage.Play(0.5f);
        Assert.Equal(["trigger Lock"], Contacts());
    }

    [Theory]
    [MemberData(nameof(FrameRates))]
    public void Each_switching_on_hits_once_however_long_it_lasts(int framesPerSecond)
    {
        SpawnTarget(2);
        // Zero frames means on and off again with no step between, which must still count. Fifty
        // frames must not count twice, so seven entries give seven hits.
        foreach (var frames in new[] { 0, 0, 1, 50, 1, 0, 50 })
        {
            blade.Active = true;
            for (var frame = 0; frame < frames; frame++)
                stage.Step(1f / framesPerSecond);
            blade.Active = false;
        }

        stage.Play(0.1f);
        Assert.Equal(7, log.Count(entry => entry == "trigger Target"));
        Assert.Equal(7, log.Count(entry => entry == "foe trigger Blade"));
    }

    [Fact]
    public void Both_sides_hear_though_the_first_switches_itself_off_and_turning_mirrors_the_box()
    {
        var foe = SpawnTarget(-2);
        // The foe hears first and switches itself off at once; the hero must still hear of the
        // same contact.
        foe.Get<Probe>().Then = what => foe.Active &= what != "trigger Blade";
        blade.Active = true;
        stage.Play(0.1f);
        Assert.Empty(Contacts());

        hero.Scale = new(-1, 1);
        stage.Play(0.1f);
        Assert.Equal(["foe trigger Blade", "trigger Target"], Contacts());
    }

    [Fact]
    public void Motion_made_in_fixed_steps_is_drawn_evenly()
    {
        (body.GravityScale, body.Velocity) = (0, new(6, 0));
        stage.Play(0.1f, 300);
        for (var frame = 0; frame < 30; frame++)
        {
            var before = hero.DrawnMatrix.Translation.X;
            stage.Step(1 / 300f);
            // At 300 frames a second a speed of 6 gives 6 / 300 = 0.02 a frame. The drawn matrix
            // is read because the motion itself advances in fixed steps.
            Assert.Equal(0.02f, hero.DrawnMatrix.Translation.X - before, 0.001f);
        }
    }

    [Fact]
    public void A_bouncy_body_rebounds_and_a_line_finds_only_its_layer()
    {
        (body.Bounciness, body.Velocity) = (0.5f, new(0, -20));
        stage.Step(GameTime.FixedDelta);
        // Half of 20 is 10; the rest of the range leaves room for the speed that gravity adds
        // within the step.
        Assert.InRange(body.Velocity.Y, 10, 11);

        SpawnTarget(9);
        var near = SpawnTarget(5);
        // The farther target was spawned first, so the answer goes by distance. The line runs at
        // height 1, above the ground, and so finds nothing on Level.
        Assert.Same(near, stage.Physics.Linecast(new(0, 1), new(20, 1), Hurt));
        Assert.Null(stage.Physics.Linecast(new(0, 1), new(20, 1), Level));
    }

    [Fact]
    public void A_crowd_that_is_struck_all_at_once_allocates_nothing()
    {
        stage.Spawn(new Collider { Layer = Attack, IsTrigger = true, Size = new(100, 2), Y = 1 });
        var crowd = Enumerable.Range(0, 40).Select(i => stage.Spawn(new Collider { Layer = Hurt, IsTrigger = true, Position = new(i, 50) })).ToList();
        foreach (var count in new[] { 2, crowd.Count })
        {
            stage.Play(0.1f);
            crowd.Take(count).ToList().ForEach(box => box.Y = 1);
            // Only the step is measured, since choosing the boxes above allocates. Two boxes are
            // struck first and then all 40, so a larger crowd may not cost memory either.
            var before = GC.GetAllocatedBytesForCurrentThread();
            stage.Step(1 / 60f);
            Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
            crowd.ForEach(box => box.Y = 50);
        }
    }

    private Collider SpawnTarget(float x) =>
        stage.Spawn(new Collider("Target") { Layer = Hurt, IsTrigger = true, Position = new(x, 1), With = [new Probe(log, "foe ")] });

    /// <summary>
    /// Leaves out entries such as "update". Splitting into words finds the kind of contact with or
    /// without the "foe " prefix.
    /// </summary>
    private List<string> Contacts() => log.FindAll(entry => entry.Split(' ').Any(word => word is "trigger" or "hit" or "leave"));
}
