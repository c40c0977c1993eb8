using System.Collections.Immutable;
using Karvelon.Data;
using Karvelon.Data.Tables;
using Karvelon.Data.Tables.Import;

namespace Karvelon.Tools.Tables;

/// <summary>The stones that enhance gear, and the two keys that share their table.</summary>
internal static class StoneDesign
{
    private const double GoldPerExp = 0.5;

    private static readonly ImmutableArray<(string Name, int Exp)> Stones =
    [
        ("Whetstone", 150), ("JadeStone", 400), ("AzureStone", 900), ("TwilightStone", 1_800), ("BloodStone", 3_500), ("SunStone", 7_000),
    ];

    /// <summary>How many stones of a rarity hold this much experience; never fewer than one.</summary>
    public static int Count(COLORITEM rarity, double exp) => Math.Max(1, (int)Math.Round(exp / Stones[(int)rarity].Exp));

    public static IEnumerable<TableFile> Files() =>
    [
        TableFile.Of(TableFiles.Items[(int)TYPEITEM.STONE],
        [
            .. Stones.Select((stone, rarity) => Stack(stone.Name, (COLORITEM)rarity, stone.Exp)),
            Stack("SilverKey", COLORITEM.Common, 0),
            Stack("GoldKey", COLORITEM.Legend, 0),
        ]),
    ];

    private static DataItemReadJson Stack(string name, COLORITEM rarity, int exp) =>
        new() { Name = name, Color = rarity, Enhance = (int)(exp * GoldPerExp), Exp_feed = [exp] };
}
