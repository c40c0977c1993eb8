using Karvelon.Game.Ui;

namespace Karvelon.Game.Combat.Controls;

/// <summary>The movement stick. It follows a touch only sideways, clear of the fight. Heroes heed only its side.</summary>
public sealed class FixedJoystick : Joystick
{
    private const float KeyOverhang = 20;

    /// <param name="lockSkillControl">While this shows, the stick is deaf even to a finger that was already on it.</param>
    public FixedJoystick(Widget lockSkillControl) : base("Stick", new Image(ControlArt.Stick), new Image(ControlArt.Knob))
    {
        this.lockSkillControl = lockSkillControl;
        (joystickMode, LeftKeys, RightKeys) = (JoystickMode.Horizontal, [Key.A, Key.Left], [Key.D, Key.Right]);
        background.Add(new KeyCap(LeftKeys[0]) { Anchor = Anchor.Left, X = -KeyOverhang });
        background.Add(new KeyCap(RightKeys[0]) { Anchor = Anchor.Right, X = KeyOverhang });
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
