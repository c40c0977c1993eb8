using Karvelon.Data.Profile;
using Karvelon.Data.Tables;

namespace Karvelon.Data.Rules;

/// <summary>Paying for chests and opening them, and the wait between one free opening and the next.</summary>
public sealed class Chests(DataController data)
{
    private static readonly TimeSpan SilverCoolDown = TimeSpan.FromMinutes(5), GoldCoolDown = TimeSpan.FromMinutes(7);

    public DataChestReadJson Row(ChestId chest) => data.Tables.chestData.dataChest[chest.Row];

    public ChestOdds Odds(ChestId chest) => new(data.Tables, chest);

    public SaveChest.InfoChest Saved(ChestId chest) => data.saveChest[(int)chest.Kind].infoChest[(int)chest.Grade];

    /// <summary>The stack of keys for a grade of chest; its level is the number held.</summary>
    public SaveItem Keys(ChestGrade grade) =>
        data.saveStoneAndKey[grade == ChestGrade.Gold ? ItemKinds.GoldKeyRow : ItemKinds.SilverKeyRow];

    public int FreeLeftToday(ChestId chest) => chest.IsGold ? Saved(chest).countOpenVideoGold : Saved(chest).countOpenVideoSilver;

    public bool IsCoolingDown(ChestId chest) => FreeLeftToday(chest) > 0 && !Saved(chest).free;

    public bool HasFree(ChestKind kind) => data.saveChest[(int)kind].infoChest.Any(chest => chest.free);

    /// <summary>The cheapest way to open a chest now: for free, else with keys, else with diamonds.</summary>
    public ChestOpening Offer(ChestId chest, bool tenfold)
    {
        var withKeys = new ChestOpening(chest, tenfold, ChestPayment.Key);
        var forFree = withKeys with { Payment = ChestPayment.Free };
        return CanPay(forFree) ? forFree : CanPay(withKeys) ? withKeys : withKeys with { Payment = ChestPayment.Diamond };
    }

    /// <summary>The diamonds or the keys that an opening costs.</summary>
    public int Price(ChestOpening opening) =>
        opening.Payment == ChestPayment.Diamond ? Row(opening.Chest).Price[opening.IsTenfold ? 1 : 0] : opening.Count;

    /// <summary>Pays, rolls and grants. One empty slot is room enough for ten openings, and runes need none.</summary>
    public Purchase Open(ChestOpening opening)
    {
        if (opening.Chest.Kind != ChestKind.Rune && data.Inventory.CheckFullSlotItem())
            return Purchase.Refused(DataParam.NOTICEINVENTORYFULL);
        var shortfall = opening.Payment == ChestPayment.Diamond ? DataParam.NOTICENOTENOUGHDIAMOND : DataParam.NOTICENOTAVAILABLE;
        if (!CanPay(opening))
            return Purchase.Refused(shortfall);

        var rewards = Odds(opening.Chest).Draw(opening.IsTenfold, opening.Payment, data.Random);
        Pay(opening);
        data.Rewards.Grant(rewards);
        CountForQuests(opening);
        return new(rewards);
    }

    /// <summary>Brings every cool-down up to the clock. True when one of them has just ended.</summary>
    public bool CalculateTimeActiveFreeChest()
    {
        var anyEnded = false;
        for (var i = 0; i < ChestId.All.Count; i++)
        {
            if (!IsCoolingDown(ChestId.All[i]))
                continue;

            // A clock that has been put back makes the wait no longer than a whole one.
            var (saved, latest) = (Saved(ChestId.All[i]), data.Now + CoolDownOf(ChestId.All[i]));
            if (saved.endTime > latest)
                saved.endTime = latest;
            saved.timeCount = (saved.endTime - data.Now).TotalSeconds;
            saved.free = saved.timeCount <= 0;
            anyEnded |= saved.free;
        }
        return anyEnded;
    }

    private static TimeSpan CoolDownOf(ChestId chest) => chest.IsGold ? GoldCoolDown : SilverCoolDown;

    private bool CanPay(ChestOpening opening) => opening.Payment switch
    {
        ChestPayment.Diamond => data.Wallet.GetDiamond() >= Price(opening),
        ChestPayment.Key => Keys(opening.Chest.Grade).Level >= Price(opening),
        _ => !opening.IsTenfold && Saved(opening.Chest).free,
    };

    private void Pay(ChestOpening opening)
    {
        if (opening.Payment == ChestPayment.Diamond)
            data.Wallet.AddDiamond(-Price(opening));
        else if (opening.Payment == ChestPayment.Key)
            Keys(opening.Chest.Grade).Level -= Price(opening);
        else
            StartCoolDown(opening.Chest);
    }

    private void StartCoolDown(ChestId chest)
    {
        var (saved, wait) = (Saved(chest), CoolDownOf(chest));
        (saved.free, saved.endTime, saved.timeCount) = (false, data.Now + wait, wait.TotalSeconds);
        if (chest.IsGold)
            saved.countOpenVideoGold--;
        else
            saved.countOpenVideoSilver--;
    }

    private void CountForQuests(ChestOpening opening)
    {
        // Ten gold chests at once count as one.
        if (opening.Chest.IsGold)
            data.Quests.DoDailyQuest(DailyQuest.OpenGoldChests, 1);
        else
            data.Quests.DoDailyQuest(DailyQuest.OpenSilverChests, opening.Count);
        if (opening.Payment == ChestPayment.Free)
            data.Quests.DoDailyQuest(DailyQuest.WatchVideos, 1);
    }
}
