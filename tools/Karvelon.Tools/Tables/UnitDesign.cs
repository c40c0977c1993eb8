using System.Collections.Immutable;
using Karvelon.Data.Tables;
using Karvelon.Data.Tables.Import;

namespace Karvelon.Tools.Tables;

/// <summary>The enemies' stats, stated as how long each lasts against the hero at par and how long the hero lasts against it.</summary>
/// <remarks>Those figures hold where the <see cref="Difficulty"/> is 1.</remarks>
internal static class UnitDesign
{
    public const int MaxLevel = Par.Stages / Par.StagesPerUnitLevel;

    private const double MinibossBlows = 4, MinibossDamage = 1.35, MinibossPause = 0.9;

    /// <summary>By kind. Those with an attack that deals threefold hit softly the rest of the time.</summary>
    private static readonly ImmutableArray<Build> Enemies =
    [
        new(Blows: 7, Hits: 19, Armour: 1, Speed: 2.6, Pause: 2), // Foot soldier
        new(Blows: 6, Hits: 20, Armour: 0.6, Speed: 2.4, Pause: 2.4), // Archer
        new(Blows: 6, Hits: 17, Armour: 1.2, Speed: 3, Pause: 1.8), // Swordsman, for each of its two bodies
        new(Blows: 7, Hits: 16, Armour: 0.8, Speed: 3.2, Pause: 2.4), // Spitter
        new(Blows: 9, Hits: 15, Armour: 1.8, Speed: 3.4, Pause: 2), // Roller
        new(Blows: 8, Hits: 20, Armour: 1.2, Speed: 3, Pause: 2), // Charger
        new(Blows: 6, Hits: 20, Armour: 0.4, Speed: 4, Pause: 2), // Flyer
        new(Blows: 10, Hits: 12, Armour: 1.6, Speed: 2.4, Pause: 2.2), // Brute
    ];

    /// <summary>A boss outlasts this many seconds of unbroken attack; dodging makes the real fight longer.</summary>
    private static readonly ImmutableArray<(double Seconds, Build Build)> Bosses =
    [
        (34, new(Blows: 0, Hits: 14, Armour: 2, Speed: 2.5, Pause: 2.5)),
        (31, new(Blows: 0, Hits: 15, Armour: 2, Speed: 2.5, Pause: 2.5)),
    ];

    public static IEnumerable<TableFile> Files() =>
    [
        .. Enemies.Select((build, index) => Table(new(UnitRank.Enemy, index + 1), par => Eased(build, par))),
        .. Enemies.Select((build, index) => Table(new(UnitRank.Miniboss, index + 1), par => Eased(Miniboss(build), par))),
        .. Bosses.Select((boss, index) =>
            Table(new(UnitRank.Boss, index + 1), par => boss.Build with { Blows = boss.Seconds * par.DamagePerSecond / par.Blow })),
    ];

    private static Build Miniboss(Build build) =>
        build with { Blows = build.Blows * MinibossBlows, Hits = build.Hits / MinibossDamage, Pause = build.Pause * MinibossPause };

    /// <summary>Only bosses keep all their health on the first maps.</summary>
    private static Build Eased(Build build, Par par) => build with { Blows = build.Blows * Difficulty.Health(par.Stage) };

    private static TableFile Table(UnitType type, Func<Par, Build> build) => TableFile.Of(
        TableFiles.Unit(type),
        Enumerable.Range(0, MaxLevel).Select(row => new Par(row * Par.StagesPerUnitLevel)).Select(par => Stats(build(par), par)));

    private static UnitStats Stats(Build build, Par par)
    {
        var def = Math.Round(build.Armour * (8 + 2 * par.UnitLevel));
        var hp = Math.Floor(build.Blows * par.Blow * Par.Through(def));
        var damage = Math.Round(Difficulty.Damage(par.Stage) * par.Hp / build.Hits / Par.Through(par.Def));
        return new(hp, build.Speed, damage, def, Math.Round(build.Pause, 2), Critical_rate: 0, Critical_damage: 100);
    }

    /// <summary>The blows that kill it, its hits that kill the hero, its armour, its speed and its pause between attacks.</summary>
    private sealed record Build(double Blows, double Hits, double Armour, double Speed, double Pause);
}
