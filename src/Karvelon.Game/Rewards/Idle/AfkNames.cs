using Karvelon.Engine.Animation.Rigs;

namespace Karvelon.Game.Rewards.Idle;

/// <summary>The idle battle knows clips and events by a part of their names. Case matters: a sound's "Atk" is no shot.</summary>
internal static class AfkNames
{
    public static bool IsAttack(this Clip clip) => clip.Name.Contains("attack") || clip.Name.Contains("atk");

    public static bool IsSkill(this Clip clip) => clip.Name.Contains("Skill");

    public static bool IsDeath(this Clip clip) => clip.Name.Contains("die") || clip.Name.Contains("Die");

    public static bool IsShot(this ClipEvent heard) => heard.Name.Contains("atk");
}
