namespace Karvelon.Data;

/// <summary>The kinds of reward that the shop, the login calendar and the achievements pay.</summary>
public enum RewardCode
{
    Gold = 0,
    Diamond = 1,
    Stamina = 2,
    GreateStone = 3,
    RareStone = 4,
    UltrarareStone = 5,
    EpicStone = 6,
    LegendStone = 7,
    SilverKey = 8,
    GoldKey = 9,
    Soul = 10,
    CommonStone = 11,
}
