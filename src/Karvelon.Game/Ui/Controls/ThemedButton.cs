namespace Karvelon.Game.Ui;

/// <summary>A button in one of the theme's looks. It turns dull while it is not interactable.</summary>
public abstract class ThemedButton(string name, ButtonLook look) : SoundForButtom(name)
{
    private ButtonLook? worn;

    public ButtonLook Look { get; set; } = look;

    /// <summary>The red dot on its corner, hidden at first.</summary>
    public Badge Badge => field ??= Add(new Badge());

    protected abstract void Wear(ButtonLook look);

    protected override void Draw(Painter painter)
    {
        var due = Interactable ? Look : ButtonLook.Disabled;
        if (due != worn)
        {
            (worn, Skin) = (due, Look.Skin is null ? null : due.Skin);
            Wear(due);
        }

        base.Draw(painter);
    }

    /// <summary>White signs take the ink's colour; painted icons keep their own, and only fade when the button is dull.</summary>
    protected static void Dye(Image icon, ButtonLook look) =>
        icon.Tint = icon.Sprite?.StartsWith(Icons.Glyph(""), StringComparison.Ordinal) == true
            ? look.Ink
            : Color.White.Faded(look == ButtonLook.Disabled ? 0.45f : 1);
}
