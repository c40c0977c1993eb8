using Karvelon.Data;
using Karvelon.Game.Battle.Maps;
using Karvelon.Game.Combat;
using Karvelon.Game.Combat.Controls;
using Karvelon.Game.Services;

namespace Karvelon.Game.Battle.Tutorial;

/// <summary>
/// The first level's lessons. Most stop time on a hint until its button is pressed. The step is stored with the profile,
/// so a battle that is left half way picks up at the last lesson that can be started afresh.
/// </summary>
public sealed class TutorialIngame(Gamecontroller battle, Mapcontroller map, HintMask maskTuto) : Node("TutorialIngame"), ITutorial
{
    public TutorialStep Step
    {
        get => (TutorialStep)Math.Clamp(this.Data.Store.GetInt(DataParam.STEPTUTORIAL_GAMEPLAY), 0, (int)TutorialStep.Done);
        private set => this.Data.Store.SetInt(DataParam.STEPTUTORIAL_GAMEPLAY, (int)value);
    }

    private BattleControls Controls => battle.Hud.Controls;

    private bool IsInAirLesson => Step is >= TutorialStep.FirstAirAttack and <= TutorialStep.FinishAirCombo;

    public void StickPressed()
    {
        if (Step != TutorialStep.Move)
            return;

        EndStepTutorial();
        map.Tutorial?.objStep1.Active = true;
    }

    public void ButtonPressed(HeroInput button)
    {
        if (maskTuto.Hint is not { } hint || hint.Button() != button)
            return;

        Time.Scale = 1;
        switch (Step)
        {
            case TutorialStep.Attack or TutorialStep.Jump:
                EndStepTutorial();
                break;
            case TutorialStep.Dash or TutorialStep.SecondJump:
                EndStepTutorial();
                battle.Hud.handGo.Active = true;
                break;
            case TutorialStep.ThirdAirAttack:
                EndStepTutorial();
                Controls.lockAllButton.Active = true;
                break;
            case TutorialStep.FinishAirCombo:
                // Only a lesson taken up again after a landing asks for this blow.
                Controls.lockAllButton.Active = true;
                break;
        }
    }

    public void MarkerEntered(Collider marker)
    {
        switch (Step, marker.Name)
        {
            case (TutorialStep.Attack, BoxNames.PointLock):
                AwaitFirstEnemy();
                break;
            case (TutorialStep.Dash, nameof(TutorialBox.BoxTutorial1)):
                TeachOnTheRoad(Hint.Dash, marker);
                break;
            case (TutorialStep.Jump, nameof(TutorialBox.BoxTutorial4)):
                battle.Hud.handGo.Active = false;
                break;
            case (TutorialStep.Jump, nameof(TutorialBox.BoxTutorial2)):
                TeachOnTheRoad(Hint.Jump, marker);
                break;
            case (TutorialStep.ReachDoubleJump, nameof(TutorialBox.BoxTutorial3)):
                EndStepTutorial();
                TeachOnTheRoad(Hint.FirstJump, marker);
                break;
            case (TutorialStep.ReachAirFight, nameof(TutorialBox.BoxTutorial5)):
                battle.Hud.LockControls();
                break;
        }
    }

    public void EnemyAppeared()
    {
        if (Step == TutorialStep.Attack && maskTuto.Hint is null)
        {
            battle.Hud.UnlockControls();
            Freeze(Hint.Attack);
        }
        else if (Step == TutorialStep.ReachAirFight)
        {
            EndStepTutorial();
            Freeze(Hint.JumpToFight);
        }
    }

    public void TutoDoubleJump()
    {
        if (Step == TutorialStep.FirstJump)
        {
            EndStepTutorial();
            TeachOnTheRoad(Hint.SecondJump);
        }
        else if (Step == TutorialStep.JumpToFight)
        {
            EndStepTutorial();
            Freeze(Hint.Attack);
        }
        else if (IsInAirLesson)
        {
            // Back in the air after a landing: the lesson asks again for the blow it was waiting for.
            Freeze(Hint.Attack);
        }
    }

