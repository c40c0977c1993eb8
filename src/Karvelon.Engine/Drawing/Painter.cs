using SkiaSharp;

namespace Karvelon.Engine.Drawing;

/// <summary>
/// Draws in design pixels, y down, on the window's canvas or on one in memory. It owns the atlases,
/// which go to the graphics card when it is given the card's <paramref name="context"/>.
/// </summary>
public sealed class Painter(SKCanvas canvas, GRContext? context = null) : IDisposable
{
    // Below this share of its atlas size a sprite would shimmer without the smaller copies.
    private const float ShrunkBelow = 0.45f;

    // Letters are rasterised afresh for every size that they are shown at, so text that grows or shrinks is drawn at this many an octave.
    private const float TextScaleSteps = 24;

    // A wedge's straight edges fade out over this many window pixels.
    private const float WedgeFeather = 1;

    private const int OffScreenWedge = 16;

    private static readonly Ink WedgeInk = new(new Color(0.5f, 0.5f, 0.5f, 0.5f));
    private static readonly Matrix3x2 PixelsToUnits = Matrix3x2.CreateScale(1 / Camera.PixelsPerUnit, -1 / Camera.PixelsPerUnit);

    private readonly AtlasCache atlases = new(context);
    private readonly SKPaint paint = new();
    private readonly SKPaint pen = new() { IsAntialias = true, StrokeJoin = SKStrokeJoin.Round };
    private readonly SpriteBatch batch = new();
    private readonly List<(Renderer Renderer, Matrix3x2 Matrix)> queue = [];

    private bool isWedgeDrawn;

    // Whether anything has been drawn since the frame began: a frame after a blank one has no pace to keep.
    private bool isBlank = true;

    private float pixelScale = 1;

    // What the painter draws on itself, without first handing over the sprites that it is gathering.
    private SKCanvas target = canvas;

    /// <summary>
    /// Replaced when the window changes size. Whoever takes it to draw on or read gets it with all that the painter has drawn so far,
    /// including the sprites that it is still gathering.
    /// </summary>
    public SKCanvas Canvas
    {
        get
        {
            Flush();
            return target;
        }

        set
        {
            Flush();
            target = value;
        }
    }

    public Vector2 ViewSize { get; private set; }

    /// <summary>From the space that is being drawn in to the view's design pixels.</summary>
    public Matrix3x2 Transform
    {
        get;
        set
        {
            field = value;
            var m = ToWindow;
            target.SetMatrix(new SKMatrix(m.M11, m.M21, m.M31, m.M12, m.M22, m.M32, 0, 0, 1));
        }
    }

    /// <summary>From the space that is being drawn in to the window's pixels: the canvas's own transform.</summary>
    private Matrix3x2 ToWindow => Transform * Matrix3x2.CreateScale(pixelScale);

    /// <summary>The part of the space being drawn in that the window and the clips leave open, while that space is upright.</summary>
    public Rect Visible
    {
        get
        {
            var clip = target.DeviceClipBounds;
            var (min, max) = (new Vector2(clip.Left, clip.Top) / pixelScale, new Vector2(clip.Right, clip.Bottom) / pixelScale);
            return Matrix3x2.Invert(Transform, out var back)
                ? Rect.Between(Vector2.Transform(min, back), Vector2.Transform(max, back))
                : default;
        }
    }

    /// <summary>Multiplies the alpha of all that is drawn.</summary>
    public float Opacity { get; set; } = 1;

    /// <summary>The sheets that it has been asked for and has not freed.</summary>
    public IEnumerable<SpriteSheet> Sheets => atlases.Sheets;

    /// <summary>Of those, the ones that can be drawn at once. A spare sheet that has not been drawn for a while is packed away.</summary>
    public IEnumerable<SpriteSheet> Unpacked => atlases.Unpacked;

    /// <summary>What their pixels take, with the smaller copies of those that keep them: on the card, if there is one.</summary>
    public long PageBytes => atlases.PageBytes;

    public void Begin(Vector2 viewSize, float scale)
    {
        Flush();
        (ViewSize, pixelScale) = (viewSize, scale);
        atlases.BeginFrame(scale, afterBlank: isBlank);
        isBlank = true;
        Transform = Matrix3x2.Identity;
        Opacity = 1;
        target.Clear(SKColors.Black);
    }

    /// <summary>
    /// Rounds an upright transform's scale on the screen to one of a few steps an octave, about the origin. Text drawn after it
    /// while it grows, as a number that pops out, is laid out once for each step rather than at every frame.
    /// </summary>
    internal void RoundScale()
    {
        var (x, y) = (Transform.M11 * pixelScale, Transform.M22 * pixelScale);
        if (Transform.M12 == 0 && Transform.M21 == 0 && x != 0 && y != 0)
            Transform = new Matrix3x2(Rounded(x) / pixelScale, 0, 0, Rounded(y) / pixelScale, Transform.M31, Transform.M32);

        static float Rounded(float scale) =>
            float.CopySign(float.Exp2(MathF.Round(MathF.Log2(Math.Abs(scale)) * TextScaleSteps) / TextScaleSteps), scale);
    }

