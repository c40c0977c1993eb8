namespace Karvelon.Data.Tables;

/// <summary>A rule that a content file breaks. Rows count from 0, as the tables' own references do.</summary>
public sealed record ContentProblem(string File, int? Row, string Rule)
{
    public override string ToString() => Row is { } row ? $"{File}, row {row}: {Rule}" : $"{File}: {Rule}";
}

/// <summary>Content that the game cannot run on. The message has a line for each problem.</summary>
public sealed class ContentException(params IReadOnlyList<ContentProblem> problems) : Exception(string.Join('\n', problems))
{
    public IReadOnlyList<ContentProblem> Problems => problems;
}