    public void TutoJumpAtk()
    {
        if (Step is TutorialStep.FirstAirAttack or TutorialStep.SecondAirAttack)
        {
            EndStepTutorial();
            Freeze(Hint.Attack);
        }
        else if (Step == TutorialStep.FinishAirCombo)
        {
            Finish();
        }
    }

    // A hero that has come down, or been knocked down, strikes no more blows in the air, and the stick is locked:
    // the lesson asks for the jump again, and keeps its step.
    public void HeroLanded()
    {
        if (IsInAirLesson && maskTuto.Hint is null)
            Freeze(Hint.JumpToFight);
    }

    protected override void OnAttached() => Scene.Services.Set<ITutorial>(this);

    protected override void Start() => InitTutorial();

    protected override void Update()
    {
        // The last kill or the last fall may come in the middle of a lesson.
        if (!battle.lockEnemy && battle.Outcome == Outcome.Undecided)
            return;

        if (maskTuto.Hint is not null && Time.Scale == 0)
            Time.Scale = 1;
        maskTuto.Hide();
        if (IsInAirLesson)
            Finish();
    }

    private void InitTutorial()
    {
        Step = Step switch
        {
            TutorialStep.Attack => TutorialStep.Move,
            > TutorialStep.ReachDoubleJump and < TutorialStep.Done => TutorialStep.ReachDoubleJump,
            var step => step,
        };
        Controls.Skills[HeroInput.Attack].Active = Step > TutorialStep.Attack;
        Controls.Skills[HeroInput.Dash].Active = Step > TutorialStep.Dash;
        Controls.Skills[HeroInput.Jump].Active = Step > TutorialStep.Jump;
        if (Step == TutorialStep.Move)
            ShowTutorial(Hint.Move);
    }

    /// <summary>Only the tutorial's own map is sure to bring the enemy that lifts these locks.</summary>
    private void AwaitFirstEnemy()
    {
        if (map.Tutorial is null)
        {
            Freeze(Hint.Attack);
            return;
        }

        map.Tutorial.objStep1.Active = false;
        battle.Hud.LockControls();
    }

    private void TeachOnTheRoad(Hint hint, Collider? box = null)
    {
        box?.Active = false;
        battle.Party.targetEnemy.Scale = Vector2.One;
        Freeze(hint);
    }

    private void Freeze(Hint hint)
    {
        if (battle.Outcome != Outcome.Undecided)
            return;

        // The pause's own animation would start time again under the hint.
        if (battle.Popups.IsOpen(TypePopupIngame.Popup_Pause))
        {
            battle.Popups.Close(TypePopupIngame.Popup_Pause);
            battle.Hud.OnUIgameplay();
        }

        ShowTutorial(hint);
        Time.Scale = 0;
    }

    private void ShowTutorial(Hint hint)
    {
        battle.Hud.handGo.Active = false;
        if (hint.Button() is { } button)
        {
            // Nothing may lie over the one button that starts time again.
            var slot = Controls.Skills[button];
            (slot.Active, Controls.lockAllButton.Active) = (true, false);
            slot.ResetSwapHero();
            maskTuto.Show(hint, slot, slot.Keys, hint.Then() is { } next ? Controls.Skills[next].Keys : []);
        }
        else
        {
            maskTuto.Show(hint, Controls.Joystick, [Controls.Joystick.LeftKeys[0], Controls.Joystick.RightKeys[0]]);
        }

        this.Events.TUTORIAL_CHECK(hint.ToString("D"));
    }

    private void EndStepTutorial()
    {
        maskTuto.Hide();
        Step++;
    }

    private void Finish()
    {
        maskTuto.Hide();
        Step = TutorialStep.Done;
        battle.Hud.UnlockControls();
        this.Events.FLOW_FIRST_OPEN("flow_done_tutorial");
    }
}
