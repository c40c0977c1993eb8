using System.Text.Json.Serialization;

namespace Karvelon.Data.Profile;

/// <summary>An owned rune support. An empty slot holds one that is named "empty".</summary>
public sealed class SaveRuneSupport
{
    public string Name { get; set; } = DataParam.NAMEEMPTYSLOT;
    public int indexInData { get; set; }
    public int Level { get; set; }
    public RuneSupportClass Class { get; set; }
    public RuneSupportKind typeRune { get; set; }
    public int goldUpgrade { get; set; }
    public COLORITEM Color { get; set; }
    public double Stats { get; set; }

    /// <summary>Placed in a slot.</summary>
    public bool selected { get; set; }
    public bool newItem { get; set; } = true;

    [JsonIgnore]
    public bool IsEmpty => Name == DataParam.NAMEEMPTYSLOT;
}
