namespace Karvelon.Engine.Ui;

/// <summary>
/// One line that the player can type. A click or <see cref="Focus"/> starts the edit; Enter, Esc or a click elsewhere ends it.
/// </summary>
public class InputField : Control
{
    private const float BlinkSeconds = 1;

    private readonly Label shown;
    private int caret;
    private double caretMovedAt;

    public InputField(string name, TextStyle style) : base(name)
    {
        Placeholder = Add(new Label(style) { Anchor = Anchor.Left, Opacity = 0.4f });
        shown = Add(new Label(style) { Anchor = Anchor.Left, IsRich = false });
    }

    /// <summary>Shown while the field is empty.</summary>
    public Label Placeholder { get; }

    public string Text
    {
        get;
        set
        {
            (field, shown.Text, caret) = (value, value, value.Length);
            Placeholder.Active = value.Length == 0;
        }
    } = "";

    public int MaxLength { get; set; } = 32;

    public bool IsFocused => IsLive && Stage.Ui.Focused == this;

    /// <summary>Called when the player changes the text, never when code does.</summary>
    public Action<string>? Changed { get; set; }

    /// <summary>Called before whatever the ending click or key goes on to press.</summary>
    public Action<string>? EditEnded { get; set; }

    public void Focus()
    {
        Stage.Ui.Focus(this);
        MoveCaret(Text.Length);
    }

    protected override void OnPointerDown(Vector2 point)
    {
        Focus();
        var x = ToLocal(point).X;
        MoveCaret(Enumerable.Range(0, Text.Length + 1).MinBy(place => Math.Abs(CaretX(place) - x)));
    }

    protected override void OnDisable()
    {
        if (Stage.Ui.Focused == this)
            Stage.Ui.Focus(null);
    }

    protected override void DrawOver(Painter painter)
    {
        var size = new Vector2(2, shown.Style.Size * 1.1f);
        if (IsFocused && (Time.RealNow - caretMovedAt) % BlinkSeconds < BlinkSeconds / 2)
            painter.Fill(Rect.Around(new Vector2(CaretX(caret), Area.Centre.Y), size), shown.Style.Color);
    }

    internal void Type(char character)
    {
        if (!char.IsControl(character) && !char.IsSurrogate(character) && Text.Length < MaxLength)
            Edit(Text.Insert(caret, character.ToString()), caret + 1);
    }

    internal void Strike(Key key)
    {
        if (key == Key.Backspace && caret > 0)
            Edit(Text.Remove(caret - 1, 1), caret - 1);
        else if (key == Key.Delete && caret < Text.Length)
            Edit(Text.Remove(caret, 1), caret);
        else
            MoveCaret(key switch { Key.Left => caret - 1, Key.Right => caret + 1, Key.Home => 0, Key.End => Text.Length, _ => caret });
    }

    private void Edit(string text, int place)
    {
        Text = text;
        MoveCaret(place);
        Changed?.Invoke(text);
    }

    private void MoveCaret(int place) => (caret, caretMovedAt) = (Math.Clamp(place, 0, Text.Length), Time.RealNow);

    // As a share of the whole line, which may have been shrunk to fit.
    private float CaretX(int place)
    {
        var font = Stage.Assets.Get(shown.Style.Font, Font.Load);
        return Inner.X + (place == 0 ? 0 : shown.Size.X * font.Set(Text.AsSpan(0, place)).Width / font.Set(Text).Width);
    }
}
