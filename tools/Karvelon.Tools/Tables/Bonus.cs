using System.Collections.Immutable;

namespace Karvelon.Tools.Tables;

/// <summary>A bonus property and the range in which the first line of gear rolls it.</summary>
internal sealed record Bonus(string Text, double Min, double Max)
{
    /// <summary>The range on a later line. Flat bonuses keep up with the gear; percentages grow with the hero anyway.</summary>
    public ImmutableArray<double> Range(int line)
    {
        var (scale, decimals) = Text.Contains('%') ? (1 + 0.1 * line, 1) : (GearDesign.Strength(line, 0), 0);
        return [Math.Round(Min * scale, decimals), Math.Round(Max * scale, decimals)];
    }
}
