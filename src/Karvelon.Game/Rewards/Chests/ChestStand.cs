/*
 * Shows one grade of chest and keeps its offers current. Present chooses the kind, starts the
 * chest's entrance and picks the sample items; Display then fills in the free openings and both
 * buttons for that same chest. Present must therefore run before Display, as ChestPanel does on
 * each change of kind. Between calls to Display, LateUpdate alone keeps the countdown moving.
 */
using Karvelon.Data;
using Karvelon.Data.Rules;
using Karvelon.Game.Services;
using Karvelon.Game.Ui;

namespace Karvelon.Game.Rewards.Chests;

/// <summary>One chest on show, over a taste of what it holds, its next free opening and its two buttons.</summary>
internal sealed class ChestStand : Panel
{
    private readonly Label title;
    private readonly ChestFigure figure = new() { Zoom = 1.1f, Margin = new(Bottom: 22) };
    /// <summary>
    /// One cell for each rarity, found by the rarity's number.
    /// </summary>
    private readonly UIBouder[] samples = [.. Enumerable.Range(0, ItemKinds.Rarities).Select(_ => new UIBouder(58))];
    private readonly Label freeNote = new(Styles.Caption);
    private readonly IconLabel countdown = new(Icons.Glyph("clock"), iconSize: 20) { Icon = { Tint = Palette.Gold } };
    private readonly Label promise = new(Styles.Note) { Width = Length.Fill, Height = 22 };
    private ChestId chest;

    public ChestStand(ChestGrade grade) : base(grade.ToString())
    {
        var gleam = grade == ChestGrade.Gold ? Palette.Highlight : Color.Rgb(0xb9d2ff);
        (Grade, Gap) = (grade, 10);
        title = new Label(Styles.Title with { Size = 25, Color = gleam }) { Anchor = Anchor.Centre, Margin = new(48, 0) };
        var dais = new Image("chest-cards/dais") { Anchor = Anchor.Bottom, Y = 14 };
        With =
        [
            new Widget { Height = 44, With = [title, Info] },
            new Widget { new Shine(420, gleam), dais, figure },
            new Row { Align = Anchor.Centre, Gap = 8, Margin = new(Top: 8), With = samples },
            new Row { Height = 36, Skin = Skins.Inset, Align = Anchor.Centre, Gap = 10, With = [freeNote, countdown] },
            new Row { Gap = 12, With = [Once, Tenfold] },
            promise,
        ];
    }

    public ChestGrade Grade { get; }

    public IconButton Info { get; } = new("Info", Icons.Glyph("info")) { Anchor = Anchor.Right };

    public OpenButton Once { get; } = new() { Width = Length.Fill };

    public OpenButton Tenfold { get; } = new() { Width = Length.Fill };

    /// <summary>Brings on the chest of a kind.</summary>
    public void Present(ChestKind kind)
    {
        // Set before anything else here, because the lines below and later calls to Display and
        // LateUpdate look things up by it.
        chest = new ChestId(kind, Grade);
        title.Term = this.Data.Chests.Row(chest).Name_chest;
        promise.SetTerm("ChestPromise", Markup.Colored(Phrase.Of(DataParam.nameColor[(int)chest.Promise]), Palette.Of(chest.Promise)));
        // When "arrive" ends, ChestFigure goes on to "tempt" by itself.
        figure.Show(chest).Play("arrive");
        ShowSamples(this.Data.Chests.Odds(chest));
    }

    public void Display()
    {
        var chests = this.Data.Chests;
        var left = chests.FreeLeftToday(chest);
        // Assigned before the note is chosen, since the next line reads it back.
        countdown.Active = chests.IsCoolingDown(chest);
        // Having none left wins over the cooldown. With 2 left the note is "ChestFreeIn" during a
        // cooldown and "ChestFreeLeft" otherwise; with 0 left it is "ChestNextDay" either way.
        freeNote.SetTerm(left <= 0 ? "ChestNextDay" : countdown.Active ? "ChestFreeIn" : "ChestFreeLeft", left);
        Once.Offer(chest, tenfold: false);
        Tenfold.Offer(chest, tenfold: true);
    }

    protected override void LateUpdate()
    {
        // Only the text is renewed each frame. The row's visibility waits for the next Display,
        // which ChestPanel calls when a free chest's state changes.
        if (countdown.Active)
            countdown.Label.Text = DataParam.ConvertTime(this.Data.Chests.Saved(chest).timeCount, DataParam.HoursFormat);
    }

    /// <summary>One item of each rarity that can come, taken at different places in their lists so that they differ in shape.</summary>
    private void ShowSamples(ChestOdds odds)
    {
        // Souls have no item, so they fall under the null key, which the loop below never asks
        // for.
        var items = odds.DropList().Select(entry => entry.listItem).ToLookup(item => item?.Color);
        foreach (var rarity in Enum.GetValues<COLORITEM>())
        {
            var (cell, pool) = (samples[(int)rarity], items[rarity]);
            // The product is taken before the remainder: rarity 2 in a pool of 4 gives 6 % 4, the
            // item at index 2. The pool must hold at least one item even where the rarity's share
            // is zero, as the cell is filled before it is hidden.
            var item = pool.ElementAt(3 * (int)rarity % pool.Count())!;
            cell.Show(Reward.Item(item.typeItem, item.indexInData)).Active = odds.ShareOf(rarity) > 0;
        }
    }
}
