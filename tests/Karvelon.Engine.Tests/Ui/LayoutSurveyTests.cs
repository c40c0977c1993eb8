/*
 * Checks the survey that looks over a finished interface for text that is hard to read. One theory
 * builds a small layout by name and expects either no problem or a single one that starts with the
 * given words. The other follows the least font size across window sizes and then shrinks a label
 * past it. Both ask LayoutProblems with the same least size in pixels.
 */
namespace Karvelon.Engine.Tests.Ui;

public sealed class LayoutSurveyTests
{
    /// <summary>
    /// Pairs a layout with the start of its problem, or null where the survey must stay silent.
    /// Names must match the arms of the switch below, because an unknown one falls to the last arm,
    /// the clipped list.
    /// </summary>
    public static TheoryData<string, string?> Layouts => new()
    {
        { "apart", null },
        { "letters over letters", "\"Golpes\" and \"10\" overlap" },
        { "only the air of the lines touches", null },
        { "over a control", "\"Golpes\" lies on the control Tab" },
        { "inside its own control", null },
        { "a card hides what lies under it", null },
        { "a plate is no card", "\"10\" and \"Golpes\" overlap" },
        { "a tap anywhere", null },
        { "faded out", null },
        { "clipped out of a list", null },
    };

    [Theory]
    [MemberData(nameof(Layouts))]
    public void Texts_are_refused_where_their_letters_would_cross_a_text_or_a_control(string layout, string? problem)
    {
        var ui = new UiBench();
        ui.Stage.Resize(1280, 720);
        Label Text(string text, float x, float y) => new(UiBench.Plain) { Text = text, Position = new(x, y) };
        Widget Free(params Widget[] widgets) => new() { With = widgets };
        // A line of size 20 is 24.4 high, so the text at y 121 overlaps the line at 100 by 3.4 but
        // not its letters. A separate skinned widget hides the text beneath it; a label's own skin
        // does not. In the clipped box the two lower texts overlap each other, yet both lie below
        // its height of 40.
        ui.Add(layout switch
        {
            "apart" => Free(Text("10", 100, 100), Text("Golpes", 200, 100)),
            "letters over letters" => Free(Text("Golpes", 100, 100), Text("10", 120, 104)),
            "only the air of the lines touches" => Free(Text("Golpes", 100, 100), Text("10", 100, 121)),
            "over a control" => Free(new Button("Tab") { Size = new(100, 40), Position = new(90, 90) }, Text("Golpes", 100, 100)),
            "inside its own control" => new Button("Tab") { Size = new(100, 40), With = [Text("Golpes", 10, 10)] },
            "a card hides what lies under it" => Free(Text("Golpes", 100, 100), new Widget
            {
                Skin = "ui/skins/panel",
                Size = new(300, 200),
                Position = new(50, 50),
                With = [Text("10", 50, 50)],
            }),
            "a plate is no card" => Free(Text("10", 100, 100), new Label(UiBench.Plain) { Text = "Golpes", Skin = "ui/skins/panel", Position = new(95, 95) }),
            "a tap anywhere" => new Button("Anywhere") { With = [Text("Golpes", 100, 100)] },
            "faded out" => Free(Text("10", 100, 100), new Widget { Opacity = 0.1f, With = [Text("Golpes", 100, 100)] }),
            _ => new Widget
            {
                Clips = true,
                Size = new(200, 40),
                With = [Text("10", 10, 5), Text("Golpes", 10, 60), Free(Text("Golpes", 10, 65))],
            },
        });

        var problems = ui.Stage.Ui.LayoutProblems(TextStyle.LeastPixels);
        if (problem is null)
            Assert.Empty(problems);
        else
            Assert.StartsWith(problem, Assert.Single(problems));
    }

    /// <summary>
    /// At 1024 by 768 a unit is 0.8 pixels, so 12 pixels need size 15: 14 is raised to 15 and 18
    /// stays.
    /// </summary>
    [Theory]
    [InlineData(1280, 720, 14, 14)]
    [InlineData(1024, 768, 14, 15)]
    [InlineData(1024, 768, 18, 18)]
    [InlineData(2560, 1080, 14, 14)]
    public void No_text_is_set_under_twelve_pixels_of_a_window_as_small_as_1024_by_768(int width, int height, float size, float set)
    {
        var ui = new UiBench();
        ui.Stage.Resize(width, height);
        var label = ui.Add(new Label(UiBench.Plain with { Size = size }) { Text = "Golpes" });
        var tiny = ui.Add(new Label(UiBench.Plain with { Size = 8 }) { Text = "x", Position = new(0, 300) });

        // A line is 1.22 times its font size high, so the height shows which size was really set.
        Assert.Equal(set * 1.22f, label.Size.Y, 0.01f);
        Assert.Equal(Math.Max(8, TextStyle.Floor(ui.Stage.PixelScale)) * 1.22f, tiny.Size.Y, 0.01f);
        Assert.Empty(ui.Stage.Ui.LayoutProblems(TextStyle.LeastPixels));

        // Scale works on the finished label and is not made up for by the least size, so the
        // survey must catch it. The tiny label stays unreported.
        label.Scale = new Vector2(0.5f);
        Assert.Contains("is set at", Assert.Single(ui.Stage.Ui.LayoutProblems(TextStyle.LeastPixels)));
    }
}
