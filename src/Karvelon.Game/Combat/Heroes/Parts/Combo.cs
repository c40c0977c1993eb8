namespace Karvelon.Game.Combat.Heroes.Parts;

/// <summary>Turns the held attack button into a run of steps. One step at most waits behind the one whose clip is playing.</summary>
internal sealed class Combo(Herocontroller hero)
{
    public const int AirSteps = 4;

    private const float TickSeconds = 0.15f;

    private float untilTick;

    /// <summary>A step has been handed to the animator.</summary>
    public event Action<int>? StepBegan;

    /// <summary>The attack button is held.</summary>
    public bool comboattack { get; set; }

    /// <summary>A step's clip is playing.</summary>
    public bool isAttack { get; private set => hero.Animator.Set(Param.IsAttack, field = value); }

    /// <summary>The latest step asked for.</summary>
    public int indexAttack { get; private set; }

    public bool HasQueuedStep => indexAttack > Playing;

    private int Playing { get; set => hero.Animator.Set(Param.IndexAttack, field = value); }

    private int LastStep => hero.isJump ? AirSteps : hero.Kind.GroundSteps;

    public void Update(float seconds)
    {
        untilTick -= seconds;

        // Steps taken while no clip can play them would come out later, unasked.
        if (hero.isSkill || hero.Recovery.IsReeling)
            return;

        if (comboattack && untilTick <= 0)
            Tick();
        if (!isAttack && HasQueuedStep)
            Begin(indexAttack);
    }

    /// <summary>Goes straight to a step.</summary>
    public void Begin(int step)
    {
        (isAttack, Playing, indexAttack) = (true, step, step);
        StepBegan?.Invoke(step);
    }

    /// <summary>Ends the playing step but keeps the count, as the air combo does until it lands.</summary>
    public void EndStep()
    {
        isAttack = false;
        hero.Weapons.CloseAll();
    }

    /// <summary>Ends a ground step, and with it the combo unless another step is waiting.</summary>
    public void EndGroundStep()
    {
        if (HasQueuedStep)
            EndStep();
        else
            ResetComboAtk();
    }

    public void ResetComboAtk()
    {
        EndStep();
        (indexAttack, Playing) = (0, 0);
    }

    private void Tick()
    {
        untilTick = TickSeconds;
        if (hero.Dash.IsRunning)
            hero.Dash.Attack();
        else if (!HasQueuedStep && indexAttack < LastStep)
            indexAttack++;
    }
}
