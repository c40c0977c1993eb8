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

/// <summary>The menu's full-screen panels, from the back to the front. The shop is last, since it opens over any of the others.</summary>
public sealed class MenuPanels : Widget
{
    public MenuPanels() : base("Panels") => With =
    [
        new InventoryPanel(new EnhancePanel(), new FusePanel(), new RunePanel()),
        new HeroAndSkillPanel(),
        new CampainPanel(),
        new SelectChapterController(),
        new ChestPanel(),
        new SettingPanel(),
        new DailyQuestAndAchievmentPanel(),
        new ShopPanel(),
    ];

    public IEnumerable<PropertiesForPanel> All => this.OfType<PropertiesForPanel>();

    public IEnumerable<PropertiesForPanel> Open => All.Where(panel => panel.Active);
}
