namespace Karvelon.Data.Tables.Checks;

/// <summary>The rules that game code trusts the tables to keep.</summary>
internal static class TableRules
{
    public static IReadOnlyList<TableProblem> Check(GameTables tables)
    {
        var findings = new Findings();
        new ItemRules(tables, findings).Check();
        new HeroRules(tables, findings).Check();
        new WaveRules(tables, findings).Check();

        // The other tables point into these, so they can only be judged once these are sound.
        if (findings.Problems.Count == 0)
        {
            new CampaignRules(tables, findings).Check();
            new ShopRules(tables, findings).Check();
            new RewardRules(tables, findings).Check();
        }

        return findings.Problems;
    }
}
