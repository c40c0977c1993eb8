using Karvelon.Data;
using Karvelon.Data.Profile;
using Karvelon.Data.Rules;

namespace Karvelon.Tools.Play.Monkeys;

/// <summary>The profile that a monkey is given, by its seed. Between them they reach what no random player would earn in time.</summary>
public static class Upbringing
{
    private static readonly Action<Playtest, Random>[] Kinds = [Hoarder, Newcomer, Veteran, Pauper, Underdog, Developer];

    /// <summary>A game on its way to the title screen, in either language.</summary>
    public static Playtest Begin(int seed)
    {
        var playtest = new Playtest(seed, framesPerSecond: 20);
        var random = new Random(seed);
        Kinds[(uint)seed % Kinds.Length](playtest, random);
        if (random.Next(2) == 0)
            playtest.Stage.Localization.Language = Localization.Languages.Last();
        playtest.Game.Boot();
        return playtest;
    }

    private static void Newcomer(Playtest game, Random random) => game.Clock.Advance(TimeSpan.FromDays(random.NextDouble()));

    /// <summary>Rich, with gear that is ready to fuse, runes to spare, the videos watched and, half the time, no room left.</summary>
    private static void Hoarder(Playtest game, Random random)
    {
        game.StartInMenu(stocked: true);
        game.Data.Rewards.Grant([Reward.Gold(5e7), Reward.Diamonds(1e5), Reward.Souls(5000), Reward.GoldKeys(40)]);
        for (var piece = 0; piece < 20; piece++)
        {
            var item = game.Give((TYPEITEM)random.Next(ItemKinds.EquipmentCount), (COLORITEM)random.Next(2, 4));
            item.Level = game.Data.Items.MaxLevelOf(item);
            game.Data.Items.UpgradeItem(item);
            game.Give(TYPEITEM.RUNE, (COLORITEM)random.Next(2));
        }

        game.Data.Rewards.Grant([.. game.Data.Tables.runeSupportData.dataRune.Select((_, row) => Reward.RuneSupport(row))]);
        game.Data.player.totalSlotItemInventory = 150;
        game.Data.saveVideoReward.countWatchVideoReward = SaveVideoReward.SpecialTarget - random.Next(2);
        game.Data.saveVideoReward.infoVideoReward.ForEach(step => step.watched = true);
        if (random.Next(2) == 0)
            game.FillInventory();
    }

    /// <summary>About to win a map's last level, in the gear for it.</summary>
    private static void Veteran(Playtest game, Random random)
    {
        var bossLevels = LevelId.All.Where(level => level.Level == LevelId.LevelsPerMap - 1).ToList();
        ParGear.Outfit(game, bossLevels[random.Next(bossLevels.Count)]);
        game.StartInMenu();
    }

    /// <summary>Has things to spend on, and next to nothing to spend.</summary>
    private static void Pauper(Playtest game, Random random)
    {
        Hoarder(game, random);
        var player = game.Data.player;
        (player.gold, player.diamond, player.soul, player.stamina) = (random.Next(3000), random.Next(120), 0, random.Next(12));
    }

    /// <summary>Far into the campaign with nothing on, and so sure to lose.</summary>
    private static void Underdog(Playtest game, Random random)
    {
        game.WinLevels(random.Next(LevelId.All.Count() / 2, LevelId.All.Count() + 1));
        game.StartInMenu();
    }

    private static void Developer(Playtest game, Random random)
    {
        game.StartInMenu(stocked: random.Next(2) == 0);
        game.Data.isHack = true;
    }
}
