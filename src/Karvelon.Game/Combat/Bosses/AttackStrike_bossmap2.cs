using Karvelon.Game.Services.Sound;

namespace Karvelon.Game.Combat.Bosses;

/// <summary>The idol's strikes. Each has the clip of its name.</summary>
public enum TypeAttackBossMap2
{
    /// <summary>The shock under its fists.</summary>
    attack1_1,

    /// <summary>One of the three crags.</summary>
    attack1_2,
}

/// <summary>A strike of the idol's.</summary>
public sealed class AttackStrike_bossmap2(TypeAttackBossMap2 typeAttack) : GroundStrike("enemies/idol-strikes", typeAttack.ToString())
{
    protected override bool Throws => typeAttack == TypeAttackBossMap2.attack1_1;

    public void SoundRock() => Scene.Services.Get<MusicControlGameplay>().Play(BattleSound.Boss2_rock);
}
