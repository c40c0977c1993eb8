/*
 * Sets out one card for each option, with its control at the right, and exposes the controls for
 * the options tab to fill and listen to. Both drop-downs report a position in their list, so the
 * order of their options is part of how a choice is read back.
 */
using Karvelon.Game.Ui;

namespace Karvelon.Game.Menu.Settings;

/// <summary>The settings tab's six rows.</summary>
internal sealed class OptionsLayout : Column
{
    public OptionsLayout()
    {
        (Height, Gap) = (Length.Fill, 10);
        // Kept in a property, unlike the other cards, because its note changes with the sound
        // device.
        soundCard = new SettingCard("sound", "Sound", "soundnote", soundSl);
        With =
        [
            soundCard,
            new SettingCard("music", "Music", "musicnote", musicSl),
            new SettingCard("sword", "Damage numbers", "damagenumbersnote", damageTG),
            new SettingCard("heart", "Health numbers", "healthnumbersnote", hpTG),
            new SettingCard("language", "Language", "languagenote", languageDd),
            new SettingCard("crit", "Graphics", "graphicsnote", graphicDd),
        ];
    }

    public SliderBar soundSl { get; } = new("SoundVolume") { Width = 300 };

    /// <summary>Its note says that nothing can be heard, where there is no sound device.</summary>
    public SettingCard soundCard { get; }
    public SliderBar musicSl { get; } = new("MusicVolume") { Width = 300 };
    public Switch damageTG { get; } = new("ShowDamage");
    public Switch hpTG { get; } = new("ShowHealth");
    public DropDownListController languageDd { get; } = new("Languages") { Width = 300, Options = Localization.Languages };
    /// <summary>
    /// GetNames lists names by value, and the tab casts the chosen position straight to Quality.
    /// The two agree only while the values run 0, 1, 2 and on without gaps.
    /// </summary>
    public DropDownListController graphicDd { get; } = new("Qualities") { Width = 300, Options = Enum.GetNames<Quality>() };
}
