namespace Karvelon.Data.Tables.Checks;

/// <summary>The rules that game code trusts the tables to keep.</summary>
internal static class TableRules
{
    /// <summary>
    /// The problems, in the order of the rules. Each set of rules is judged on a thread of its own, since most of its time is spent
    /// readying its code.
    /// </summary>
    public static IReadOnlyList<TableProblem> Check(GameTables tables)
    {
        var first = Judge(
            findings => new ItemRules(tables, findings).Check(),
            findings => new HeroRules(tables, findings).Check(),
            findings => new WaveRules(tables, findings).Check());

        // The other tables point into these, so they can only be judged once these are sound.
        return first.Count > 0
            ? first
            : Judge(
                findings => new CampaignRules(tables, findings).Check(),
                findings => new ShopRules(tables, findings).Check(),
                findings => new RewardRules(tables, findings).Check());
    }

    private static List<TableProblem> Judge(params Action<Findings>[] rules)
    {
        var work = new SideBySide();
        var judged = rules.Select(rule => work.Add(() =>
        {
            var findings = new Findings();
            rule(findings);
            return findings.Problems;
        })).ToList();
        work.Run();
        return [.. judged.SelectMany(problems => problems())];
    }
}
