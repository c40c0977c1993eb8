using SkiaSharp;

namespace Karvelon.Engine.Drawing;

/// <summary>
/// Sprites drawn one after another from the same page in the same blend, gathered into one mesh. The canvas draws a tinted sprite
/// on its own, each with a colour filter of its own, and a fight shows hundreds of them a frame: as corners of one mesh, each
/// with its tint, they cost the card one draw. They are held in the window's pixels, so the transform may change between them.
/// </summary>
internal sealed class SpriteBatch : IDisposable
{
    private const int MostSprites = 1024;

    // Two triangles a sprite, which meet along its diagonal from its first corner to its third.
    private static readonly int[] Halves = [0, 1, 2, 0, 2, 3];
    private static readonly ushort[] Triangles = [.. Enumerable.Range(0, 6 * MostSprites).Select(i => (ushort)(4 * (i / 6) + Halves[i % 6]))];

    private readonly Vector2[] corners = new Vector2[4 * MostSprites];
    private readonly Vector2[] texels = new Vector2[4 * MostSprites];
    private readonly uint[] colors = new uint[4 * MostSprites];
    private readonly SKPaint paint = new() { Color = SKColors.White };
    private SKShader? shader;
    private int count;

    /// <summary>Whether a sprite can join the ones gathered so far; if not, they must be drawn first.</summary>
    public bool Takes(SKShader page, SKBlendMode blend) => count == 0 || (page == shader && blend == paint.BlendMode && count < MostSprites);

    /// <summary>Gathers the part of a page at <paramref name="source"/>, in its pixels, stretched over <paramref name="area"/>.</summary>
    /// <param name="toWindow">From the space that <paramref name="area"/> is in to the window's pixels.</param>
    /// <param name="tint">Multiplies the page's colours and, by its alpha, the sprite's opacity.</param>
    public void Add(SKShader page, SKBlendMode blend, Matrix3x2 toWindow, Rect area, Rect source, Color tint)
    {
        (shader, paint.BlendMode) = (page, blend);
        var (at, color) = (4 * count++, (uint)tint.ToSkia());
        ReadOnlySpan<Vector2> sides = [Vector2.Zero, Vector2.UnitX, Vector2.One, Vector2.UnitY];
        for (var i = 0; i < 4; i++)
        {
            corners[at + i] = Vector2.Transform(area.Min + sides[i] * area.Size, toWindow);
            texels[at + i] = source.Min + sides[i] * source.Size;
            colors[at + i] = color;
        }
    }

    /// <summary>Draws what has been gathered, in the window's pixels, and leaves the canvas's transform as it found it.</summary>
    public void Draw(SKCanvas canvas)
    {
        if (count == 0)
            return;

        var transform = canvas.TotalMatrix;
        canvas.ResetMatrix();
        paint.Shader = shader;
        Mesh.DrawIndexed(canvas, corners.AsSpan(0, 4 * count), texels.AsSpan(0, 4 * count), colors.AsSpan(0, 4 * count),
            Triangles.AsSpan(0, 6 * count), paint);
        paint.Shader = null;
        canvas.SetMatrix(transform);
        (count, shader) = (0, null);
    }

    public void Dispose() => paint.Dispose();
}
