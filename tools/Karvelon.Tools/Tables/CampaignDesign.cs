using System.Collections.Immutable;
using Karvelon.Data;
using Karvelon.Data.Tables;
using Karvelon.Data.Tables.Import;

namespace Karvelon.Tools.Tables;

/// <summary>
/// What each level pays and asks. The twelve maps hand out the twelve lines of gear, a rune support each, and the stones that
/// bring the line up to par.
/// </summary>
internal static class CampaignDesign
{
    private const int Blade = 0, Gun = 1;

    /// <summary>The share of a map's stones that its second level gives; the map's stars give the rest.</summary>
    private const double FirstClearStones = 0.6;

    /// <summary>The share that a replay can drop: enough for a few of them to tell.</summary>
    private const double ReplayStones = 0.08;

    /// <summary>The pieces of a line: a weapon for each hero, and the rest, which the melee hero hands down a map later.</summary>
    private const int Weapons = TableFiles.HeroCount, Apparel = ItemKinds.EquipmentCount - 1;

    public static IEnumerable<TableFile> Files() => LevelId.All.GroupBy(id => id.Chapter).SelectMany(chapter => new[]
    {
        TableFile.Of(TableFiles.Chapter(chapter.Key), chapter.Select(Level)),
        TableFile.Of(TableFiles.StarRewards(chapter.Key), chapter.Where(id => id.Level == 0).Select(id => StarRewards(Line(id)))),
    });

    private static int Line(LevelId id) => id.Stage / LevelId.LevelsPerMap;

    private static COLORITEM Rarity(int line) => (COLORITEM)(line / GearDesign.LinesPerRarity);

    private static double Gold(int stage) => 500 + 80 * stage + stage * stage;

    private static LevelInfo Level(LevelId id)
    {
        var quests = StarQuestDesign.Of(id);
        return new(
            Exp_user: ExpToKeepPace(id, HeroDesign.AccountExp),
            Gold: Curve.Tidy(Gold(id.Stage) * (id.IsBossLevel ? 2 : 1)),
            Exp_hero: ExpToKeepPace(id, HeroDesign.HeroExp),
            Stamina: 5 + id.Mode + 3 * id.Chapter + (id.IsBossLevel ? 2 : 0),
            Diamond: (10 + 5 * id.Mode) * (id.IsBossLevel ? 4 : 1),
            [.. quests.Select(quest => quest.Type)], [.. quests.Select(quest => quest.Target)],
            FirstReward(id), ReplayRewards(id),
            Soul: id.IsBossLevel ? $"{2 + Line(id) / 2}_50" : id.Level % 3 == 1 ? $"{1 + Line(id) / 4}_20" : "0");
    }

    private static int ExpToKeepPace(LevelId id, Func<int, double> curve) =>
        Curve.Tidy(Curve.Total(new Par(id.Stage + 1).Level, curve) - Curve.Total(new Par(id.Stage).Level, curve));

    private static string FirstReward(LevelId id)
    {
        var line = Line(id);
        return id.Level switch
        {
            0 => $"{TYPEITEM.ARMOR}_{line}_1",
            1 => Stones(line, FirstClearStones),
            2 => $"{TYPEITEM.HELM}_{line}_1",
            3 => $"{TYPEITEM.WEAPON}_{GearDesign.WeaponRow(line, Gun)}_1",
            4 => $"{TYPEITEM.NECKLAKE}_{line}_1",
            5 => $"{TYPEITEM.BOOT}_{line}_1",
            6 => $"{TYPEITEM.RING}_{line}_1",
            7 when RuneDesign.SkillSupportOf(line) is { } charm => $"{InfoRewardLevel.RuneSupport}_{charm}_1",
            7 => $"{TYPEITEM.RUNE}_{Rune(line, line)}_1",
            8 => $"{InfoRewardLevel.RuneSupport}_{line}_1",
            // A boss guards the next line's blade; the last one has only keys left to give.
            _ when line + 1 < GearDesign.Lines.Length => $"{TYPEITEM.WEAPON}_{GearDesign.WeaponRow(line + 1, Blade)}_1",
            _ => $"{TYPEITEM.KEY}_{ItemKinds.GoldKeyRow}_10",
        };
    }

    /// <summary>Mostly stones, often last mode's gear to feed or hand down, and now and then something better.</summary>
    private static ImmutableArray<string> ReplayRewards(LevelId id)
    {
        var rarity = (int)Rarity(Line(id));
        var lesser = Math.Max(0, rarity - 1);
        var slot = id.IsBossLevel ? TYPEITEM.WEAPON : (TYPEITEM)(id.Level % ItemKinds.EquipmentCount);
        var prize = id.Level switch
        {
            2 => $"{TYPEITEM.KEY}_{(int)COLORITEM.Common}",
            7 => $"{TYPEITEM.RUNE}_{Rune(Line(id) + 1, Line(id))}",
            _ => $"{slot}_{rarity}",
        };
        return [$"{Stones(Line(id), ReplayStones)}_50", $"{slot}_{lesser}_1_35", $"{prize}_1_15"];
    }

    private static StarRewardInfo StarRewards(int line) => new(
        [6, 12, 20, 28],
        [
            $"GOLD_0_{Curve.Tidy(3 * Gold(line * LevelId.LevelsPerMap))}",
            Stones(line, 1 - FirstClearStones),
            $"SOUL_0_{10 + 5 * line}",
            line % 2 == 0 ? $"SILVERKEY_{ItemKinds.SilverKeyRow}_{3 + line / 2}" : $"GEM_0_{100 + 20 * line}",
        ]);

    private static int Rune(int turn, int line) => RuneDesign.Row(turn % RuneDesign.Classes.Length, Rarity(line));

    private static string Stones(int line, double share) =>
        $"{TYPEITEM.STONE}_{(int)Rarity(line)}_{StoneDesign.Count(Rarity(line), share * ExpToReachPar(line))}";

    /// <summary>What stones must add over a map, given that the pieces it retires are fed in too, unless they are fit to fuse.</summary>
    private static double ExpToReachPar(int line)
    {
        var (before, after) = (new Par(line * LevelId.LevelsPerMap).ItemLevel, new Par((line + 1) * LevelId.LevelsPerMap).ItemLevel);
        var gained = (Weapons + Apparel) * Exp(line, after) + Apparel * (Exp(line - 1, after) - Exp(line - 1, before));
        var retired = Weapons * Exp(line - 1, before) + (after < GearDesign.MaxLevel ? Apparel * Exp(line - 2, before) : 0);
        return gained - GearDesign.FeedReturn * retired;

        static double Exp(int line, double level) => line < 0 ? 0 : GearDesign.ExpTo(line, level);
    }
}
