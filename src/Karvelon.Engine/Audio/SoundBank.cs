using Karvelon.Engine.Audio.Synthesis;

namespace Karvelon.Engine.Audio;

/// <summary>Every clip of a folder of recipes, by name. It never changes, so any number of games and threads may share it.</summary>
public sealed class SoundBank
{
    private readonly Dictionary<string, SoundClip> clips = [];

    /// <summary>Reads every recipe under the folder, but synthesises nothing yet.</summary>
    /// <exception cref="InvalidDataException">A recipe is wrong; the message names its file and line.</exception>
    public SoundBank(string directory)
    {
        var blocks = Directory.EnumerateFiles(directory, "*.txt", SearchOption.AllDirectories)
            .Order(StringComparer.Ordinal)
            .SelectMany(RecipeBlock.Read)
            .ToLookup(block => block.Head.Keyword == "patch");

        var patches = new Patches(blocks[true]);
        foreach (var block in blocks[false])
        {
            Func<short[]> render = block.Head.Keyword switch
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
        clips.TryGetValue(name, out var clip) ? clip : throw new KeyNotFoundException($"There is no sound named '{name}'.");

    /// <summary>Synthesises every clip on a background thread, so that none is late when first played. Worth it only with a device.</summary>
    public Task WarmUp() => Task.Factory.StartNew(RenderAll, TaskCreationOptions.LongRunning);

    private void RenderAll()
    {
        foreach (var clip in clips.Values)
            _ = clip.Samples;
    }
}
