/*
 * Plays the account's fanfare and shows its rise since the snapshot taken in Battle.Before.
 */
using Karvelon.Game.Services.Sound;

namespace Karvelon.Game.Battle.Screens;

/// <summary>The account's new level and stamina.</summary>
public sealed class UI_Levelupuser : BattleLevelUp
{
    protected override void OnEnable()
    {
        Music.Play(BattleSound.UserLevelup_Sound);
        View.ShowAccount(Battle.Before);
    }
}
