/*
 * Draws a posed rig as sprites and strips from back to front, and measures the space it takes.
 * Draw switches the painter to world pixels, then sorts the bones and moves the ribbons before it
 * paints, because the painting steps rely on both. A View carries skin, pose and world matrix
 * through these steps, so one outline routine serves the live figure and its after-images. The
 * spare pose and the buffer of edge points are scratch space that several steps overwrite in turn.
 */
using Karvelon.Engine.Animation.Rigs;

namespace Karvelon.Engine.Animation.Figures;

/// <summary>
/// Draws a skeleton: its shadow, after-images, aura and rim, then its pieces by depth. It works in the world's pixels, y up.
/// </summary>
internal sealed class Figure(Skeleton skeleton)
{
    private const string SoftDisc = "figures/soft-disc";
    private const int ArcJoints = 40;
    private const float ShadowHeight = 420;
    private const float AuraWidth = 4.5f;
    private const float AuraHaze = 80;

    private static readonly Matrix3x2 FlipY = Matrix3x2.CreateScale(1, -1);

    private readonly Rig rig = skeleton.Rig;
    private readonly Pose past = new(skeleton.Rig);
    private readonly AfterImages afterImages = new();
    private readonly Bone[] byDepth = [.. skeleton.Rig.Bones.Where(bone => bone.Shape is not BoxShape)];
    /// <summary>
    /// One slot per bone, null where it is no ribbon, so that bone.Index finds the chain even after
    /// byDepth is reordered.
    /// </summary>
    private readonly Ribbon?[] ribbons =
        [.. skeleton.Rig.Bones.Select(bone => bone.Shape is RibbonShape shape ? new Ribbon(bone, shape) : null)];
    private readonly Vector2[] edges = new Vector2[2 * ArcJoints];

    /// <summary>
    /// After this, a ribbon's next Follow sets it straight to its rest shape, instead of dragging
    /// it over from where it last was.
    /// </summary>
    public void Forget()
    {
        afterImages.Forget();
        foreach (var ribbon in ribbons)
            ribbon?.Forget();
    }

    public void Draw(Painter painter)
    {
        var node = skeleton.Node.DrawnMatrix;
        node.Translation *= Camera.PixelsPerUnit;
        // A matrix with no inverse, such as a scale of 0, gives no way back from world pixels, so
        // nothing is drawn or updated.
        if (skeleton.Dissolve >= 1 || !Matrix3x2.Invert(node, out var fromWorld))
            return;

        var (transform, opacity) = (painter.Transform, painter.Opacity);
        // A world point goes back into the node's space, is flipped to y down, and then meets the
        // transform that the painter came with.
        painter.Transform = fromWorld * FlipY * transform;
        painter.Opacity *= skeleton.Tint.A;
        var view = new View(skeleton.WornSkin, skeleton.Pose, Matrix3x2.CreateScale(rig.Scale) * node);
        SortByDepth(view.Pose);
        MoveRibbons(view);
        DrawShadow(painter, view);
        DrawAfterImages(painter, view);
        DrawPieces(painter, view);
        (painter.Transform, painter.Opacity) = (transform, opacity);
    }

    /// <summary>
    /// Measures the current pose in scaled rig pixels, y down, without the node's place. Arcs,
    /// glows and pieces of no opacity are left out, and a ribbon counts as its stiff picture, not
    /// as its chain.
    /// </summary>
    public Rect Measure()
    {
        var (covered, view) = (default(Rect), new View(skeleton.WornSkin, skeleton.Pose, Matrix3x2.CreateScale(rig.Scale) * FlipY));
        foreach (var bone in byDepth)
        {
            var shows = view.Pose.OpacityOf(bone.Index) > 0 && bone is { Shape: not ArcShape, Finish: not Finish.Glow };
            if (!shows || view.PictureOf(bone)?.Sprite.Bounds is not { } bounds)
                continue;

            var place = FlipY * view.PlaceOf(bone);
            Rect Between(Vector2 a, Vector2 b) => Rect.Between(Vector2.Transform(a, place), Vector2.Transform(b, place));
            // A turned picture needs both diagonals: a square from (-1, -1) to (1, 1), turned by
            // 45 degrees, maps its first diagonal to a line of no width, and only the second gives
            // the 2.83 pixels across.
            covered = covered.Including(Between(bounds.Min, bounds.Max))
                .Including(Between(bounds.Min with { Y = bounds.Max.Y }, bounds.Max with { Y = bounds.Min.Y }));
        }

        return covered;
    }

    /// <summary>A steady number from 0 to 1 for each bone, to make them burn away unevenly.</summary>
    private static float Whim(Bone bone) => bone.Index * 0.618034f % 1;

