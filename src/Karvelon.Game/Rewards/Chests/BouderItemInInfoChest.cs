/*
 * Fills one cell of the drop grid from a ListChestInfo and answers clicks on it. ActiveMe stores
 * the entry's item, and the look, the labels and any later click are worked out from that field. A
 * null item stands for souls throughout, so code that reads the field must allow for null.
 */
using Karvelon.Data;
using Karvelon.Data.Rules;
using Karvelon.Data.Tables;
using Karvelon.Game.Equipment.Items;
using Karvelon.Game.Services;
using Karvelon.Game.Ui;

namespace Karvelon.Game.Rewards.Chests;

/// <summary>A line of a chest's drop list, faded if the chest never gives it. A click tells more.</summary>
public sealed class BouderItemInInfoChest : SoundForButtom
{
    private const float NeverOpacity = 0.5f;

    private readonly UIBouder cell = new(60);
    private DataItemReadJson? item;

    public BouderItemInInfoChest()
    {
        (Skin, Clicked) = (Skins.Card, ClickMe);
        var words = new Column { Align = Anchor.Left, With = [nameText, tierText] };
        Add(new Row { Height = Length.Fill, Padding = new(8, 0, 14, 0), Gap = 10, With = [cell, words, rateText] });
    }

    public Label nameText { get; } = new(Styles.Strong with { Size = 17 }) { Width = Length.Fill, Align = Anchor.Left };
    public Label tierText { get; } = new(Styles.Note with { Size = 15 }) { Align = Anchor.Left };
    public Label rateText { get; } = new(Styles.Strong with { Size = 17 });

    /// <summary>
    /// Worked out afresh on each read. Souls are looked up as a reward of 1 because they have no
    /// typeItem or indexInData.
    /// </summary>
    private RewardLook Look => RewardLook.Of(item is null ? Reward.Souls(1) : Reward.Item(item.typeItem, item.indexInData), this.Data);

    public void ActiveMe(ListChestInfo entry)
    {
        // Must come first: Look reads this field, and would otherwise describe the entry the cell
        // showed before.
        item = entry.listItem;
        cell.Show(Look with { Amount = "" });
        (nameText.Term, tierText.Active) = (item?.Name ?? "Soul", item is not null);
        // Souls run this line too, although their label is hidden, so the rarity of their look
        // must also be a valid index into nameColor.
        tierText.Term = DataParam.nameColor[(int)Look.Rarity];
        nameText.Color = tierText.Color = new Prestige(item?.Color).Color;
        (rateText.Phrase, Opacity) = (Phrase.Number(entry.rate, 3) + "%", entry.rate > 0 ? 1 : NeverOpacity);
    }

    public void ClickMe()
    {
        // The null test has to precede the reads of typeItem below.
        if (item is null)
            Tell("Soul", "Use to upgrade your hero", "");
        else if (item.typeItem == TYPEITEM.RUNE)
            Tell(item.Name, "Random properties", Phrase.Of("Used to attach to equipment"));
        else
            this.Hub.PopUp<InfoItemNoBtnPanel>().OpenMe(item.typeItem, item.indexInData, item.Color);
    }

    private void Tell(string name, string description, Phrase use)
    {
        var info = new SmallInfo(Look.Icon, Look.Rarity, Phrase.Of(name), Phrase.Of(description), use);
        this.PopUps.ShowSmallInfoTable(info with { NameColor = new Prestige(item?.Color).Color });
    }
}
