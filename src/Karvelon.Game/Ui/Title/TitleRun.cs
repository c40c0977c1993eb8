namespace Karvelon.Game.Ui.Title;

/// <summary>The heroes' endless run behind the title, with the camera keeping pace.</summary>
internal sealed class TitleRun : Node
{
    private const float Size = 1.45f;

    // Their stride is drawn for this speed; any other would make their feet slide.
    private const float Speed = 5 * Size;

    public TitleRun() : base("Run")
    {
        Add(Runner("heroes/gunner", -3.2f));
        Add(Runner("heroes/melee", 2.8f));
    }

    protected override void Update() => Scene.Camera.X = X += Speed * Time.Delta;

    private static Node Runner(string rig, float x) => new() { X = x, Scale = new(Size), With = [new Skeleton(rig) { StartClip = "run" }] };
}
