/*
 * Walks the campaign's levels and notes each quest or reward that breaks a rule, then does the
 * same for the star rewards of the maps. Check drives it: it takes the levels in the order of
 * LevelId.All, carries the account experience earned so far, and hands each level to the quest,
 * first-reward and replay-reward checks. Problems go through Place.Require into the shared
 * Findings without stopping the run, so one run can report many. Each level must come with at
 * least one first-reward entry, because entry 0 is read directly.
 */
using System.Collections.Immutable;
using Karvelon.Data.Rules;
using Karvelon.Data.Tables.Import;

namespace Karvelon.Data.Tables.Checks;

/// <summary>The rules of the levels' star quests and rewards, and of the rewards for stars.</summary>
internal sealed class CampaignRules(GameTables tables, Findings findings)
{
    public const int StarsPerLevel = 3;

    private const int ReplayRewards = 3, StarRewards = 4;

    /// <summary>The hits that an enemy can be counted on to take towards a combo; bosses add none.</summary>
    private const int HitsPerEnemy = 4;

    public void Check()
    {
        // Summed as long, because the total of many int rows could overflow an int.
        var expForGunner = tables.playerData.infoPlayer.Take(Levels.GunnerAccountLevel).Sum(level => (long)level.Exp);
        var expSoFar = 0L;
        foreach (var id in LevelId.All)
        {
            var level = tables.Level(id);
            // The remainder turns the stage into a position within its chapter's file: with 60
            // levels to a chapter, stage 75 is reported as row 15 of its file.
            var at = findings.At(TableFiles.Chapter(id.Chapter), id.Stage % LevelId.LevelsPerChapter);
            at.Require(
                level is { Exp_user: >= 0, Gold: >= 0, Exp_hero: >= 0, Stamina: >= 0, Diamond: >= 0, soulReward: >= 0 },
                "no amount may be negative");
            // Compares before this level's own experience is added below, so the gunner must be
            // within reach from the earlier levels alone, each counted once.
            CheckQuests(id, at, hasGunner: expSoFar >= expForGunner);
            CheckFirstReward(level.firstReward.infoRewardCampain[0], at);
            CheckReplayRewards(level.secondReward.infoRewardCampain, at);
            expSoFar += level.Exp_user;
        }

        // Needs the first rewards of the whole campaign, so it stands outside the loop over
        // levels.
        CheckRuneSupportsAreGiven();
        foreach (var (chapter, table) in tables.starRewardData.Index())
        {
            // Flattening the modes numbers the maps straight through a chapter: with two maps to a
            // mode, the second mode's first map is row 2.
            var maps = table.dataStarRewardMode.SelectMany(mode => mode.starRewardMap);
            foreach (var (map, at) in findings.Rows(TableFiles.StarRewards(chapter), maps))
                CheckStarRewards(map, at);
        }
    }

    private void CheckQuests(LevelId id, Place at, bool hasGunner)
    {
        var level = tables.Level(id);
        var enemies = tables.Waves(id).wave.SelectMany(wave => wave.turn).SelectMany(turn => turn.TypeEnemy)
            .Count(type => UnitType.Of(type).Rank != UnitRank.Boss);
        at.Require(
            Shapes.OneLength(StarsPerLevel, level.Quest.Length, level.Count_quest.Length),
            "must have three star quests with targets");
        // Zip stops at the shorter array, so a wrong length is reported above and the pairs that
        // exist are still checked.
        foreach (var (quest, target) in level.Quest.Zip(level.Count_quest))
        {
            at.Require(Enum.IsDefined(quest), $"{quest} is not a type of star quest");
            at.Require(quest != StarQuest.HeroSwaps || hasGunner, "a swap quest must wait until the gunner can be had");
            // The highest target that the level can meet. With 12 enemies besides bosses, a combo
            // may ask for at most 48 and a kill quest for at most 12; types not listed have no
            // upper limit here.
            var most = quest switch
            {
                StarQuest.Clear => 1,
                StarQuest.HpLeft => 100,
                StarQuest.Combo => enemies * HitsPerEnemy,
                StarQuest.SkillKills or StarQuest.NormalKills or StarQuest.FlashAttackKills => enemies,
                _ => int.MaxValue,
            };
            at.Require(target >= 1 && target <= most, $"the level cannot supply a {quest} target of {target}");
        }
    }

