/*
 * Builds a stage with random seed 1 and moves it on by whole frames of equal length, so what a
 * test sees rests on a count of frames and not on the clock. Probe sends each callback it
 * overrides through Note, which writes it to the list the test passed in and then calls Then;
 * probes given the same list make one record in order of call.
 */
namespace Karvelon.Engine.Tests;

/// <summary>A bare stage, and ways to let time pass on it.</summary>
internal static class TestStage
{
    public static Stage Create(Assets? assets = null) => new(assets ?? new Assets(Assets.ShippedRoot), new Random(1));

    public static void Play(this Stage stage, float seconds, int framesPerSecond = 60)
    {
        // Rounding keeps float error from losing or adding a frame: 0.05 seconds at 60 a second is
        // 3 steps. Less than half a frame plays none.
        for (var frame = 0; frame < MathF.Round(seconds * framesPerSecond); frame++)
            stage.Step(1f / framesPerSecond);
    }

    public static T Spawn<T>(this Stage stage, T node) where T : Node => stage.Scenes.Current.World.Add(node);
}

/// <summary>Writes down the callbacks it gets, and lets a test act inside them.</summary>
internal sealed class Probe(List<string> log, string name = "") : Component
{
    public Action<string>? Then { get; set; }

    protected override void Awake() => Note("awake");

    protected override void OnEnable() => Note("enable");

    protected override void Start() => Note("start");

    protected override void FixedUpdate() => Note("fixed");

    protected override void Update() => Note("update");

    protected override void OnDisable() => Note("disable");

    protected override void OnDestroy() => Note("destroy");

    protected override void OnTriggerEnter(Collider other) => Note($"trigger {other.Name}");

    protected override void OnCollisionEnter(Collider other) => Note($"hit {other.Name}");

    protected override void OnCollisionExit(Collider other) => Note($"leave {other.Name}");

    private void Note(string what)
    {
        // Logged before Then runs, so whatever a test sets off inside the callback is written
        // after it.
        log.Add(name + what);
        Then?.Invoke(what);
    }
}
