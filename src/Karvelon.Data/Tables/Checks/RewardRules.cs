/*
 * Judges the tables of recurring rewards and records each broken rule in the shared Findings, so
 * one bad row does not hide the next. Check runs six groups of rules, none of which needs
 * another's result; their order only sets the order of the problems. Some limits come from other
 * tables: the shop caps the stamina quest, and the evolution, skill and rune support tables cap
 * achievements. TableRules runs these rules only once the item, hero and wave rules have found
 * nothing.
 */
using Karvelon.Data.Tables.Import;

namespace Karvelon.Data.Tables.Checks;

/// <summary>The rules of the daily quests, achievements, login calendar, videos and idle draws.</summary>
internal sealed class RewardRules(GameTables tables, Findings findings)
{
    /// <summary>
    /// LongestIdle comes to 28,800, which is eight hours counted in seconds.
    /// </summary>
    private const int QuestSlots = 8, LoginDays = 28, LoginBands = 5, VideoSteps = 5, FewestIdleDraws = 5, LongestIdle = 8 * 60 * 60;

    /// <summary>Five quests must leave some of the day's 120 points for the last three, whose rounded shares can lose two.</summary>
    private const int MostQuestPoints = 23, HighestMilestone = 118;

    /// <summary>
    /// Needs nothing set up beforehand but the tables and the findings, and returns nothing: the
    /// caller reads the outcome from the findings.
    /// </summary>
    public void Check()
    {
        CheckDailyQuests();
        CheckQuestRewards();
        CheckAchievements();
        CheckLogin();
        CheckVideos();
        CheckIdle();
    }

    private void CheckDailyQuests()
    {
        // Null if the shop has no Stamina row. The comparison with null below is then false, so
        // the quest rule passes and the missing tab is left to the shop's own rules. The limits
        // are added as long because a sum of int throws on overflow.
        var staminaPacksADay = tables.shopData.dataShop.ElementAtOrDefault((int)ShopTab.Stamina)?.Limited_buy.Sum(limit => (long)limit);
        var rows = findings.Rows(TableFiles.DailyQuests, tables.dailyQuestData.dataDailyQuest, Enum.GetValues<DailyQuest>().Length);
        foreach (var (quest, at) in rows)
        {
            at.RequireSavableName(quest.Name);
            // OneLength also turns down empty arrays, so a quest without any target fails here.
            at.Require(
                Shapes.OneLength(quest.Count.Length, quest.Point.Length) && quest.Count.All(target => target > 0),
                "must have targets above 0, each with its points");
            // Five quests at 23 points take 115 of the 120, which leaves 5 for the last three. A
            // target may pay 0 points.
            at.Require(quest.Point.All(points => points is >= 0 and <= MostQuestPoints), $"Point must be from 0 to {MostQuestPoints}");
            // Each possible target is compared with the day's whole stock. If the limits add up to
            // 5, a target of 5 passes and one of 6 could never be met. Other quests pass by their
            // row number alone.
            at.Require(
                at.Row != (int)DailyQuest.BuyStamina || !quest.Count.Any(target => target > staminaPacksADay),
                "must not ask for more stamina packs than the shop sells in a day");
        }
    }

    private void CheckQuestRewards()
    {
        foreach (var (slot, at) in findings.Rows(TableFiles.QuestSlots, tables.dailyRewardData.dataRewardDailyQuest, QuestSlots))
        {
            // The index matters only for STONE, where it picks a rarity's row; for the other three
            // names any index passes.
            at.Require(
                slot.rewardDailyQuest is { Number: > 0 } and
                    ({ Name: "GOLD" or "GEM" or "STAMINA" } or { Name: "STONE", indexInData: >= 0 and < ItemKinds.Rarities }),
                "must pay GOLD, GEM, STAMINA or a STONE row");
        }

        var milestones = tables.dailyRewardPointData.dataRewardDailyQuest;
        // The loop below says nothing about an empty table, so emptiness needs a rule of its own.
        findings.At(TableFiles.QuestMilestones).Require(!milestones.IsEmpty, "must hold a milestone");
        foreach (var (milestone, at) in findings.Rows(TableFiles.QuestMilestones, milestones))
        {
            // 118 is the day's 120 points less the two that rounding can lose, so a milestone
            // above it could be out of reach even with every quest done.
            at.Require(milestone.Point is > 0 and <= HighestMilestone, $"Point must be from 1 to {HighestMilestone}");
            at.Require(milestone.rewardDailyQuest is { Name: "GOLD" or "GEM", Number: > 0 }, "must pay GOLD or GEM");
        }
    }

