/*
 * Lists the battle screenshots as named views, each pairing a name with a script that drives a
 * Playtest to the moment to be shown. The early scripts steer the hero by key presses, walks and
 * timed advances. The later tutorial hints go through PlayUntil, which starts the level at its
 * first lesson and lets a Fighter play until the wanted hint is up.
 */
using Karvelon.Data;
using Karvelon.Game.Battle.Tutorial;
using Karvelon.Game.Combat;
using Karvelon.Tools.Play;

namespace Karvelon.Tools.Shots;

/// <summary>The battle scene: a fight under way, a gate, the way on, and the tutorial's hints.</summary>
public sealed class BattleViews : IViewSource
{
    public IEnumerable<View> Views =>
    [
        new("battle/fight", playtest =>
        {
            playtest.UnlockGunner();
            playtest.StartLevel(new LevelId(0, 0, 0, 1));
            // Walks the hero past the centre of the first appear point before the attack key is
            // pressed.
            playtest.WalkUntil(() => playtest.Hero.X > playtest.Map.pointAppear[0].Layout.Centre);
            playtest.Stage.Input.Press(Key.J);
            // Waits on the combo count and not on a fixed time, so at least three hits have landed
            // whenever the view is taken.
            playtest.Until(() => playtest.Battle.Combo.totalCombohit >= 3);
            playtest.Advance(0.1f);
        }),
        new("battle/gate", playtest =>
        {
            playtest.StartArena(level: new LevelId(0, 1, 1, 4));
            playtest.Battle.SetHealthBar_Enemy(0.5f, 1, isboss: true);
            playtest.Battle.Hud.handGo.Active = true;
            playtest.Advance(1);
        }),
        new("battle/hint-move", playtest => playtest.StartLevel(default, TutorialStep.Move)),
        new("battle/waymark", playtest =>
        {
            playtest.StartLevel(default, TutorialStep.Move);
            playtest.Stage.Input.Press(Key.D);
            playtest.Advance(0.8f);
        }),
        new("battle/hint-attack", playtest =>
        {
            playtest.StartLevel(default, TutorialStep.Move);
            // A time scale of 0 marks the moment when a lesson holds the game still, so the walk
            // ends there.
            playtest.WalkUntil(() => playtest.Stage.Time.Scale == 0);
            playtest.Advance(0.5f);
        }),
        new("battle/hint-dash", playtest => PlayUntil(playtest, Hint.Dash, TutorialStep.Dash)),
        new("battle/hint-jump", playtest => PlayUntil(playtest, Hint.Jump, TutorialStep.Jump)),
        new("battle/hint-first-jump", playtest => PlayUntil(playtest, Hint.FirstJump, TutorialStep.FirstJump)),
        new("battle/hint-second-jump", playtest => PlayUntil(playtest, Hint.SecondJump, TutorialStep.SecondJump)),
        new("battle/hint-air", playtest => PlayUntil(playtest, Hint.JumpToFight, TutorialStep.JumpToFight)),
        new("battle/hint-air-attack", playtest => PlayUntil(playtest, Hint.Attack, TutorialStep.FirstAirAttack)),
    ];

    /// <summary>Plays the first level from its first lesson, as the hints say, until this one holds time.</summary>
    private static void PlayUntil(Playtest playtest, Hint hint, TutorialStep step)
    {
        playtest.StartLevel(default, TutorialStep.Move);
        var (mask, fighter) = (playtest.Scene.Ui.OfType<HintMask>().Single(), new Fighter(playtest));
        // Hint, step and stopped time must all agree. They are tested afresh between calls to
        // Spar, so play goes on through the earlier lessons until the wanted one.
        while (!(mask.Hint == hint && playtest.TutorialStep == step && playtest.Stage.Time.Scale == 0))
        {
            // Ends the loop with an exception once RealNow passes 120, so a hint that fails to
            // come cannot keep it running for ever.
            if (playtest.Stage.Time.RealNow > 120)
                throw new PlaytestException($"No {hint} hint came at {step}.");
            fighter.Spar(0);
        }
        playtest.Advance(0.5f);
    }
}
