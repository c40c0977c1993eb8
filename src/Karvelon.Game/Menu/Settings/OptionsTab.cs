/*
 * Copies the saved settings into the controls whenever the tab is enabled, and writes each change
 * back as it is made. There is no confirm step: a handler updates the profile or the stage and,
 * where needed, tells the running service. Switches and drop-downs answer with a click sound; the
 * volume sliders do not.
 */
using Karvelon.Game.Services;
using Karvelon.Game.Services.Sound;

namespace Karvelon.Game.Menu.Settings;

/// <summary>Volumes, battle numbers, language and quality. Every change takes effect at once.</summary>
internal sealed class OptionsTab : Widget
{
    private readonly OptionsLayout view;

    public OptionsTab() : base("Options") => view = Add(new OptionsLayout
    {
        soundSl = { Changed = ChangeValueSound },
        musicSl = { Changed = ChangeValueMusic },
        hpTG = { Changed = ChangeValueDisplayHpText },
        damageTG = { Changed = ChangeValueDisplayDmgText },
        languageDd = { Changed = ChangeValueLanguage },
        graphicDd = { Changed = ChangeValueQuality },
    });

    protected override void OnEnable() => DisplaySetting();

    private void DisplaySetting()
    {
        var player = this.Data.player;
        (view.soundSl.Value, view.musicSl.Value) = ((float)player.sound, (float)player.music);
        (view.hpTG.IsOn, view.damageTG.IsOn) = (player.displayHpText, player.displayDmgText);
        // The drop-down needs a position, not a language. IndexOf gives -1 if the current language
        // is not in the list.
        view.languageDd.Selected = Localization.Languages.ToList().IndexOf(Stage.Localization.Language);
        view.graphicDd.Selected = player.currentGraphic;
        view.soundCard.Note.Term = Stage.Mixer.IsHeard ? "soundnote" : SoundController.NoDeviceTerm;
    }

    private void ChangeValueSound(float volume)
    {
        // Setting is handed no volume, so the new one has to be in the profile before the call.
        // The music slider keeps the same order.
        this.Data.player.sound = volume;
        this.Sound.Setting();
    }

    private void ChangeValueMusic(float volume)
    {
        this.Data.player.music = volume;
        this.Sound.Setting();
    }

    private void ChangeValueDisplayHpText(bool isOn)
    {
        this.Data.player.displayHpText = isOn;
        Click();
    }

    private void ChangeValueDisplayDmgText(bool isOn)
    {
        this.Data.player.displayDmgText = isOn;
        Click();
    }

    private void ChangeValueLanguage(int option)
    {
        // The position is read from the same list that filled the drop-down, so it matches the
        // entry picked.
        Stage.Localization.Language = Localization.Languages[option];
        Click();
    }

    /// <summary>
    /// The number is kept in the profile and the same number, cast, goes to the stage: option 1 is
    /// saved as 1 and applied as (Quality)1.
    /// </summary>
    private void ChangeValueQuality(int option)
    {
        (this.Data.player.currentGraphic, Stage.Quality) = (option, (Quality)option);
        Click();
    }

    private void Click() => this.Sound.PlaySoundBtn(ClickSound.Toggle);
}
