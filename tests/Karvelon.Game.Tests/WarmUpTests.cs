using Karvelon.Tools.Play;

namespace Karvelon.Game.Tests;

public sealed class WarmUpTests
{
    [Fact]
    public async Task A_rehearsal_of_every_scene_meets_no_fault_and_leaves_no_folder_behind()
    {
        var temporary = new DirectoryInfo(Path.GetTempPath());
        string[] Folders() => [.. temporary.EnumerateDirectories("karvelon-rehearsal-*").Select(folder => folder.Name)];
        var before = Folders();

        await WarmUp.Rehearse(Playtest.Content);

        Assert.Equal(before, Folders());
    }
}
