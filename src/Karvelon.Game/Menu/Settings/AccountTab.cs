/*
 * Draws the profile each time the tab is enabled and starts the sign-in, save, load and log-out
 * that its buttons ask for. These work through callbacks: a sign-in stores the identifier, redraws
 * and pushes the identifiers to the server, while a save or a load opens the wait panel and goes
 * on when the server answers. A load, whatever its result, and a confirmed log-out both end at the
 * title scene.
 */
using Karvelon.Data;
using Karvelon.Data.Storage;
using Karvelon.Game.Menu.Home;
using Karvelon.Game.Menu.Prompts;
using Karvelon.Game.Services;
using Karvelon.Game.Services.Accounts;
using Karvelon.Game.Services.Backup;
using Karvelon.Game.Ui;

namespace Karvelon.Game.Menu.Settings;

/// <summary>Who the player is, the accounts that the profile is linked to, and its backup.</summary>
internal sealed class AccountTab : Widget
{
    /// <summary>
    /// The save mode for the Save button. A link passes ClientServerData.OnlyIdentifiers instead,
    /// which also keeps the success notice away.
    /// </summary>
    private const int WholeProfile = 1;
    private const float NoticeSeconds = 1;

    private readonly AccountLayout view;

    public AccountTab() : base("AccountTab") => view = Add(new AccountLayout
    {
        ChangeAvatar = { Clicked = BtnShowSelectAvatarPanel },
        ChangeName = { Clicked = BtnChangeName },
        btnLinkFB = { Clicked = BtnLoginFB },
        btnLinkGG = { Clicked = BtnLoginGG },
        btnSave = { Clicked = () => BtnSave(WholeProfile) },
        btnLoad = { Clicked = BtnLoad },
        btnLogOut = { Clicked = BtnLogOut },
    });

    private ClientServerData Server => Stage.Services.Get<ClientServerData>();

    /// <summary>
    /// Looked up at each use, so opening and closing rely on the hub handing back the same panel.
    /// </summary>
    private WaitDataPanel WaitPanel => this.Hub.PopUp<WaitDataPanel>();

    protected override void OnEnable() => Display();

    /// <summary>
    /// A linked account loses its Link button, so this tab offers no second link to the same
    /// service.
    /// </summary>
    private static void DisplayLink(SettingCard card, TextButton button, bool isLinked)
    {
        card.Note.Term = isLinked ? "connect" : "notconnect";
        card.Note.Color = isLinked ? Palette.Gain : null;
        button.Active = !isLinked;
    }

    private void Display()
    {
        view.accountNameText.Phrase = ProfilePlate.NameOf(this.Data);
        view.levelUserText.SetTerm("Level xx", this.Data.player.currentLevel);
        ProfilePlate.ShowExperience(view.fillLevelUser, this.Data);
        DisplayAvatar();
        DisplayBtnAccount();
        DisplayAccountID();
    }

    private void DisplayAvatar() => view.Avatar.Index = this.Data.player.currentAvatar;

    /// <summary>
    /// Either link is enough for the backup. With Facebook linked and the games service not, only
    /// the latter keeps its Link button, and Save, Load and Log out all show.
    /// </summary>
    private void DisplayBtnAccount()
    {
        var player = this.Data.player;
        DisplayLink(view.Facebook, view.btnLinkFB, player.logInFB);
        DisplayLink(view.GamesService, view.btnLinkGG, player.logInStore);
        var isLinked = player.logInFB || player.logInStore;
        view.btnSave.Active = view.btnLoad.Active = view.btnLogOut.Active = isLinked;
        view.Backup.Note.Term = isLinked ? "backupnote" : "backupneedslink";
    }

    private void DisplayAccountID()
    {
        var (player, server) = (this.Data.player, this.Data.saveInfoServer);
        // The order is the preference: linked accounts come before the device's own identifiers.
        // If facebookId is null and googleId is "g7", "g7" is shown even when a device identifier
        // exists; if all four are empty, the field is blank.
        string?[] identifiers = [player.facebookId, player.googleId, server.adsid, server.deviceid];
        view.AccountId.Value.Text = identifiers.FirstOrDefault(identifier => !string.IsNullOrEmpty(identifier)) ?? "";
    }

