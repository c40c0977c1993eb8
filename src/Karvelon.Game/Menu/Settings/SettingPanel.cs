/*
 * Opens the settings on a given tab and switches between the two by making one active and the
 * other not. Opening and a click on the tab bar both end in ChangeTab, so the bar and the visible
 * page stay in step.
 */
using Karvelon.Game.Menu.Developer;
using Karvelon.Game.Services;
using Karvelon.Game.Ui;

namespace Karvelon.Game.Menu.Settings;

/// <summary>
/// The values are positions in the tab bar, cast both ways, so their order has to match the bar's.
/// </summary>
public enum SettingTab
{
    Settings,
    Account,
}

/// <summary>The settings screen. Each of its two tabs reads the profile as it comes into view.</summary>
public sealed class SettingPanel : PropertiesForPanel
{
    private readonly SettingsLayout view;

    public SettingPanel() => view = Add(new SettingsLayout
    {
        Tabs = { Chosen = tab => ChangeTab((SettingTab)tab) },
        Version = { Clicked = () => Switches.BtnShowDebug() },
        Emblem = { Clicked = () => Switches.BtnHack() },
    });

    private DeveloperSwitches Switches => Stage.Services.Get<DeveloperSwitches>();

    public void OpenMe(SettingTab tab)
    {
        view.versionText.SetTerm("Version xx", GameServices.Version);
        ChangeTab(tab);
        Active = true;
        // Counted only when the screen is opened on the account tab, not when the player switches
        // to it.
        if (tab == SettingTab.Account)
            this.Events.MAIN_CLICK("main_click_profile");
    }

    public void ChangeTab(SettingTab tab)
    {
        view.Tabs.Selected = (int)tab;
        (view.Options.Active, view.Account.Active) = (tab == SettingTab.Settings, tab == SettingTab.Account);
    }
}
