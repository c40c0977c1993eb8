/*
 * Shows an item's stats, bonuses, set bonuses and sockets in one column, filled in one of three
 * ways: a saved item against what a hero wears, a saved item against a higher level, or a bare
 * table row. The two saved-item views share ShowItem, which takes a callback for writing each
 * visible stat. Each view sets the captions and the visibility of every section anew, so one
 * instance can switch between them.
 */
using Karvelon.Data.Profile;
using Karvelon.Data.Rules;
using Karvelon.Data.Tables;
using Karvelon.Game.Services;
using Karvelon.Game.Ui;

namespace Karvelon.Game.Equipment.Items;

/// <summary>What an item does: its stats, bonuses, set bonuses and runes. Whatever the item lacks is left out.</summary>
public sealed class ItemDetails : Column
{
    /// <summary>
    /// Built from ItemStat.All in its order, which the Zip calls below rely on to pair each line
    /// with its stat.
    /// </summary>
    private readonly StatLine[] statLines = [.. ItemStat.All.Select(stat => new StatLine(stat.Term))];
    private readonly BonusList bonuses = new("Bonuses", "Item bonuses");
    private readonly BonusList setBonuses = new("Set", "Set bonuses");
    private readonly SocketList sockets = new();

    public ItemDetails() : base("Details")
    {
        Gap = 8;
        With = [new Grid { Columns = 2, CellSize = new(0, 32), Gap = 6, With = statLines }, bonuses, setBonuses, sockets];
    }

    /// <summary>Everything about an item, as it would suit a hero: unless it is worn, each stat is set against what is.</summary>
    public void Show(SaveItem item, int hero)
    {
        // Fetched once for the hero and item type, then read by the callback for each visible
        // stat.
        var worn = this.Data.Outfits.WornBy(hero, item.typeItem);
        // An item already worn shows its plain bonus, as +52. Otherwise the difference follows the
        // value: 52 here against 40 worn reads 52 (+12), with the bracket coloured as a gain.
        ShowItem(item, Palette.Highlight, (line, stat) => line.Value.Text = item.selected
            ? $"+{stat.Of(item)}{stat.Unit}"
            : $"{stat.Of(item)}{stat.Unit} {ResultCompareItem.CompareResultItem(stat.Of(worn), stat.Of(item)).InBrackets(stat.Unit)}");
        setBonuses.Title.SetTerm("Set stats", this.Data.Outfits.CountSetItem(hero, item.Set));
        // A locked set bonus passes no colour, which makes BonusList draw it quiet and with a
        // lock.
        setBonuses.Show(item.propertiesSet.Select((bonus, index) =>
            new BonusLine(BonusText.Of(bonus), bonus.Unlock ? Palette.Gain : null, Phrase.Of("xx pieces", PiecesFor(index)))));
        sockets.Show(item.Slot_rune);
    }

    /// <summary>An item's stats and bonuses alone, with what the stats would be at a higher level.</summary>
    public void ShowRise(SaveItem item, int level)
    {
        var row = this.Data.Items.RowOf(item);
        ShowItem(item, Palette.Gain, (line, stat) =>
        {
            // Only a higher level has a second figure to show, so at the current level the table
            // is not indexed at all. The level is used directly as the index into the stat's
            // values.
            if (level > item.Level)
                line.ShowRise($"{stat.Of(item)}{stat.Unit}", $"{stat.ByLevel(row)[level]}{stat.Unit}");
            else
                line.Value.Text = $"{stat.Of(item)}{stat.Unit}";
        });
        (setBonuses.Active, sockets.Active) = (false, false);
    }

    /// <summary>What any new item of a row will have.</summary>
    public void Show(DataItemReadJson row)
    {
        // A line is hidden when the row has no values for the stat, not when the value is zero,
        // unlike in ShowItem.
        foreach (var (line, stat) in statLines.Zip(ItemStat.All))
        {
            (line.Active, line.Caption.Term) = (!stat.ByLevel(row).IsEmpty, stat.ShortTerm);
            line.Value.Text = Markup.Colored($"+{stat.ByLevel(row).FirstOrDefault()}{stat.Unit}", Palette.Gain);
        }

        // Each group that has values adds one line with the same words, so the number of lines
        // tells how many random properties to expect.
        bonuses.Show(row.PropertyGroups.Where(group => !group.Values.IsEmpty)
            .Select(_ => new BonusLine(Phrase.Of("Random properties"), Palette.Highlight)));
        setBonuses.Title.Term = "Set bonuses";
        // Zip pairs each property with its value by position and stops at the shorter of the two.
        setBonuses.Show(row.Set_properties.Zip(row.Value_set, BonusText.Of)
            .Select((text, index) => new BonusLine($"({PiecesFor(index)}) " + text, Palette.Gain)));
        sockets.Active = false;
    }

    /// <summary>
    /// Indexes start at 0, so the first bonus needs one PiecesPerSetBonus and the second twice
    /// that.
    /// </summary>
    private static int PiecesFor(int setBonus) => (setBonus + 1) * HeroStats.PiecesPerSetBonus;

    /// <summary>
    /// Hides stats of zero or less and calls showStat for the rest, so the callback never has to
    /// deal with an absent stat.
    /// </summary>
    private void ShowItem(SaveItem item, Color unlockedBonus, Action<StatLine, ItemStat> showStat)
    {
        foreach (var (line, stat) in statLines.Zip(ItemStat.All))
        {
            (line.Active, line.Caption.Term) = (stat.Of(item) > 0, stat.Term);
            if (line.Active)
                showStat(line, stat);
        }

        // A locked bonus ignores unlockedBonus: it gets no colour and names the level that unlocks
        // it.
        bonuses.Show(item.properties.Select(bonus => bonus.Unlock
            ? new BonusLine(BonusText.Of(bonus), unlockedBonus)
            : new BonusLine(BonusText.Of(bonus), null, Phrase.Of("Level xx", bonus.levelUnlock))));
    }
}
