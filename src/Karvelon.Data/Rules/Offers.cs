namespace Karvelon.Data.Rules;

/// <summary>The three offers outside the shop's tabs: the first-purchase gifts, the starter pack and the costume pack.</summary>
public sealed class Offers(DataController data)
{
    /// <summary>Raised after any of the three has been granted, since the menu's offer buttons may have to go.</summary>
    public event Action? Changed;

    public event Action? StarterPackBought;

    public IReadOnlyList<Reward> FirstPurchaseGifts
    {
        get
        {
            var row = data.Tables.firstPurchaseData.infoFirstPurchase[0];
            return
            [
                Reward.Gold(row.gold), Reward.Stones(COLORITEM.Greate, row.stone), Reward.Item(TYPEITEM.RUNE, row.rune),
                Reward.SilverKeys(row.sliver_key), Reward.Item(TYPEITEM.ARMOR, row.item),
            ];
        }
    }

    public IReadOnlyList<Reward> StarterPack
    {
        get
        {
            var row = data.Tables.starterPackData.infoStarterPack[0];
            return
            [
                Reward.Gold(row.gold), Reward.Stones(COLORITEM.Rare, row.stone), Reward.Item(TYPEITEM.RUNE, row.rune),
                Reward.SilverKeys(row.sliver_key), Reward.GoldKeys(row.gold_key), Reward.Item(TYPEITEM.WEAPON, row.item),
            ];
        }
    }

    /// <summary>What comes with the costume in the costume pack.</summary>
    public static IReadOnlyList<Reward> CostumePack { get; } =
        [Reward.Gold(200000), Reward.Diamonds(300), Reward.Stones(COLORITEM.Epic, 20)];

    /// <summary>The costume on offer, if one is named.</summary>
    public CostumeId? OfferedCostume => Costumes.Cast<CostumeId?>().FirstOrDefault(id => id.ToString() == data.player.nameCostumeCanBuy);

    private IEnumerable<CostumeId> Costumes =>
        data.saveHero.SelectMany((hero, index) => Enumerable.Range(0, hero.costumeUnlock.Count).Select(row => new CostumeId(index, row)));

    public IReadOnlyList<Reward> RewardStarterPack()
    {
        data.player.starterPacked = true;
        var rewards = data.Rewards.Grant(StarterPack);
        data.saveInfoServer.SetTypeInapp();
        StarterPackBought?.Invoke();
        Changed?.Invoke();
        return rewards;
    }

    /// <summary>Unlocks the costume on offer, grants what comes with it, and moves the offer on to the next costume.</summary>
    public IReadOnlyList<Reward> RewardCostumePack()
    {
        if (OfferedCostume is var (hero, costume))
            data.saveHero[hero].costumeUnlock[costume] = true;
        data.player.nameCostumeCanBuy = "";
        CheckCostumePackShow();
        var rewards = data.Rewards.Grant(CostumePack);
        Changed?.Invoke();
        return rewards;
    }

    /// <summary>Offers the first locked costume unless one is on offer already, and says whether there is an offer.</summary>
    public bool CheckCostumePackShow()
    {
        if (OfferedCostume is null)
        {
            var locked = Costumes.Where(id => !data.saveHero[id.Hero].costumeUnlock[id.Costume]);
            data.player.nameCostumeCanBuy = locked.Select(id => id.ToString()).FirstOrDefault("");
        }
        return OfferedCostume is not null;
    }

    internal void RewardFirstPurchase()
    {
        data.player.firstPurchased = true;
        data.Rewards.Grant(FirstPurchaseGifts);
        data.Carried.showFirstPurchasePopUp = true;
        Changed?.Invoke();
    }
}
