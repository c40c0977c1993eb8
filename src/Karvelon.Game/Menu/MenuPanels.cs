using Karvelon.Game.Equipment.Heroes;
using Karvelon.Game.Equipment.InventoryScreen;
using Karvelon.Game.Equipment.Workshop;
using Karvelon.Game.Menu.Campaign;
using Karvelon.Game.Menu.Settings;
using Karvelon.Game.Rewards.Chests;
using Karvelon.Game.Rewards.Quests;
using Karvelon.Game.Rewards.Shopping;
using Karvelon.Game.Ui;

namespace Karvelon.Game.Menu;

/// <summary>The menu's full-screen panels, from the back to the front.</summary>
public sealed class MenuPanels : Widget
{
    public MenuPanels() : base("Panels") => With =
    [
        // Equipment
        new InventoryPanel(new EnhancePanel(), new FusePanel(), new RunePanel()),

        // Heroes
        new HeroAndSkillPanel(),

        // Campaign
        new CampainPanel(),
        new SelectChapterController(),

        // Chests
        new ChestPanel(),

        // Settings
        new SettingPanel(),

        // Quests
        new DailyQuestAndAchievmentPanel(),

        // The shop, which opens over any of them
        new ShopPanel(),
    ];

    public IEnumerable<PropertiesForPanel> All => this.OfType<PropertiesForPanel>();

    public IEnumerable<PropertiesForPanel> Open => All.Where(panel => panel.Active);
}
