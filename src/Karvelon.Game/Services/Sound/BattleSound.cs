namespace Karvelon.Game.Services.Sound;

/// <summary>The sounds of a battle. Each has a recipe of the same name under content/sounds.</summary>
public enum BattleSound
{
    // The swordsman
    Hero1_atk1, Hero1_atk2, Hero1_atk3, Hero1_atk4, Hero1_atk5, Hero1_atk6, Hero1_atk7, Hero1_jumpatk1, Hero1_jumpatk2,
    Hero1_jumpatk3, Hero1_jumpatk4, Hero1_jumpatk5, Hero1_skill1, Hero1_skill2, Hero1_skill3, Hero1_skill4, Hero1_jump,
    Hero1_land, Hero1_run, Hero1_dash, Hero1_dash2, Hero1_dashAtk, Hero1_hurt, Hero1_die, Enemy_hitted,

    // The gunner
    Hero2_Shoot1, Hero2_Shoot2, Hero2_NorAtk, Hero2_EspAtk, Hero2_DashAtk, Hero2_Skill1, Hero2_Skill2, Hero2_Skill3,
    Hero2_Skill4, Hero2_Jump, Hero2_Santo, Hero2_Landing, Hero2_Run, Hero2_Dash, Hero2_Hurt1, Hero2_Hurt2, Hero2_Die,

    // The footsoldier
    Ene1_Growl, Ene1_Atknormal, Ene1_AtkSpecial,

    // The archer
    Ene2_Growl, Ene2_AtkNormal, Ene2_AtkSpecial,

    // The swordsman who dies twice
    Ene3_AtkGrowl, Ene3_Scream, Ene3_AtkNormal, Ene3_AtkSpecial, Ene3_HurtDie,

    // The spitter
    Ene4_Growl, Ene4_AtkNormal, Ene4_AtkSpecial, Ene4_HurtDie,

    // The roller
    Ene5_Growl, Ene5_AtkNormal, Ene5_AtkSpecial, Ene5_AtkSpecial2, Ene5_Die,

    // The charger
    Ene6_Growl, Ene6_AtkNormal, Ene6_AtkSpecial,

    // The flyer
    Ene7_Wing, Ene7_AtkNormal, Ene7_Die,

    // The brute
    Ene8_Appear, Ene8_Growl, Ene8_AtkNormal, Ene8_AtkSpecial, Ene8_Die,

    // The first boss
    BossFly, BossLanding, BossGrowAppear, BossGrowl, BossAttack1, BossAttack2, BossAttack3, BossHurt, BossDie,

    // The second boss
    Boss2_appear, Boss2_appear2, Boss2_idleOff, Boss2_attack, Boss2_skill1, Boss2_skill2, Boss2_rock, Boss2_hurt, Boss2_die,

    // The level and its screens
    OpenGate, CloseGate, Sound_SwapHero, StarSoundWin, Victory_Sound, Defeat_Sound, UserLevelup_Sound, HeroLevelup_Sound,
}