    private void CheckFirstReward(InfoRewardLevel reward, Place at)
    {
        var type = ItemType(reward.Name);
        // Returns early because a null type stands for a rune support below, and an unknown name
        // would be looked up in that table.
        if (!at.Require(type is not null || reward.Name == InfoRewardLevel.RuneSupport, $"\"{reward.Name}\" is not a first reward"))
            return;
        // The type is compared as well as the index because one table can hold several types, as
        // the stones' table also holds the keys.
        var exists = type is { } item
            ? tables.Items(item).Any(row => row.typeItem == item && row.indexInData == reward.indexInData)
            : tables.runeSupportData.dataRune.HasRow(reward.indexInData);
        at.Require(exists, $"{reward.Name} has no row {reward.indexInData}");
        // A rune support has a null type, so it falls under the rule of exactly 1.
        at.Require(
            type?.IsStacked() == true ? reward.Number > 0 : reward.Number == 1,
            "a first reward's amount must be 1, or more for stones and keys");
    }

    private void CheckReplayRewards(ImmutableArray<InfoRewardLevel> rewards, Place at)
    {
        at.Require(rewards.Length == ReplayRewards, "must have three replay rewards");
        // The last chance is left out of the sum: 60, 40 and 90 pass, while 60, 41 and 0 fail.
        at.Require(
            rewards.All(reward => reward is { Number: > 0, rateForSecondReward: >= 0 })
                && rewards.SkipLast(1).Sum(reward => (long)reward.rateForSecondReward) <= 100,
            "replay rewards must have amounts above 0, and the first two chances add up to at most 100");
        foreach (var (name, index, _, _) in rewards)
        {
            // A rune's index is a row of its table; for other types it is compared with Color, and
            // at least one row of that type must have it.
            if (ItemType(name) is not { } type)
                at.Require(false, $"\"{name}\" is not a replay reward");
            else if (type == TYPEITEM.RUNE)
                at.Require(tables.Items(type).HasRow(index), $"{name} has no row {index}");
            else
                at.Require(tables.Items(type).Any(row => row.typeItem == type && (int)row.Color == index), $"{name} has no rarity {index}");
        }
    }

    private void CheckRuneSupportsAreGiven()
    {
        // A set, so several levels may give the same support; an index without a row is left to
        // CheckFirstReward.
        var given = LevelId.All.Select(id => tables.Level(id).firstReward.infoRewardCampain[0])
            .Where(reward => reward.Name == InfoRewardLevel.RuneSupport).Select(reward => reward.indexInData).ToHashSet();
        foreach (var row in Enumerable.Range(0, tables.runeSupportData.dataRune.Length))
            findings.At(TableFiles.RuneSupports, row).Require(given.Contains(row), "must be some level's first reward");
    }

    private static void CheckStarRewards(StarRewardMap map, Place at)
    {
        // The most stars that one map can yield, which is 30 with ten levels; a higher threshold
        // could not be reached.
        const int stars = StarsPerLevel * LevelId.LevelsPerMap;
        at.Require(Shapes.OneLength(StarRewards, map.Star.Length, map.infoRewardStar.Length), "must have four thresholds with rewards");
        at.Require(map.Star.Rises() && map.Star.All(count => count is > 0 and <= stars), $"the thresholds must rise to at most {stars}");
        foreach (var reward in map.infoRewardStar)
        {
            // The index matters only for stones, where it is a rarity, and for silver keys, where
            // it is the key's row.
            var payable = reward.Name switch
            {
                "GOLD" or "GEM" or "SOUL" => true,
                "STONE" => Enum.IsDefined((COLORITEM)reward.indexInData),
                "SILVERKEY" => reward.indexInData == ItemKinds.SilverKeyRow,
                _ => false,
            };
            at.Require(
                payable && reward.Number > 0,
                $"{reward.Number} of \"{reward.Name}\" with index {reward.indexInData} is not a star reward");
        }
    }

    /// <summary>
    /// Matching against the names first keeps out texts that Enum.Parse would also take, such as
    /// "0" or a list with commas. The match is case-sensitive.
    /// </summary>
    private static TYPEITEM? ItemType(string name) => Enum.GetNames<TYPEITEM>().Contains(name) ? Enum.Parse<TYPEITEM>(name) : null;
}
