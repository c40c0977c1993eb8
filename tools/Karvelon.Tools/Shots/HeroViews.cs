/*
 * Sets up arena fights through Meet and takes one view of a swap between the two heroes, plus one
 * for each pairing of a hero kind with a button that has a skill. The skill views click the button
 * and wait for a hit.
 */
using Karvelon.Game.Combat;
using Karvelon.Game.Combat.Heroes;
using Karvelon.Tools.Play;

namespace Karvelon.Tools.Shots;

/// <summary>The controls and health bars of a party of two, and each of the twelve skills in a fight.</summary>
public sealed class HeroViews : IViewSource
{
    public IEnumerable<View> Views =>
    [
        new("heroes/swap", playtest =>
        {
            Meet(playtest, HeroKind.Melee);
            playtest.Hero.SetHpHero(playtest.Hero.Stats.hp_Hero * 0.7f);
            playtest.Tap(Key.Q);
            playtest.Tap(Key.Digit1);
            playtest.Advance(0.2f);
        }),
        .. from kind in HeroKind.All
           from button in Enum.GetValues<HeroInput>()
           where button.Skill() is not null
           select new View($"heroes/{kind.Name}/{button}", playtest =>
           {
               Meet(playtest, kind);
               playtest.Click(button.ToString());
               // Skills take different times to land, so the view waits for the first counted hit
               // and not for a set time.
               playtest.Until(() => playtest.Battle.Combo.totalCombohit > 0);
               playtest.Advance(0.1f);
           }),
    ];

    private static void Meet(Playtest playtest, HeroKind kind)
    {
        // The second hero and the skills are unlocked before the arena starts, so the fight begins
        // with them.
        playtest.UnlockGunner();
        playtest.Data.saveSkill[kind.Index].infoSaveSkill.ForEach(skill => skill.Unlock());
        playtest.StartArena();
        playtest.Battle.lockEnemy = true;
        foreach (var ahead in (float[])[2.5f, 6])
            playtest.Spawn(1, BattleSetup.HeroX + ahead, level: 5);
        // The arena opens with the other hero in front, so the gunner is brought in with a swap.
        if (kind == HeroKind.Gunner)
            playtest.Tap(Key.Q);
        // Hero is read again at each test, so after a swap the wait is for the hero now in play.
        playtest.Until(() => !playtest.Hero.IsImmune);
    }
}
