/*
 * Checks by their pixels what sprites, layers and widgets look like, and by the painter's lists
 * which sheets it holds. The constructor writes two small SVG sheets to a temporary folder and
 * builds a stage on them, so the tests know the colour and reach of each shape. Some tests spawn
 * nodes and let the stage step and draw; others call Begin on a snapshot's painter, draw on it
 * directly and then read pixels back. The scene tests go through Show or a loop of their own,
 * because a sheet is loaded, packed away and brought back over a run of frames.
 */
using SkiaSharp;

namespace Karvelon.Engine.Tests.Drawing;

/// <summary>
/// Classes of one xUnit collection do not run in parallel with each other, so the physics tests,
/// which name the same collection, do not run beside these.
/// </summary>
[Collection(CountsAllocations.Name)]
public sealed class PainterTests : IDisposable
{
    private readonly DirectoryInfo content = Directory.CreateTempSubdirectory();
    private readonly Stage stage;

    public PainterTests()
    {
        // The flag's rect overruns its viewBox on all four sides, so black beside and below the
        // drawn flag shows that a sprite is cut to its box. The veil over "near" has an alpha of
        // about 0.004 * 255 = 1, just enough to count as paint out to the edges.
        File.WriteAllText(Path.Combine(content.CreateSubdirectory("art").FullName, "test.svg"), """
            <svg xmlns="http://www.w3.org/2000/svg">
              <symbol id="flag" viewBox="0 -60 60 60"><rect x="-500" y="-500" width="1000" height="1000" fill="#f00"/></symbol>
              <symbol id="dot" viewBox="-30 -30 60 60"><circle r="25" fill="#fff"/></symbol>
              <symbol id="hill" viewBox="0 0 300 200"><path d="M0 90 110 10 190 120 300 90V200H0z" fill="#0f0"/></symbol>
              <symbol id="arch" viewBox="0 0 300 200"><path d="M0 200V60H300V200H170V120H160V200z" fill="#00f"/></symbol>
              <symbol id="corner" viewBox="0 0 100 100"><circle cx="75" cy="25" r="20" fill="#fc4"/></symbol>
              <symbol id="near" viewBox="50 0 50 50">
                <circle cx="75" cy="25" r="20" fill="#fc4"/><rect x="50" y="0" width="50" height="50" fill="#fc4" fill-opacity="0.004"/>
              </symbol>
            </svg>
            """);
        File.WriteAllText(Path.Combine(content.FullName, "art", "other.svg"), """
            <svg xmlns="http://www.w3.org/2000/svg"><symbol id="block" viewBox="0 0 10 10"><rect width="10" height="10" fill="#fff"/></symbol></svg>
            """);
        // A sprite's name is its sheet and its symbol: "test/dot" is the symbol "dot" in
        // art/test.svg under this folder.
        stage = TestStage.Create(new Assets(content.FullName));
    }

    // It runs on a thread of its own while the game starts, where a scrap that the picture library could not read would go unseen.
    [Fact]
    public void The_rasteriser_wakes_on_its_scrap_of_every_kind_of_shape() => Painter.WakeRasteriser();

    /// <summary>
    /// The scale is the smaller of width / 1280 and height / 720: 1024 by 768 gives 0.8 rather than
    /// 1.07, and 2560 by 1080 gives 1.5 rather than 2.
    /// </summary>
    [Theory]
    [InlineData(1280, 720, 1f)]
    [InlineData(1024, 768, 0.8f)]
    [InlineData(2560, 1080, 1.5f)]
    public void Sprites_stand_on_the_floor_mirrored_tinted_and_in_order_at_any_window_size(int width, int height, float scale)
    {
        // Spawned before the flag and overlapping it, so blue at (-55, 55) shows that Order
        // decides what lies on top, not the order of spawning.
        stage.Spawn(new Node { Position = new(-1, 1), With = [new SpriteRenderer("test/dot") { Order = 1, Tint = Color.Rgb(0x0000FF) }] });
        stage.Spawn(new Node { Scale = new(-1, 1), With = [new SpriteRenderer("test/flag")] });
        stage.Resize(width, height);
        using var snapshot = new Snapshot(width, height);
        stage.Draw(snapshot.Painter);

        // The floor stands 140 design pixels above the foot of the 16:9 frame, which a taller window lifts.
        var floor = 140 + stage.Scenes.Current.Camera.FrameLift;
        // Takes design pixels to the right of the window's middle and up from the floor. Rows of
        // the picture count downwards, so the height is subtracted.
        SKColor At(float right, float up) => snapshot.PixelAt((int)(width / 2 + right * scale), (int)(height - (floor + up) * scale));
        Assert.Equal(
            [SKColors.Red, SKColors.Blue, SKColors.Black, SKColors.Black, SKColors.Black],
            [At(-5, 5), At(-55, 55), At(5, 5), At(-5, -5), At(-86, 86)]);
    }

