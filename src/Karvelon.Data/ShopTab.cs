namespace Karvelon.Data;

/// <summary>The shop's tabs: the rows of the shop table and of the saved shop.</summary>
public enum ShopTab
{
    Monthly,
    Diamond,
    Gold,
    Stamina,
    Bundle,
    FriendPoint,
}
