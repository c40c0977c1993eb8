/*
 * Checks how a label turns phrases, numbers and tags into text, and how that text is sized and
 * drawn. Most tests put labels on a UiBench and read back Text, Size or pixels; the language test
 * also writes its own small text tables to a temporary folder. The last test counts allocated
 * bytes, which is why the class belongs to a named collection.
 */
using Karvelon.Engine.Tests.Ui;

namespace Karvelon.Engine.Tests.Text;

[Collection(CountsAllocations.Name)]
public sealed class LabelTests
{
    [Fact]
    public void A_term_keeps_its_values_and_numbers_their_figures_across_a_language_change_even_while_hidden()
    {
        var root = Directory.CreateTempSubdirectory();
        void Write(string folder, string text) => File.WriteAllText(Path.Combine(root.CreateSubdirectory(folder).FullName, "a.txt"), text);
        // The table covers the awkward cases: a remark, a backslash and n that must become a line
        // break, and a term with empty text. The Spanish table ends its line with a carriage
        // return too, puts the values in another order and lacks "none".
        Write("text/en", "# note\nhas = xx has yy = zz\\n\ngold = gold\nnone =");
        Write("text/es", "has = zz = yy de xx\r\ngold = oro");
        var ui = new UiBench(new Assets(root.FullName));
        var label = new Label(UiBench.Plain) { Active = false };
        // 2.25 to one place comes out as 2.2, not 2.3, and -0.2 to none as 0 without its sign.
        var rounded = ui.Add(new Label(UiBench.Plain) { Phrase = Phrase.Number(2.25, 1) + "% " + Phrase.Number(-0.2, 0) });
        var counter = ui.Add(new Label(UiBench.Plain));
        counter.SetNumber(6.9, "+0.#");

        // "Fizzyy" holds the mark yy on purpose: a value put in for xx must not itself be searched
        // for marks, or the gold would land inside the name.
        label.Phrase = Phrase.Of("has", "Fizzyy", Phrase.Of("gold"), 2.5) + "!" + Phrase.Of("none");
        ui.Add(label);
        Assert.Equal(("Fizzyy has gold = 2.5\n!", "2.2% 0", "+6.9"), (label.Text, rounded.Text, counter.Text));
        // An empty term counts as translated. In Spanish, where the term is absent, its key is
        // shown and reported.
        Assert.Empty(ui.Stage.Localization.Missing);

        ui.Stage.Localization.Language = Localization.Spanish;
        Assert.Equal(("2,5 = oro de Fizzyy!none", "2,2% 0", "+6,9"), (label.Text, rounded.Text, counter.Text));
        Assert.Equal(["none"], ui.Stage.Localization.Missing);
        // A number set after the change must take the new comma as well, and gets no grouping of
        // thousands.
        counter.SetNumber(1234567.5, "0.#");
        Assert.Equal("1234567,5", counter.Text);
        root.Delete(recursive: true);
    }

    [Fact]
    public void A_word_starts_on_a_whole_pixel_wherever_it_is_placed()
    {
        var ui = new UiBench();
        var label = ui.Add(new Label(UiBench.Plain) { Text = "Karvelon" });
        ui.Stage.Resize(1280, 720);
        using var snapshot = new Snapshot(1280, 720);
        string Drawn(float x)
        {
            label.Position = new Vector2(10 + x, 10);
            ui.Stage.Draw(snapshot.Painter);
            // Joins the colours of a 140 by 50 corner, which holds the word, into one string, so
            // two drawings are equal when all those pixels are.
            return string.Concat(Enumerable.Range(0, 140).SelectMany(column => Enumerable.Range(0, 50).Select(row => snapshot.PixelAt(column, row))));
        }

        // Five places within one pixel show the word at no more than two.
        Assert.InRange(new[] { 0, 0.2f, 0.4f, 0.6f, 0.8f }.Select(Drawn).Distinct().Count(), 1, 2);
        // Without this, a label that ignored its position would pass the check above.
        Assert.NotEqual(Drawn(0), Drawn(1));
    }

    [Theory]
    [InlineData("<color=red>a<color=#08FF00>b</color></color>c", "abc")]
    [InlineData("abc\nab", "abc")]
    public void Tags_and_breaks_take_no_width(string rich, string plain)
    {
        var ui = new UiBench();
        // Each text gets a label of its own, measured by its widest line: "abc" over "ab" is as
        // wide as "abc".
        float WidthOf(string text) => ui.Add(new Label(UiBench.Plain) { Text = text }).Size.X;

        Assert.Equal(WidthOf(plain), WidthOf(rich), 0.01f);
    }

    [Theory]
    [InlineData(150, 30, false)]
    [InlineData(90, 40, false)]
    [InlineData(90, 20, true)]
    public void A_long_text_shrinks_then_wraps_and_is_reported_only_when_unreadable(float width, float height, bool reported)
    {
        var ui = new UiBench();
        var label = new Label(UiBench.Plain) { Text = "Not enough diamonds" };
        ui.Add(new Widget { Size = new(width, height), With = [label] });

        // The lower bound of 1 rules out a label that fits by vanishing. Width is kept even in the
        // 90 by 20 box, where the text is reported.
        Assert.InRange(label.Size.X, 1, width);
        Assert.Equal(reported, ui.Stage.Ui.TextProblems().Count > 0);
    }

    [Fact]
    public void Zero_is_written_without_a_minus()
    {
        var label = new Label(UiBench.Plain);
        label.SetNumber(-0.0);
        // No table holds "xx yy zz", so the key itself serves as the pattern. A true negative,
        // -0.5, keeps its sign.
        Assert.Equal(("0", "0 0 -0.5"), (label.Text, Phrase.Of("xx yy zz", -0f, -0.0, -0.5f).In(null)));
    }

    [Fact]
    public void Changing_numbers_and_held_keys_allocate_nothing()
    {
        var ui = new UiBench();
        var label = ui.Add(new Label(UiBench.Plain with { Outline = 2 }));
        var cooldown = ui.Add(new Image("ui/marks/disc") { FillMode = FillMode.Clockwise });
        ui.Add(new Joystick("Stick", new Widget(), new Widget()) { Size = new(100), RightKeys = [Key.D] });
        using var snapshot = new Snapshot(64, 64);
        ui.Input.Press(Key.D);
        ui.Input.MovePointer(new(5, 5));
        long Frames(int from)
        {
            // The count is for this thread alone, so work on other threads does not disturb it.
            var before = GC.GetAllocatedBytesForCurrentThread();
            for (var i = from; i < from + 50; i++)
            {
                label.SetNumber(1000 + i * 7.5, "0.0");
                cooldown.Fill = i / 101f;
                ui.Step();
                ui.Stage.Draw(snapshot.Painter);
            }

            return GC.GetAllocatedBytesForCurrentThread() - before;
        }

        // The first 50 frames are a warm-up whose allocations are let go. The next 50 must
        // allocate nothing although each shows a new number, from 1375.0 to 1742.5, and a new
        // fill, still under 1.
        Frames(0);
        Assert.Equal(0, Frames(50));
    }
}
