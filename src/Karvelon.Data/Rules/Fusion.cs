using Karvelon.Data.Profile;
using Karvelon.Data.Tables;

namespace Karvelon.Data.Rules;

/// <summary>
/// The fusing of two finished pieces of equipment, or three runes, into one of the next rarity. The first material decides
/// what else fits. Materials stay in their lists until <see cref="Commit"/>.
/// </summary>
public sealed class Fusion(DataController data, bool ofRunes)
{
    public const int EquipmentNeeded = 2, RunesNeeded = 3;

    private readonly List<SaveItem> candidates =
    [
        .. (ofRunes ? data.saveRune : data.Inventory.HeldEquipment).Where(item => CanBeFused(data, item)),
    ];

    private readonly List<SaveItem> materials = [];

    public bool OfRunes => ofRunes;

    public int maxFuse => ofRunes ? RunesNeeded : EquipmentNeeded;

    /// <summary>The candidates in the order to show them: those that fit, the latest first, and then the rest.</summary>
    public IReadOnlyList<SaveItem> allFuseList => [.. candidates.Where(Fits).Reverse(), .. candidates.Where(item => !Fits(item))];

    public IReadOnlyList<SaveItem> itemInSlot => materials;

    public bool IsReady => materials.Count == maxFuse;

    /// <summary>Known once there is a first material, as is <see cref="ProductRarity"/>.</summary>
    public int Price => data.Tables.priceFuse[(int)materials[0].colorItem];

    public COLORITEM ProductRarity => materials[0].colorItem + 1;

    /// <summary>The notice that says why it cannot be committed yet, if there is a reason.</summary>
    public string? Refusal => !IsReady ? DataParam.NOTICECANNOTFUSE : data.Wallet.GetGold() < Price ? DataParam.NOTICENOTENOUGHGOLD : null;

    /// <summary>Weapons go with weapons, whoever wields them; other equipment with any but a weapon; runes with their own class.</summary>
    public bool Fits(SaveItem item) =>
        materials is not [var first, ..]
        || (item.colorItem == first.colorItem && (ofRunes ? item.Class == first.Class : IsWeapon(item) == IsWeapon(first)));

    /// <summary>Takes a candidate as a material. Returns the notice if it is refused.</summary>
    public string? AddSlotPrepareFuse(SaveItem item)
    {
        if (IsReady)
            return DataParam.NOTICECANNOTADDFUSE;
        if (item.attachRune)
            return DataParam.NOTICEITEMHAVERUNE;
        if (!Fits(item) || !candidates.Remove(item))
            return DataParam.NOTICECANNOTADDFUSE;

        materials.Add(item);
        return null;
    }

    public void TakeBack(SaveItem item)
    {
        if (materials.Remove(item))
            candidates.Add(item);
    }

    /// <summary>Draws what the materials are to become. The tables' checks see to it that there is always such a row.</summary>
    public DataItemReadJson DrawProduct()
    {
        var first = materials[0];
        var type = ofRunes || IsWeapon(first) ? first.typeItem : (TYPEITEM)data.Random.Next((int)TYPEITEM.HELM, ItemKinds.EquipmentCount);
        return data.Random.Pick(data.Items.RowsOf(type, ProductRarity).FindAll(row => !ofRunes || row.Class == first.Class));
    }

    /// <summary>Pays, uses up the materials and makes the drawn product. The caller checks <see cref="Refusal"/> before.</summary>
    public SaveItem Commit(DataItemReadJson product)
    {
        data.Wallet.AddGold(-Price);
        foreach (var material in materials)
            data.Inventory.ListOf(material.typeItem).Remove(material);
        materials.Clear();

        var made = data.Items.CreateNewItemAfterFuse(product.typeItem, product.indexInData);
        if (CanBeFused(data, made))
            candidates.Add(made);
        return made;
    }

    private static bool IsWeapon(SaveItem item) => item.typeItem == TYPEITEM.WEAPON;

    private static bool CanBeFused(DataController data, SaveItem item) =>
        item is { colorItem: < COLORITEM.Legend, lockInInventory: false }
        && (item.typeItem == TYPEITEM.RUNE || item.Level >= data.Items.MaxLevelOf(item));
}
