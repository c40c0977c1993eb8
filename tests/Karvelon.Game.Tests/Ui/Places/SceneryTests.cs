/*
 * Draws staged places into small pictures and reads their pixels back, to check the contrast
 * behind fighters, the seams of tiled layers, the edges of odd windows and the movement of floor
 * and sky. The place and mood of a level and the layout of its buttons are checked without
 * drawing. Pixels, Brightness and Difference do the measuring; areas that are compared must be
 * equal in size, for their pixels are paired in reading order.
 */
using Karvelon.Data;
using Karvelon.Game.Ui.Places;
using Karvelon.Tools.Play;
using Karvelon.Tools.Shots;
using SkiaSharp;

namespace Karvelon.Game.Tests.Ui.Places;

public sealed class SceneryTests
{
    /// <summary>
    /// Measured at four times the scale of a 320 by 180 picture, so the tests divide by 4: the
    /// floor begins at row 580 / 4 = 145.
    /// </summary>
    private const int Floor = 580;

    public static TheoryData<Place> Places => [.. Enum.GetValues<Place>()];

    private static Assets Assets => Playtest.Content.Assets;

    /// <summary>
    /// Each case has its own pair of chapter and map, and so its own place. Level 9 brings the boss
    /// mood, while 0 and 8 stay calm.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 0, Place.Ruins, Mood.Calm)]
    [InlineData(0, 1, 9, Place.Forest, Mood.Boss)]
    [InlineData(1, 0, 8, Place.Pass, Mood.Calm)]
    [InlineData(1, 1, 9, Place.Forge, Mood.Boss)]
    public void A_level_knows_its_place_and_mood(int chapter, int map, int level, Place place, Mood mood)
    {
        var id = new LevelId(chapter, Mode: 2, map, level);
        Assert.Equal((place, mood), (id.GetPlace(), id.GetMood()));
    }

    [Theory]
    [MemberData(nameof(Places))]
    public void Fighters_stand_out_against_the_band_behind_them(Place place)
    {
        // About 61.6, from 0.3 * 51 + 0.59 * 61 + 0.11 * 94, so the band has to exceed about 74.
        var lightestLimb = Brightness(new SKColor(0x33, 0x3D, 0x5E));
        using var picture = new Snapshot(320, 180);
        foreach (var mood in Enum.GetValues<Mood>())
        {
            for (var x = 0; x < 100; x += 20)
            {
                PlaceViews.Staged(place, mood, new Vector2(x, 0), 320, 180).Draw(picture.Painter);
                // Rows 80 to 141, just above the floor, sorted from dark to light. Of their 320 *
                // 62 = 19840 pixels the one at index 992 is tested, so a few dark details do not
                // fail a place.
                var band = Pixels(picture, new Rect(0, (Floor - 260) / 4, 320, 250 / 4)).Select(Brightness).Order().ToList();
                Assert.True(band[band.Count / 20] > 1.2f * lightestLimb, $"{mood} at {x}: a twentieth is under {band[band.Count / 20]}");
            }
        }
    }

    [Theory]
    [MemberData(nameof(Places))]
    public void Layers_tile_without_a_seam(Place place)
    {
        using var picture = new Snapshot(2, 600);
        foreach (var layer in PlaceDescription.Of(Assets, place).Layers.Where(layer => layer.Repeat > 0))
        {
            var sprite = Assets.Sprite(layer.Sprite);
            picture.Painter.Begin(new Vector2(2, 600), 1);
            // One copy starts at column 1 and the next is drawn a whole Repeat to its left, so
            // column 0 shows the last column before the seam and column 1 the first after it.
            picture.Painter.Draw(sprite, sprite.Bounds with { X = 1, Y = 0 }, Ink.Plain);
            picture.Painter.Draw(sprite, sprite.Bounds with { X = 1 - layer.Repeat, Y = 0 }, Ink.Plain);
            var step = Difference(Pixels(picture, new Rect(0, 0, 1, 600)), Pixels(picture, new Rect(1, 0, 1, 600)));
            Assert.True(step < 1.5f, $"{layer.Sprite} steps by {step} where its copies meet");
        }
    }

    /// <summary>
    /// Windows squarer, wider and taller than 16:9, each with the view moved sideways and up or
    /// down.
    /// </summary>
    [Theory]
    [InlineData(320, 240, -75, 3)]
    [InlineData(640, 180, 400, -0.3f)]
    [InlineData(320, 480, 31, 1.5f)]
    public void Scenery_leaves_no_hole_in_any_window(int width, int height, float x, float rise)
    {
        using var picture = new Snapshot(width, height);
        PlaceViews.Staged(Place.Pass, Mood.Calm, new Vector2(x, rise), width, height).Draw(picture.Painter);
        // A pure black pixel counts as a hole, so the scenery must not use that colour itself.
        Assert.DoesNotContain(SKColors.Black, Pixels(picture, new Rect(0, 0, width, height)));
    }

    [Fact]
    public void The_floor_keeps_pace_with_the_world_while_the_sky_stands_still()
    {
        using Snapshot before = new(320, 180), after = new(320, 180);
        foreach (var (picture, x) in new[] { (before, 0), (after, 2) })
        {
            var stage = PlaceViews.Staged(Place.Ruins, Mood.Calm, new Vector2(x, 0), 320, 180);
            stage.Quality = Quality.Low;
            // Everything in the scenery but its first child is switched off, so that the two
            // pictures differ by the shift of the view alone.
            foreach (var weather in stage.Scenes.Current.World.Children.OfType<Scenery>().Single().Children.Skip(1))
                weather.Active = false;
            stage.Draw(picture.Painter);
        }

        var (sky, floor) = (new Rect(150, 0, 100, 30), new Rect(0, Floor / 4, 280, 20));
        Assert.Equal(Pixels(before, sky), Pixels(after, sky));
        // What the first picture shows two units to the right, the second must show at the floor's
        // own place. The area is 280 of 320 pixels wide to leave room for that shift.
        var twoUnitsOn = floor.Moved(new Vector2(2 * Camera.PixelsPerUnit / 4, 0));
        Assert.InRange(Difference(Pixels(before, twoUnitsOn), Pixels(after, floor)), 0, 0.5f);
    }

    [Theory]
    [MemberData(nameof(Places))]
    public void Level_buttons_fit_on_the_map_without_touching(Place place)
    {
        var points = PlaceDescription.Of(Assets, place).LevelPoints;
        Assert.All(points, point => Assert.True(new Rect(-540, -170, 1080, 370).Contains(point)));
        // A point is at distance 0 from itself, so a single match means that no other lies within
        // 120.
        Assert.All(points, point => Assert.Single(points, other => Vector2.Distance(point, other) < 120));
    }

    private static float Brightness(SKColor color) => 0.3f * color.Red + 0.59f * color.Green + 0.11f * color.Blue;

    /// <summary>
    /// Zip stops at the end of the shorter list, so a difference in size would go unnoticed.
    /// </summary>
    private static float Difference(List<SKColor> a, List<SKColor> b) =>
        a.Zip(b, (p, q) => Math.Abs(Brightness(p) - Brightness(q))).Average();

    private static List<SKColor> Pixels(Snapshot picture, Rect area) =>
    [
        .. from y in Enumerable.Range((int)area.Y, (int)area.Height)
           from x in Enumerable.Range((int)area.X, (int)area.Width)
           select picture.PixelAt(x, y),
    ];
}
