namespace Karvelon.Game.Ui;

/// <summary>The theme's input field. Its edge lights up while it is being typed in.</summary>
public sealed class TextField : InputField
{
    public TextField(string name, string placeholderTerm = "") : base(name, Styles.Heading) =>
        (Size, Skin, Padding, Placeholder.Term) = (new Vector2(360, 52), Skins.Field, new Edges(18, 0), placeholderTerm);

    protected override void Draw(Painter painter)
    {
        Skin = IsFocused ? ButtonLook.Outlined.Skin : Skins.Field;
        base.Draw(painter);
    }
}
