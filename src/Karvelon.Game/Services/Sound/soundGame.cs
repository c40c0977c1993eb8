namespace Karvelon.Game.Services.Sound;

/// <summary>The sounds of the menus. Each has a recipe of the same name under content/sounds.</summary>
public enum soundGame
{
    kv_ui_bulksell_item,
    kv_ui_chest_open,
    kv_ui_enhance_item,
    kv_ui_equip_armor,
    kv_ui_equip_weapon,
    kv_ui_fight,
    kv_ui_fuse_item,
    kv_ui_hero_leve_up,
    kv_ui_insert_rune,
    kv_ui_menu_sell,
    kv_ui_rune_combine,
    kv_ui_rune_drop,
    kv_ui_unequip_armor,
    kv_ui_unequip_weapon,
    kv_ui_unlockAchievement,
    kv_ui_user_level_up,
    kv_evolve,
}
