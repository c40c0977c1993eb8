using Karvelon.Engine.Audio.Synthesis;

namespace Karvelon.Engine.Audio;

/// <summary>Every clip of a folder of recipes, by name. It never changes, so any number of games and threads may share it.</summary>
public sealed class SoundBank
{
    private readonly Dictionary<string, SoundClip> clips = [];

    /// <summary>Reads every recipe in the folder, but synthesises nothing yet.</summary>
    /// <exception cref="ContentException">A recipe is wrong; the message names its file and line.</exception>
    public SoundBank(string directory)
    {
        var blocks = Directory.EnumerateFiles(directory, "*.txt")
            .Order(StringComparer.Ordinal)
            .SelectMany(RecipeBlock.Read)
            .ToLookup(block => block.Head.Keyword == "patch");

        var patches = new Patches(blocks[true]);
        foreach (var block in blocks[false])
        {
            Synthesise render = block.Head.Keyword switch
            {
                "sound" => new Effect(block, patches).Render,
                "music" => new Score(block, patches).Render,
                _ => throw block.Head.Error($"expected patch, sound or music, not '{block.Head.Keyword}'"),
            };
            block.RejectUnread();
            if (!clips.TryAdd(block.Name, new SoundClip(block.Name, render)))
                throw block.Head.Error($"'{block.Name}' is already defined");
        }
    }

    public IReadOnlyCollection<SoundClip> Clips => clips.Values;

    public SoundClip this[string name] =>
        clips.GetValueOrDefault(name) ?? throw new ContentException("sounds", $"there is no sound named '{name}'");

    /// <summary>The clips named after an enum's members, by member.</summary>
    public IReadOnlyDictionary<T, SoundClip> ClipsOf<T>() where T : struct, Enum =>
        Enum.GetValues<T>().ToDictionary(member => member, member => this[member.ToString()]);

    /// <summary>Synthesises every clip in the background, so that none is late when first played. Only worth it with a device.</summary>
    public Task WarmUp() => Task.Factory.StartNew(RenderAll, TaskCreationOptions.LongRunning);

    private void RenderAll()
    {
        foreach (var clip in clips.Values)
        {
            // Mixing a piece of music takes many times the memory that it keeps, and the next piece should not add its own to that.
            if (clip.Packed.Length > SoundClip.LongClip)
                GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
        }
    }
}
