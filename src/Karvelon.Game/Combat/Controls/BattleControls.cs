/*
 * Lays out the stick, three action buttons and six skills, and ties them to whichever hero is
 * fighting. The constructor builds two covers, both hidden at first, that block presses when
 * another class switches them on. Once attached, it listens to the Party and passes each new hero
 * to the stick and the skill buttons through Bind.
 */
using Karvelon.Game.Combat.Heroes;

namespace Karvelon.Game.Combat.Controls;

/// <summary>The stick and the action buttons, under the floor's edge, with the covers that lock them.</summary>
public sealed class BattleControls : Widget
{
    private const int SkillCount = 6;
    private const float Foot = 26;
    private const float SkillSize = 64;
    private const float SkillPitch = 72;

    // From the right edge of the screen to the last skill.
    private const float SkillsRight = 326;

    private static readonly Vector2 StickSize = new(164, 128);
    private static readonly Edges StickMargin = new(Left: 28, Bottom: 8);

    public BattleControls() : base("Controls")
    {
        // Built before the stick, whose constructor needs it: the stick also checks this cover
        // while a finger drags. The button part spans 326 to 758 from the right edge, which leaves
        // attack, jump and dash free.
        lockSkillControl = new Widget("lockSkillControl")
        {
            Active = false,
            With = [Cover(Anchor.BottomLeft, StickSize, StickMargin), ButtonCover(SkillsRight, SkillCount * SkillPitch)],
        };
        lockAllButton = new Widget("lockAllButton") { Active = false, With = [ButtonCover(0, SkillsRight + SkillCount * SkillPitch)] };
        Joystick = Add(new FixedJoystick(lockSkillControl) { Anchor = Anchor.BottomLeft, Size = StickSize, Margin = StickMargin });
        // Skills run from left to right: the first sits 686 from the right edge, the sixth 326.
        // Adding the index to Skill1 and Digit1 relies on both enums numbering their six entries
        // in a row.
        Skills = Add(new SkillManager(
        [
            Slot(HeroInput.Attack, 104, right: 18, Key.J),
            Slot(HeroInput.Jump, 78, right: 132, Key.K, Key.Space),
            Slot(HeroInput.Dash, 78, right: 218, Key.L, Key.Shift),
            .. from skill in Enumerable.Range(0, SkillCount)
               select Slot(HeroInput.Skill1 + skill, SkillSize, SkillsRight + (SkillCount - 1 - skill) * SkillPitch, Key.Digit1 + skill),
        ]));
        // The covers are added after the stick and the buttons so that they lie over them.
        Add(lockSkillControl);
        Add(lockAllButton);
    }

    public FixedJoystick Joystick { get; }

    public SkillManager Skills { get; }

    /// <summary>Covers the stick and the six skills.</summary>
    public Widget lockSkillControl { get; }

    /// <summary>Covers all nine buttons.</summary>
    public Widget lockAllButton { get; }

    protected override void OnAttached()
    {
        base.OnAttached();
        var party = Scene.Services.Get<Party>();
        party.HeroChanged += Bind;
        // A hero may have been made before this was attached, and its HeroChanged would have been
        // missed, so it is bound here. With no hero yet, the event does it later.
        if (party.lstHero.Count > 0)
            Bind(party.targetEnemy);
    }

    private static SkillSlot Slot(HeroInput button, float size, float right, params Key[] keys) =>
        new(button, size, keys) { Anchor = Anchor.BottomRight, Margin = new Edges(Right: right, Bottom: Foot) };

    private static Widget ButtonCover(float right, float width) =>
        Cover(Anchor.BottomRight, new Vector2(width, 140), new Edges(Right: right));

    private static Widget Cover(Anchor anchor, Vector2 size, Edges margin) =>
        new() { Blocks = true, Anchor = anchor, Size = size, Margin = margin };

    private void Bind(Herocontroller hero)
    {
        hero.SetJoystick(Joystick);
        Skills.SetActiveHero(hero);
    }
}