    private void CheckAchievements()
    {
        var rows = findings.Rows(TableFiles.Achievements, tables.achievmentData.dataAchievment, Enum.GetValues<Achievement>().Length);
        // The row's position is its Achievement value, so moving rows in the table would change
        // which limit each one is held to.
        foreach (var (index, (feat, at)) in rows.Index())
        {
            at.Require(
                Shapes.OneLength(feat.Count.Length, feat.Count_reward.Length) && feat.Count.All(target => target > 0),
                "must have targets above 0, each with its reward");
            at.Require(feat.Type_reward is >= RewardCode.Gold and <= RewardCode.GoldKey, "Type_reward must be from 0 to 9");
            var most = MostProgress((Achievement)index);
            // Tiers count on from each other, so their sum is what must be reachable: targets of
            // 10, 20 and 30 need 60 in all. Adding as long keeps large targets from overflowing
            // before they are compared.
            at.Require(feat.Count.Sum(target => (long)target) <= most, $"the tiers must add up to at most {most}, all that can be reached");
        }
    }

    /// <summary>
    /// Gives the highest total that the tables let a player reach, or int.MaxValue where they set
    /// no bound. A table with n rows or levels allows n - 1 steps, since the first is where a hero
    /// or skill starts: six evolution rows give five evolutions a hero. Each hero's last skill is
    /// left out of the count, so adding a skill at the end of a table changes which one is skipped.
    /// </summary>
    private int MostProgress(Achievement achievement) => achievement switch
    {
        Achievement.NormalStars or Achievement.HardStars or Achievement.NightmareStars =>
            LevelId.Chapters * LevelId.MapsPerMode * LevelId.LevelsPerMap * CampaignRules.StarsPerLevel,
        Achievement.EvolveHeroes => TableFiles.HeroCount * (tables.evolveData.evolveData.Length - 1),
        Achievement.CollectRuneSupports => tables.runeSupportData.dataRune.Length,
        Achievement.UpgradeSkills =>
            tables.skillData.SelectMany(table => table.dataSkill.SkipLast(1)).Sum(skill => skill.Damage.Length - 1),
        _ => int.MaxValue,
    };

    private void CheckLogin()
    {
        foreach (var (day, at) in findings.Rows(TableFiles.DailyLogin, tables.dailyLoginData.infoRewardDailyLogin, LoginDays))
        {
            at.Require(Enum.IsDefined(day.Type) && day.Count > 0, "must pay a known reward code and a Count above 0");
            at.Require(day.heso.Length == LoginBands && day.heso.All(factor => factor > 0), "heso must hold five multipliers above 0");
            // Rows count from 0, so the remainder is 6 on rows 6, 13, 20 and 27, which are days 7,
            // 14, 21 and 28.
            at.Require(at.Row % 7 != 6 || day.Type is RewardCode.LegendStone or RewardCode.Soul, "every seventh day must pay code 7 or 10");
        }
    }

    private void CheckVideos()
    {
        foreach (var (step, at) in findings.Rows(TableFiles.Videos, tables.videoRewardData.dataVideoReward, VideoSteps))
        {
            // Each step pays one reward more than the step before: row 0 has one name and row 4
            // has five.
            at.Require(
                step.reward.Length == at.Row + 1 && step.numberReward.Length == at.Row + 1 && step.numberReward.All(number => number > 0),
                $"must have {at.Row + 1} names, each with a number above 0");
            // These names are matched by exact case and spacing, and differ from the capitals that
            // the quest rewards use.
            foreach (var name in step.reward)
                at.Require(name is "Gold" or "Gem" or "Silver Key" or "Gold Key" or "Green" or "Blue", $"\"{name}\" is not a video reward");
        }
    }

    private void CheckIdle()
    {
        // The first band sets the number of rows for all bands, so a band of another length is
        // judged against band 0 and not against the constant.
        var draws = tables.afkRewardData[0].dataAfkReward.Length;
        findings.At(TableFiles.Idle(0)).Require(draws >= FewestIdleDraws, $"must hold at least {FewestIdleDraws} rows");
        foreach (var (band, table) in tables.afkRewardData.Index())
        {
            // Starts again for each band, so a band's first Time must be at least 1.
            var before = 0;
            foreach (var (draw, at) in findings.Rows(TableFiles.Idle(band), table.dataAfkReward, draws))
            {
                at.Require(draw.Time > before && draw.Time <= LongestIdle, $"Time must rise to at most {LongestIdle}");
                at.Require(draw.rateItems.Concat(draw.rateStones).All(rate => rate >= 0), "no rate may be negative");
                // Moves on even after a broken rule, so each row is judged against its direct
                // neighbour: in 60, 600, 300, 400 only the 300 is reported.
                before = draw.Time;
            }
        }
    }
}
