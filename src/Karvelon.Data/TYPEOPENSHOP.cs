namespace Karvelon.Data;

/// <summary>The screen that the menu opens on its next start.</summary>
public enum TYPEOPENSHOP
{
    NONE,
    INVENTORY,
    ENHANCE,
    FUSE,
    RUNE,
    RUNESKILL,
    HERO,
    CHEST,
    CAMPAIN,
    SHOP,
}
