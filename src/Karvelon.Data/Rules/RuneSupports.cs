using Karvelon.Data.Profile;
using Karvelon.Data.Tables;
using Slot = Karvelon.Data.Profile.SaveSlotRuneSupport.InfoSaveSlotRune;

namespace Karvelon.Data.Rules;

/// <summary>
/// Moves rune supports between the owned list and the heroes' slots, so that each is always in one place. Each operation returns
/// the notice that says why it was refused and nothing changed, or null.
/// </summary>
public sealed class RuneSupports(DataController data)
{
    private const int GoldPerRarity = 5;
    private const int NoSupport = -1;

    /// <summary>What it costs to take this one out, or to fit it in another's place.</summary>
    public static int MovePrice(SaveRuneSupport support) => (int)support.Color * GoldPerRarity;

    public IReadOnlyList<Slot> Slots(int indexHero, RuneSupportClass kind) =>
        (kind == RuneSupportClass.Hero ? data.saveSlotRuneSupportHero : data.saveSlotRuneSupportSkill)[indexHero].infoSaveSlotRune;

    public DataRuneSupportReadJson Row(SaveRuneSupport support) => data.Tables.runeSupportData.dataRune[support.indexInData];

    /// <summary>Its value at the next level, or null at its last.</summary>
    public double? NextStats(SaveRuneSupport support) =>
        support.Level + 1 < Row(support).Stats.Length ? Row(support).Stats[support.Level + 1] : null;

    /// <summary>Fits an owned support into a slot of its class: free if the slot is empty, and otherwise an exchange.</summary>
    public string? Equip(int indexHero, SaveRuneSupport support, int slotIndex)
    {
        var slot = Slots(indexHero, support.Class)[slotIndex];
        if (!slot.unlock || !data.saveRuneSupport.Contains(support))
            return DataParam.NOTICENOTAVAILABLE;
        if (!slot.myRuneSupport.IsEmpty && !Pay(MovePrice(support)))
            return DataParam.NOTICENOTENOUGHGOLD;

        data.saveRuneSupport.Remove(support);
        support.selected = true;
        Replace(indexHero, slot, support);
        return null;
    }

    public string? UnEquip(int indexHero, SaveRuneSupport support)
    {
        if (Slots(indexHero, support.Class).FirstOrDefault(slot => slot.myRuneSupport == support) is not { } holder || support.IsEmpty)
            return DataParam.NOTICENOTAVAILABLE;
        if (!Pay(MovePrice(support)))
            return DataParam.NOTICENOTENOUGHGOLD;

        Replace(indexHero, holder, new() { Class = support.Class });
        return null;
    }

    /// <summary>Upgrades a support that is in the owned list or in one of this hero's slots.</summary>
    public string? Upgrade(int indexHero, SaveRuneSupport support)
    {
        if (NextStats(support) is null)
            return DataParam.NOTICENOTAVAILABLE;
        if (!Pay(support.goldUpgrade))
            return DataParam.NOTICENOTENOUGHGOLD;

        data.Levels.Upgrade(support);
        data.Stats.CalculatePropertiesHero(indexHero);
        return null;
    }

    public string? UnlockSlot(int indexHero, RuneSupportClass kind, int slotIndex)
    {
        var slots = Slots(indexHero, kind);
        var slot = slots[slotIndex];
        if (slot.unlock)
            return DataParam.NOTICENOTAVAILABLE;
        if (data.Wallet.GetDiamond() < slot.Diamond_unlock)
            return DataParam.NOTICENOTENOUGHDIAMOND;
        if (slotIndex > 0 && !slots[slotIndex - 1].unlock)
            return DataParam.NOTICEUNLOCKPREVIOUSSLOT;

        data.Wallet.AddDiamond(-slot.Diamond_unlock);
        slot.Unlock();
        return null;
    }

    private bool Pay(int gold)
    {
        if (data.Wallet.GetGold() < gold)
            return false;
        data.Wallet.AddGold(-gold);
        return true;
    }

    private void Replace(int indexHero, Slot slot, SaveRuneSupport incoming)
    {
        if (slot.myRuneSupport is { IsEmpty: false } outgoing)
        {
            outgoing.selected = false;
            data.saveRuneSupport.Add(outgoing);
        }

        slot.myRuneSupport = incoming;
        if (incoming.Class == RuneSupportClass.Hero)
            data.Stats.CalculatePropertiesHero(indexHero);
        else
            CheckRuneSpSkillAll(indexHero);
    }

    /// <summary>Notes in each skill what its slot holds: the skill slots belong to the first skills, one each.</summary>
    private void CheckRuneSpSkillAll(int indexHero)
    {
        foreach (var (skill, slot) in data.saveSkill[indexHero].infoSaveSkill.Zip(Slots(indexHero, RuneSupportClass.Skill)))
            skill.typeRune = [slot.myRuneSupport.IsEmpty ? NoSupport : (int)slot.myRuneSupport.typeRune, NoSupport];
    }
}