    /// <summary>
    /// Draws the same layers once straight to a painter and once through a stack, and demands
    /// equality in every one of the 400 * 240 pixels. The half-faded hill matters most: what lies
    /// under it still shows through, so the stack may not drop it as hidden.
    /// </summary>
    [Fact]
    public void A_stack_of_layers_looks_as_if_each_were_drawn_whole()
    {
        (string Name, Rect Area, Color Tint)[] layers =
        [
            ("flag", new(0, 0, 400, 240), Color.White),
            ("hill", new(-30, 10, 300, 200), Color.White),
            ("arch", new(20, 45, 300, 200), Color.White),
            ("hill", new(150, 70, 300, 200), Color.White.Faded(0.5f)),
            ("dot", new(90, 170, 60, 60), Color.White),
        ];
        using Snapshot whole = new(400, 240), stacked = new(400, 240);
        var stack = new LayerStack();
        whole.Painter.Begin(new(400, 240), 1);
        stacked.Painter.Begin(new(400, 240), 1);
        foreach (var (name, area, tint) in layers)
        {
            whole.Painter.Draw(stage.Assets.Sprite($"test/{name}"), area, tint);
            stack.Add(stage.Assets.Sprite($"test/{name}"), area, tint);
        }

        // The stack gets its painter only here; until then Add has no picture to draw to.
        stack.Draw(stacked.Painter);
        Assert.DoesNotContain(Enumerable.Range(0, 400 * 240), i => whole.PixelAt(i % 400, i / 400) != stacked.PixelAt(i % 400, i / 400));
    }

    /// <summary>
    /// The first round, with three layers of which only the top 90 rows are in view, may allocate
    /// while things warm up. The second has five layers in full view and must do with what is
    /// there, so only that round is asserted.
    /// </summary>
    [Fact]
    public void A_stack_of_layers_allocates_nothing_when_more_of_it_comes_into_view()
    {
        using var snapshot = new Snapshot(400, 240);
        var stack = new LayerStack();
        snapshot.Painter.Begin(new(400, 240), 1);
        // As the camera moves, more of the land comes into view, and with it more copies of its layers.
        foreach (var (drop, names) in new[] { (150f, new[] { "flag", "hill", "arch" }), (0, ["flag", "hill", "arch", "hill", "arch"]) })
        {
            // Looked up before the count begins, since building the names and the list allocates
            // by itself.
            var sprites = names.Select(name => stage.Assets.Sprite($"test/{name}")).ToList();
            var before = GC.GetAllocatedBytesForCurrentThread();
            foreach (var sprite in sprites)
                stack.Add(sprite, new Rect(0, drop, 400, 240), Color.White);
            stack.Draw(snapshot.Painter);
            var allocated = GC.GetAllocatedBytesForCurrentThread() - before;
            if (drop == 0)
                Assert.Equal(0, allocated);
        }
    }

