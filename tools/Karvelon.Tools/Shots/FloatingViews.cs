/*
 * Turns each short-lived effect into a few views that differ only in how long after its start they
 * are taken. Along runs a starting action and then advances by one of the Moments; Combo does the
 * same on a shorter scale for the hit counter. The starting actions either press through the menu,
 * call a display method directly or, in Flurry, spawn numbers in the arena. Each view runs its
 * action again from the beginning.
 */
using Karvelon.Data;
using Karvelon.Data.Rules;
using Karvelon.Game.Combat.Effects;
using Karvelon.Game.Combat.Pools;
using Karvelon.Tools.Play;

namespace Karvelon.Tools.Shots;

/// <summary>
/// What floats and pops: the combo counter, damage numbers, stat-change lines and notices, each at moments along its way, so that
/// shots sees it wherever it passes.
/// </summary>
public sealed class FloatingViews : IViewSource
{
    /// <summary>
    /// Seconds after the start; the position in this array becomes the number at the end of a
    /// view's name.
    /// </summary>
    private static readonly float[] Moments = [0.1f, 0.5f, 0.9f];

    public IEnumerable<View> Views =>
    [
        .. Combo(1), .. Combo(10), .. Combo(100),
        .. Along("numbers", Flurry),
        .. Along("home-stat-changes", game => game.StartInMenu(stocked: true).Menu.DisplayListTextCompare(
            [new(-18, ListTextCompare.Damage), new(-140, ListTextCompare.Hp), new(-18, ListTextCompare.Def), new(0.5, ListTextCompare.CritRate)])),
        .. Along("inventory-stat-changes", game => game.StartInMenu(stocked: true).ClickEach("Home/Inventory", "Auto equip")),
        .. Along("inventory-unequip", game => game.StartInMenu(stocked: true).ClickEach("Home/Inventory", "Auto equip", "Worn1", "ItemInfo/Unequip")),
        .. Along("costume-stat-changes", game =>
        {
            game.StartInMenu(stocked: true).Data.Wallet.AddDiamond(10000);
            game.ClickEach("Home/Hero", "Costume0/Buy", "Costume0/Use");
        }),
        .. Along("hero-first", game => game.StartInMenu().ClickEach("Home/Hero", "Hero1", "Tabs/Skills")),
        .. Along("skill-refused", game =>
        {
            // Brings the skill level up to the hero's current level before Upgrade is pressed,
            // which is the state that this view needs for its refusal.
            var data = game.StartInMenu(stocked: true).Data;
            data.saveSkill[0].infoSaveSkill[0].Level = data.saveHero[0].currentLevel;
            game.ClickEach("Home/Hero", "Tabs/Skills", "Skill0", "Upgrade");
        }),
        .. Along("save-complete", game => game.StartInMenu(stocked: true).Menu.DisplayText(Phrase.Of(DataParam.NOTICESAVECOMPLETE))),
    ];

    /// <summary>
    /// Uses only the first two moments, divided by four, so the counter is seen 0.025 and 0.125
    /// seconds after the last hit.
    /// </summary>
    private static IEnumerable<View> Combo(int hits) => Moments.Take(2).Select((moment, index) => new View($"floating/combo-{hits}-{index}", game =>
    {
        game.StartArena();
        for (var hit = 0; hit < hits; hit++)
            game.Battle.ComHit();
        game.Advance(moment / 4);
    }));

    /// <summary>Hits in quick succession, criticals among them, on two foes side by side.</summary>
    private static void Flurry(Playtest game)
    {
        game.StartArena();
        var units = game.Scene.Services.Get<ObjectPoolManagerHaveScript>();
        for (var hit = 0; hit < 10; hit++)
        {
            // Even hits land 2 units ahead of the hero and odd ones 3.2. Hits 3 and 7 are critical
            // and show 1284; the rest go through 22, 67 and 112 by hit % 3.
            var at = new Vector2(game.Hero.X + 2 + (hit % 2) * 1.2f, 1.5f);
            var critical = hit % 4 == 3;
            units.SpawnUnit<ShowTextLable>(UnitPool.FloatingNumber, at)
                .SetTextDisplay(critical ? 1284 : 22 + 45 * (hit % 3), critical ? NumberKind.Critical : NumberKind.Dealt);
            // Time passes after each hit, 0.8 seconds in all, before Along adds its moment. The
            // first number is thus already 0.9 seconds old in the earliest view.
            game.Advance(0.08f);
        }
    }

    private static IEnumerable<View> Along(string name, Action<Playtest> start) =>
        Moments.Select((moment, index) => new View($"floating/{name}-{index}", game =>
        {
            start(game);
            game.Advance(moment);
        }));
}
