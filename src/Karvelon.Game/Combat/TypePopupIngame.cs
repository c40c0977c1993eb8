namespace Karvelon.Game.Combat;

/// <summary>The battle's pop-ups. A member's name is also that of its template.</summary>
public enum TypePopupIngame
{
    Popup_Victory,
    Popup_Defeat,
    Popup_Pause,
    Popup_lvUpHero,
    Popup_lvUpUser,
    Popup_Revive,
}
