using System.Text.Json.Serialization;

namespace Karvelon.Data.Profile;

/// <summary>One bonus of an item or a set, identified by one of the property texts in <see cref="DataParam"/>.</summary>
public sealed class PropertiesItem
{
    public string nameProperties { get; set; } = "";
    public int levelUnlock { get; set; }
    public bool Unlock { get; set; }
    public List<double> valueProperties { get; set; } = [];

    /// <summary>The value that counts, which is the first.</summary>
    [JsonIgnore]
    public double Value => valueProperties.FirstOrDefault();

    /// <summary>What it adds to its item's power.</summary>
    [JsonIgnore]
    public double Power => Value * nameProperties switch
    {
        DataParam.INCREASE_XX_DAMAGE => 9,
        DataParam.INCREASE_XX_DEFENSIVE => 4,
        DataParam.INCREASE_XX_HP => 2,
        DataParam.INCREASE_XXPERCENT_CRITICAL_DAMAGE => 30,
        DataParam.INCREASE_XXPERCENT_CRITICAL_RATE => 100,
        DataParam.INCREASE_XXPERCENT_DAMAGE => 57,
        DataParam.INCREASE_XXPERCENT_DEFENSIVE => 32,
        DataParam.INCREASE_XXPERCENT_HP => 29,
        _ => 0,
    };
}
