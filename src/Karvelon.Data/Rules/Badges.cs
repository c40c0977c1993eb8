/*
 * Keeps one flag per menu area and changes it by two routes. Rules in this assembly call the
 * internal raise methods, which set flags and then notify listeners synchronously. The public
 * checks overwrite a flag with what the profile holds at that moment, so they can clear it as well
 * as set it. Nothing here is recomputed by itself: a flag stays as it was until a check runs or
 * its setter is used.
 */
using Karvelon.Data.Profile;

namespace Karvelon.Data.Rules;

/// <summary>The menu's red dots. The rules raise them as things happen; each check recomputes one from the profile.</summary>
public sealed class Badges(DataController data)
{
    /// <summary>Raised when a rule has raised a badge. The checks do not raise it, so a listener is free to run them.</summary>
    public event Action? Raised;

    public bool newItemWeapon { get; set; }
    public bool newItemArmor { get; set; }
    public bool newItemRing { get; set; }
    public bool newRune { get; set; }
    public bool newStone { get; set; }
    public bool newRuneSupport { get; set; }
    public bool newHero { get; set; }
    public bool freeChest { get; set; }
    public bool newDailyQuest { get; set; }
    public bool newAchievement { get; set; }
    public bool newVideoReward { get; set; }

    public void CheckNewWeapon() => newItemWeapon = AnyNew(data.saveWeapon);

    public void CheckNewArmor() => newItemArmor = AnyNew(data.saveArmorAndHelm);

    public void CheckNewRing() => newItemRing = AnyNew(data.saveRingAndNecklace);

    public void CheckNewRune() => newRune = AnyNew(data.saveRune);

    public void CheckNewStone() => newStone = AnyNew(data.saveStoneAndKey);

    public void CheckNewRuneSp() => newRuneSupport = data.saveRuneSupport.Any(support => support.newItem);

    public void CheckNewHeroUnlock() => newHero = data.player.unlockHero2;

    /// <summary>
    /// Reads the stored free flags without advancing the cool-downs, so
    /// Chests.CalculateTimeActiveFreeChest must run first for a wait that has just ended to count.
    /// </summary>
    public void CheckFreeChest() => freeChest =
        data.saveChest.Any(tab => tab.infoChest.Any(chest => chest.free))
        || data.saveStoneAndKey.Any(stack => stack is { typeItem: TYPEITEM.KEY, Level: > 0 });

    public void CheckWarningDailyQuest() => newDailyQuest =
        data.saveDailyQuest.infoDailyQuest.Any(quest => quest is { done: true, claim: false })
        || data.saveDailyQuest.infoRewardDailyQuestPoint.Any(milestone => milestone is { done: true, claim: false });

    /// <summary>
    /// Here claim means ready to collect, whereas on a daily quest it means already collected.
    /// </summary>
    public void CheckWarningAchievment() => newAchievement = data.saveAchievment.Any(achievement => achievement.claim);

    /// <summary>
    /// After the special reward is claimed the count is -1, which fails the test against 10, so
    /// only unwatched steps keep the badge lit.
    /// </summary>
    public void CheckWarningVideoReward() => newVideoReward =
        data.saveVideoReward.infoVideoReward.Any(step => !step.watched)
        || data.saveVideoReward.countWatchVideoReward >= SaveVideoReward.SpecialTarget;

    internal void Raise(Action<Badges> setFlag)
    {
        // Set before the event, so listeners read the new value.
        setFlag(this);
        Raised?.Invoke();
    }

    /// <summary>Raises the badges that a newly received item of this kind shows under.</summary>
    internal void RaiseFor(TYPEITEM type)
    {
        // The |= keeps badges already lit: receiving a ring leaves an earlier weapon badge on.
        newItemWeapon |= type is TYPEITEM.WEAPON;
        newItemArmor |= type is TYPEITEM.HELM or TYPEITEM.ARMOR or TYPEITEM.BOOT;
        newItemRing |= type is TYPEITEM.NECKLAKE or TYPEITEM.RING;
        newRune |= type is TYPEITEM.RUNE;
        newStone |= type.IsStacked();
        freeChest |= type is TYPEITEM.KEY;
        Raised?.Invoke();
    }

    private static bool AnyNew(List<SaveItem> items) => items.Any(item => item.newItem);
}
