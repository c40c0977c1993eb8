using System.Collections.Immutable;

namespace Karvelon.Engine.Animation.Rigs;

/// <summary>A rig's state machine as written: the first state is where it starts.</summary>
public sealed record StateGraph(ImmutableArray<Parameter> Parameters, ImmutableArray<State> States);

public enum ParameterKind
{
    Int,
    Bool,
    Trigger,
}

public sealed record Parameter(string Name, ParameterKind Kind);

/// <summary>A clip under a name, and the ways out of it in order of priority.</summary>
public sealed record State(string Name, Clip Clip, ImmutableArray<Transition> Exits);

/// <summary>
/// A way to the state numbered <paramref name="Target"/>, taken when all its conditions hold. With no target it holds the state.
/// </summary>
public sealed record Transition(int? Target, ImmutableArray<Condition> Conditions, bool WaitsForEnd, float Fade);

/// <summary>A test of one parameter; bools and triggers count as 0 and 1.</summary>
public readonly record struct Condition(int Parameter, int Least, int Most, bool Inverted = false)
{
    public bool HoldsFor(int value) => (value >= Least && value <= Most) != Inverted;
}
