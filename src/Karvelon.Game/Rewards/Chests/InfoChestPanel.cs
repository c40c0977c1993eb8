/*
 * Shows what one chest can give. OpenMe writes the shares and keeps the full drop list in
 * listItem; ShowOnly then filters that list into the grid without altering it, so any option can
 * follow any other. Fill is the same step for a player's choice, with a click sound.
 */
using Karvelon.Data;
using Karvelon.Data.Rules;
using Karvelon.Game.Services;
using Karvelon.Game.Services.Sound;
using Karvelon.Game.Ui;

namespace Karvelon.Game.Rewards.Chests;

/// <summary>A chest's drop rates: the share of each rarity, and a list of all it can give that can be narrowed to one of them.</summary>
public sealed class InfoChestPanel : PropertiesForPopUp
{
    // The filter's options are everything, then the rarities, then souls.
    private const int Everything = 0, FirstRarity = 1, Souls = FirstRarity + ItemKinds.Rarities;

    private readonly InfoChestLayout view;
    private IReadOnlyList<ListChestInfo> listItem = [];

    public InfoChestPanel() => view = Add(new InfoChestLayout
    {
        Filter = { Options = ["AllDrops", .. DataParam.nameColor, "Soul"], Changed = Fill },
    });

    public void OpenMe(ChestId chest)
    {
        var odds = this.Data.Chests.Odds(chest);
        view.Title.Term = this.Data.Chests.Row(chest).Name_chest;
        foreach (var rarity in Enum.GetValues<COLORITEM>())
            view.Shares[(int)rarity].Value.Phrase = Percent(odds.ShareOf(rarity));
        (view.SoulShare.Active, view.SoulShare.Value.Phrase) = (odds.HoldsSouls, Percent(odds.rateSoul));
        view.LuckNote.Active = chest.IsGold;
        (listItem, view.Filter.Selected) = (odds.DropList(), Everything);
        Show();
        // Calls ShowOnly and not Fill, so that opening the pop-up makes no toggle sound.
        ShowOnly(Everything);
    }

    public void Fill(int option)
    {
        ShowOnly(option);
        this.Sound.PlaySoundBtn(ClickSound.Toggle);
    }

    private static Phrase Percent(double share) => Phrase.Number(share, 2) + "%";

    /// <summary>
    /// Turns an entry into the number of its filter option: an item whose rarity is numbered 2
    /// gives 1 + 2 = 3, and an entry without an item gives Souls, the last option.
    /// </summary>
    private static int OptionOf(ListChestInfo entry) => entry.listItem is { } item ? FirstRarity + (int)item.Color : Souls;

    private void ShowOnly(int option)
    {
        // For Souls the index comes to ItemKinds.Rarities, so colorForItem needs an entry beyond
        // the last rarity.
        view.Filter.Caption.Color = option == Everything ? Palette.Text : Palette.colorForItem[option - FirstRarity];
        var shown = listItem.Where(entry => option == Everything || OptionOf(entry) == option).ToList();
        view.Drops.Show(shown, (cell, entry) => cell.ActiveMe(entry));
        view.Drops.ScrollToStart();
    }
}
