/*
 * Checks where layout puts widgets and which pixels they cover. The first tests compare rectangles
 * worked out by hand from padding, margins, gaps and shares, and read them straight after a
 * change, without a frame in between. The later ones draw the stage to a snapshot and sample
 * pixels, or use Counted to learn which widgets were asked to draw.
 */
namespace Karvelon.Engine.Tests.Ui;

public sealed class LayoutTests
{
    private readonly UiBench ui = new();

    [Fact]
    public void Anchors_follow_the_window_even_while_hidden()
    {
        var corner = new Widget { Anchor = Anchor.BottomRight, Size = new(100, 50), Margin = 10, X = -5, Active = false };
        ui.Add(new Widget { Padding = new(Right: 20), Active = false, With = [corner] });
        // Right to left: 1280 less padding 20, margin 10, width 100 and X of 5 is 1145. Upwards:
        // 720 less 10 and 50 is 660.
        Assert.Equal(new Rect(1145, 660, 100, 50), corner.ScreenRect);

        ui.Stage.Resize(640, 480);
        // The interface keeps its width of 1280 units. A 640 by 480 window is then 960 units high,
        // so only y moves, to 900.
        Assert.Equal(new Rect(1145, 900, 100, 50), corner.ScreenRect);
    }

    [Fact]
    public void A_row_skips_hidden_children_and_shares_what_is_left()
    {
        // Two gaps and the fixed 100 leave 400 of 520, shared 1 to 3 as 100 and 300. The hidden
        // part takes neither a share nor a gap, and the part of height 20 is centred in the 40.
        Widget[] parts = [new() { Size = new(100, 20) }, new() { Active = false }, new(), new() { Width = Length.Share(3) }];
        ui.Add(new Row { Size = new(520, 40), Gap = 10, With = parts });

        Assert.Equal(
            [new(0, 10, 100, 20), new(110, 0, 100, 40), new Rect(220, 0, 300, 40)],
            parts.Where(part => part.Active).Select(part => part.ScreenRect));
    }

    [Fact]
    public void A_panel_of_automatic_height_grows_with_its_wrapped_text_and_its_grid()
    {
        var text = new Label(UiBench.Plain) { Text = "one", Wraps = true, Width = Length.Fill };
        var grid = new Grid { Columns = 3, Gap = 15 };
        var panel = ui.Add(new Widget { Width = 200, Height = Length.Auto, Padding = 10, With = [new Column { text, grid }] });
        // The grid is still empty and adds no height, so what remains after the padding is one
        // line of text.
        var line = panel.Size.Y - 20;

        text.Text = "one two three four five six";
        for (var i = 0; i < 4; i++)
            grid.Add(new Widget());

        // Inside the padding 180 is left; less two gaps of 15, that makes three columns of 50, and
        // cells are square. Four cells need two rows: 50 + 15 + 50 = 115. The longer text takes
        // two lines.
        Assert.Equal(20 + 2 * line + 115, panel.Size.Y, 0.01f);
        Assert.Equal(new Vector2(50), ((Widget)grid.Children[3]).Size);
    }

    [Fact]
    public void A_long_list_draws_only_what_shows()
    {
        var cells = Enumerable.Range(0, 200).Select(_ => new Counted { Height = 100 }).ToArray();
        ui.Add(new ScrollView { Height = 250, With = [new Column { With = cells }] }).ScrollPosition = 0;
        using var snapshot = new Snapshot(16, 9);
        ui.Stage.Draw(snapshot.Painter);

        // Scrolled to the end, a view of 250 shows two whole cells and half of a third. The other
        // 197 must not be drawn at all.
        Assert.Equal(cells[^3..], cells.Where(cell => cell.Drawn));
    }

    [Theory]
    [InlineData(FillMode.Clockwise, 0.25f, "0100")]
    [InlineData(FillMode.Anticlockwise, 0.75f, "1011")]
    [InlineData(FillMode.FromLeft, 0.5f, "1010")]
    [InlineData(FillMode.FromLeft, 7, "1111")]
    [InlineData(FillMode.Clockwise, float.NaN, "0000")]
    public void A_fill_shows_its_part_of_the_picture(FillMode mode, float fill, string quarters)
    {
        ui.Add(new Image("ui/marks/disc", 100) { FillMode = mode, Fill = fill });
        using var snapshot = new Snapshot(100, 100);
        ui.Stage.Draw(snapshot.Painter);

        // Samples top left, top right, bottom left and bottom right, in that order. Whole division
        // by 200 makes a bright pixel 1 and a dark one 0, so a clockwise quarter from the top is
        // "0100".
        var lit = Enumerable.Range(0, 4).Select(i => snapshot.PixelAt(30 + i % 2 * 40, 30 + i / 2 * 40).Red / 200);
        Assert.Equal(quarters, string.Concat(lit));
    }

    [Theory]
    [InlineData(FillMode.Clockwise, 0.3f, 1)]
    [InlineData(FillMode.Anticlockwise, 0.3f, -1)]
    [InlineData(FillMode.Clockwise, 0.86f, 1)]
    [InlineData(FillMode.Anticlockwise, 0.05f, -1)]
    public void A_wedge_ends_where_its_share_of_a_turn_does(FillMode mode, float fill, int sense)
    {
        ui.Add(new Image("ui/marks/disc", 200) { FillMode = mode, Fill = fill });
        using var snapshot = new Snapshot(200, 200);
        ui.Stage.Draw(snapshot.Painter);

        // Around a ring, clockwise from the top, leaving out a few degrees either side of the two edges.
        for (var degrees = 0; degrees < 360; degrees += 3)
        {
            var (sin, cos) = MathF.SinCos(degrees * MathF.PI / 180);
            // Sense mirrors x, so an anticlockwise wedge is checked by the same clockwise angles.
            var (x, y) = ((int)MathF.Round(100 + 60 * sin * sense), (int)MathF.Round(100 - 60 * cos));
            var edge = Math.Min(Math.Min(degrees, 360 - degrees), Math.Abs(degrees - fill * 360));
            // Compares two truths: the pixel is lit exactly when its angle is inside the wedge. A
            // fill of 0.3 ends at 108 degrees, so 102 must be lit and 114 dark, while 105 to 111
            // are skipped.
            if (edge > 3)
                Assert.True(snapshot.PixelAt(x, y).Red >= 200 == degrees < fill * 360, $"at {degrees} degrees");
        }
    }

    [Fact]
    public void A_world_view_draws_its_things_in_units_about_its_own_origin()
    {
        var thing = new Node { Position = new(0.5f, 0.5f), With = [new SpriteRenderer("ui/skins/plate")] };
        ui.Add(new WorldView(thing) { Size = new(100), X = 100, Origin = Anchor.BottomLeft, Zoom = 2 });
        using var snapshot = new Snapshot(300, 100);
        ui.Stage.Draw(snapshot.Painter);

        Assert.Equal(new Vector2(0.5f), thing.WorldPosition);
        // The thing shows at x 203 although the view ends at 200, so a world view does not clip.
        // Its world position is untouched by the view's place and zoom.
        Assert.Equal([0, 255, 255, 0], new[] { 155, 165, 203, 213 }.Select(x => (int)snapshot.PixelAt(x, 64).Red));
    }

    private sealed class Counted : Widget
    {
        public bool Drawn { get; private set; }

        /// <summary>
        /// Stays true once set, so it tells whether the widget was drawn at least once.
        /// </summary>
        protected override void Draw(Painter painter) => Drawn = true;
    }
}
