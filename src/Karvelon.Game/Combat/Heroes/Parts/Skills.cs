namespace Karvelon.Game.Combat.Heroes.Parts;

/// <summary>Which skill a hero is in. The skill's clips do the rest.</summary>
internal sealed class Skills(Herocontroller hero)
{
    /// <summary>The hero takes no input and no damage. The melee hero's dive sets it too.</summary>
    public bool isSkill { get; set => hero.Animator.Set(Param.IsSkill, field = value); }

    /// <summary>The phase that is playing, by the rig's numbers; 0 for none.</summary>
    public int indexSkill { get; set => hero.Animator.Set(Param.IndexSkill, field = value); }

    /// <summary>The skill that is running, in any of its phases; <see cref="DamageKind.Normal"/> for none.</summary>
    public DamageKind Running { get; private set; }

    public void Start(int skill)
    {
        (isSkill, indexSkill, Running) = (true, hero.Kind.SkillPhases[skill], DamageKind.Skill1 + skill);
        hero.Scene.Services.Get<ISkillDimmer>().Blackmask_On();
        hero.Battle.Counters.numberUseSkill++;
    }

    public void End() => (isSkill, indexSkill, Running) = (false, 0, DamageKind.Normal);
}