    /// <summary>
    /// Picking an avatar changes nothing else on this tab, so only the picture is redrawn. A new
    /// name redraws the whole tab.
    /// </summary>
    private void BtnShowSelectAvatarPanel() => this.PopUps.Of<SelectAvatarPanel>().OpenMe(DisplayAvatar);

    private void BtnChangeName() => this.Hub.PopUp<ChangeNamePanel>().OpenMe(Display);

    /// <summary>
    /// The identifier and its flag are set together, since the flag alone decides whether the
    /// account is drawn as linked.
    /// </summary>
    private void BtnLoginFB() =>
        Link(AccountService.Facebook, id => (this.Data.player.facebookId, this.Data.player.logInFB) = (id, true));

    private void BtnLoginGG() =>
        Link(AccountService.GooglePlay, id => (this.Data.player.googleId, this.Data.player.logInStore) = (id, true));

    // An account without its identifier could neither be saved to nor linked again, so nothing changes until that has come.
    private void Link(AccountService service, Action<string> store) => Stage.Services.Get<ISignIn>().SignIn(service, id =>
    {
        if (string.IsNullOrEmpty(id))
        {
            this.Log.Write($"No sign-in to {service}");
            return;
        }

        // Storing comes first: Display reads the new flag, and the push that follows is there to
        // send the new identifier.
        store(id);
        Display();
        BtnSave(ClientServerData.OnlyIdentifiers);
    });

    private void BtnSave(int saveOnlyId)
    {
        WaitPanel.OpenMe();
        // A failed save is reported in either mode. Success is announced only for a whole save, so
        // linking an account stays quiet when all goes well.
        Server.PushInfoToServer(saveOnlyId, saved => DisableWaitPanel(saved, showNotice: saveOnlyId != ClientServerData.OnlyIdentifiers));
    }

    private void DisableWaitPanel(bool saved, bool showNotice)
    {
        WaitPanel.CloseMe();
        if (!saved)
            this.PopUps.ShowWarningPanel("savefailed");
        else if (showNotice)
            this.Hub.DisplayText(Phrase.Of(DataParam.NOTICESAVECOMPLETE));
    }

    private void BtnLoad()
    {
        var player = this.Data.player;
        WaitPanel.OpenMe();
        this.Data.Carried.autoPlayMain = true;
        // The identifiers go along as they stand in the profile, and one that was never linked may
        // be empty.
        Server.GetUserFromServer(0, player.facebookId, player.googleId, player.appstoreId, ShowLoadingAfterGetData);
    }

    /// <summary>
    /// A null result, like any value not named in the switch, falls to "loadfailed". Only Restored
    /// skips the notice.
    /// </summary>
    private void ShowLoadingAfterGetData(RestoreResult? result)
    {
        if (result == RestoreResult.Restored)
        {
            GoToTitle();
            return;
        }

        // The loading screen would cover the notice, so it waits its turn.
        this.PopUps.ShowWarningPanel(result switch
        {
            RestoreResult.NoBackup => "nobackup",
            RestoreResult.Unreadable => "loaddamaged",
            RestoreResult.TooMany => "loadtoomany",
            RestoreResult.OutOfReach => "loadoutofreach",
            RestoreResult.Unknown => "loadunknown",
            RestoreResult.TooLarge => "loadtoolarge",
            _ => "loadfailed",
        });
        // A failed load goes to the title too, one second later, which leaves the notice time to
        // be read.
        After(NoticeSeconds, GoToTitle);
    }

    /// <summary>
    /// The wipe runs only from the pop-up's confirmation, and before the title loads, so that scene
    /// starts from the cleared data.
    /// </summary>
    private void BtnLogOut() => this.PopUps.Of<ConfirmLogOutPopUp>().OpenMe(() =>
    {
        this.Data.ClearAllData();
        GoToTitle();
    });

    private void GoToTitle() => this.Hub.ShowLoadingPanel(SceneIndex.Title);
}
