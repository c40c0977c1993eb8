/*
 * Mirrors the game's log on screen while the developer switch for it is on. The text is rebuilt
 * whenever the log reports a new entry, shown or not, and only the inner column is switched on and
 * off.
 */
using Karvelon.Game.Services;
using Karvelon.Game.Ui;

namespace Karvelon.Game.Menu.Developer;

/// <summary>The on-screen log. It lies over everything in the menu and blocks nothing.</summary>
internal sealed class LogPanel : Widget
{
    private readonly Label lines = new(Styles.Note with { Size = 14, Color = Palette.Gain })
    {
        IsRich = false,
        Width = Length.Fill,
        Align = Anchor.Left,
        Wraps = true,
    };

    private readonly Column Debugg;

    public LogPanel() => Debugg = Add(new Column("Log")
    {
        Anchor = Anchor.Bottom,
        Width = 560,
        Margin = new(Bottom: 150),
        Padding = 12,
        Gap = 4,
        Align = Anchor.Left,
        Background = Palette.Night.Faded(0.85f),
        Active = false,
        With = [new Label(Styles.Caption, "Log"), lines],
    });

    protected override void Awake()
    {
        this.Log.Written += Display;
        // Fetches the lines written before this panel subscribed.
        Display();
    }

    protected override void Update() => Debugg.Active = Stage.Services.Get<DeveloperSwitches>().ShowsLog;

    /// <summary>
    /// Without this the log would go on calling, and holding on to, a destroyed panel.
    /// </summary>
    protected override void OnDestroy() => this.Log.Written -= Display;

    private void Display() => lines.Text = string.Join('\n', this.Log.Lines);
}
