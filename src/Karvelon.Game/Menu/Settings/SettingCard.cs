using Karvelon.Game.Ui;

namespace Karvelon.Game.Menu.Settings;

/// <summary>A row of the settings: a sign, a name with a line under it, and the controls at the right.</summary>
internal sealed class SettingCard : Row
{
    public SettingCard(string glyph, string term, string note, params Widget[] controls) : base(term)
    {
        (Skin, Height, Padding, Gap) = (Skins.Card, Length.Fill, new Edges(18, 0, 22, 0), 16);
        var sign = new Image(Icons.Glyph(glyph), 30) { Anchor = Anchor.Centre, Tint = Palette.Gold };
        Note = new Label(Styles.Note, note) { Align = Anchor.Left, Wraps = true };
        With =
        [
            new Widget { Size = new(54), Skin = Skins.Inset, With = [sign] },
            new Column { Align = Anchor.Left, Gap = 2, With = [new Label(Styles.Heading with { Size = 20 }, term), Note] },
            .. controls,
        ];
    }

    public Label Note { get; }
}
