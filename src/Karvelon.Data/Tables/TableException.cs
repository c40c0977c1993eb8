using Karvelon.Data.Tables.Import;

namespace Karvelon.Data.Tables;

/// <summary>A rule that a table file breaks. Rows count from 0, as the tables' own references do.</summary>
public sealed record TableProblem(string File, int? Row, string Rule)
{
    public override string ToString() => $"{TableFiles.Folder}/{File}{(Row is null ? "" : $", row {Row}")}: {Rule}";
}

/// <summary>Tables that the game cannot run on. The message has a line for each problem, and is fit to show as it is.</summary>
public sealed class TableException(params IReadOnlyList<TableProblem> problems) : Exception(string.Join('\n', problems))
{
    public IReadOnlyList<TableProblem> Problems => problems;
}
