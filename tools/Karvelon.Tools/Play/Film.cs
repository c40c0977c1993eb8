/*
 * Subscribes to a playtest's steps on construction and draws its stage into one reused snapshot,
 * until disposal unsubscribes and frees it.
 */
namespace Karvelon.Tools.Play;

/// <summary>Writes a playtest's view into a folder, as numbered pictures, four times a second.</summary>
public sealed class Film : IDisposable
{
    private const float Interval = 0.25f;

    private readonly Playtest playtest;
    private readonly string directory;
    private readonly Snapshot snapshot = new((int)Stage.DesignSize.X, (int)Stage.DesignSize.Y);
    private int taken;

    public Film(Playtest playtest, string directory)
    {
        (this.playtest, this.directory) = (playtest, directory);
        playtest.Stepped += Shoot;
    }

    public void Dispose()
    {
        playtest.Stepped -= Shoot;
        snapshot.Dispose();
    }

    private void Shoot()
    {
        // The count of pictures sets the next due time: after three, nothing is taken before 0.75
        // s. One step takes at most one picture.
        if (playtest.Stage.Time.RealNow < taken * Interval)
            return;

        playtest.Stage.Draw(snapshot.Painter);
        snapshot.SavePng(Path.Combine(directory, $"{taken++:0000}.png"));
    }
}
