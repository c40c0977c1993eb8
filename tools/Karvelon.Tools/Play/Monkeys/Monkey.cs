namespace Karvelon.Tools.Play.Monkeys;

/// <summary>One thing that a monkey may do, its odds against the others, and when it can be done.</summary>
internal sealed record Antic(int Odds, Action Do, Func<bool>? When = null);

/// <summary>Does random things to a game, and checks after each that nothing has broken. The same seed does the same things.</summary>
public sealed class Monkey : IDisposable
{
    private const int TrailLength = 20;

    private readonly Playtest playtest;
    private readonly int seed;
    private readonly Random random;
    private readonly Mishaps mishaps;
    private readonly DeadEndWatch deadEnds;
    private readonly Antic[] lots;
    private readonly Queue<string> trail = [];

    public Monkey(Playtest playtest, int seed)
    {
        (this.playtest, this.seed, random) = (playtest, seed, new Random(seed));
        deadEnds = new DeadEndWatch(playtest);
        var paws = new Paws(playtest, random, Tally, Note);
        mishaps = new Mishaps(playtest, random, paws, deadEnds, Note);
        lots = [.. paws.Antics.Concat(mishaps.Antics).SelectMany(antic => Enumerable.Repeat(antic, antic.Odds))];
        playtest.Stepped += new Ledger(playtest).Check;
    }

    public int Steps { get; private set; }

    public Tally Tally { get; } = new();

    /// <exception cref="PlaytestException">Something broke. The message has the seed, the step and what led up to it.</exception>
    public void Run(int steps)
    {
        try
        {
            while (Steps < steps)
                Step();
            playtest.Game.Save();
            SaveCheck.Check(playtest);
        }
        catch (Exception error)
        {
            var fault = error is PlaytestException ? error.Message : error.ToString();
            throw new PlaytestException($"Seed {seed}, step {Steps}: {fault}\nAfter:\n  {string.Join("\n  ", trail)}");
        }
    }

    public void Dispose() => mishaps.Dispose();

    private void Step()
    {
        Steps++;
        Antic antic;
        do
            antic = random.Pick(lots);
        while (antic.When?.Invoke() == false);

        antic.Do();
        playtest.Step();
        Tally.Look(playtest.Stage);
        CheckEvents();
        Proofreader.Check(playtest.Stage);
        deadEnds.Check();
    }

    /// <summary>The shop and the chests turn an exception into an event, which is no better for the player.</summary>
    private void CheckEvents()
    {
        foreach (var sent in playtest.TakeEvents())
        {
            if (sent.Name == "error_event")
                throw new PlaytestException($"An exception was swallowed: {sent.Value}");
            Tally.Heard(sent.Name);
        }
    }

    private void Note(string deed)
    {
        trail.Enqueue($"{Steps}: {deed}");
        if (trail.Count > TrailLength)
            trail.Dequeue();
    }
}
