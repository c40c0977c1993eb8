/*
 * Builds a Rig from a rig file in two stages. Include splits the text into blocks, each an
 * unindented line with the indented ones under it, and ReadBlock and ReadStatement pass them on to
 * the bones, poses, clip drafts, states and wardrobe, going into included files on the way. Only
 * when all of that is read does Read compile the clips, dress the skins and link the states, since
 * these look up names that any line may have added or changed. The fields gather one rig's
 * content, so each rig needs its own reader.
 */
using System.Collections.Immutable;
using Karvelon.Engine.Animation.Rigs;

namespace Karvelon.Engine.Animation.Reading;

/// <summary>Reads a rig file and all that it includes. The format is told in docs/animation.md.</summary>
internal sealed class RigReader
{
    private readonly Assets assets;
    private readonly BoneList bones = new();
    private readonly StateReader states = new();
    private readonly PoseBook poses;
    private readonly Wardrobe wardrobe;
    /// <summary>
    /// Keeps the order of first mention: a clip that replaces another takes over its place.
    /// </summary>
    private readonly OrderedDictionary<string, ClipDraft> drafts = [];
    private readonly HashSet<string> included = [];
    private float size = 1;
    private bool mirrored;
    private ContactShadow? shadow;

    public RigReader(Assets assets)
    {
        this.assets = assets;
        poses = new PoseBook(bones);
        wardrobe = new Wardrobe(assets, bones);
    }

    public Rig Read(string name)
    {
        Include(name, TextOf(name));
        // Snippets are not compiled, so an unknown pose or bone in one shows up only through a
        // clip that plays it.
        ImmutableArray<Clip> clips =
            [.. drafts.Values.Where(draft => !draft.IsSnippet).Select(draft => new ClipCompiler(draft, bones, poses).Compile())];
        return new Rig(name)
        {
            Bones = [.. bones.Bones],
            Rest = [.. bones.Rest],
            SolvingOrder = bones.SolvingOrder(Rig.FileOf(name)),
            Clips = clips,
            Skins = wardrobe.Build(),
            Graph = states.Build(clips),
            Scale = new Vector2(mirrored ? -size : size, size),
            Shadow = shadow,
        };
    }

    private string TextOf(string name) => assets.ReadText(Rig.FileOf(name));

    private void Include(string name, string text)
    {
        // The name goes in before the blocks are read, so files that include each other come to an
        // end and a shared one is read once.
        if (!included.Add(name))
            return;

        List<List<Line>> blocks = [];
        foreach (var line in Line.Split(Rig.FileOf(name), text))
        {
            if (!line.Indented)
                blocks.Add([]);
            (blocks.LastOrDefault() ?? throw line.Error("this indented line belongs to nothing")).Add(line);
        }

        foreach (var block in blocks)
            ReadBlock(block[0], block[1..]);
    }

    private void ReadBlock(Line head, List<Line> body)
    {
        switch (head[0])
        {
            case "pose":
                poses.Add(head[1], [head.From(2), .. body]);
                break;
            case "clip" or "snippet":
                // Listed only once it is read, so that it can play the included clip that it replaces.
                drafts[head[1]] = Fill(NewDraft(head), body);
                break;
            case "extend":
                Fill(FindDraft(head, head[1]), body);
                break;
            default:
                ReadStatement(head.Joined(body));
                break;
        }
    }

    private void ReadStatement(Line line)
    {
        switch (line[0])
        {
            case "include":
                var part = line[1];
                // Only fetching the text is wrapped: a file that can't be read is blamed on this
                // line, while a mistake inside it keeps its own file and row.
                Include(part, line.Fetch(() => TextOf(part)));
                break;
            case "bone" or "ribbon" or "arc" or "box":
                bones.Read(line);
                break;
            case "sheet" or "color":
                wardrobe.Read(null, line.From(1));
                break;
            case "skin":
                wardrobe.Read(line[1], line.From(2));
                break;
            case "size":
                size = line.Positive(line[1]);
                break;
            case "mirror":
                mirrored = true;
                break;
            case "shadow":
                shadow = new ContactShadow(line.Number(line[1]), line.Words is [_, _, var bone] ? bones.Find(line, bone).Index : 0);
                break;
            default:
                states.Read(line);
                break;
        }
    }

    private static ClipDraft NewDraft(Line head) => head.Words is [_, _, _] or [_, _, _, "loop"]
        ? new ClipDraft(head[1], head.Positive(head[2]), loops: head.Words.Length > 3, isSnippet: head[0] == "snippet")
        : throw head.Error($"this should read: {head[0]} name seconds [loop]");

    /// <summary>
    /// Also serves "play" lines, so a clip can play only what has been listed before it.
    /// </summary>
    private ClipDraft FindDraft(Line line, string name) =>
        drafts.GetValueOrDefault(name) ?? throw line.Error($"there is no clip \"{name}\" yet");

    /// <summary>A line that does not begin with a time goes on with the key before it.</summary>
    private ClipDraft Fill(ClipDraft draft, List<Line> body)
    {
        // Rows first to next - 1 make up one key. With rows "0 a", "b" and "0.2 c", the second
        // does not begin with a digit, so the first two are joined and read when next is 2, and
        // the third when next reaches the count. A time written as ".5" would be taken as more of
        // the row before.
        for (int first = 0, next = 1; first < body.Count; next++)
        {
            if (next < body.Count && !char.IsAsciiDigit(body[next][0][0]))
                continue;
            draft.Read(body[first].Joined(body[(first + 1)..next]), FindDraft);
            first = next;
        }

        return draft;
    }
}
