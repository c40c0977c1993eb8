using System.Reflection;
using Karvelon.Engine.Animation.Rigs;

namespace Karvelon.Engine.Animation;

/// <summary>Joins every event in a rig's clips to the public method of that name, and refuses a rig with an event that has none.</summary>
public sealed class EventRelay
{
    private readonly Dictionary<(string Name, bool HasArgument), Delegate> handlers = [];

    public EventRelay(Rig rig, object target)
    {
        foreach (var call in rig.Clips.SelectMany(clip => clip.Cues.OfType<ClipEvent>()))
        {
            if (!handlers.ContainsKey(KeyOf(call)))
                handlers[KeyOf(call)] = HandlerOf(call, target);
        }
    }

    public void Raise(ClipEvent call)
    {
        if (call.Argument is { } argument)
            ((Action<int>)handlers[KeyOf(call)])(argument);
        else
            ((Action)handlers[KeyOf(call)])();
    }

    private static (string, bool) KeyOf(ClipEvent call) => (call.Name, call.Argument is not null);

    private static Delegate HandlerOf(ClipEvent call, object target)
    {
        // A method that takes an enum fits too: the runtime passes it as its number.
        var shape = call.Argument is null ? typeof(Action) : typeof(Action<int>);
        return target.GetType().GetMethods(BindingFlags.Public | BindingFlags.Instance)
            .Where(method => method.Name == call.Name)
            .Select(method => Delegate.CreateDelegate(shape, target, method, throwOnBindFailure: false))
            .FirstOrDefault(handler => handler is not null)
            ?? throw new ContentException(call.File, $"{target.GetType().Name} has no handler for {call}", call.Row);
    }
}
