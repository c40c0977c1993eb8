/*
 * Keeps the pending choice in the large avatar's Index and writes it to the profile only on
 * Confirm. Opening goes through the same SelectAvatar as a click, so picture, name and highlight
 * agree from the start.
 */
using Karvelon.Game.Services;
using Karvelon.Game.Ui;

namespace Karvelon.Game.Menu.Settings;

/// <summary>The avatar picker. It always starts from the player's own, and changes nothing until it is confirmed.</summary>
public sealed class SelectAvatarPanel : PropertiesForPopUp
{
    private readonly SelectAvatarLayout view;
    private Action? changed;

    public SelectAvatarPanel()
    {
        view = Add(new SelectAvatarLayout { Confirm = { Clicked = BtnConfirmSelectAvatar } });
        foreach (var (index, button) in view.avatarImgs.Index())
            button.Clicked = () => SelectAvatar(index);
    }

    public void OpenMe(Action changed)
    {
        this.changed = changed;
        SelectAvatar(this.Data.player.currentAvatar);
        Show();
    }

    /// <summary>
    /// The position serves as the hero's row in the data table too, so it has to be valid there.
    /// Every button's skin is set again, which clears the last highlight.
    /// </summary>
    private void SelectAvatar(int picked)
    {
        (view.Picked.Index, view.nameHeroText.Text) = (picked, this.Data.Tables.heroData.dataHero[picked].Name);
        foreach (var (index, button) in view.avatarImgs.Index())
            button.Skin = index == picked ? Skins.CardLit : Skins.Card;
    }

    private void BtnConfirmSelectAvatar()
    {
        // Saved before the two redraws, the menu's profile plate and the caller's own view, since
        // both show the profile's avatar.
        this.Data.player.currentAvatar = view.Picked.Index;
        Scene.Services.Get<MenuController>().Home.Profile.DisplayAvatar();
        changed?.Invoke();
        CloseMe();
    }
}
