using Karvelon.Game.Services;
using Karvelon.Game.Ui;

namespace Karvelon.Game.Menu.Prompts;

/// <summary>Asks for a name after the first battle, and at every return to the menu until it has one.</summary>
public sealed class PopUpChangeName : NameEntry
{
    private readonly NameLayout view;

    public PopUpChangeName()
    {
        var random = new TextButton("Random name", icon: Icons.Glyph("replay")) { Size = new(164, 52), Clicked = BtnRandomName };
        view = Add(new NameLayout("Choose your name", "firstnameinvitation", "Confirm", random) { Accept = { Clicked = BtnConfirm } });
    }

    public void OpenMe()
    {
        Show();
        view.Field.Focus();
    }

    private void BtnRandomName() => view.Field.Text = Stage.Random.Pick(this.Data.Tables.nameData.listName);

    private void BtnConfirm()
    {
        if (Check(view.Field.Text))
            Adopt(view.Field.Text);
    }
}
