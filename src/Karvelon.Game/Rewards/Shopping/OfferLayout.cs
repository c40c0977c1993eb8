/*
 * Builds the two-sided frame that the offer pop-ups share: the prize on the left, and the pitch,
 * the other rewards and the buttons on the right. A caller either hands a whole pack to
 * DisplayAllBouderReward, or fills Showcase, PrizeName and Bonuses itself and passes the remaining
 * rewards to DisplayCells. Both methods add to what is there and clear nothing, so they are meant
 * to run once for a layout.
 */
using Karvelon.Data;
using Karvelon.Data.Rules;
using Karvelon.Game.Services;
using Karvelon.Game.Ui;

namespace Karvelon.Game.Rewards.Shopping;

/// <summary>An offer: its prize in a blaze of light on the left, and on the right a pitch, what else it holds and its button.</summary>
internal sealed class OfferLayout : PopUpFrame
{
    private readonly Row cells = new() { Align = Anchor.Top, Gap = 6, Height = 146 };

    public OfferLayout(string titleTerm, string pitchTerm, params Widget[] buttons) : base(titleTerm, width: 980)
    {
        var prize = new Column
        {
            Width = 320,
            Height = Length.Fill,
            Skin = Skins.Inset,
            Padding = 16,
            Gap = 4,
            Clips = true,
            With = [new Widget { new Shine(460, Palette.Of(COLORITEM.Ultrarare)), Showcase }, PrizeName, Bonuses],
        };
        var pitch = new Label(Styles.Body with { Size = 20 }, pitchTerm) { Padding = new(16, 0), Wraps = true };
        (pitch.Width, pitch.Height) = (Length.Fill, Length.Fill);
        var rest = new Column
        {
            Height = Length.Fill,
            Gap = 12,
            With = [pitch, cells, Buttons(buttons), new Label(Styles.Note with { Size = 14 }, "nopayment")],
        };
        Content = [new Row { Height = 400, Gap = 20, With = [prize, rest] }];
    }

    public Widget Showcase { get; } = new();

    public Label PrizeName { get; } = new(Styles.Figure with { Size = 22 });

    public Column Bonuses { get; } = new();

    /// <summary>Shows a pack whose last reward is its prize.</summary>
    public void DisplayAllBouderReward(IReadOnlyList<Reward> pack)
    {
        // The pack must hold at least one reward, since the last is taken as the prize. Of three
        // rewards, the third goes on show here and the first two become the small cells.
        Showcase.Add(new UIBouder(150) { Anchor = Anchor.Centre }).Show(pack[^1]);
        PrizeName.Term = NameOf(pack[^1]);
        DisplayCells(pack.SkipLast(1));
    }

    public void DisplayCells(IEnumerable<Reward> rewards)
    {
        foreach (var reward in rewards)
            cells.Add(new BouderDisplayForPack(reward, NameOf(reward)));
    }

    /// <summary>
    /// Gold and diamonds have fixed terms; any other kind is named by its row in the table for its
    /// item type, so that row must exist.
    /// </summary>
    private string NameOf(Reward reward) => reward.Kind switch
    {
        RewardKind.Gold => "gold",
        RewardKind.Diamond => "diamonds",
        _ => this.Data.Tables.Items(reward.ItemType)[reward.Row].Name,
    };
}
