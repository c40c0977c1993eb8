using Karvelon.Data;
using Karvelon.Game.Rewards.Idle;
using Karvelon.Game.Ui;

namespace Karvelon.Game.Menu.Home;

/// <summary>The hub's buttons. They keep to the edges, which leaves the middle and the floor to the idle battle.</summary>
public sealed class HomeView : Widget
{
    public HomeView(MenuNavigation go) : base("Home")
    {
        Hero = new("Hero", Icons.Menu("hero"), () => go.BtnOpenHeroAndSkill(true));
        Inventory = new("Inventory", Icons.Menu("inventory"), () => go.BtnOpenInventory(true));
        Chest = new("Chests", Icons.Menu("chest"), go.BtnChest);
        Quests = new("Quests", Icons.Menu("quests"), go.BtnDailyQuestAndAchievment);
        HubButton shop = new("Shop", Icons.Menu("shop"), () => go.BtnShop(ShopTab.Monthly));
        DailyLogin = new("Daily login", Icons.Menu("login"), go.BtnDailyLogin);
        VideoReward = new("Videos", Icons.Menu("video"), go.BtnVideoReward);
        HubButton settings = new("Settings", Icons.Menu("settings"), () => go.BtnSetting(0));
        btnFirstPurchase = new("First purchase", Icons.Resource("first-purchase"), go.BtnShowFirstPurchase);
        btnStarterPack = new("Starter pack", Icons.Resource("starter-pack"), go.BtnShowStarterPack);
        btnCostumePack = new("Costume pack", Icons.Resource("costume-pack"), go.BtnCostumePopUp);
        With =
        [
            new IdleChestButton { Anchor = Anchor.BottomLeft, Margin = new(Left: 24, Bottom: 126) },
            new Column { Width = 120, Margin = new(8, 110, 0, 0), With = [btnFirstPurchase, btnStarterPack, btnCostumePack] },
            new Column { Anchor = Anchor.TopRight, Width = 120, Margin = new(0, 80, 8, 0), With = [DailyLogin, VideoReward, settings] },
            new Row { Anchor = Anchor.BottomLeft, Margin = new(16, 10), With = [Hero, Inventory, Chest, Quests, shop] },
            new TextButton("Campaign", ButtonLook.Primary) { Anchor = Anchor.BottomRight, Size = new(300, 88), Margin = 20, Clicked = go.BtnCampain },
        ];
    }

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
