/*
 * Builds the hub's buttons and wires their presses to MenuNavigation. The constructor does all the
 * work: it makes the buttons, then places them in columns and rows along the edges. Buttons that
 * other code has to reach are properties, and MenuBadges uses them to switch badges and offers on
 * and off. The view itself reads nothing from the profile.
 */
using Karvelon.Data;
using Karvelon.Game.Menu.Settings;
using Karvelon.Game.Rewards.Idle;

namespace Karvelon.Game.Menu.Home;

/// <summary>The hub's buttons. They keep to the edges, which leaves the middle and the floor to the idle battle.</summary>
public sealed class HomeView : Widget
{
    public HomeView(MenuNavigation go) : base("Home")
    {
        Profile = new ProfilePlate { Position = new(12, 8), Clicked = () => go.BtnSetting(SettingTab.Account) };
        Hero = HubButton.Tile("Hero", "hero", () => go.BtnOpenHeroAndSkill(true));
        Inventory = HubButton.Tile("Inventory", "inventory", () => go.BtnOpenInventory(true));
        Chest = HubButton.Tile("Chests", "chest", go.BtnChest);
        Quests = HubButton.Tile("Quests", "quests", go.BtnDailyQuestAndAchievment);
        // Shop and settings stay in locals, since MenuBadges sets nothing on them; giving either a
        // badge to light means making it a property first.
        var shop = HubButton.Tile("Shop", "shop", () => go.BtnShop(ShopTab.Monthly));
        DailyLogin = HubButton.Medal("Daily login", "login", go.BtnDailyLogin);
        VideoReward = HubButton.Medal("Videos", "video", go.BtnVideoReward);
        var settings = HubButton.Medal("Settings", "settings", () => go.BtnSetting(SettingTab.Settings));
        btnFirstPurchase = HubButton.Offer("First purchase", "first-purchase", go.BtnShowFirstPurchase);
        btnStarterPack = HubButton.Offer("Starter pack", "starter-pack", go.BtnShowStarterPack);
        btnCostumePack = HubButton.Offer("Costume pack", "costume-pack", go.BtnCostumePopUp);
        HubButton[] extras = [DailyLogin, VideoReward, settings];
        // The list must come after the assignments above, because it takes the present values of
        // the properties and an unassigned one would be null. The two shades go first so that the
        // buttons are drawn over them.
        With =
        [
            new Widget { Height = 150, Skin = "hub/shade-top" },
            new Widget { Anchor = Anchor.Bottom, Height = 120, Skin = "hub/shade-bottom" },
            new IdleChestButton { Anchor = Anchor.BottomLeft, Margin = new(Left: 24, Bottom: 126) },
            Profile,
            new Column { Width = 132, Margin = new(8, 118, 0, 0), Gap = 4, With = [btnFirstPurchase, btnStarterPack, btnCostumePack] },
            new Column { Anchor = Anchor.TopRight, Width = 132, Margin = new(0, 72, 8, 0), Gap = 4, With = extras },
            new Row { Anchor = Anchor.BottomLeft, Margin = new(20, 12), Gap = 10, With = [Hero, Inventory, Chest, Quests, shop] },
            new CampaignButton { Anchor = Anchor.BottomRight, Margin = new(16, 4), Clicked = go.BtnCampain },
        ];
    }

    public ProfilePlate Profile { get; }
    public HubButton Hero { get; }
    public HubButton Inventory { get; }
    public HubButton Chest { get; }
    public HubButton Quests { get; }
    public HubButton DailyLogin { get; }
    public HubButton VideoReward { get; }
    public HubButton btnFirstPurchase { get; }
    public HubButton btnStarterPack { get; }
    public HubButton btnCostumePack { get; }
}
