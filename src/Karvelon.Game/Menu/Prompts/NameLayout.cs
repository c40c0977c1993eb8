using Karvelon.Game.Ui;

namespace Karvelon.Game.Menu.Prompts;

/// <summary>A name's field with something beside it, the rule under it, and the button that takes it.</summary>
internal sealed class NameLayout : PopUpFrame
{
    public NameLayout(string title, string invitation, string acceptTerm, params Widget[] beside) : base(title, width: 600)
    {
        Accept = new TextButton(acceptTerm, ButtonLook.Primary) { Keys = [Key.Enter] };
        Content =
        [
            new Label(Styles.Body, invitation) { Wraps = true },
            new Row { Gap = 10, With = [Field, .. beside] },
            new Label(Styles.Note, "namerule"),
            Buttons(Accept),
        ];
    }

    public TextField Field { get; } = new("Name", "Your name") { Width = Length.Fill, MaxLength = 20 };

    public TextButton Accept { get; }
}
