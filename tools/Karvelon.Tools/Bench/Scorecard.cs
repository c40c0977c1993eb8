/*
 * Prints each figure beside its target as it comes in, and ends in one summary line that another
 * process can read back. AtMost and AtLeast both go through Add, which counts the target and keeps
 * its name if it was missed. Summarise writes those totals, and Include takes such a line from
 * another run into the same count and list. The wording in Summarise and the pattern in
 * SummaryLine must therefore change together.
 */
using System.Text.RegularExpressions;

namespace Karvelon.Tools.Bench;

/// <summary>Prints figures beside their targets as they come in, and remembers the misses.</summary>
internal sealed partial class Scorecard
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

    /// <summary>Takes in the targets of a card that another process summarised, its misses named with where it ran.</summary>
    public void Include(string summary, string where)
    {
        var match = SummaryLine().Match(summary);
        if (!match.Success)
        {
            // A run without a summary counts as one missed target, so the card cannot pass without
            // it.
            count++;
            missed.Add($"the run at {where}, which stopped before its summary");
            return;
        }

        var (met, all) = (int.Parse(match.Groups["met"].Value), int.Parse(match.Groups["all"].Value));
        count += all;
        var names = match.Groups["missed"].Success ? match.Groups["missed"].Value.Split("; ") : [];
        missed.AddRange(names.Select(name => $"{name} at {where}"));
        // "3 of 5 targets met; missed: A; B" must give 5 - 3 = 2 names. A name that itself holds
        // "; " would split in two and throw here.
        if (names.Length != all - met)
            throw new InvalidOperationException($"The run at {where} miscounted its misses: \"{summary}\".");
    }

    [GeneratedRegex(@"^bench: (?<met>\d+) of (?<all>\d+) targets met(; missed: (?<missed>.*))?$")]
    private static partial Regex SummaryLine();

    private void Add(string name, string figure, string target, bool met, string detail)
    {
        count++;
        if (!met)
            missed.Add(name);
        Console.WriteLine($"{name,-52}{figure,-24}{target,-14}{(met ? "met" : "MISSED"),-8}{detail}".TrimEnd());
    }
}