    /// <summary>Draws a sprite at its own size, its pivot on the origin.</summary>
    public void Draw(Sprite sprite, Ink ink) => Draw(sprite, sprite.Bounds, ink);

    /// <summary>Draws a sprite moved, turned and scaled about its pivot.</summary>
    public void Draw(Sprite sprite, Matrix3x2 placement, Ink ink)
    {
        var outer = Transform;
        Transform = placement * outer;
        Draw(sprite, ink);
        Transform = outer;
    }

    /// <summary>Stretches a sprite over an area; a nine-slice keeps its edges.</summary>
    public void Draw(Sprite sprite, Rect area, Ink ink)
    {
        if (sprite.Slice is not { } slice)
        {
            DrawPart(sprite, new Rect(0, 0, 1, 1), area, ink);
            return;
        }

        var size = sprite.Bounds.Size;
        var (near, far) = (new Vector2(slice.Left, slice.Top), new Vector2(slice.Right, slice.Bottom));
        var squeeze = Vector2.Min(Vector2.One, area.Size / Vector2.Max(near + far, Vector2.One));
        ReadOnlySpan<Vector2> from = [Vector2.Zero, near / size, Vector2.One - far / size, Vector2.One];
        ReadOnlySpan<Vector2> to = [area.Min, area.Min + near * squeeze, area.Max - far * squeeze, area.Max];
        for (var row = 0; row < 3; row++)
        {
            for (var column = 0; column < 3; column++)
                DrawPart(sprite, Cell(from, column, row), Cell(to, column, row), ink);
        }
    }

    /// <summary>Stretches part of a sprite, given in fractions of its size, over an area.</summary>
    public void DrawPart(Sprite sprite, Rect part, Rect area, Ink ink)
    {
        if (ink.Tint.A * Opacity <= 0 || area.Width <= 0 || area.Height <= 0 || atlases.Get(sprite.Sheet) is not { } atlas)
            return;

        var (image, whole) = atlas[sprite];
        var size = new Vector2(whole.Width, whole.Height);
        var shown = Math.Abs(Transform.GetDeterminant()) * pixelScale * pixelScale * area.Width * area.Height;
        var isShrunk = sprite.Sheet.HasMipmaps && shown < part.Width * size.X * part.Height * size.Y * ShrunkBelow * ShrunkBelow;

        // Beyond its paint a sprite would only fill pixels with nothing, which costs the card as much as paint does. A smaller
        // copy spreads the paint wider, and shows a sprite too small for the difference to matter.
        if (!isShrunk && !Trim(ref part, ref area, atlas.CoverageOf(sprite).Painted))
            return;

        var source = new Rect(new Vector2(whole.Left, whole.Top) + part.Min * size, part.Size * size);

        // A tint is a colour at each corner, so only a wash needs the canvas's own drawing.
        if (ink.Wash.A <= 0)
        {
            isBlank = false;
            var (page, blend) = (atlas.ShaderOf(image, isShrunk), BlendOf(ink));
            if (!batch.Takes(page, blend))
                batch.Draw(target);
            batch.Add(page, blend, ToWindow, area, source, ink.Tint.Faded(Opacity));
            return;
        }

        Flush();
        Dip(Color.White.Faded(ink.Tint.A), ink);
        target.DrawImage(image, ToSkia(source), ToSkia(area), isShrunk ? Atlas.Shrunk : Atlas.Smooth, paint);
    }

    /// <summary>
    /// Bends a sprite along a band. <paramref name="edges"/> holds its top and bottom point, pair after pair, from left to right.
    /// </summary>
    public void DrawStrip(Sprite sprite, ReadOnlySpan<Vector2> edges, Ink ink)
    {
        if (atlases.Get(sprite.Sheet) is not { } atlas)
            return;

        Flush();
        var area = atlas[sprite].Area;
        Span<Vector2> texels = stackalloc Vector2[edges.Length];
        for (var i = 0; i < edges.Length; i++)
            texels[i] = new Vector2(area.Left + area.Width * (i / 2) / (edges.Length / 2 - 1f), i % 2 == 0 ? area.Top : area.Bottom);

        Dip(Color.White.Faded(ink.Tint.A), ink);
        paint.Shader = atlas.ShaderOf(sprite);
        Mesh.DrawStrip(target, edges, texels, paint);
        paint.Shader = null;
    }

