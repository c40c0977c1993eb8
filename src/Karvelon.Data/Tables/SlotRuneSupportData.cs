using System.Collections.Immutable;

namespace Karvelon.Data.Tables;

/// <summary>How rune-support slots open: row 0 for the skill slots, row 1 for the hero slots.</summary>
public sealed record SlotRuneSupportData(ImmutableArray<DataSlotRuneSupportReadJson> dataSlotRuneSupport);

/// <summary>Entry k opens slot k + 1, by hero level or for diamonds; slot 0 is open from the start.</summary>
public sealed record DataSlotRuneSupportReadJson(ImmutableArray<int> Level_unlock, ImmutableArray<int> Diamond_unlock);
