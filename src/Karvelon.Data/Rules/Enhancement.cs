using Karvelon.Data.Profile;

namespace Karvelon.Data.Rules;

/// <summary>
/// The enhancing of one item: the fodder on offer, the fodder chosen, and where that would take the item.
/// Stones are handled as copies and equipment stays in its list, so nothing is lost before <see cref="Commit"/>.
/// </summary>
public sealed class Enhancement
{
    public const int FodderSlots = 10;

    private static readonly (int Level, Achievement Achievement)[] Milestones =
        [(5, Achievement.EnhanceTo5), (10, Achievement.EnhanceTo10), (15, Achievement.EnhanceTo15), (20, Achievement.EnhanceTo20)];

    private readonly DataController data;
    private readonly List<SaveItem> candidates;
    private readonly List<SaveItem> fodder = [];

    /// <summary>Gathers the candidates, which from now on count as seen.</summary>
    public Enhancement(DataController data, SaveItem target)
    {
        (this.data, Target) = (data, target);
        List<SaveItem> usable =
        [
            .. data.saveStoneAndKey.Where(stack => IsStone(stack) && stack.Level > 0),
            .. data.Inventory.HeldEquipment.Where(item => item != target && !item.lockInInventory && !item.attachRune),
        ];
        usable.ForEach(item => item.newItem = false);
        candidates = [.. usable.Select(item => IsStone(item) ? Stones(item, item.Level) : item)];
    }

    public SaveItem Target { get; }

    public int MaxLevel => data.Items.MaxLevelOf(Target);

    public IReadOnlyList<SaveItem> allenhanceList => candidates;

    public IReadOnlyList<SaveItem> enhancePrepareList => fodder;

    public int totalGold => fodder.Sum(item => item.Enhance);

    /// <summary>The level that the chosen fodder would bring the target to.</summary>
    public int levelCanUp => GetToTalExp().Level;

    public int LevelsGained => levelCanUp - Target.Level;

    public bool IsAtMaximum => Target.Level >= MaxLevel;

    /// <summary>How far past <see cref="levelCanUp"/> the fodder would go, from 0 to 1.</summary>
    public float Progress =>
        GetToTalExp() is var (level, exp) && level < MaxLevel ? (float)exp / data.Items.RowOf(Target).Exp[level] : 1;

    /// <summary>Whether the fodder holds equipment that the player should be asked about.</summary>
    public bool NeedsConfirming => fodder.Any(item => item.IsPrecious);

    /// <summary>The notice that says why it cannot be committed yet, if there is a reason.</summary>
    public string? Refusal =>
        fodder.Count == 0 ? DataParam.NOTICESELECTATLEASTENHANCE : data.Wallet.GetGold() < totalGold ? DataParam.NOTICENOTENOUGHGOLD : null;

    /// <summary>Takes a candidate, or one stone of it, as fodder. Returns the notice if it is refused.</summary>
    public string? AddItemForPrepareEnhance(SaveItem item)
    {
        if (fodder.Count >= FodderSlots)
            return DataParam.NOTICEENHANCEFULL;
        if (IsStone(item) && item.Level <= 0)
            return DataParam.NOTICENOTENOUGHSTONE;
        if (levelCanUp >= MaxLevel)
            return DataParam.NOTICEITEMMAX;

        if (IsStone(item))
        {
            item.Level--;
            fodder.Add(Stones(item, 1));
        }
        else if (candidates.Remove(item))
        {
            fodder.Add(item);
        }
        return null;
    }

    public void RemoveItemForPrepareEnhance(SaveItem item)
    {
        if (!fodder.Remove(item))
            return;

        if (IsStone(item))
            candidates.First(stack => IsStone(stack) && stack.IndexInData == item.IndexInData).Level++;
        else
            candidates.Add(item);
    }

    /// <summary>Raises the target, uses up the fodder and pays. The caller checks <see cref="Refusal"/> before.</summary>
    public void Commit()
    {
        var oldLevel = Target.Level;
        (Target.Level, Target.currentExp) = GetToTalExp();
        data.Items.UpgradeItem(Target);
        data.Wallet.AddGold(-totalGold);

        fodder.ForEach(UseUp);
        fodder.Clear();
        candidates.RemoveAll(item => IsStone(item) && item.Level <= 0);

        data.Quests.DoDailyQuest(DailyQuest.Enhance, 1);
        foreach (var (level, achievement) in Milestones)
        {
            if (oldLevel < level && Target.Level >= level)
                data.Quests.DoAchievment(achievement, 1);
        }
    }

    private static bool IsStone(SaveItem item) => item.typeItem == TYPEITEM.STONE;

    private static SaveItem Stones(SaveItem stack, int count) => new()
    {
        Name = stack.Name,
        typeItem = stack.typeItem,
        colorItem = stack.colorItem,
        IndexInData = stack.IndexInData,
        Exp_feed = stack.Exp_feed,
        Enhance = stack.Enhance,
        Level = count,
    };

    /// <summary>Spends the experience on one level after another, and returns the level reached and what is left over.</summary>
    private (int Level, int Exp) GetToTalExp()
    {
        var needs = data.Items.RowOf(Target).Exp;
        var (level, exp) = (Target.Level, Target.currentExp + fodder.Sum(item => item.Exp_feed));
        while (level < needs.Length && exp >= needs[level])
            exp -= needs[level++];
        return (Math.Min(level, MaxLevel), exp);
    }

    private void UseUp(SaveItem item)
    {
        if (IsStone(item))
            data.saveStoneAndKey[item.IndexInData].Level--;
        else
            data.Inventory.ListOf(item.typeItem).Remove(item);
    }
}
