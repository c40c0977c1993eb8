namespace Karvelon.Tools.Bench;

/// <summary>Prints figures beside their targets as they come in, and remembers the misses.</summary>
internal sealed class Scorecard
{
    private readonly List<string> missed = [];
    private int count;

    public void AtMost(string name, double value, double target, string unit, string detail = "") =>
        Add(name, $"{value:0.##} {unit}", $"at most {target}", value <= target, detail);

    public void AtLeast(string name, double value, double target, string unit, string detail = "") =>
        Add(name, $"{value:0.##} {unit}", $"at least {target}", value >= target, detail);

    public int Summarise() => Summary.Of(
        missed.Count == 0,
        $"bench: {count - missed.Count} of {count} targets met{(missed.Count == 0 ? "" : $"; missed: {string.Join("; ", missed)}")}");

    private void Add(string name, string figure, string target, bool met, string detail)
    {
        count++;
        if (!met)
            missed.Add(name);
        Console.WriteLine($"{name,-40}{figure,-24}{target,-14}{(met ? "met" : "MISSED"),-8}{detail}".TrimEnd());
    }
}
