namespace Karvelon.Game.Equipment.Items;

/// <summary>How a stat differs from the worn item's: the signed difference, and its colour for rich text.</summary>
public readonly record struct ResultCompareItem(string result, string color)
{
    public static ResultCompareItem CompareResultItem(int worn, int shown) => (shown - worn) switch
    {
        > 0 and var gain => new($"+{gain}", "#08FF00"),
        < 0 and var loss => new($"-{-loss}", "#FF0000"),
        _ => new("0", "white"),
    };

    public string InBrackets(string unit) => $"<color={color}>({result}{unit})</color>";
}
