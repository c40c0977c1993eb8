using Karvelon.Engine.Animation.Rigs;

namespace Karvelon.Engine.Animation;

/// <summary>Runs the state machine of a skeleton's rig: the game sets parameters, and the machine chooses the clip.</summary>
public sealed class Animator : Component
{
    private const float PlayFade = 0.05f;

    // Bounds a run of transitions in one frame, in case two of them undo each other.
    private const int MostHops = 4;

    private int current;

    public Animator(Skeleton skeleton)
    {
        Skeleton = skeleton;
        skeleton.IsDriven = true;
    }

    public Skeleton Skeleton { get; }

    /// <summary>The name of the current state.</summary>
    public string State => Graph.States[current].Name;

    private StateGraph Graph => Skeleton.Rig.Graph;

    private int[] Values => field ??= new int[Graph.Parameters.Length];

    public bool IsIn(string state) => StateNumber(state) == current;

    public int GetInt(string name) => Parameter(name, ParameterKind.Int);

    public bool GetBool(string name) => Parameter(name, ParameterKind.Bool) != 0;

    public void Set(string name, int value) => Parameter(name, ParameterKind.Int) = value;

    public void Set(string name, bool value) => Parameter(name, ParameterKind.Bool) = value ? 1 : 0;

    /// <summary>Sets a trigger, which stays set until a transition uses it.</summary>
    public void Trigger(string name) => Parameter(name, ParameterKind.Trigger) = 1;

    /// <summary>Goes to a state at once, and starts it afresh if it is the current one.</summary>
    public void Play(string state) => Enter(StateNumber(state), PlayFade);

    protected override void OnEnable()
    {
        if (Skeleton.Clip is null)
            Enter(0, 0);
    }

    protected internal override void Animate()
    {
        var seconds = Skeleton.FrameSeconds;
        if (seconds <= 0)
            return;

        FollowTransitions();
        Skeleton.Advance(seconds);

        // Events have changed parameters. A value that the game's next frame would overwrite must still be seen.
        if (IsRunning)
            FollowTransitions();
    }

    protected override void OnDisable()
    {
        Array.Clear(Values);
        current = 0;
        Skeleton.Stop();
    }

    private int StateNumber(string name) => Skeleton.Rig.IndexOf(Graph.States, name, static state => state.Name, "state");

    private ref int Parameter(string name, ParameterKind kind)
    {
        var index = Skeleton.Rig.IndexOf(Graph.Parameters, name, static parameter => parameter.Name, "parameter");
        if (Graph.Parameters[index].Kind != kind)
            throw new ContentException(Rig.FileOf(Skeleton.Rig.Name), $"the parameter \"{name}\" is no {kind}");
        return ref Values[index];
    }

    private void Enter(int state, float fade)
    {
        current = state;
        Skeleton.Play(Graph.States[state].Clip, fade: fade);
    }

    private void FollowTransitions()
    {
        for (var hop = 0; hop < MostHops && OpenExit() is { } exit; hop++)
        {
            foreach (var condition in exit.Conditions)
            {
                if (Graph.Parameters[condition.Parameter].Kind == ParameterKind.Trigger)
                    Values[condition.Parameter] = 0;
            }

            if (exit.Target is not { } target)
                return;
            Enter(target, exit.Fade);
        }
    }

    private Transition? OpenExit()
    {
        foreach (var exit in Graph.States[current].Exits)
        {
            var open = !exit.WaitsForEnd || Skeleton.HasEnded;
            foreach (var condition in exit.Conditions)
                open &= condition.HoldsFor(Values[condition.Parameter]);
            if (open)
                return exit;
        }

        return null;
    }
}
