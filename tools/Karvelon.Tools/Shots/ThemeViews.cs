/*
 * Fills one panel with sample widgets and an item grid, then opens a pop-up above it or leaves it
 * bare. Over builds the scene for every entry: Controls makes the upper part, Cells the lower one,
 * and the entry's own action runs last, once there is something to click or cover. The samples are
 * fixed values, chosen so that different states of a widget stand side by side.
 */
using Karvelon.Data;
using Karvelon.Data.Profile;
using Karvelon.Data.Rules;
using Karvelon.Game.Ui;
using Karvelon.Tools.Play;

namespace Karvelon.Tools.Shots;

/// <summary>A gallery of the theme's widgets, and the common pop-ups over it.</summary>
public sealed class ThemeViews : IViewSource
{
    /// <summary>
    /// Shared by the reward pop-ups and the row of cells in Controls, which slices off the first
    /// seven and so needs at least that many here.
    /// </summary>
    private static readonly Reward[] Prizes =
    [
        Reward.Gold(128450), Reward.Diamonds(60), Reward.Stamina(12), Reward.AccountExp(340), Reward.HeroExp(1200), Reward.Souls(5),
        Reward.Item(TYPEITEM.WEAPON, 22), Reward.GoldKeys(1),
    ];

    public IEnumerable<View> Views =>
    [
        Over("gallery", (_, _) => { }),
        Over("dropdown", (game, _) => game.Click("Rarity")),
        Over("notice", (_, popUps) => popUps.ShowWarningPanel(DataParam.NOTICENOTENOUGHDIAMOND)),
        Over("tooltip", (game, popUps) => popUps.ShowSmallInfoTable(SmallInfo.Of(game.Data.saveStoneAndKey[3]))),
        Over("wait", (_, popUps) => popUps.Of<WaitDataPanel>().OpenMe()),
        Over("rewards", (_, popUps) => popUps.Of<PopupShowReward>().OpenMe(Prizes)),
        Over("rewards-many", (_, popUps) => popUps.Of<PopupShowReward>().OpenMe([.. Prizes, .. Prizes, .. Prizes])),
    ];

    private static View Over(string name, Action<Playtest, PopUpLayer> open) => new($"theme/{name}", game =>
    {
        var frame = game.Stage.Persistent.Ui.Add(new PanelFrame("Rewards"));
        frame.Body.Add(Controls());
        frame.Body.Add(Cells(game.Data));
        // The layer is added after the frame, so that pop-ups lie over the gallery; opening comes
        // last because "dropdown" clicks a control inside the frame.
        open(game, game.Stage.Persistent.Ui.Add(new PopUpLayer()));
        // Gives opening animations 0.8 seconds to play before the picture.
        game.Advance(0.8f);
    });

    private static Panel Controls()
    {
        // These two are made ahead of the panel because their contents are set by method calls,
        // which an object initializer cannot hold.
        var (bar, rise) = (new Bar(Palette.Experience), new StatLine("Damage"));
        bar.Show(340, 500);
        rise.ShowRise("612", "655");
        return new Panel
        {
            new Label(Styles.Figure) { Phrase = Phrase.Of("Power") + " 24860" },
            Line(new Stars(5) { Value = 3 }, bar, new KeyCap(Key.J), new KeyCap(Key.Escape)),
            Line(rise, new StatLine("Critical rate") { Value = { Text = "21%" } }),
            new Label(Styles.Note, "A valuable crystal used to enhance equipment and weapons") { Wraps = true },
            new Divider(),
            Line(new Switch("On") { IsOn = true }, new Switch("Off"), new SliderBar("Volume") { Value = 0.6f, Width = Length.Fill }),
            Line(
                new DropDownListController("Rarity") { Options = DataParam.nameColor, Selected = 2 },
                new TextField("Name") { Text = "Torvin", Width = Length.Fill, Height = 44 }),
            Line([.. Prizes[..7].Select((prize, i) => new UIBouder(68) { IsTicked = i == 2, IsShaded = i == 3 }.Show(prize))]),
            new Widget(),
            Buttons(new TextButton("Cancel"), new TextButton("Confirm", ButtonLook.Primary), new TextButton("Close", ButtonLook.Danger)),
            Buttons(
                new TextButton("Free", ButtonLook.Free, Icons.Glyph("video")),
                new TextButton("Claimed") { Interactable = false },
                new TextButton("OK", ButtonLook.Outlined)),
            Line(
                new PriceButton("Buy", Icons.Diamond) { Price = 280 },
                new PriceButton("Upgrade", Icons.Gold, "Claim", ButtonLook.Secondary) { Price = 12500 },
                new IconButton("Info", Icons.Glyph("info")) { Badge = { Active = true } },
                new IconButton("Add", Icons.Glyph("plus"), ButtonLook.Primary)),
        };
    }

    private static Panel Cells(DataController data)
    {
        var tabs = new TabBar("Common", "Rare", "Epic", "Legend") { Selected = 1 };
        tabs[2].Badge.Active = true;
        var grid = new CellGrid<PropertiesForBouderDisplayItem>("Items", () => new(), columns: 6);
        // Of the 48 cells, 0 to 21 hold items, 22 and 23 are empty with a helmet placeholder, and
        // the rest are plain empty ones.
        grid.Show(48, (cell, i) =>
        {
            cell.Show(i < 22 ? Sample(data, i) : null);
            cell.DisplaySockets();
            (cell.IsChosen, cell.lockAndUnlock.Active, cell.maxObj.Active) = (i == 8, i == 3, i == 1);
            // Assigned for every cell, with null clearing the placeholder where none is wanted.
            cell.Placeholder.Sprite = i is 22 or 23 ? Icons.Slot(TYPEITEM.HELM) : null;
        });
        var empty = new CellGrid<UIBouder>("Empty", () => new(), columns: 6) { Height = 64, Skin = Skins.Inset };
        return new Panel { tabs, grid, empty };
    }

    /// <summary>
    /// Varies type, table row, level and marks by cell index, so one grid shows many combinations.
    /// The index must stay below 24, or the row turns negative; Cells passes 0 to 21.
    /// </summary>
    private static SaveItem Sample(DataController data, int i)
    {
        var type = (TYPEITEM)(i % ItemKinds.EquipmentCount);
        // Multiplying before dividing keeps the fraction: with 12 rows, cell 0 gets 12 * 23 / 24 =
        // 11 and cell 21 gets 12 * 2 / 24 = 1. The result stays below the table's length, so later
        // cells show earlier rows.
        var row = data.Tables.Items(type).Length * (23 - i) / 24;
        return new SaveItem
        {
            Name = "Sample",
            typeItem = type,
            IndexInData = row,
            colorItem = data.Tables.Items(type)[row].Color,
            Level = Math.Max(14 - i, 0),
            newItem = i is 0 or 13,
            Slot_rune = i == 2 ? [new SaveItem { Name = "Rune", colorItem = COLORITEM.Rare }, SaveItem.EmptySocket()] : [],
        };
    }

    private static Row Line(params Widget[] parts) => new() { Gap = 12, With = parts };

    /// <summary>
    /// Sets the width on the widgets passed in, so that the buttons share the row, and then lays
    /// them out as Line does.
    /// </summary>
    private static Row Buttons(params Widget[] buttons)
    {
        foreach (var button in buttons)
            button.Width = Length.Fill;
        return Line(buttons);
    }
}
