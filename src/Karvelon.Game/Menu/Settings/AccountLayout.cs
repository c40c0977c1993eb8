/*
 * Lays out the account tab and exposes its widgets, while the tab itself fills in the texts and
 * sets the clicks. The player's card holds the avatar column and the details; below it come three
 * setting cards, two with a link button and one with the backup buttons. It holds no profile data
 * and decides nothing about what is shown.
 */
using Karvelon.Game.Menu.Home;
using Karvelon.Game.Ui;

namespace Karvelon.Game.Menu.Settings;

/// <summary>The account tab: the player's card over the two links and the backup.</summary>
internal sealed class AccountLayout : Column
{
    /// <summary>
    /// Shared by the link and backup buttons, so that they line up at the right of the three cards.
    /// </summary>
    private const float ButtonWidth = 150;

    /// <summary>
    /// A property initializer cannot use another instance property, so the cards are built here,
    /// around buttons that exist by the time this body runs.
    /// </summary>
    public AccountLayout()
    {
        (Height, Gap) = (Length.Fill, 10);
        var details = new Column
        {
            Align = Anchor.Left,
            Gap = 14,
            With =
            [
                new Row { Gap = 16, With = [accountNameText, ChangeName] },
                new Row { Gap = 16, With = [levelUserText, fillLevelUser] },
                AccountId,
            ],
        };
        var picture = new Column { Width = 200, Gap = 8, With = [Avatar, ChangeAvatar] };
        // The three cards start with an empty note, because its wording depends on whether an
        // account is linked. The tab sets the term whenever it draws itself.
        Facebook = new SettingCard("account", "Facebook", "", btnLinkFB);
        GamesService = new SettingCard("shield", "Games service", "", btnLinkGG);
        Backup = new SettingCard("upload", "Backup", "", btnSave, btnLoad, btnLogOut);
        var player = new Row { Height = 250, Skin = Skins.Inset, Padding = new(20, 0, 28, 0), Gap = 28, With = [picture, details] };
        With = [player, Facebook, GamesService, Backup];
    }

    public Avatar Avatar { get; } = new(164);
    public TextButton ChangeAvatar { get; } = new("Change avatar") { Height = 42 };
    /// <summary>
    /// This text is typed by the player, so rich text is off and the name is not read as markup.
    /// </summary>
    public Label accountNameText { get; } =
        new(Styles.Title with { Size = 34 }) { Width = Length.Fill, Align = Anchor.Left, IsRich = false };
    public TextButton ChangeName { get; } = new("Change name", icon: Icons.Glyph("edit")) { Size = new(220, 42) };
    public Label levelUserText { get; } = new(Styles.Figure with { Size = 22 });
    public Bar fillLevelUser { get; } = new(Palette.Experience) { Height = 24 };
    public StatLine AccountId { get; } = new("Account ID") { Skin = Skins.Field, Height = 42 };

    public SettingCard Facebook { get; }
    public SettingCard GamesService { get; }
    public SettingCard Backup { get; }
    public TextButton btnLinkFB { get; } = new("Link") { Width = ButtonWidth };
    public TextButton btnLinkGG { get; } = new("Link") { Width = ButtonWidth };
    public TextButton btnSave { get; } = new("Save", ButtonLook.Primary, Icons.Glyph("upload")) { Width = ButtonWidth };
    public TextButton btnLoad { get; } = new("Load", icon: Icons.Glyph("download")) { Width = ButtonWidth };
    public TextButton btnLogOut { get; } = new("Log out", ButtonLook.Danger) { Width = ButtonWidth };
}
