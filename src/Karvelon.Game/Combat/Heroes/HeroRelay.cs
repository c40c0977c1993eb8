namespace Karvelon.Game.Combat.Heroes;

/// <summary>The clip events that both heroes answer alike.</summary>
public abstract class HeroRelay(Herocontroller hero)
{
    protected Herocontroller Hero => hero;

    public void SetEventIdle() => Hero.Presence.Rest();

    public void SetJump2() => Hero.Movement.SpendJumps();

    public void SetEndBoxAttack() => Hero.Weapons.CloseAll();

    /// <summary>0 shakes the camera lightly and 1 heavily; any other number not at all.</summary>
    public void ShakeComboAttack(int levelShake)
    {
        if (levelShake is 0 or 1)
            Hero.Scene.Camera.Shake(Shakes.Preset(levelShake));
    }

    public void Blackmask_Off() => Hero.Scene.Services.Get<ISkillDimmer>().Blackmask_Off();

    public void End_Skill() => Hero.Skills.End();

    public void SetThrownAway() => Hero.Recovery.Tumble();

    public void DisStandup() => Hero.Recovery.ResetStandup();

    public void DisThrown_Far() => Hero.Recovery.ResetStandup();

    public void SetDieEvent()
    {
        if (Hero.Vitals.ReportFall())
            Hero.Scene.Services.Get<Party>().HeroFell();
    }

    /// <summary>Switches on a box by the number that clips give its family: 0 ordinary, 1 launching, 2 throwing.</summary>
    protected void OpenBox(DamageKind damage, int family) => Hero.Weapons.Open(damage, AttackFamily.Ordinary + family);
}
