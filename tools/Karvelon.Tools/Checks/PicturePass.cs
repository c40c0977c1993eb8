/*
 * Gathers the sprite names that the tables, the heroes and the constants of Icons lead to, and
 * looks each one up. It then loads the rig of each hero and asks for the skin of each costume.
 * Failures turns a ContentException into a line and goes on, so one run reports several missing
 * pictures.
 */
using System.Reflection;
using Karvelon.Data;
using Karvelon.Data.Profile;
using Karvelon.Data.Tables;
using Karvelon.Engine.Animation.Rigs;
using Karvelon.Game;
using Karvelon.Game.Combat;
using Karvelon.Game.Combat.Heroes;
using Karvelon.Game.Ui;

namespace Karvelon.Tools.Checks;

/// <summary>Every item, rune support, skill, costume, battle button, rarity and resource has its picture.</summary>
internal sealed class PicturePass : ICheckPass
{
    public IEnumerable<string> Problems(GameContent content) =>
    [
        .. Sprites(content.Tables).Failures(content.Assets.Sprite),
        .. Looks(content.Tables).Failures(look => Rig.Load(content.Assets, look.Hero.Rig).Skin(look.Hero.SkinOf(look.Costume))),
    ];

    /// <summary>
    /// Tables are walked by position, because the index of a hero, skill or rune row is what Icons
    /// takes. The reflection at the end picks up the public constants of Icons, so a new one is
    /// checked without being listed here. Each must be a string, or the cast throws.
    /// </summary>
    private static IEnumerable<string> Sprites(GameTables tables) =>
    [
        .. tables.itemData.SelectMany(table => table.dataItem).Select(row => Icons.Item(row.typeItem, row.indexInData)),
        .. tables.runeSupportData.dataRune.Select((_, row) => Icons.RuneSupport(row)),
        .. tables.skillData.SelectMany((table, hero) => table.dataSkill.Select((_, skill) => Icons.Skill(hero, skill))),
        .. HeroKind.All.SelectMany(hero => Enum.GetValues<HeroInput>().Select(hero.IconOf)),
        .. Looks(tables).Select(look => look.Hero.PortraitOf(look.Costume)),
        .. Enum.GetValues<COLORITEM>().Select(Icons.Frame),
        .. typeof(Icons).GetFields(BindingFlags.Public | BindingFlags.Static)
            .Where(field => field.IsLiteral)
            .Select(field => (string)field.GetRawConstantValue()!),
    ];

    /// <summary>
    /// Bare looks count too: a hero with two costumes gives three pairs, NoCostume first.
    /// </summary>
    private static IEnumerable<(HeroKind Hero, int Costume)> Looks(GameTables tables) =>
        from hero in HeroKind.All
        from costume in Enumerable.Range(0, tables.costumeData[hero.Index].costumeData.Length).Prepend(SaveHero.NoCostume)
        select (hero, costume);
}