    private void SortByDepth(Pose pose)
    {
        // An insertion sort in place: the order lasts from frame to frame, so while depths hold
        // still it costs one comparison per bone and no swap. Equal depths fall back on the index,
        // which keeps ties from flickering.
        for (var i = 1; i < byDepth.Length; i++)
        {
            for (var j = i; j > 0 && Rank(byDepth[j]).CompareTo(Rank(byDepth[j - 1])) < 0; j--)
                (byDepth[j], byDepth[j - 1]) = (byDepth[j - 1], byDepth[j]);
        }

        (float, int) Rank(Bone bone) => (pose[bone.Index, Channel.Depth], bone.Index);
    }

    private void MoveRibbons(in View view)
    {
        foreach (var bone in byDepth)
        {
            if (ribbons[bone.Index] is { } ribbon && view.PictureOf(bone) is { } picture)
                ribbon.Follow(view.PlaceOf(bone), picture.Sprite, skeleton.Clock);
        }
    }

    private void DrawShadow(Painter painter, in View view)
    {
        if (rig.Shadow is not { } shadow)
            return;

        var place = view.PlaceOf(rig.Bones[shadow.Bone]).Translation;
        // This is 1 at a height of 90 and 0 at 420. At 255 it is 0.5, which makes the shadow 1.2
        // times its set width and its ink 0.3 strong, before opacity and dissolve.
        var nearness = Maths.InverseLerp(ShadowHeight, 90, place.Y);
        var width = shadow.Width * Math.Abs(view.ToWorld.M11) * (0.9f + 0.6f * nearness);
        var ink = Color.Black.Faded(0.6f * nearness * view.Pose.OpacityOf(shadow.Bone) * (1 - skeleton.Dissolve));
        painter.Draw(skeleton.Stage.Assets.Sprite(SoftDisc), Rect.Around(new Vector2(place.X, -2), new Vector2(width, width / 6)), ink);
    }

    private void DrawAfterImages(Painter painter, in View view)
    {
        afterImages.Update(skeleton, view.ToWorld);
        for (var i = 0; i < afterImages.Count; i++)
        {
            var image = afterImages[i];
            past.Take([image.Moment]);
            var color = view.Skin.Accent.Faded(0.42f * image.StrengthAt(skeleton.Clock));
            // Each image keeps the world matrix of its birth, so it stays behind as the figure
            // moves on. Ribbons are left out because a chain holds only its present points.
            DrawOutline(painter, view with { Pose = past, ToWorld = image.ToWorld }, Vector2.Zero, color, withRibbons: false);
        }
    }

    private void DrawPieces(Painter painter, in View view)
    {
        var lit = false;
        foreach (var bone in byDepth)
        {
            if (view.PictureOf(bone) is not { } picture)
                continue;
            if (bone.Shape is ArcShape arc)
            {
                DrawArc(painter, view, bone, arc, picture);
                continue;
            }

            // The rim goes under the whole body, but over the effects that lie behind it.
            if (!lit && bone.Finish == Finish.Solid)
            {
                lit = true;
                DrawLight(painter, view);
            }

            var ink = InkOf(view, bone);
            DrawPiece(painter, view, bone, picture.Sprite, Vector2.Zero, ink);
            if (picture.Core is { } core)
                DrawPiece(painter, view, bone, core, Vector2.Zero, ink with { Tint = Color.White.Faded(ink.Tint.A) });
        }
    }

    private void DrawLight(Painter painter, in View view)
    {
        var whole = Maths.Clamp01(1 - 4 * skeleton.Dissolve);
        if (skeleton.Aura is { } aura)
            DrawAura(painter, view, aura.Faded(whole));

        var light = skeleton.Scene.Services.Find<SceneLight>() ?? SceneLight.Dusk;
        DrawOutline(painter, view, light.Toward, light.Rim.Faded(whole), withRibbons: true);
    }

    /// <summary>A breathing haze behind the body's joints, and three outlines that circle it like flames.</summary>
    private void DrawAura(Painter painter, in View view, Color color)
    {
        var body = new Rect(view.ToWorld.Translation, Vector2.Zero);
        foreach (var bone in byDepth)
        {
            if (bone is { Finish: Finish.Solid, Hidden: false } && view.PictureOf(bone) is not null)
                body = body.Including(new Rect(view.PlaceOf(bone).Translation, Vector2.Zero));
        }

        // One turn takes 1.5 seconds. The remainder is taken as a double, before the cast, so that
        // a large clock does not make the turn jerky.
        var turn = (float)(skeleton.Clock * 240 % 360);
        var haze = body.Grown(new Vector2(AuraHaze + 8 * Maths.Direction(turn).Y));
        painter.Draw(skeleton.Stage.Assets.Sprite(SoftDisc), haze, color.Faded(0.5f));
        for (var i = 0; i < 3; i++)
            DrawOutline(painter, view, Maths.Direction(turn + i * 120) * AuraWidth, color.Faded(0.7f), withRibbons: true);
    }

