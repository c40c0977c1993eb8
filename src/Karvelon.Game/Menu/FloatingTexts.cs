using Karvelon.Data.Rules;
using Karvelon.Game.Ui;

namespace Karvelon.Game.Menu;

/// <summary>
/// The layer of texts that float up over the menu. Each takes the free room nearest the point it was meant for, where on its
/// way up it crosses no text or control that shows and no other floating text; where there is none, it rises less. It keeps
/// the ones that have faded, to use again.
/// </summary>
internal sealed class FloatingTexts() : Widget("FloatingTexts")
{
    private const float SecondsBetweenLines = 0.2f;
    private const float FullRise = 220, ScreenMargin = 16, Clearance = 6;

    // How far from the point meant a text may go, and in what steps, before it rises less.
    private const float Step = 20, ReachAcross = 420, ReachDown = 260;

    private static readonly float[] Rises = [FullRise, FullRise / 2, FullRise / 4, 0];

    // Nearest first; a step up or down counts for more than one to the side, so that a text stays beside what it speaks of.
    private static readonly Vector2[] Offsets =
    [
        .. from x in Steps(ReachAcross)
        from y in Steps(ReachDown)
        orderby Math.Abs(x) + 1.5f * Math.Abs(y), Math.Abs(y), x
        select new Vector2(x, y),
    ];

    private readonly List<Flight> flights = [];

    public void DisplayText(Phrase text, Color color, float time, Vector2? pos = null) =>
        Float([(text, color, time)], pos ?? Stage.ViewSize / 2);

    public void DisplayListTextCompare(IReadOnlyList<ListTextCompare> changes) => Float(
        [
            .. changes.TakeWhile(change => change.compare != 0).Index().Select(line =>
            {
                var (compare, des) = line.Item;
                var amount = Phrase.Number(Math.Abs(compare), des == ListTextCompare.CritRate ? Figures.CritRateDecimals : 0);
                var (sign, color) = compare < 0 ? ("+", Palette.Gain) : ("-", Palette.Loss);
                return (Phrase.Of(des, sign + amount), color, line.Index * SecondsBetweenLines);
            }),
        ],
        Stage.ViewSize / 2);

    /// <summary>Lines that go together, one after another, rise in one column: room is found for the widest, for them all.</summary>
    private void Float(IReadOnlyList<(Phrase Text, Color Color, float Delay)> lines, Vector2 meant)
    {
        if (lines.Count == 0)
            return;

        var shown = lines.Select(line =>
        {
            var shown = this.OfType<CompareObj>().FirstOrDefault(other => !other.Active) ?? Add(new CompareObj());
            shown.Prepare(line.Text, line.Color);
            return (Line: shown, line.Delay);
        }).ToList();
        var widest = shown.Select(line => line.Line.Size).Aggregate(Vector2.Max);
        var (from, rise) = Place(widest, meant, [.. lines.Select(line => Time.Now + line.Delay)]);
        foreach (var (line, delay) in shown)
        {
            var flight = new Flight(Rect.Around(from, line.Size), rise, Time.Now + delay);
            flights.Add(flight);
            line.Display(flight.Start.Centre, flight.Rise, delay);
        }
    }

    private static IEnumerable<float> Steps(float reach) =>
        Enumerable.Range(-(int)(reach / Step), 2 * (int)(reach / Step) + 1).Select(step => step * Step);

    /// <summary>Where lines of a size that begin at these times start, and how far they rise.</summary>
    private (Vector2 From, float Rise) Place(Vector2 size, Vector2 meant, double[] begins)
    {
        flights.RemoveAll(flight => flight.Ends < Time.Now);
        var taken = Stage.Ui.Occupied(apart: this);
        var room = new Rect(Vector2.Zero, Stage.ViewSize).Grown(new Vector2(-ScreenMargin));
        foreach (var rise in Rises)
        {
            foreach (var offset in Offsets)
            {
                var start = Rect.Around(meant + offset, size);
                if (Array.TrueForAll(begins, begin => IsClear(new Flight(start, rise, begin), room, taken)))
                    return (start.Centre, rise);
            }
        }

        var reach = size / 2 + new Vector2(ScreenMargin);
        return (Vector2.Clamp(meant, reach, Stage.ViewSize - reach), FullRise);
    }

    private bool IsClear(Flight flight, Rect room, List<Rect> taken)
    {
        var way = flight.Way;
        if (way.X < room.X || way.Y < room.Y || way.Max.X > room.Max.X || way.Max.Y > room.Max.Y)
            return false;

        var kept = way.Grown(new Vector2(Clearance));
        return !taken.Exists(kept.Overlaps) && !flights.Exists(other => other.Crosses(flight));
    }

    /// <summary>A text's way up: where it starts, how far it rises, and when.</summary>
    private readonly record struct Flight(Rect Start, float Rise, double Begins)
    {
        private const int Moments = 12;

        public double Ends => Begins + CompareObj.Seconds;

        /// <summary>All that it passes over.</summary>
        public Rect Way => Start.Including(Start.Moved(new Vector2(0, -Rise)));

        public Rect At(double time) => Start.Moved(new Vector2(0, -Rise * (float)Math.Clamp((time - Begins) / CompareObj.Seconds, 0, 1)));

        /// <summary>Whether the two are ever in the same place at once, while both are shown.</summary>
        public bool Crosses(Flight other)
        {
            var (from, to) = (Math.Max(Begins, other.Begins), Math.Min(Ends, other.Ends));
            if (from > to || !Way.Overlaps(other.Way))
                return false;

            for (var moment = 0; moment <= Moments; moment++)
            {
                var time = from + (to - from) * moment / Moments;
                if (At(time).Grown(new Vector2(Clearance / 2)).Overlaps(other.At(time)))
                    return true;
            }

            return false;
        }
    }
}
