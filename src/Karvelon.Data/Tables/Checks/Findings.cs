using System.Collections.Immutable;

namespace Karvelon.Data.Tables.Checks;

/// <summary>Collects the broken rules, each with the place where it was found.</summary>
internal sealed class Findings
{
    public List<TableProblem> Problems { get; } = [];

    public Place At(string file, int? row = null) => new(this, file, row);

    /// <summary>A file's rows, each with its place.</summary>
    public IEnumerable<(T Row, Place At)> Rows<T>(string file, IEnumerable<T> rows) => rows.Select((row, index) => (row, At(file, index)));

    /// <summary>A file's rows, of which there must be exactly <paramref name="count"/>; none if there are not.</summary>
    public IEnumerable<(T Row, Place At)> Rows<T>(string file, ImmutableArray<T> rows, int count) =>
        At(file).Require(rows.Length == count, $"must hold {count} rows, not {rows.Length}") ? Rows(file, rows) : [];
}

/// <summary>A table file, or one row of it.</summary>
internal readonly record struct Place(Findings Findings, string File, int? Row)
{
    /// <summary>Notes the rule unless it holds. The answer lets a caller skip what depends on it.</summary>
    public bool Require(bool holds, string rule)
    {
        if (!holds)
            Findings.Problems.Add(new(File, Row, rule));
        return holds;
    }

    /// <summary>Names are saved with the profile, and "#" separates the sections of a backup.</summary>
    public void RequireSavableName(string name) =>
        Require(name.Length > 0 && !name.Contains('#') && name is not (DataParam.NAMEEMPTYSLOT or DataParam.NAMEITEMDEFAULT),
            "Name must not be blank, hold a \"#\", or be the name of an empty slot");
}
