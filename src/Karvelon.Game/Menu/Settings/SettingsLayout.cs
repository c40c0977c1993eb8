/*
 * Joins a side column, with the tab bar, emblem and version, to a panel that holds both pages. It
 * only builds and exposes the widgets; the settings panel wires them.
 */
using Karvelon.Game.Ui;

namespace Karvelon.Game.Menu.Settings;

/// <summary>The tabs at the left, the chosen one at the right. The emblem and the version are hidden switches.</summary>
internal sealed class SettingsLayout : PanelFrame
{
    public SettingsLayout() : base("Settings")
    {
        Emblem.Add(new Shine(380, Color.Rgb(0x2f8fb8)));
        Emblem.Add(new Image("title/emblem", 190));
        Version.Add(versionText);
        Body.Add(new Panel { Width = 290, With = [Tabs, new Widget(), Emblem, new Widget(), Version] });
        // Both pages live in one panel, so exactly one should be active at a time.
        Body.Add(new Panel { With = [Options, Account] });
    }

    public TabBar Tabs { get; } = new("Settings", "Account") { Columns = 1, CellSize = new(0, 58), Gap = 10 };

    public OptionsTab Options { get; } = new();

    public AccountTab Account { get; } = new();

    /// <summary>
    /// A press gives no feedback, so nothing marks the emblem as a button. The version below is set
    /// up alike.
    /// </summary>
    public Button Emblem { get; } = new("Emblem") { Size = new(190), ShowsFeedback = false };

    public Button Version { get; } = new("Version") { Height = 32, ShowsFeedback = false };

    public Label versionText { get; } = new(Styles.Note) { Anchor = Anchor.Centre };
}
