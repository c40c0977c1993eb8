using System.Collections.Immutable;

namespace Karvelon.Data.Tables;

/// <summary>One hero's costumes.</summary>
public sealed record CostumeData(ImmutableArray<CostumeDataReadJson> costumeData);

/// <summary>A costume of hero <c>Class</c>. Currency 0 sells it for diamonds; any other comes with the costume pack.</summary>
public sealed record CostumeDataReadJson(
    string Name, int Class, int Type_currency, double Price, ImmutableArray<string> Des, ImmutableArray<int> Stats);
