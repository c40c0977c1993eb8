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
        {
            var slot = Add(this[button]);
            slot.Pressed = () => ButtonAttackDown(button);
            slot.Released = () => ButtonAttackUp(button);
        }
    }

    public SkillSlot this[HeroInput button] => skillImage[(int)button];

    private SkillSlot[] SkillButtons => skillImage[(int)HeroInput.Skill1..];

    private ITutorial? Tutorial => Scene.Services.Find<ITutorial>();

    /// <summary>Shows a hero's icons, locks and cool-downs, with every button ready.</summary>
    public void SetActiveHero(Herocontroller active)
    {
        hero = active;
        CheckUnlockSkill(active.Kind.Index);
        Replace_SpriteSkillHero(active.Kind);
    }

    // A newcomer has enough to learn without skills.
    protected override void Start()
    {
        foreach (var slot in SkillButtons)
            slot.Active = Tutorial is not { Step: < TutorialStep.Done };
    }

    // A combo is held rather than pressed, so it goes by where the finger is now: after a swap, a skill or a pause too.
    protected override void Update()
    {
        if (!this[HeroInput.Attack].IsWanted)
            ButtonAttackUp(HeroInput.Attack);
        else if (hero is { comboattack: false })
            hero.TypeEventDown(HeroInput.Attack);
    }

    private void CheckUnlockSkill(int heroIndex)
    {
        var (saved, rows) = (this.Data.saveSkill[heroIndex].infoSaveSkill, this.Data.Tables.skillData[heroIndex].dataSkill);
        foreach (var (skill, slot) in SkillButtons.Index())
            slot.SetLock(saved[skill].unlock ? null : rows[skill].Level_unlock);
    }

    private void Replace_SpriteSkillHero(HeroKind kind)
    {
        var (saved, rows) = (this.Data.saveSkill[kind.Index].infoSaveSkill, this.Data.Tables.skillData[kind.Index].dataSkill);
        foreach (var button in Enum.GetValues<HeroInput>())
        {
            this[button].Icon = kind.IconOf(button);
            this[button].ResetSwapHero();
            if (button.Skill() is { } skill)
                this[button].timecooldown = (float)rows[skill].Count_down[saved[skill].Level];
        }
    }

    private void ButtonAttackDown(HeroInput button)
    {
        Tutorial?.ButtonPressed(button);
        if (hero?.Accepts(button) != true)
            return;

        this[button].StartCooldown();
        hero.TypeEventDown(button);
    }

    private void ButtonAttackUp(HeroInput button) => hero?.TypeEventUp(button);
}
