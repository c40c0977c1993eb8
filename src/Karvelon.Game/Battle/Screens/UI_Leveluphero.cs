/*
 * Plays the hero fanfare and compares one hero's snapshot with its present stats.
 */
using Karvelon.Game.Services.Sound;

namespace Karvelon.Game.Battle.Screens;

/// <summary>One hero's new level and stats.</summary>
public sealed class UI_Leveluphero : BattleLevelUp
{
    protected override void OnEnable()
    {
        Music.Play(BattleSound.HeroLevelup_Sound);
        // Victory must have set indexHero before this screen is enabled; First throws if the
        // snapshot lacks that hero.
        View.ShowHero(Battle.Before.Heroes.First(hero => hero.Index == Battle.Victory!.indexHero));
    }
}
