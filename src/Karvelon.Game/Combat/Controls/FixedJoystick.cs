using Karvelon.Game.Ui;

namespace Karvelon.Game.Combat.Controls;

/// <summary>The movement stick, which stays in its corner. The heroes heed only which side it is pushed to.</summary>
public sealed class FixedJoystick : Joystick
{
    private const float KeyInset = 4;

    /// <param name="lockSkillControl">While this shows, the stick is deaf even to a finger that was already on it.</param>
    public FixedJoystick(Widget lockSkillControl) : base("Stick", new Image(ControlArt.Stick), new Image(ControlArt.Knob))
    {
        this.lockSkillControl = lockSkillControl;
        (joystickMode, LeftKeys, RightKeys) = (JoystickMode.Horizontal, [Key.A, Key.Left], [Key.D, Key.Right]);
        Add(new KeyCap(LeftKeys[0]) { Anchor = Anchor.Left, X = KeyInset });
        Add(new KeyCap(RightKeys[0]) { Anchor = Anchor.Right, X = -KeyInset });
    }

    public Widget lockSkillControl { get; }

    /// <summary>Lets go of the stick, so that the hero stops.</summary>
    public void SetUpJoystick() => OnPointerUp();

    protected override void OnPointerDown(Vector2 point)
    {
        Scene.Services.Find<ITutorial>()?.StickPressed();
        base.OnPointerDown(point);
    }

    protected override void OnDrag(Vector2 point)
    {
        if (!lockSkillControl.Active)
            base.OnDrag(point);
    }
}
