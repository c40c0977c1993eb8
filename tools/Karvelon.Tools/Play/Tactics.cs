using Karvelon.Data;

namespace Karvelon.Tools.Play;

/// <summary>Which attacks a fighter gets out of the way of.</summary>
public enum Caution
{
    /// <summary>None: it trades blows with everything.</summary>
    None,

    /// <summary>Shots, big foes' blows and, once it is hurt, all the rest.</summary>
    Sensible,

    /// <summary>Every one.</summary>
    Utmost,
}

/// <summary>
/// How a <see cref="Fighter"/> plays: how often it makes up its mind, what it dodges, how long after one
/// skill it thinks of the next, and the star quest that it has come for.
/// </summary>
public sealed record Tactics(float ThinkSeconds, Caution Caution, float SkillPause = 0, (StarQuest Quest, int Target)? Aim = null)
{
    public static Tactics Deft { get; } = new(ThinkSeconds: 0.1f, Caution.Sensible);

    /// <summary>Slow, forgetful of its skills, and blind to every warning. The campaign must be kind to this one too.</summary>
    public static Tactics Clumsy { get; } = new(ThinkSeconds: 0.4f, Caution.None, SkillPause: 4);

    public static Tactics For(StarQuest quest, int target) => Deft with
    {
        Caution = quest is StarQuest.HitsTaken or StarQuest.HpLeft ? Caution.Utmost : Caution.Sensible,
        Aim = (quest, target),
    };

    /// <summary>Whether it has come for this quest and is still short of the target.</summary>
    public bool Wants(StarQuest quest, int soFar) => Aim is { } aim && aim.Quest == quest && soFar < aim.Target;
}
