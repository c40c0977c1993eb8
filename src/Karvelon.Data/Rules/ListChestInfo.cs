using Karvelon.Data.Tables;

namespace Karvelon.Data.Rules;

/// <summary>One thing that a chest can hold, with its chance in percent: an item's row or, without one, souls.</summary>
public sealed record ListChestInfo(DataItemReadJson? listItem, double rate);