    /// <summary>
    /// Stretches a sprite over an area as far as a share of a turn about its centre, clockwise from the top or, if negative, the
    /// other way; a nine-slice is stretched whole. It is drawn as triangles, which cost what they cover: cut by a clip, the card
    /// would first trace every pixel of the wedge into a mask of its own.
    /// </summary>
    public void DrawWedge(Sprite sprite, Rect area, float turn, Ink ink)
    {
        if (Math.Abs(turn) >= 1)
        {
            Draw(sprite, area, ink);
            return;
        }

        if (turn == 0 || ink.Tint.A * Opacity <= 0 || area.Width <= 0 || area.Height <= 0 || atlases.Get(sprite.Sheet) is not { } atlas)
            return;

        Flush();
        Span<Vector2> corners = stackalloc Vector2[Wedge.MostCorners];
        Span<Vector2> texels = stackalloc Vector2[Wedge.MostCorners];
        Span<uint> colors = stackalloc uint[Wedge.MostCorners];
        var pixel = 1 / (pixelScale * MathF.Sqrt(Math.Abs(Transform.GetDeterminant())));
        var count = Wedge.Build(area, turn, WedgeFeather * pixel, corners, colors);
        var whole = atlas[sprite].Area;
        var (origin, size) = (new Vector2(whole.Left, whole.Top), new Vector2(whole.Width, whole.Height));
        for (var i = 0; i < count; i++)
            texels[i] = origin + (corners[i] - area.Min) / area.Size * size;

        Dip(Color.White.Faded(ink.Tint.A), ink);
        paint.Shader = atlas.ShaderOf(sprite);
        Mesh.DrawTriangles(target, corners[..count], texels[..count], colors[..count], paint);
        paint.Shader = null;
    }

    /// <summary>
    /// The nearest area that lies on whole window pixels, so that thin edges stay sharp. Scaled or turned drawing is left alone.
    /// </summary>
    public Rect Snapped(Rect area)
    {
        if (Transform is not { M11: 1, M22: 1, M12: 0, M21: 0, Translation: var shift })
            return area;

        return Rect.Between(Snap(area.Min), Snap(area.Max));

        Vector2 Snap(Vector2 point) => Vector2.Round((point + shift) * pixelScale + new Vector2(0.01f)) / pixelScale - shift;
    }

    public void Fill(Rect area, Color color, Blend blend = Blend.Normal)
    {
        if (color.A * Opacity <= 0)
            return;

        Flush();
        Dip(color, new Ink(Color.White, blend));
        target.DrawRect(ToSkia(area), paint);
    }

    /// <summary>Draws a frame just inside an area.</summary>
    public void Outline(Rect area, Color color, float width = 1)
    {
        Fill(area with { Height = width }, color);
        Fill(area with { Y = area.Max.Y - width, Height = width }, color);
        Fill(area with { Width = width }, color);
        Fill(area with { X = area.Max.X - width, Width = width }, color);
    }

    /// <summary>Keeps drawing inside an area until the matching <see cref="PopClip"/>.</summary>
    public void PushClip(Rect area)
    {
        Flush();
        target.Save();
        target.ClipRect(ToSkia(area));
    }

    public void PopClip()
    {
        Flush();
        var current = Transform;
        target.Restore();
        Transform = current;
    }

    /// <summary>
    /// Draws the live renderers at and under a node by their order; <paramref name="view"/> takes its parent's units to design pixels.
    /// </summary>
    public void DrawTree(Node root, Matrix3x2 view)
    {
        var (outer, first) = (Transform, queue.Count);
        Collect(root, view, first);
        for (var i = first; i < queue.Count; i++)
        {
            Transform = PixelsToUnits * queue[i].Matrix;
            queue[i].Renderer.Draw(this);
        }

        queue.RemoveRange(first, queue.Count - first);
        Transform = outer;
    }

    /// <summary>
    /// Has sheets rasterised in the background, and says whether all are ready.
    /// In memory the answer is always yes, so that filming never changes a game.
    /// </summary>
    internal bool Prepare(IReadOnlyCollection<SpriteSheet> sheets) =>
        context is null || sheets.Count(sheet => !atlases.IsPrepared(sheet)) == 0;

    /// <summary>Sets sheets rasterising before there is anything to draw, at the scale of the first frame.</summary>
    public void Prefetch(IReadOnlyCollection<SpriteSheet> sheets, float scale)
    {
        atlases.BeginFrame(scale);
        atlases.Prefetch(sheets);
    }

    /// <summary>Has the rasterising of sheets ready its code before the first sheet is read, which it would otherwise hold up.</summary>
    public static void WakeRasteriser() => Atlas.Wake();

    /// <summary>Null while the sprite's sheet is not ready.</summary>
    internal Coverage? CoverageOf(Sprite sprite) => atlases.Get(sprite.Sheet)?.CoverageOf(sprite);

