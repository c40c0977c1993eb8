using System.Reflection;
using System.Reflection.Emit;

namespace Karvelon.Tools.Checks;

/// <summary>
/// The strings written in compiled code, and where each can travel: through variables, arguments, fields, arrays and results.
/// The trail ends where a string is joined to another or passes through a library.
/// </summary>
internal sealed class CompiledTexts
{
    private const BindingFlags Declared =
        BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.Instance | BindingFlags.Static | BindingFlags.DeclaredOnly;

    private const int Result = -1;

    /// <summary>For each place that holds a value, the places that feed it.</summary>
    private readonly Dictionary<object, List<object>> feeds = [];

    private readonly HashSet<string> written = [];
    private readonly Assembly[] assemblies;

    public CompiledTexts(params Assembly[] assemblies)
    {
        this.assemblies = assemblies;
        foreach (var type in assemblies.SelectMany(assembly => assembly.GetTypes()))
        {
            foreach (var method in type.GetMethods(Declared).Concat<MethodBase>(type.GetConstructors(Declared)))
                Follow(method);
        }
    }

    public bool Mentions(string text) => written.Contains(text);

    /// <summary>Every string that can end up in a parameter.</summary>
    public IEnumerable<Literal> Reaching(ParameterInfo parameter)
    {
        List<object> reached = [PlaceOf(parameter.Member, parameter.Position)];
        HashSet<object> seen = [.. reached];
        for (var i = 0; i < reached.Count; i++)
            reached.AddRange(feeds.GetValueOrDefault(reached[i], []).Where(seen.Add));
        return reached.OfType<Literal>();
    }

    /// <summary>A field, or one of a method's parameters or its result; the same for every use of a generic type.</summary>
    private static object PlaceOf(MemberInfo member, int position = Result) => (member.Module, member.MetadataToken, position);

    private static Type Outermost(Type type) => type.DeclaringType is { } outer ? Outermost(outer) : type;

    private void Feed(object place, object value)
    {
        feeds.TryAdd(place, []);
        feeds[place].Add(value);
    }

    /// <summary>Walks a method with a stack of places instead of values. Where branches meet, each entry is fed by all of them.</summary>
    private void Follow(MethodBase method)
    {
        Stack<object> stack = [];
        Dictionary<int, int> depthAt = [];
        Dictionary<int, Variable> variables = [];
        foreach (var step in Instruction.Of(method))
        {
            if (depthAt.ContainsKey(step.Offset))
            {
                Arrive(step.Offset);
                stack = new(Enumerable.Range(0, depthAt[step.Offset]).Select(depth => (object)(method, step.Offset, depth)));
            }

            Apply(step, method, stack, variables);
            step.Targets.ForEach(Arrive);
            if (step.Code.FlowControl is FlowControl.Branch or FlowControl.Return or FlowControl.Throw)
                stack.Clear();
        }

        void Arrive(int offset)
        {
            depthAt.TryAdd(offset, stack.Count);
            foreach (var (depth, value) in stack.Reverse().Index())
                Feed((method, offset, depth), value);
        }
    }

    private void Apply(Instruction step, MethodBase method, Stack<object> stack, Dictionary<int, Variable> variables)
    {
        var firstParameter = method.IsStatic ? 0 : 1;
        switch (step.Verb, step.Operand)
        {
            case ("ldstr", string text):
                written.Add(text);
                stack.Push(new Literal(text, Outermost(method.DeclaringType!)));
                break;
            case ("ldarg", int index):
                stack.Push(index < firstParameter ? new object() : PlaceOf(method, index - firstParameter));
                break;
            case ("ldloc", int index):
                variables.TryAdd(index, new());
                variables[index].WasRead = true;
                stack.Push(variables[index]);
                break;
            case ("stloc", int index):
                // The compiler uses one slot for unrelated values, so a write that follows a read starts a new variable.
                if (variables.GetValueOrDefault(index) is not { WasRead: false })
                    variables[index] = new();
                Feed(variables[index], Pop());
                break;
            case ("ldfld" or "ldsfld", FieldInfo field):
                Discard(field.IsStatic ? 0 : 1);
                stack.Push(PlaceOf(field));
                break;
            case ("stfld" or "stsfld", FieldInfo field):
                Feed(PlaceOf(field), Pop());
                Discard(field.IsStatic ? 0 : 1);
                break;
            case ("ldelem", _):
                // An array stands for its elements.
                Discard(1);
                break;
            case ("stelem", _):
                var element = Pop();
                Discard(1);
                Feed(Pop(), element);
                break;
            case ("dup", _) when stack.Count > 0:
                stack.Push(stack.Peek());
                break;
            case ("ret", _):
                Feed(PlaceOf(method), Pop());
                break;
            case ("call" or "callvirt" or "newobj", MethodBase callee):
                var isOurs = assemblies.Contains(callee.Module.Assembly);
                for (var position = callee.GetParameters().Length - 1; position >= 0; position--)
                    Feed(PlaceOf(callee, position), Pop());
                Discard(callee.IsStatic || step.Verb == "newobj" ? 0 : 1);
                if (step.Verb == "newobj" || (callee is MethodInfo { ReturnType: var type } && type != typeof(void)))
                    stack.Push(isOurs ? PlaceOf(callee) : new object());
                break;
            default:
                Discard(step.Pops);
                if (step.Code.StackBehaviourPush != StackBehaviour.Push0)
                    stack.Push(new object());
                break;
        }

        object Pop() => stack.TryPop(out var top) ? top : new object();

        void Discard(int count)
        {
            while (count-- > 0)
                Pop();
        }
    }

    /// <summary>A string, and the type that it is written in.</summary>
    public sealed record Literal(string Text, Type Owner);

    private sealed class Variable
    {
        public bool WasRead { get; set; }
    }
}
