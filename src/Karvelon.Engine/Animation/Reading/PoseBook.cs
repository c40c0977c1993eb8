using Karvelon.Engine.Animation.Rigs;

namespace Karvelon.Engine.Animation.Reading;

/// <summary>
/// A rig's named poses. They are worked out only once all is read, so changing an included pose changes the clips that use it.
/// </summary>
internal sealed class PoseBook(BoneList bones)
{
    private readonly Dictionary<string, List<Line>> poses = [];
    private readonly HashSet<string> unfolding = [];

    public static bool IsSwitch(string word) => word[0] is '+' or '-';

    public static bool IsPose(string word) => !IsSwitch(word) && !word.Contains('=');

    public void Add(string name, IEnumerable<Line> lines)
    {
        poses.TryAdd(name, []);
        poses[name].AddRange(lines);
    }

    /// <summary>Lays a pose, a setting or a switch over the channels set so far.</summary>
    /// <param name="atEnd">Which side of "from>to" to take.</param>
    public void Apply(Line line, string word, Dictionary<int, float> values, bool atEnd = false)
    {
        if (IsSwitch(word))
            ApplySwitch(line, bones.Find(line, word[1..]), word[0] == '+', values);
        else if (Line.Option(word) is (var target, { } value))
            ApplySetting(line, target, value.Split('>')[atEnd ? ^1 : 0], values);
        else
            ApplyPose(line, word, values);
    }

    // A box goes on and off at moments, and a pose has none.
    private static void ApplySwitch(Line line, Bone bone, bool on, Dictionary<int, float> values)
    {
        if (bone.Shape is BoxShape)
            throw line.Error($"only a clip can switch the box \"{bone.Name}\"");
        values[Channels.Of(bone.Index, Channel.On)] = on ? 1 : 0;
    }

    private void ApplySetting(Line line, string target, string value, Dictionary<int, float> values)
    {
        var adds = target.EndsWith('+');
        var path = target.TrimEnd('+').Split('.', 2);
        var bone = bones.Find(line, path[0]);
        foreach (var (channel, number) in bones.Settings(line, bone, path is [_, var property] ? property : "", value))
        {
            var index = Channels.Of(bone.Index, channel);
            values[index] = adds ? values.GetValueOrDefault(index, bones.Rest[index]) + number : number;
        }
    }

    private void ApplyPose(Line line, string name, Dictionary<int, float> values)
    {
        if (!poses.TryGetValue(name, out var parts))
            throw line.Error($"there is no pose \"{name}\"");
        if (!unfolding.Add(name))
            throw line.Error($"the pose \"{name}\" is built on itself");
        foreach (var part in parts)
        {
            foreach (var word in part.Words)
                Apply(part, word, values);
        }

        unfolding.Remove(name);
    }
}
