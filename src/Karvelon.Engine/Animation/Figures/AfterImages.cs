/*
 * Keeps a short queue of a figure's newest clip layer and world matrix, which Update trims at the
 * front and extends at the back.
 */
namespace Karvelon.Engine.Animation.Figures;

/// <summary>Remembers where a figure lately was, and at which moment of which clip.</summary>
internal sealed class AfterImages
{
    private const float Lifetime = 0.26f;

    private readonly List<Image> images = new(8);

    public int Count => images.Count;

    /// <summary>Oldest first.</summary>
    public Image this[int index] => images[index];

    public void Forget() => images.Clear();

    public void Update(Skeleton skeleton, Matrix3x2 toWorld)
    {
        while (images.Count > 0 && images[0].StrengthAt(skeleton.Clock) <= 0)
            images.RemoveAt(0);

        var most = skeleton.Stage.Quality switch { Quality.High => 6, Quality.Medium => 3, _ => 1 };
        // Images are spread evenly over the lifetime: at high quality one is due every 0.26 / 6,
        // about 0.043 seconds, so about six show at once.
        var due = images.Count == 0 || skeleton.Clock - images[^1].Born >= Lifetime / most;
        if (skeleton.AfterImages && due && skeleton.Layers is [var newest, ..])
            images.Add(new Image(newest, toWorld, skeleton.Clock));
    }

    public readonly record struct Image(ClipPlayer.Layer Moment, Matrix3x2 ToWorld, double Born)
    {
        public float StrengthAt(double clock) => 1 - (float)(clock - Born) / Lifetime;
    }
}
