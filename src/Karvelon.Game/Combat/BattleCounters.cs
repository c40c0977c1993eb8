namespace Karvelon.Game.Combat;

/// <summary>What the units count during a level, for its star quests.</summary>
public sealed class BattleCounters
{
    public int enemyDieNormal { get; set; }
    public int enemyDieSkill { get; set; }
    public int numberUseSkill { get; set; }

    /// <summary>Dashes started.</summary>
    public int numberUseFlash { get; set; }

    /// <summary>Attacks started during a dash.</summary>
    public int numberUseFlashattack { get; set; }

    /// <summary>Hits that the heroes took.</summary>
    public int totalHitHero { get; set; }
    public int numberSwaphero { get; set; }
}