    private void DrawOutline(Painter painter, in View view, Vector2 shift, Color color, bool withRibbons)
    {
        foreach (var bone in byDepth)
        {
            if (bone.Finish != Finish.Solid || bone.Shape is ArcShape || (bone.Shape is RibbonShape && !withRibbons))
                continue;

            // Under a piece that is fading, its own outline would show through.
            var opacity = MathF.Pow(view.Pose.OpacityOf(bone.Index) * skeleton.Tint.A, 3);
            if (view.PictureOf(bone) is { } picture)
                DrawPiece(painter, view, bone, picture.Sprite, shift, Ink.Silhouette(color.Faded(opacity)));
        }
    }

    private void DrawPiece(Painter painter, in View view, Bone bone, Sprite sprite, Vector2 shift, Ink ink)
    {
        if (ink.Tint.A <= 0)
            return;

        var place = view.PlaceOf(bone);
        if (ribbons[bone.Index] is { } ribbon)
        {
            var strip = ribbon.Edges(place, sprite, edges);
            foreach (ref var point in strip)
                point += shift;
            painter.DrawStrip(sprite, strip, ink);
            return;
        }

        // A burning piece shrinks, turns and drifts up like a flake of ash.
        var burnt = Ease.InQuad.At(Burnt(bone));
        // At whim 0 and fully burnt, the piece ends 20 pixels to the left and 60 higher, turned by
        // -75 degrees and at a fifth of its size.
        place.Translation += shift + new Vector2((Whim(bone) - 0.5f) * 40, 60) * burnt;
        var curl = Maths.Transform(default, (Whim(bone) - 0.5f) * 150 * burnt, new Vector2(1 - 0.8f * burnt));
        painter.Draw(sprite, FlipY * curl * place, ink);
    }

    private void DrawArc(Painter painter, in View view, Bone bone, ArcShape arc, Picture picture)
    {
        var opacity = BladeTrail.Trace(skeleton, bone, arc, past, edges);
        if (opacity <= 0)
            return;

        foreach (ref var point in edges.AsSpan())
            point = Vector2.Transform(point, view.ToWorld);
        var ink = InkOf(view, bone);
        // The trail's opacity replaces the bone's, which may already be 0: a trail lives on for a
        // while after its blade is switched off.
        painter.DrawStrip(picture.Sprite, edges, ink with { Tint = ink.Tint with { A = opacity } });
        if (picture.Core is { } core)
            painter.DrawStrip(core, edges, ink with { Tint = Color.White.Faded(opacity) });
    }

    /// <summary>
    /// Each bone burns over half of the dissolve, from 0.1 to 0.6 at whim 0 and from about 0.347 to
    /// 0.847 for bone 1. Whim stays below 1, so the last piece is done by 1.
    /// </summary>
    private float Burnt(Bone bone) => Maths.InverseLerp(0.1f + 0.4f * Whim(bone), 0.6f + 0.4f * Whim(bone), skeleton.Dissolve);

    private Ink InkOf(in View view, Bone bone)
    {
        var (pose, index, burnt) = (view.Pose, bone.Index, Burnt(bone));
        // The tint's own alpha is left out here, since Draw has put it into the painter's opacity
        // and it would count twice.
        var tint = (view.Skin.Tints[index] * (skeleton.Tint with { A = pose.OpacityOf(index) })).Faded(1 - burnt * burnt);
        if (bone.Finish != Finish.Solid)
            return new Ink(tint, bone.Finish == Finish.Glow ? Blend.Additive : Blend.Normal);

        // The flash of bone 0 lights every solid piece. Once a piece burns, the accent wash takes
        // the place of its flash, and is full at half burnt.
        var flash = Math.Max(0.9f * skeleton.FlashStrength, Math.Max(pose[index, Channel.Flash], pose[0, Channel.Flash]));
        return new Ink(tint) { Wash = burnt > 0 ? view.Skin.Accent.Faded(Maths.Clamp01(2 * burnt)) : Color.White.Faded(flash) };
    }

    /// <summary>A pose in a skin, somewhere in the world.</summary>
    private readonly record struct View(Skin Skin, Pose Pose, Matrix3x2 ToWorld)
    {
        public Matrix3x2 PlaceOf(Bone bone) => Matrix3x2.CreateScale(bone.Size) * Pose.PlaceOf(bone.Index) * ToWorld;

        /// <summary>
        /// A sprite number below 0 means no picture.
        /// </summary>
        public Picture? PictureOf(Bone bone) => (int)Pose[bone.Index, Channel.Sprite] is >= 0 and var sprite ? Skin.Pictures[sprite] : null;
    }
}