    /// <summary>
    /// In the last case the cover leaves a strip of 30 pixels free at the left. The flag at (650,
    /// 570) is not in that strip, yet it must show as well: a cover that misses any of the view
    /// leaves out nothing at all.
    /// </summary>
    [Theory]
    [InlineData(1, 0, true)]
    [InlineData(0.9f, 0, false)]
    [InlineData(1, 30, false)]
    public void What_lies_under_an_opaque_widget_is_left_out_only_while_it_fills_the_view_unfaded(float opacity, float shift, bool leftOut)
    {
        static Widget Patch(float x) => new() { X = x, Size = new(10), Background = Color.White };
        stage.Spawn(new Node { new SpriteRenderer("test/flag") });

        // The cover paints nothing, so whatever is drawn under it shows.
        var cover = new Widget { IsOpaque = true, X = shift, With = [Patch(100)] };
        var screen = new Widget { Opacity = opacity, With = [Patch(10), cover, Patch(20)] };
        stage.Scenes.Current.Ui.Add(new Widget { With = [Patch(0), screen, Patch(30)] });
        using var snapshot = new Snapshot(1280, 720);
        stage.Draw(snapshot.Painter);

        bool Shows(float x, int y = 5) => snapshot.PixelAt((int)x, y) != SKColors.Black;
        // The flag and the patches at 0 and 10 come before the cover, so they share one fate. The
        // patches at 100, 20 and 30 lie in it or come after it, and show in all three cases.
        Assert.All([Shows(650, 570), Shows(5), Shows(15)], under => Assert.Equal(!leftOut, under));
        Assert.All([Shows(105 + shift), Shows(25), Shows(35)], Assert.True);
    }

    // Sprites of one page are gathered into one mesh, which must still lie under what is drawn after them, and over what came before.
    [Fact]
    public void Gathered_sprites_keep_their_place_among_fills_and_sprites_of_other_blends()
    {
        using var snapshot = new Snapshot(300, 100);
        var painter = snapshot.Painter;
        painter.Begin(new Vector2(300, 100), 1);
        var dot = stage.Assets.Sprite("test/dot");
        painter.Draw(dot, new Rect(0, 0, 200, 100), Color.Rgb(0x0000FF));
        painter.Fill(new Rect(100, 0, 200, 100), Color.Rgb(0x00FF00));
        painter.Draw(dot, new Rect(150, 0, 100, 100), Color.Rgb(0xFF0000));
        painter.Draw(dot, new Rect(0, 0, 100, 100), new Ink(Color.Rgb(0x00FF00), Blend.Additive));
        painter.Draw(dot, new Rect(250, 0, 50, 50), Color.Rgb(0x808080, 0.5f));

        // At (50, 50) additive green on blue gives cyan, and (95, 15) lies in the wide blue dot
        // but outside the green one. At (275, 25) half of grey 128 over lime gives 64 for red and
        // blue, and 64 + 127 = 191 for green.
        Assert.Equal(
            [new SKColor(0, 255, 255), SKColors.Blue, SKColors.Lime, SKColors.Red, new SKColor(64, 191, 64)],
            [snapshot.PixelAt(50, 50), snapshot.PixelAt(95, 15), snapshot.PixelAt(150, 50), snapshot.PixelAt(200, 50), snapshot.PixelAt(275, 25)]);
    }

    // A sprite is drawn only as far as its paint reaches, so the empty three quarters of the corner's box cost nothing. The other
    // one is veiled all over in paint too faint to see, so it is drawn whole.
    [Theory]
    [InlineData(0, 1)]
    [InlineData(0.6f, 1.5f)]
    [InlineData(-2.5f, 0.7f)]
    public void A_sprite_with_room_around_its_paint_looks_as_one_that_fits_it(float turn, float scale)
    {
        using Snapshot roomy = new(300, 300), close = new(300, 300);
        // The factors apply from left to right: the middle of the 100 by 100 box goes to the
        // origin, is mirrored, scaled and turned there, and then moves to the middle of the
        // picture. Another order would swing the sprite about some other point.
        var placement = Matrix3x2.CreateTranslation(-50, -50) * Matrix3x2.CreateScale(-scale, scale) * Matrix3x2.CreateRotation(turn)
            * Matrix3x2.CreateTranslation(150, 150);
        // The box of "near" is the upper right quarter of the corner's box, so with these areas
        // both discs fall on the same spot.
        foreach (var (snapshot, name, area) in new[] { (roomy, "corner", new Rect(0, 0, 100, 100)), (close, "near", new Rect(50, 0, 50, 50)) })
        {
            var (painter, sprite) = (snapshot.Painter, stage.Assets.Sprite($"test/{name}"));
            painter.Begin(new Vector2(300, 300), 1);
            painter.Transform = placement;

            // The left half of the corner has no paint at all, and the right one is cut through the middle of the disc.
            var split = (60 - area.X) / area.Width;
            // Both sprites are cut at x = 60, which is 0.6 of the corner's width and 0.2 of the
            // other's. The disc reaches from 55 to 95, so each part holds some of it and a seam
            // would show in the comparison.
            painter.DrawPart(sprite, new Rect(0, 0, split, 1), area with { Width = area.Width * split }, Color.White);
            painter.DrawPart(sprite, new Rect(split, 0, 1 - split, 1), area with { X = 60, Width = area.Max.X - 60 }, Color.White);
        }

        var clear = roomy.PixelAt(0, 0);
        var painted = Enumerable.Range(0, 300 * 300).Count(i => roomy.PixelAt(i % 300, i / 300) != clear);
        // The disc covers pi * 20 * 20, about 1257 units, times the scale squared. The range
        // leaves room for soft edge pixels but catches a disc that is missing, cut short or drawn
        // larger.
        Assert.InRange(painted, 1000 * scale * scale, 1400 * scale * scale);
        Assert.DoesNotContain(Enumerable.Range(0, 300 * 300), i => Differs(roomy.PixelAt(i % 300, i / 300), close.PixelAt(i % 300, i / 300)));

        // The faint veil and the rounding at soft edges may shift a channel slightly, so a
        // difference of up to 2 passes.
        static bool Differs(SKColor a, SKColor b) =>
            Math.Abs(a.Red - b.Red) > 2 || Math.Abs(a.Green - b.Green) > 2 || Math.Abs(a.Blue - b.Blue) > 2 || Math.Abs(a.Alpha - b.Alpha) > 2;
    }

