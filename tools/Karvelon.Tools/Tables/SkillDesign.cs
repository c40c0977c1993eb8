using System.Collections.Immutable;
using Karvelon.Data.Tables;
using Karvelon.Data.Tables.Import;

namespace Karvelon.Tools.Tables;

/// <summary>The heroes' skills. Damage is in percent of an ordinary blow, shared between the skill's hits.</summary>
internal static class SkillDesign
{
    public const int MaxLevel = 20;

    private static readonly ImmutableArray<Button> Bar =
    [
        new("PhantomCut", "SkywardKick", Damage: 250, Cooldown: 7, HeroLevel: 0, Diamonds: 0),
        new("RisingMoon", "LeadFan", Damage: 300, Cooldown: 10, HeroLevel: 2, Diamonds: 40),
        new("BladeStorm", "RocketRain", Damage: 420, Cooldown: 14, HeroLevel: 5, Diamonds: 100),
        new("NinefoldDance", "BulletWaltz", Damage: 540, Cooldown: 18, HeroLevel: 9, Diamonds: 200),
        new("EarthSplitter", "Deadeye", Damage: 620, Cooldown: 22, HeroLevel: 15, Diamonds: 400),
        new("Starfall", "LastWord", Damage: 800, Cooldown: 30, HeroLevel: 22, Diamonds: 800),
    ];

    public static IEnumerable<TableFile> Files() =>
    [
        TableFile.Of(TableFiles.Skills(0), Skills(button => button.Blade, "TemperedSoul")),
        TableFile.Of(TableFiles.Skills(1), Skills(button => button.Gun, "IronNerve")),
    ];

    /// <summary>What the skills open at a hero level are worth, in ordinary blows a second.</summary>
    public static double BlowsPerSecond(double heroLevel, double skillLevel) =>
        Bar.Where(button => button.HeroLevel <= heroLevel).Sum(button => button.DamageAt(skillLevel) / 100 / button.CooldownAt(skillLevel));

    private static IEnumerable<DataSkillReadJson> Skills(Func<Button, string> name, string passive) =>
        [.. Bar.Select((button, place) => Active(name(button), button, place)), Passive(passive)];

    private static DataSkillReadJson Active(string name, Button button, int place) => new(
        name, Description(name), Description(name), button.HeroLevel, button.Diamonds,
        Curve.Fine(MaxLevel, level => Math.Round(button.DamageAt(level))),
        Gold_upgrade: Curve.Whole(MaxLevel, level => Curve.Tidy(250 * (1 + 0.25 * place) * Math.Pow(1.2, level))),
        Curve.Fine(MaxLevel, level => button.CooldownAt(level)));

    /// <summary>The seventh skill tells what the hero's stars add, and rises with them.</summary>
    private static DataSkillReadJson Passive(string name)
    {
        var stars = HeroDesign.Evolution;
        return new(name, Description(name), Description(name), 0, 0,
            [.. stars.Select(star => star.Damage)], [.. stars.Select(_ => 0)], [.. stars.Select(_ => 0.0)]);
    }

    private static string Description(string name) => name + "Description";

    /// <summary>A place on the skill bar: the two heroes' skills there differ in play but are worth the same.</summary>
    private sealed record Button(string Blade, string Gun, int Damage, int Cooldown, int HeroLevel, int Diamonds)
    {
        public double DamageAt(double level) => Damage * (1 + 0.03 * level);

        public double CooldownAt(double level) => Cooldown * (1 - 0.01 * level);
    }
}
