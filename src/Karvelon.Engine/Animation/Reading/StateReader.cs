/*
 * Collects the lines about parameters, states and transitions, and links them into a StateGraph at
 * the end. Read only sorts lines into lists, so a transition may name a state, clip or parameter
 * that is declared further down. Build fixes the order of the states first, because transitions
 * refer to them by position, then has Exits turn each "go" line into one transition for each
 * source state. Conditions likewise hold a parameter's position in its list.
 */
using System.Text.RegularExpressions;
using Karvelon.Engine.Animation.Rigs;

namespace Karvelon.Engine.Animation.Reading;

/// <summary>
/// Gathers a rig's parameters, states and transitions. Every clip is a state under its own name unless "state" renames it.
/// </summary>
internal sealed partial class StateReader
{
    private const float UsualFade = 0.07f;

    private readonly List<Parameter> parameters = [];
    private readonly List<Line> namedStates = [];
    private readonly List<Line> transitions = [];
    private Line? start;

    public void Read(Line line)
    {
        switch (line[0])
        {
            case "int" or "bool" or "trigger":
                parameters.AddRange(line.Words[1..].Select(name => new Parameter(name, Enum.Parse<ParameterKind>(line[0], true))));
                break;
            case "state":
                namedStates.Add(line);
                break;
            case "start":
                start = line;
                break;
            case "go":
                transitions.Add(line);
                break;
            default:
                throw line.Error($"\"{line[0]}\" means nothing in a rig");
        }
    }

    public StateGraph Build(IReadOnlyList<Clip> clips)
    {
        var named = namedStates.ConvertAll(line => (
            Name: line[1],
            Clip: clips.FirstOrDefault(clip => clip.Name == line[2]) ?? throw line.Error($"there is no clip \"{line[2]}\"")));
        // Clips that no "state" line uses follow under their own names. With clips idle, run and
        // hit and "state move run", the order is move, idle, hit; "start idle" then brings idle to
        // the front and leaves the rest as they were, since the sort is stable.
        var states = named.Concat(clips.Except(named.Select(state => state.Clip)).Select(clip => (clip.Name, Clip: clip)))
            .OrderBy(state => state.Name != start?[1]).ToList();
        var names = states.ConvertAll(state => state.Name);
        // Called only for its complaint when the start state does not exist.
        if (start is not null)
            Number(start, start[1], names);

        // A lookup keeps the order of the lines for each state and gives an empty sequence for a
        // state with no exits.
        var exits = transitions.SelectMany(line => Exits(line, names)).ToLookup(exit => exit.From, exit => exit.Transition);
        return new StateGraph([.. parameters], [.. states.Select((state, i) => new State(state.Name, state.Clip, [.. exits[i]]))]);
    }

    private static int Number(Line line, string state, List<string> names) =>
        names.IndexOf(state) is >= 0 and var number ? number : throw line.Error($"there is no state \"{state}\"");

    [GeneratedRegex(@"^(\w+)(=|!=|<|>)(-?\d+)\z")]
    private static partial Regex Comparison();

    /// <summary>Reads "go sources… -> target [when conditions…] [fade=seconds]".</summary>
    private IEnumerable<(int From, Transition Transition)> Exits(Line line, List<string> names)
    {
        var arrow = Array.IndexOf(line.Words, "->");
        // Word 0 is "go", so an arrow at 1 has no source before it, and -1 means there is no
        // arrow.
        if (arrow < 2)
            throw line.Error("a transition reads: go from -> to when conditions");
        var target = Number(line, line[arrow + 1], names);
        var terms = line.Words[(arrow + 2)..].Where(word => word != "when").ToList();
        var fades = terms.FindAll(word => Line.Option(word).Name == "fade");
        // "end" and the fade must be out of the way before ConditionOf runs, as it takes each word
        // it gets for a test of a parameter.
        var waitsForEnd = terms.Remove("end");
        var transition = new Transition(
            target,
            [.. terms.Except(fades).Select(word => ConditionOf(line, word))],
            waitsForEnd,
            fades is [var fade] ? line.Number(Line.Option(fade).Value ?? "") : UsualFade);
        if (transition.Conditions.IsEmpty && !waitsForEnd)
            throw line.Error("a transition needs a condition, or \"end\"");

        // Reached through "any", the target holds its place against later lines; only named outright does it start again.
        var sources = line.Words[1..arrow];
        var staying = sources.Contains(names[target]) ? transition : transition with { Target = null };
        // With "go any -> hit", the state hit gets the transition with a null target; with "go any
        // hit -> hit" it gets the one that restarts it.
        return Sources(line, sources, names).Select(from => (from, from == target ? staying : transition));
    }

    /// <summary>
    /// Words work from left to right: "any -dead" is every state but dead, while "-dead any" puts
    /// it back. As this is a set, a state named twice still gets one transition.
    /// </summary>
    private HashSet<int> Sources(Line line, string[] words, List<string> names)
    {
        HashSet<int> sources = [];
        foreach (var word in words)
        {
            var name = word.TrimStart('-');
            IEnumerable<int> states = name == "any" ? Enumerable.Range(0, names.Count) : [Number(line, name, names)];
            if (word[0] == '-')
                sources.ExceptWith(states);
            else
                sources.UnionWith(states);
        }

        return sources;
    }

    private Condition ConditionOf(Line line, string word)
    {
        var comparison = Comparison().Match(word);
        var name = comparison.Success ? comparison.Groups[1].Value : word.TrimStart('!');
        var index = parameters.FindIndex(parameter => parameter.Name == name);
        if (index < 0)
            throw line.Error($"there is no parameter \"{name}\"");
        // An int must be compared with a number, and a bool or trigger must stand bare or after
        // "!"; a mix of the two is refused.
        if (comparison.Success != (parameters[index].Kind == ParameterKind.Int))
            throw line.Error($"\"{word}\" is no test for the {parameters[index].Kind.ToString().ToLowerInvariant()} \"{name}\"");
        if (!comparison.Success)
            return new Condition(index, 1, 1, Inverted: word[0] == '!');

        var number = line.Integer(comparison.Groups[3].Value);
        // Each test becomes a range with both ends included: hp<3 runs up to 2, hp>3 starts at 4,
        // and hp=3 is 3 to 3, which hp!=3 inverts.
        return comparison.Groups[2].Value switch
        {
            "<" => new Condition(index, int.MinValue, number - 1),
            ">" => new Condition(index, number + 1, int.MaxValue),
            var sign => new Condition(index, number, number, Inverted: sign == "!="),
        };
    }
}