    // However sprites are gathered, one drawn after another of a different sheet lies over it, and a fill over both.
    [Fact]
    public void Sprites_of_two_sheets_drawn_in_turn_lie_over_what_came_before_them()
    {
        using var snapshot = new Snapshot(400, 100);
        var painter = snapshot.Painter;
        painter.Begin(new Vector2(400, 100), 1);
        var (dot, block) = (stage.Assets.Sprite("test/dot"), stage.Assets.Sprite("other/block"));
        painter.Draw(dot, new Rect(0, 0, 100, 100), Color.Rgb(0x0000FF));
        painter.Draw(block, new Rect(50, 40, 100, 20), Color.Rgb(0xFF0000));
        painter.Draw(dot, new Rect(300, 0, 100, 100), Color.Rgb(0x00FF00));
        painter.Draw(block, new Rect(330, 40, 40, 20), Color.Rgb(0xFFFF00));
        painter.Draw(dot, new Rect(100, 0, 100, 100), Color.Rgb(0xFFFFFF));
        painter.Fill(new Rect(340, 45, 10, 10), Color.Rgb(0x00FFFF));
        painter.Draw(block, new Rect(100, 45, 10, 10), Color.Rgb(0xFF00FF));

        // A dot in a box of 100 has a radius of 25 / 60 * 100, about 42. The white one therefore
        // starts near x = 108, and the magenta block at 105 lies on the red block alone. The other
        // points each lie where a later drawing covers an earlier one, or on a dot's bare rim.
        Assert.Equal(
            [SKColors.Blue, SKColors.Red, SKColors.White, SKColors.Magenta, SKColors.Lime, SKColors.Yellow, SKColors.Cyan],
            [snapshot.PixelAt(30, 50), snapshot.PixelAt(80, 50), snapshot.PixelAt(130, 50), snapshot.PixelAt(105, 50),
             snapshot.PixelAt(315, 50), snapshot.PixelAt(335, 50), snapshot.PixelAt(345, 50)]);
    }

    [Fact]
    public void A_spare_sheet_is_packed_away_while_nothing_draws_it_and_comes_back_whole()
    {
        var sheet = stage.Assets.Sheet("test");
        (stage.Scenes.ArtOf, stage.Scenes.SpareArtOf) = (_ => [sheet], _ => [sheet]);
        // Kept in a variable, so that the test can switch off the one user of the sheet without
        // leaving the scene.
        var dot = new Node { new SpriteRenderer("test/dot") };
        stage.Scenes.Register(1, scene => scene.World.Add(dot));
        stage.Scenes.Load(1);
        // At 320 by 180 the scale is 0.25, so the floor is 140 * 0.25 = 35 pixels above the foot.
        // A dot at the origin thus has its middle at (160, 145), the pixel read below.
        stage.Resize(320, 180);
        using var snapshot = new Snapshot(320, 180);
        (SKColor, bool) Frame(int count)
        {
            for (var i = 0; i < count; i++)
            {
                stage.Step(1 / 60f);
                stage.Draw(snapshot.Painter);
            }

            return (snapshot.PixelAt(160, 145), snapshot.Painter.Unpacked.Contains(sheet));
        }

        Assert.Equal((SKColors.White, true), Frame(5));
        dot.Active = false;
        // 200 frames are over three seconds in which nothing draws the sheet. Afterwards a single
        // frame has to bring it back, with no blank frame in between.
        Assert.Equal((SKColors.Black, false), Frame(200));
        dot.Active = true;
        Assert.Equal((SKColors.White, true), Frame(1));
    }

