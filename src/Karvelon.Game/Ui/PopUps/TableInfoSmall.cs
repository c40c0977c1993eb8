namespace Karvelon.Game.Ui;

/// <summary>The one-second tooltip of a rune, stone, key or currency.</summary>
public sealed class TableInfoSmall : PassingPopUp
{
    private const float ScreenMargin = 12;

    private readonly UIBouder cell = new(80);
    private readonly Entrance card;

    public TableInfoSmall()
    {
        var words = new Column { Align = Anchor.Left, Gap = 3, With = [nameText, desText, desText1] };
        card = Add(new Entrance("Card") { Width = 460, Skin = ButtonLook.Outlined.Skin, Padding = 16 });
        card.Add(new Row { Gap = 16, With = [cell, words] });
    }

    public Label nameText { get; } = new(Styles.Heading) { Align = Anchor.Left };

    public Label desText { get; } = new(Styles.Body) { Align = Anchor.Left, Wraps = true };

    public Label desText1 { get; } = new(Styles.Note) { Align = Anchor.Left, Wraps = true };

    /// <summary>Shows it centred on a point of the view (by default the middle), but never off the screen.</summary>
    public void OpenMe(SmallInfo info, Vector2? centre = null)
    {
        cell.Show(info.Icon, info.Rarity);
        (nameText.Phrase, nameText.Color, desText.Phrase, desText1.Phrase) = (info.Name, info.NameColor, info.Description, info.Use);
        ShowBriefly();
        card.Restart();

        var reach = card.Size / 2 + new Vector2(ScreenMargin);
        card.CentreOn(Vector2.Clamp(centre ?? Stage.ViewSize / 2, reach, Stage.ViewSize - reach));
    }
}
