using Karvelon.Game.Combat.Heroes;
using Karvelon.Game.Services;

namespace Karvelon.Game.Combat.Controls;

/// <summary>The nine action buttons: it dresses them for the hero on the field, and hands that hero their presses.</summary>
public sealed class SkillManager : Widget
{
    private const float DashCooldown = 1;

    private readonly SkillSlot[] skillImage;
    private Herocontroller? hero;

    /// <param name="slots">In the order of <see cref="HeroInput"/>.</param>
    public SkillManager(SkillSlot[] slots) : base("Skills")
    {
        skillImage = slots;
        this[HeroInput.Dash].timecooldown = DashCooldown;
        foreach (var button in Enum.GetValues<HeroInput>())
            (Add(this[button]).Pressed, this[button].Released) = (() => ButtonAttackDown(button), () => hero?.TypeEventUp(button));
    }

    public SkillSlot this[HeroInput button] => skillImage[(int)button];

    private ITutorial? Tutorial => Scene.Services.Find<ITutorial>();

    /// <summary>Shows a hero's icons, locks and cool-downs, with every button ready.</summary>
    public void SetActiveHero(Herocontroller active)
    {
        hero = active;
        foreach (var button in Enum.GetValues<HeroInput>())
        {
            this[button].Icon = active.Kind.IconOf(button);
            this[button].ResetSwapHero();
            if (button.Skill() is { } skill)
                ShowSkill(this[button], active.Kind.Index, skill);
        }
    }

    // A newcomer has enough to learn without skills.
    protected override void Start()
    {
        foreach (var slot in skillImage[(int)HeroInput.Skill1..])
            slot.Active = Tutorial is not { Step: < TutorialStep.Done };
    }

    private void ShowSkill(SkillSlot slot, int heroIndex, int skill)
    {
        var saved = this.Data.saveSkill[heroIndex].infoSaveSkill[skill];
        var row = this.Data.Tables.skillData[heroIndex].dataSkill[skill];
        slot.timecooldown = (float)row.Count_down[saved.Level];
        slot.SetLock(saved.unlock ? null : row.Level_unlock);
    }

    private void ButtonAttackDown(HeroInput button)
    {
        Tutorial?.ButtonPressed(button);
        if (hero?.Accepts(button) != true)
            return;

        this[button].StartCooldown();
        hero.TypeEventDown(button);
    }
}