    // Between a fight and its results, say: the next scene shows it on only some of its screens, perhaps never.
    [Fact]
    public void A_spare_sheet_that_the_next_scene_keeps_spare_is_packed_away_as_that_scene_begins()
    {
        var sheet = stage.Assets.Sheet("test");
        (stage.Scenes.ArtOf, stage.Scenes.SpareArtOf) = (_ => [sheet], _ => [sheet]);
        stage.Scenes.Register(1, scene => scene.World.Add(new Node { new SpriteRenderer("test/dot") }));
        stage.Scenes.Register(2, _ => { });
        stage.Resize(320, 180);
        using var snapshot = new Snapshot(320, 180);
        bool Visit(int scene) => Show(scene, snapshot).Painter.Unpacked.Contains(sheet);

        // Scene 2 names the sheet as spare but draws nothing from it, so it must be gone within
        // the five frames of a visit, and be unpacked again when scene 1 returns.
        Assert.Equal([true, false, true], [Visit(1), Visit(2), Visit(1)]);
        Assert.Equal(SKColors.White, snapshot.PixelAt(160, 145));
    }

    // The file changes while the sheet is away: a sheet drawn afresh shows the change, one kept in the scratch file does not.
    [Theory]
    [InlineData(true, 0xffffffff)]
    [InlineData(false, 0xffff0000)]
    public void A_spare_sheet_that_a_scene_leaves_comes_back_from_the_scratch_file_rather_than_drawn_afresh(bool spare, uint color)
    {
        var sheet = stage.Assets.Sheet("test");
        (stage.Scenes.ArtOf, stage.Scenes.SpareArtOf) = (index => index == 1 ? [sheet] : [], index => spare && index == 1 ? [sheet] : []);
        stage.Scenes.Register(1, scene => scene.World.Add(new Node { new SpriteRenderer("test/dot") }));
        stage.Scenes.Register(2, _ => { });
        stage.Resize(320, 180);
        using var snapshot = new Snapshot(320, 180);
        SKColor Visit(int scene) => Show(scene, snapshot).PixelAt(160, 145);

        Assert.Equal(SKColors.White, Visit(1));
        Assert.Equal(SKColors.Black, Visit(2));
        var file = Path.Combine(content.FullName, "art", "test.svg");
        // Replace changes nothing if the text is not found, so the dot's circle in the constructor
        // must keep exactly this spelling.
        File.WriteAllText(file, File.ReadAllText(file).Replace("r=\"25\" fill=\"#fff\"", "r=\"25\" fill=\"#f00\"", StringComparison.Ordinal));

        Assert.Equal(new SKColor(color), Visit(1));
        Assert.Contains(sheet, snapshot.Painter.Sheets);
    }

    /// <summary>
    /// Spawning the node already looks the sprite up, so the error comes before any frame is drawn,
    /// and it names both the file and the symbol.
    /// </summary>
    [Fact]
    public void A_wrong_sprite_name_fails_when_the_scene_is_built() => Assert.Equal(
        "art/test.svg: there is no symbol \"dott\"",
        Assert.Throws<ContentException>(() => stage.Spawn(new Node { new SpriteRenderer("test/dott") })).Message);

    public void Dispose() => content.Delete(recursive: true);

    // Loads a scene and draws its first few frames.
    private Snapshot Show(int scene, Snapshot snapshot)
    {
        stage.Scenes.Load(scene);
        // Load does not swap the scenes by itself; the steps after it do. Five frames leave time
        // for that and for the sheet to be drawn before the caller looks.
        for (var i = 0; i < 5; i++)
        {
            stage.Step(1 / 60f);
            stage.Draw(snapshot.Painter);
        }

        return snapshot;
    }
}
