using System.Collections.Immutable;

namespace Karvelon.Data.Tables;

/// <summary>The names that the name entry offers at random.</summary>
public sealed record NameData(ImmutableArray<string> listName);
