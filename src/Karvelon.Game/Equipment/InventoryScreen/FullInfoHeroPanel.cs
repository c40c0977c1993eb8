/*
 * Shows one hero's full list of stats in a pop-up. The table pairs each term with a function that
 * reads the figure from a SaveHero, and HeroStatGrid makes a line of each. OpenMe takes the hero's
 * index and reads the stored figures at that moment; it computes none, so they must be up to date
 * before the call.
 */
using Karvelon.Game.Services;
using Karvelon.Game.Ui;

namespace Karvelon.Game.Equipment.InventoryScreen;

/// <summary>All twenty of a hero's stats, as they were last computed.</summary>
public sealed class FullInfoHeroPanel : PropertiesForPopUp
{
    private readonly PopUpFrame frame;
    /// <summary>
    /// The order here runs down the first column and then the second. HeroStatGrid sorts by index %
    /// 10, so entry 0 (Damage) shares a row with entry 10 (Decrease damage enemy). Keep the count
    /// even, or the pairs shift.
    /// </summary>
    private readonly HeroStatGrid stats = new(
    [
        new("Damage:", hero => hero.damageHero),
        new("Hp:", hero => hero.hpHero),
        new("Def:", hero => hero.defHero),
        new("Attackspeed:", hero => hero.attackSpeedHero, Decimals: 1),
        new("Crit Rate:", hero => hero.critRateHero, "%", Figures.CritRateDecimals),
        new("Crit Damage:", hero => hero.critDamageHero, "%"),
        new("Move Speed:", hero => hero.moveSpeedHero, Decimals: 1),
        new("Life steal:", hero => hero.lifeStealHero, "%"),
        new("Skill damage:", hero => hero.skillDamageHero, "%"),
        new("Piece armor:", hero => hero.pieceArmorEnemy, "%"),
        new("Decrease damage enemy:", hero => hero.decreaDamageEnemy, "%"),
        new("Gold increase:", hero => hero.goldIncreaBattle, "%"),
        new("Exp increase:", hero => hero.expIncreaBattle, "%"),
        new("Atk speed increase after 4s:", hero => hero.attackSpeedIncreaAfter4s, "%"),
        new("Barrier:", hero => hero.createBarrier, "%"),
        new("Decrease crit damage:", hero => hero.decreaCritDamageFromEnemy, "%"),
        new("Cooldown skill:", hero => hero.coolDownSkill, "%"),
        new("Block Damage:", hero => hero.blockDamage, "%"),
        new("Chance bless:", hero => hero.chanceBlessEnemy, "%"),
        new("Resistance:", hero => hero.resistance, "%"),
    ], lineHeight: 34, gap: 6);

    public FullInfoHeroPanel() => frame = Add(new PopUpFrame("Details", width: 780) { Content = [stats] });

    public void OpenMe(int currentHero)
    {
        frame.Title.Text = this.Data.Tables.heroData.dataHero[currentHero].Name;
        stats.Show(this.Data.saveHero[currentHero]);
        Show();
    }
}
