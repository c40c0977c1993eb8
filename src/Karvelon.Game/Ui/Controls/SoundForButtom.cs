using Karvelon.Data;
using Karvelon.Game.Services;
using Karvelon.Game.Services.Sound;

namespace Karvelon.Game.Ui;

/// <summary>A button that clicks and reports the press. It has no look: the theme's buttons and cells are built on it.</summary>
public class SoundForButtom(string name = "") : Button(name)
{
    public void PlaySound(ClickSound click)
    {
        this.Sound.PlaySoundBtn(click);
        this.Events.FEEDBACK_USER("button_" + DataParam.RemoveSpecialCharacters(Name));
    }

    protected override void OnClick()
    {
        PlaySound(ClickSound.Press);
        base.OnClick();
    }
}
