/*
 * Polls the keyboard once per update and turns key presses into calls on the battle, the clock,
 * the camera and the flying enemies. Keys for the battle go through its ordinary methods, so their
 * rules still hold: a forced defeat is ignored once the outcome is decided.
 */
using Karvelon.Game.Combat;
using Karvelon.Game.Combat.Enemies;
using Karvelon.Game.Combat.Pools;
using Karvelon.Game.Services;

namespace Karvelon.Game.Battle;

/// <summary>The battle's short cuts for developers. They act only in developer mode, and with Ctrl held.</summary>
public sealed class DeveloperKeys(Gamecontroller battle) : Component
{
    private const float SlowMotion = 0.2f;

    protected override void Update()
    {
        var input = Stage.Input;
        if (!this.Data.isHack || !input.IsDown(Key.Control))
            return;

        // The slow speed outlasts the key press, until B or other code, such as the end of the
        // battle, sets the scale again.
        if (input.WasPressed(Key.A))
            Time.Scale = SlowMotion;
        if (input.WasPressed(Key.B))
            Time.Scale = 1;
        if (input.WasPressed(Key.D))
            battle.LoadUI(TypePopupIngame.Popup_Defeat);
        if (input.WasPressed(Key.G))
            battle.Hack();
        if (input.WasPressed(Key.H))
            Console.Error.WriteLine($"Tutorial step: {(int)Scene.Services.Get<ITutorial>().Step}");
        if (input.WasPressed(Key.R))
            battle.Party.BtnSelectHero();
        if (input.WasPressed(Key.V))
            Scene.Camera.FollowHorizontal = Scene.Camera.FollowVertical = false;
        SteerFlyers(input);
    }

    /// <summary>
    /// Reaches only flyers that are active and alive, as the pool also hands out idle copies. Space
    /// acts on every update while held, H once per press, on top of printing the tutorial step.
    /// </summary>
    private void SteerFlyers(InputState input)
    {
        var flyers = Scene.Services.Get<ObjectPoolManagerHaveScript>().Copies(UnitPool.Enemy7).Cast<Enemy7>();
        foreach (var flyer in flyers.Where(flyer => flyer is { Active: true, isDie: false }))
        {
            if (input.IsDown(Key.Space))
                flyer.Fly();
            if (input.WasPressed(Key.H))
                flyer.CreatePath();
        }
    }
}
