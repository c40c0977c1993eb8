/*
 * Supplies the melee hero's clips and sight, and turns the cutting events in them into sparks on
 * the enemies at hand. The base class chooses the clips and passes their events to Hear. A cut is
 * only for show: it takes nothing from an enemy.
 */
using Karvelon.Engine.Animation.Rigs;
using Karvelon.Game.Combat.Heroes;
using Karvelon.Game.Combat.Heroes.Melee;

namespace Karvelon.Game.Rewards.Idle;

/// <summary>The melee hero in the idle battle, holding the right.</summary>
public sealed class MeleeAfk(AfkController battle) : HeroAfkController(HeroKind.Melee, HeroKind.Melee.Rig, Attacks, Skills)
{
    private static readonly string[] Attacks = ["attack1", "attack2", "attack3", "attack4", "attack5", "attack6", "attack7"];
    private static readonly string[] Skills = ["Skill2", "Skill4", "Skill5", "Skill6"];

    /// <summary>
    /// Matched against event names in the clips, so renaming one of these methods changes which
    /// event is heard.
    /// </summary>
    private static readonly string[] Cuts =
        [nameof(SetkeyHero1.SetBoxComboAtk), nameof(SetkeyHero1.SetBox_Skill2), nameof(SetkeyHero1.SetBox_Skill4)];

    protected override float Sight => 1;

    protected override void Hear(ClipEvent heard)
    {
        if (!Cuts.Contains(heard.Name))
            return;

        var enemies = battle.Right.Enemies;
        for (var i = 0; i < enemies.Count; i++)
        {
            // Enemies still walking in are out of reach and get no spark.
            if (enemies[i].enemyStage == EnemyAfkStage.Attack)
                enemies[i].ShowCut();
        }
    }
}
