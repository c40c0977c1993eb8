/*
 * Writes a rig into a temporary content folder, builds a stage that reads from it and steps that
 * stage by hand. A test adds a skeleton or an animator, calls Run and reads Log; disposing the
 * bench deletes the folder.
 */
namespace Karvelon.Engine.Tests.Animation;

/// <summary>A stage with one skeleton on it, of a rig written in the test. It logs the skeleton's events and completions.</summary>
internal sealed class RigBench : IDisposable
{
    private readonly string root = Directory.CreateTempSubdirectory("karvelon-rig-").FullName;

    public RigBench(string rig, string included = "")
    {
        Directory.CreateDirectory(Path.Combine(root, "rigs"));
        File.WriteAllText(Path.Combine(root, "rigs", "test.rig"), rig);
        // Written even when empty, so a rig that includes base finds a file.
        File.WriteAllText(Path.Combine(root, "rigs", "base.rig"), included);
        Stage = new Stage(new Assets(root), new Random(0));
        Node = Stage.Scenes.Current.World.Add(new Node());
    }

    public Stage Stage { get; }

    public Node Node { get; }

    public List<string> Log { get; } = [];

    public Skeleton AddSkeleton(object? handlers = null, bool unscaled = false)
    {
        var skeleton = Node.Add(new Skeleton("test") { Handlers = handlers, Unscaled = unscaled });
        // Subscribed before a test can add its own handler, so the entry is logged before that
        // handler reacts.
        skeleton.Fired += call => Log.Add(call.ToString());
        skeleton.Completed += clip => Log.Add($"end of {clip.Name}");
        return skeleton;
    }

    public Animator AddAnimator(bool unscaled = false) => Node.Add(new Animator(AddSkeleton(unscaled: unscaled)));

    public void Run(float seconds, float frame = 0.01f)
    {
        // Rounding keeps a quotient just under a whole number from losing a frame.
        for (var i = 0; i < MathF.Round(seconds / frame); i++)
            Stage.Step(frame);
    }

    public void Dispose() => Directory.Delete(root, recursive: true);
}
