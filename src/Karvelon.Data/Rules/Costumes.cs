using Karvelon.Data.Profile;
using Karvelon.Data.Tables;

namespace Karvelon.Data.Rules;

/// <summary>Buying and wearing the heroes' costumes.</summary>
public sealed class Costumes(DataController data)
{
    private const int DiamondCurrency = 0;

    public CostumeDataReadJson Row(CostumeId id) => data.Tables.costumeData[id.Hero].costumeData[id.Costume];

    /// <summary>A hero's own look counts as a costume that it always has.</summary>
    public bool IsOwned(CostumeId id) => id.Costume == SaveHero.NoCostume || data.saveHero[id.Hero].costumeUnlock[id.Costume];

    /// <summary>Its price in diamonds, or null for a costume that the store hands out.</summary>
    public double? DiamondPrice(CostumeId id) => Row(id) is { Type_currency: DiamondCurrency } row ? row.Price : null;

    /// <summary>Buys a costume without putting it on. Returns the notice that says why it was refused, or null.</summary>
    public string? UnlockCostume(CostumeId id)
    {
        var hero = data.saveHero[id.Hero];
        if (!hero.Unlock)
            return DataParam.NOTICEUNLOCKHEROFIRST;
        if (IsOwned(id))
            return DataParam.NOTICENOTAVAILABLE;
        if (DiamondPrice(id) is { } price)
        {
            if (data.Wallet.GetDiamond() < price)
                return DataParam.NOTICENOTENOUGHDIAMOND;
            data.Wallet.AddDiamond(-(int)price);
        }

        hero.costumeUnlock[id.Costume] = true;
        data.player.nameCostumeCanBuy = "";
        return null;
    }

    /// <summary>Puts an owned costume on, or takes it off if it is on, and returns the stats that changed.</summary>
    public IReadOnlyList<ListTextCompare> Use(CostumeId id)
    {
        if (!IsOwned(id))
            return [];

        var (hero, old) = (data.saveHero[id.Hero], data.Stats.CalculateOldBasePropertiesHero(id.Hero));
        hero.costumeSelect = hero.costumeSelect == id.Costume ? SaveHero.NoCostume : id.Costume;
        data.Stats.CalculatePropertiesHero(id.Hero);
        return data.Stats.AddForListCompare(id.Hero, old);
    }
}
