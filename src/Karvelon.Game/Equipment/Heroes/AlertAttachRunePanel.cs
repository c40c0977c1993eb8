using Karvelon.Data.Profile;
using Karvelon.Data.Rules;
using Karvelon.Game.Ui;

namespace Karvelon.Game.Equipment.Heroes;

/// <summary>The moves of a rune support that cost gold.</summary>
public enum RuneMove
{
    Exchange,
    Unequip,
}

/// <summary>Asks whether to pay for moving a rune support.</summary>
public sealed class AlertAttachRunePanel : PropertiesForPopUp
{
    private readonly Layout view;

    public AlertAttachRunePanel() => view = Add(new Layout { No = { Clicked = CloseMe } });

    /// <param name="move">Makes the move and pays for it, or returns the notice that says why not.</param>
    public void OpenMe(RuneMove type, SaveRuneSupport support, Func<string?> move)
    {
        view.Cell.Show(Icons.RuneSupport(support.indexInData), support.Color);
        view.Title.Term = support.Name;
        view.desText.Term = type == RuneMove.Unequip
            ? "Do you want to use this currency to unequip rune"
            : "Do you want to use this currency to exchange rune";
        (view.Yes.Price, view.Yes.Clicked) = (RuneSupports.MovePrice(support), () => BtnYes(move));
        Show();
    }

    private void BtnYes(Func<string?> move)
    {
        if (!this.PopUps.Refuses(move()))
            CloseMe();
    }

    private sealed class Layout : PopUpFrame
    {
        public Layout() : base("Rune supports", width: 520) => Content = [new Row { Gap = 18, With = [Cell, desText] }, Buttons(No, Yes)];

        public UIBouder Cell { get; } = new();
        public Label desText { get; } = new(Styles.Body) { Width = Length.Fill, Align = Anchor.Left, Wraps = true };
        public TextButton No { get; } = new("No") { Height = 60 };
        public PriceButton Yes { get; } = new("Yes", Icons.Gold, "Yes") { Keys = [Key.Enter] };
    }
}
