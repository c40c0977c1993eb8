/*
 * Builds the "tables" command, which regenerates the table files under the content folder. Its
 * action gathers the output of the design classes through Generate, writes each file below the
 * tables' folder, and returns a summary with the count. Files already there are overwritten, but
 * one that is no longer generated stays on disk.
 */
using System.CommandLine;
using Karvelon.Data.Tables.Import;

namespace Karvelon.Tools.Tables;

/// <summary>Writes the table files from the design classes beside this one.</summary>
public static class TablesCommand
{
    public static Command Create()
    {
        var content = new Option<DirectoryInfo>("--content")
        {
            Description = "The content folder to write into.",
            HelpName = "DIR",
            DefaultValueFactory = _ => new DirectoryInfo("content"),
        }.AcceptExistingOnly();
        var command = new Command("tables", "Write the game's tables from their catalogues and curves.") { content };
        command.SetAction(line =>
        {
            var folder = Path.Combine(line.GetRequiredValue(content).FullName, TableFiles.Folder);
            // The whole list is built before the first write, so a design that throws leaves the
            // existing tables untouched.
            var files = Generate();
            foreach (var file in files)
            {
                var target = new FileInfo(Path.Combine(folder, file.Path));
                target.Directory!.Create();
                File.WriteAllText(target.FullName, file.Text);
            }

            return Summary.Of(true, $"tables: {files.Count} written to {folder}");
        });
        return command;
    }

    public static IReadOnlyList<TableFile> Generate() =>
    [
        .. HeroDesign.Files(), .. SkillDesign.Files(), .. GearDesign.Files(), .. RuneDesign.Files(), .. StoneDesign.Files(),
        .. UnitDesign.Files(), .. WaveFiles.Files(), .. CampaignDesign.Files(), .. ShopDesign.Files(), .. RewardDesign.Files(),
    ];
}
