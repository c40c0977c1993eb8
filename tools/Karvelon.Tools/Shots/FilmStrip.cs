/*
 * Paints a clip as a grid of cells, one for each moment. Paint runs through Frames twice: once to
 * measure how far the figure reaches, so that one zoom and origin suit all cells, and once to
 * draw. Frames moves the shared stage on and hands control back at each stop, so the caller must
 * use the skeleton before asking for the next frame. Events fired on the way reach Note, which
 * records them for the cell and switches the boxes.
 */
using Karvelon.Engine.Animation.Rigs;
using Karvelon.Tools.Play;
using SkiaSharp;

namespace Karvelon.Tools.Shots;

/// <summary>Plays one clip on a real skeleton and paints it frame by frame, with its boxes outlined and its events written out.</summary>
internal sealed class FilmStrip
{
    private const float LargestZoom = 3;
    private const float LineHeight = 14;

    private static readonly Color Sky = Color.Rgb(0xC4687A);
    private static readonly Color Ground = Color.Rgb(0x241A30);
    private static readonly Color AttackBox = Color.Rgb(0xFFF04A);
    private static readonly Color BodyBox = Color.Rgb(0x7DFF9A, 0.5f);

    private readonly Stage stage = new(Playtest.Content.Assets, new Random(0));
    private readonly Clip clip;
    private readonly Skeleton skeleton;
    private readonly List<(Bone Bone, Collider Collider)> boxes;
    /// <summary>
    /// Holds the events of one cell: Frames clears it before stepping, Note adds to it, and Paint
    /// puts a heading on top.
    /// </summary>
    private readonly List<string> notes = [];

    public FilmStrip(Rig rig, Clip clip, string? skin)
    {
        this.clip = clip;
        var node = stage.Scenes.Current.World.Add(new Node());
        skeleton = node.Add(new Skeleton(rig.Name) { Skin = skin });
        // Each box-shaped bone gets a collider on the skeleton's own node, kept beside its bone so
        // that Note can read the shape and PaintFigure the colour.
        boxes = [.. rig.Bones.Where(bone => bone.Shape is BoxShape).Select(bone => (bone, node.Add(skeleton.Box(bone.Name, 0))))];
        skeleton.Fired += Note;
    }

    public void Paint(Painter painter, Rect area, int columns, int rows)
    {
        var (frames, cell) = (columns * rows, area.Size / new Vector2(columns, rows));
        // Measure runs while the skeleton stands at each frame, because Frames is lazy. The 2 by 2
        // starting square keeps the extent from being empty, so the divisions below have a size to
        // work with.
        var extent = Frames(frames).Select(_ => skeleton.Measure()).Aggregate(new Rect(-1, -1, 2, 2), (all, frame) => all.Including(frame));
        // The tighter side decides. A cell of 120 by 94 and an extent of 60 by 100 give 120 / 60 =
        // 2 and (94 - 14) / 100 = 0.8, so the zoom is 0.8.
        var zoom = Math.Min(LargestZoom, Math.Min(cell.X / extent.Width, (cell.Y - LineHeight) / extent.Height));
        // Centres the extent across the cell, and raises the ground line by the figure's reach
        // below its origin, or by one text line if that is more.
        var origin = new Vector2(cell.X / 2 - extent.Centre.X * zoom, cell.Y - Math.Max(extent.Max.Y * zoom, LineHeight));
        foreach (var frame in Frames(frames))
        {
            // Cells fill row by row: with 4 columns, frame 5 goes to column 1 of row 1, both
            // counted from 0.
            painter.Transform = Matrix3x2.CreateTranslation(area.Min + cell * new Vector2(frame % columns, frame / columns));
            painter.PushClip(new Rect(Vector2.Zero, cell - Vector2.One));
            painter.Fill(new Rect(Vector2.Zero, cell), Sky);
            painter.Fill(new Rect(0, origin.Y, cell.X, cell.Y), Ground);
            painter.Fill(new Rect(origin.X, origin.Y, 1, 6), Color.White);
            // The negative vertical scale turns the world's upward axis into the painter's
            // downward one.
            PaintFigure(painter, Maths.Transform(origin, 0, new Vector2(zoom, -zoom) * Camera.PixelsPerUnit));
            notes.Insert(0, frame == 0 ? $"{clip.Name} {skeleton.Skin}" : $"{skeleton.ClipTime:0.00}");
            Write(painter, notes);
            painter.PopClip();
        }
    }

    private static void Write(Painter painter, List<string> lines)
    {
        using var face = SKTypeface.FromFile(Path.Combine(Playtest.Content.Assets.Root, "fonts", "Play-Bold.ttf"));
        using var font = new SKFont(face, LineHeight - 1);
        using var paint = new SKPaint { Color = SKColors.White, IsAntialias = true };
        foreach (var (row, line) in lines.Index())
            painter.Canvas.DrawText(line, 3, (row + 1) * LineHeight, SKTextAlign.Left, font, paint);
    }

    /// <summary>
    /// Plays the clip from its start, stopping at evenly spaced moments. A loop's last frame would be its first, so it is left out.
    /// </summary>
    private IEnumerable<int> Frames(int count)
    {
        skeleton.Node.Active = false;
        skeleton.Node.Active = true;
        skeleton.Play(clip, loop: false);
        // A looping clip of 2 seconds in 8 frames has gaps of 0.25 and stops last at 1.75. One
        // that does not loop, in 5 frames, has gaps of 0.5 and ends at 2. The Max avoids dividing
        // by zero for a single frame.
        var gap = clip.Length / (clip.Loops ? count : Math.Max(count - 1, 1));
        for (var frame = 0; frame < count; frame++)
        {
            notes.Clear();
            // The first frame moves only a hair past the start. Longer gaps take several steps,
            // and the sum comes out right only if one Step advances by at most LongestFrame.
            for (var left = frame == 0 ? 0.0001f : gap; left > 0; left -= GameTime.LongestFrame)
                stage.Step(left);
            yield return frame;
        }
    }

    private void PaintFigure(Painter painter, Matrix3x2 view)
    {
        painter.DrawTree(skeleton.Node, view * painter.Transform);
        foreach (var (bone, collider) in boxes.Where(box => box.Collider.Active))
        {
            var area = Rect.Between(Vector2.Transform(collider.Bounds.Min, view), Vector2.Transform(collider.Bounds.Max, view));
            painter.Outline(area, bone.Hidden ? AttackBox : BodyBox);
        }
    }

    /// <summary>Stands in for the game, which switches some boxes when it hears their events.</summary>
    private void Note(ClipEvent call)
    {
        var text = call.ToString();
        notes.Add(text);
        foreach (var (bone, collider) in boxes)
        {
            // A box reacts only to text equal to its own opening or closing event; others keep
            // their state.
            if (bone.Shape is BoxShape box && (box.OpenedBy == text || box.ClosedBy == text))
                collider.Active = box.OpenedBy == text;
        }
    }
}
