using Karvelon.Data;

namespace Karvelon.Game.Ui;

/// <summary>The hub's buttons that other screens press too. Each opens its screen and reports the click.</summary>
public interface IMenuNavigation
{
    void BtnOpenInventory(bool open);

    void BtnOpenHeroAndSkill(bool open);

    void BtnChest();

    void BtnCampain();

    /// <summary>Opens the shop, unless it is open or the screen under it is busy.</summary>
    void BtnShop(ShopTab tab);

    /// <summary>For the shop to call as it closes: brings back the screen that stepped aside for it.</summary>
    void ReturnFromShop();
}
