/*
 * Turns a draft's timed entries into one curve for each keyed channel, plus cues in time order.
 * Compile first collects the channels that pose lines touch, then hands each entry to Read, which
 * files keys by channel and adds events and box switches to the cues. CurveOf then sorts a
 * channel's keys and completes its ends. Keys and cues pile up in fields that are not cleared, so
 * one compiler is good for one call of Compile.
 */
using Karvelon.Engine.Animation.Rigs;

namespace Karvelon.Engine.Animation.Reading;

/// <summary>Turns the lines of one clip into its curves and cues.</summary>
internal sealed class ClipCompiler(ClipDraft draft, BoneList bones, PoseBook poses)
{
    private static readonly IReadOnlyDictionary<string, Arrival> Arrivals =
        Enum.GetValues<Arrival>().ToDictionary(arrival => arrival.ToString().ToLowerInvariant());

    /// <summary>
    /// By channel index. A list is made just before its first key goes in, so CurveOf can count on
    /// at least one key.
    /// </summary>
    private readonly SortedDictionary<int, List<Keyframe>> keys = [];
    private readonly List<Cue> cues = [];

    public Clip Compile()
    {
        // A line that names a pose keys the whole figure: what it leaves out, and another such line sets, returns to rest.
        var posed = draft.Entries.Where(NamesPose).SelectMany(entry => Values(entry).Keys).ToHashSet();
        foreach (var entry in draft.Entries)
            Read(entry, NamesPose(entry) ? posed : []);
        Curve[] curves = [.. keys.Select(channel => CurveOf(channel.Key, channel.Value))];
        return new Clip(draft.Name, draft.Length, draft.Loops, curves, [.. cues.OrderBy(cue => cue.Time)]);
    }

    private static IEnumerable<string> Settings(ClipDraft.Entry entry) =>
        entry.Line.Words.Where(word => word[0] != '!' && !PoseBook.IsSwitch(word) && !Arrivals.ContainsKey(word));

    /// <summary>
    /// A span does not count, so it keys only the channels it sets and brings none back to rest.
    /// </summary>
    private static bool NamesPose(ClipDraft.Entry entry) => entry.End is null && Settings(entry).Any(PoseBook.IsPose);

    private Dictionary<int, float> Values(ClipDraft.Entry entry, bool atEnd = false)
    {
        Dictionary<int, float> values = [];
        foreach (var word in Settings(entry))
            poses.Apply(entry.Line, word, values, atEnd);
        return values;
    }

    private void Read(ClipDraft.Entry entry, HashSet<int> posed)
    {
        var (start, end, line) = entry;
        if (end is null && line.Words.Any(word => word.Contains('>')))
            throw line.Error("\"from>to\" needs a span of time, as 0.1-0.3");
        var arrival = Arrivals[line.Words.FirstOrDefault(Arrivals.ContainsKey) ?? "smooth"];
        var values = Values(entry);
        foreach (var channel in posed.Union(values.Keys))
            AddKey(channel, start, values.GetValueOrDefault(channel, bones.Rest[channel]), end is null ? arrival : Arrival.Step);
        // A span makes two keys: 0.1-0.3 with 2>5 jumps to 2 at 0.1 and arrives at 5 at 0.3. That
        // is why the start key is a step and the line's arrival goes to the end key.
        if (end is not null)
        {
            foreach (var (channel, value) in Values(entry, atEnd: true))
                AddKey(channel, end.Value, value, arrival);
        }

        foreach (var word in line.Words)
        {
            if (word[0] == '!')
                AddEvent(line, start, word[1..]);
            else if (PoseBook.IsSwitch(word))
                AddSwitch(line, bones.Find(line, word[1..]), word[0] == '+', start, end);
        }
    }

    private void AddSwitch(Line line, Bone bone, bool on, float time, float? until = null)
    {
        AddKey(Channels.Of(bone.Index, Channel.On), time, on ? 1 : 0, Arrival.Step);
        if (bone.Shape is BoxShape box)
        {
            if ((on ? box.OpenedBy : box.ClosedBy) is { } call)
                AddEvent(line, time, call);
            else
                cues.Add(new BoxSwitch(time, bone.Index, on));
        }

        // The second call passes no end, so the switch back happens once.
        if (until is { } end)
            AddSwitch(line, bone, !on, end);
    }

    /// <summary>
    /// "Hit(3)" splits into "Hit" and "3)", which gives the argument 3; a bare "Hit" has a null
    /// argument.
    /// </summary>
    private void AddEvent(Line line, float time, string call) => cues.Add(call.Split('(') switch
    {
        [{ Length: > 0 } name] => new ClipEvent(time, name, null, line.File, line.Row),
        [{ Length: > 0 } name, [.. var argument, ')']] => new ClipEvent(time, name, line.Integer(argument), line.File, line.Row),
        _ => throw line.Error($"\"{call}\" should be Name or Name(number)"),
    });

    private void AddKey(int channel, float time, float value, Arrival arrival)
    {
        keys.TryAdd(channel, []);
        if (Channels.Switches(channel))
            arrival = Arrival.Step;
        // A later line replaces an arriving key at the same time, but steps stay beside it, so a
        // value can arrive and jump at one moment. Times compare exactly because the draft has
        // rounded them.
        if (arrival != Arrival.Step)
            keys[channel].RemoveAll(key => key.Time == time && key.Arrival != Arrival.Step);
        keys[channel].Add(new Keyframe(time, value, arrival));
    }

    private Curve CurveOf(int channel, List<Keyframe> written)
    {
        // At one moment, a value arrives before it jumps.
        var all = written.OrderBy(key => key.Time).ThenBy(key => key.Arrival == Arrival.Step).ToList();
        var (first, length) = (all[0], draft.Length);
        // Copies from the neighbouring rounds carry the curve over the seam: in a loop of 1
        // second, keys at 0.2 and 0.7 gain -0.8 and -0.3 before them, 1.2 and 1.7 after. Keys at
        // both 0 and 1 already span the loop, so nothing is added.
        if (draft.Loops && first.Arrival != Arrival.Step && all[^1].Time < first.Time + length)
            all = [.. Shifted(all.TakeLast(2), -length), .. all, .. Shifted(all.Take(2), length)];
        else if (first.Time > 0)
            all.Insert(0, new Keyframe(0, bones.Rest[channel], Arrival.Step));
        return new Curve(channel, [.. all]);
    }

    private static IEnumerable<Keyframe> Shifted(IEnumerable<Keyframe> keys, float by) =>
        keys.Select(key => key with { Time = key.Time + by });
}
