namespace Karvelon.Engine.Content;

/// <summary>A content file is missing or wrong. The message says which and where, and is fit to show as it is.</summary>
public sealed class ContentException(string file, string problem, int line = 0)
    : Exception(line > 0 ? $"{file}:{line}: {problem}" : $"{file}: {problem}");