    /// <summary>Frees every other atlas. Of those kept, the spare ones are packed away while nothing draws them.</summary>
    internal void KeepOnly(IReadOnlyCollection<SpriteSheet> sheets, IReadOnlyCollection<SpriteSheet> spare) =>
        atlases.KeepOnly(sheets, spare);

    /// <summary>Hands the canvas what has been gathered for it. A frame ends with it, before anything reads or shows the canvas.</summary>
    public void Flush() => batch.Draw(target);

    public void Dispose()
    {
        Flush();
        batch.Dispose();
        atlases.Dispose();
        paint.Dispose();
        pen.Dispose();
    }

    /// <summary>Fills letters or, given a stroke's width, outlines them.</summary>
    internal void DrawLetters(SKTextBlob letters, Vector2 baseline, Color color, float stroke)
    {
        Flush();
        isBlank = false;
        pen.Color = color.Faded(Opacity).ToSkia();
        pen.Style = stroke > 0 ? SKPaintStyle.Stroke : SKPaintStyle.Fill;
        pen.StrokeWidth = stroke;

        // The card keeps letters laid out for as long as they move by whole pixels, so each run of them starts on one.
        var matrix = target.TotalMatrix;
        var start = matrix.MapPoint(baseline.X, baseline.Y);
        target.SetMatrix(matrix with { TransX = MathF.Round(start.X), TransY = MathF.Round(start.Y) });
        target.DrawText(letters, 0, 0, pen);
        target.SetMatrix(matrix);
    }

    /// <summary>Narrows a part of a sprite, and the area that it is stretched over, to where it is painted; false if nowhere.</summary>
    private static bool Trim(ref Rect part, ref Rect area, Rect painted)
    {
        var (min, max) = (Vector2.Max(part.Min, painted.Min), Vector2.Min(part.Max, painted.Max));
        if (max.X <= min.X || max.Y <= min.Y)
            return false;

        var stretch = area.Size / part.Size;
        (area, part) = (new Rect(area.Min + (min - part.Min) * stretch, (max - min) * stretch), Rect.Between(min, max));
        return true;
    }

    private static SKBlendMode BlendOf(Ink ink) => ink.Blend == Blend.Additive ? SKBlendMode.Plus : SKBlendMode.SrcOver;

    private static SKRect ToSkia(Rect rect) => SKRect.Create(rect.X, rect.Y, rect.Width, rect.Height);

    private static Rect Cell(ReadOnlySpan<Vector2> cuts, int column, int row) =>
        new(cuts[column].X, cuts[row].Y, cuts[column + 1].X - cuts[column].X, cuts[row + 1].Y - cuts[row].Y);

    /// <summary>
    /// The first wedge that a painter draws has the card build the program that draws textured triangles in colours, which takes a
    /// software renderer a tenth of a second. A wedge first shows in the middle of a fight, so one is drawn where nobody sees it,
    /// once a sheet is ready.
    /// </summary>
    internal void DrawWedgesOffScreen()
    {
        if (context is null || isWedgeDrawn || atlases.AnyReady() is not { } sheet)
            return;

        isWedgeDrawn = true;
        var (shown, transform, opacity) = (target, Transform, Opacity);
        var info = new SKImageInfo(OffScreenWedge, OffScreenWedge, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var surface = SKSurface.Create(context, false, info, 0, GRSurfaceOrigin.BottomLeft);
        (Canvas, Transform, Opacity) = (surface.Canvas, Matrix3x2.Identity, 1);
        DrawWedge(sheet.Sprites[0], new Rect(0, 0, OffScreenWedge, OffScreenWedge), -0.4f, WedgeInk);
        surface.Flush();
        (Canvas, Transform, Opacity) = (shown, transform, opacity);
    }

    private void Dip(Color color, Ink ink)
    {
        isBlank = false;
        paint.Color = color.Faded(Opacity).ToSkia();
        paint.BlendMode = BlendOf(ink);
        InkFilter.Apply(ink, paint);
    }

    private void Collect(Node node, Matrix3x2 parent, int first)
    {
        if (!node.IsLive)
            return;

        var matrix = node.DrawnLocalMatrix * parent;
        for (var i = 0; i < node.Components.Count; i++)
        {
            if (node.Components[i] is not Renderer { Enabled: true, Visible: true } renderer)
                continue;

            // Inserted behind its equals, so that tree order settles ties.
            var place = queue.Count;
            while (place > first && queue[place - 1].Renderer.Order > renderer.Order)
                place--;
            queue.Insert(place, (renderer, matrix));
        }

        for (var i = 0; i < node.Children.Count; i++)
            Collect(node.Children[i], matrix, first);
    }
}
