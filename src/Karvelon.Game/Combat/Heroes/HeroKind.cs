using System.Collections.Immutable;
using Karvelon.Data.Profile;
using Karvelon.Game.Ui;

namespace Karvelon.Game.Combat.Heroes;

/// <summary>The names and numbers in which the two heroes differ.</summary>
public sealed record HeroKind
{
    public static HeroKind Melee { get; } = new()
    {
        Index = 0,
        Name = "melee",
        Template = "Prefab/Hero1",
        Skins = ["skin_default", "skin_Yakuza", "skin_Cyper"],
        HurtBox = BoxNames.Hero1,
        AttackTag = BoxNames.Hero1Attack,
        IdleState = "idle(130%)",
        LandingState = "Jump_3",
        GroundSteps = 7,
        SkillPhases = [1, 3, 4, 5, 6, 7],
        SkillHits = [1, 1, 7, 9, 1, 1],
    };

    public static HeroKind Gunner { get; } = new()
    {
        Index = 1,
        Name = "gunner",
        Template = "Prefab/Hero2",
        Skins = ["Skin_default", "Skin_CyBorg", "Skin_Solider"],
        HurtBox = BoxNames.Hero2,
        AttackTag = BoxNames.Hero2Attack,
        IdleState = "idle",
        LandingState = "Jump3",
        GroundSteps = 3,
        SkillPhases = [1, 2, 3, 6, 7, 8],
        SkillHits = [1, 6, 4, 6, 1, 1],
    };

    /// <summary>By hero index.</summary>
    public static ImmutableArray<HeroKind> All { get; } = [Melee, Gunner];

    /// <summary>Its place in every list that has an entry for each hero.</summary>
    public required int Index { get; init; }

    /// <summary>What its rig, portraits and icons are named after.</summary>
    public required string Name { get; init; }

    public required string Template { get; init; }

    /// <summary>The plain skin, then one for each costume.</summary>
    public required ImmutableArray<string> Skins { get; init; }

    public required string HurtBox { get; init; }

    public required string AttackTag { get; init; }

    public required string IdleState { get; init; }

    public required string LandingState { get; init; }

    public required int GroundSteps { get; init; }

    /// <summary>For each skill, the number of the phase that its clips begin with.</summary>
    public required ImmutableArray<int> SkillPhases { get; init; }

    /// <summary>For each skill, how often its boxes touch an enemy: its damage is spread over so many hits.</summary>
    public required ImmutableArray<int> SkillHits { get; init; }

    public string Rig => $"heroes/{Name}";

    public string SkinOf(SaveHero hero) => SkinOf(hero.costumeSelect);

    public string SkinOf(int costume) => Skins[HasCostume(costume) ? costume + 1 : 0];

    public string PortraitOf(SaveHero hero) => PortraitOf(hero.costumeSelect);

    public string PortraitOf(int costume) => $"heroes/{Name}-portraits/{(HasCostume(costume) ? $"costume-{costume}" : "default")}";

    public string IconOf(HeroInput button) =>
        button.Skill() is { } skill ? Icons.Skill(Index, skill) : $"icons/skills/{Name}-{button.ToString().ToLowerInvariant()}";

    private bool HasCostume(int costume) => costume >= 0 && costume + 1 < Skins.Length;
}
