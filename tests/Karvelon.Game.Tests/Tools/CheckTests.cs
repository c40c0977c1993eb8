/*
 * Tests the content checker from both sides: the shipped content must give no problems, and a copy
 * with one deliberate fault must give the expected one. The shipped tables are also compared with
 * what TablesCommand generates. Each broken case works on its own temporary copy, so the shipped
 * files are only read.
 */
using Karvelon.Tools.Checks;
using Karvelon.Tools.Tables;

namespace Karvelon.Game.Tests.Tools;

public sealed class CheckTests
{
    [Fact]
    public void The_shipped_content_breaks_no_rule()
    {
        var problems = CheckCommand.Problems(Assets.ShippedRoot);
        // Puts the problems themselves into the failure message, one to a line, where a bare count
        // would not say what to mend.
        Assert.True(problems.Count == 0, string.Join('\n', problems));
    }

    [Fact]
    public void The_shipped_tables_are_what_the_design_generates()
    {
        // Compares the exact text, so a table edited by hand, or a generator changed without
        // writing its tables again, is listed by path. A generated table with no shipped file ends
        // the test with an exception.
        var stale = TablesCommand.Generate()
            .Where(file => file.Text != File.ReadAllText(Path.Combine(Assets.ShippedRoot, "tables", file.Path)))
            .Select(file => file.Path);
        Assert.Empty(stale);
    }

    /// <summary>
    /// Each row gives a file, the text to find, its replacement and part of the expected message.
    /// The message may name another file than the damaged one: lengthening the hammer clip to 9 in
    /// brawler.rig is reported against Attack_speed in miniboss-1.json, because the rules compare
    /// files with each other.
    /// </summary>
    [Theory]
    [InlineData("tables/heroes/heroes.json", "\"Torvin\"", "\"#1\"", "tables/heroes/heroes.json, row 0: Name must not")]
    [InlineData("tables/heroes/heroes.json", "\"Crit_rate\"", "\"Crit_rat\"", "heroes.json, row 0: the column \"Crit_rat\" is not one")]
    [InlineData("tables/account-levels.json", "{\"Exp\":200,\"Stamina\":30}", "{\"Exp\":200,\"Stamina\":1500000000}", "profile defaults: \"player\"")]
    [InlineData("tables/items/rings.json", "HunterRing", "Nameless", "tables/items/rings.json, row 2: the term \"Nameless\" has no text")]
    [InlineData("rigs/enemies/brawler.rig", "clip hammer 1.2", "clip hammer 9", "tables/units/miniboss-1.json, row 0: Attack_speed")]
    [InlineData("rigs/enemies/spitter.rig", "clip bite 1.05", "clip bite 9", "tables/units/enemy-4.json, row 0: Attack_speed")]
    [InlineData("maps/levels/CT1_Map1_1.json", "\"lock\": 6", "\"lock\": 19", "maps/levels/CT1_Map1_1.json: the lock of arena 0")]
    [InlineData("maps/levels/CT1_Map1_1.json", "5\": 67", "5\": 60", "maps/levels/CT1_Map1_1.json: the tutorial's boxes")]
    [InlineData("maps/levels/CT2_Map1_10.json", "true", "false", "maps/levels/CT2_Map1_10.json: mode 0 spawns at \"Boss\"")]
    [InlineData("text/es/tables.txt", "HunterRing =", "#", "text: \"HunterRing\" is missing in Spanish")]
    [InlineData("text/es/tables.txt", "Supera xx fases", "Supera fases", "text: \"Win xx levels\" has other placeholders in Spanish")]
    [InlineData("text/en/tables.txt", "HunterRing =", "HunterRing", "text/en/tables.txt:")]
    [InlineData("text/en/tables.txt", "HunterRing =", "Please wait = Wait\nHunterRing =", "\"Please wait\" is already defined in text/en/")]
    [InlineData("text/en/common.txt", "Please wait =", "#", "the term \"Please wait\", which WaitDataPanel uses")]
    [InlineData("text/en/common.txt", "NEW =", "#", "the term \"NEW\", which PropertiesForBouderDisplayItem uses")]
    [InlineData("art/icons/rings.svg", "id=\"r3\"", "id=\"lost\"", "icons/rings")]
    [InlineData("sounds/interface.txt", "sound kv_evolve", "sound lost", "there is no sound named 'kv_evolve'")]
    [InlineData("rigs/battle/gate.rig", "!FalseObj", "!Vanish", "KeyEventGeneral has no handler for Vanish")]
    [InlineData("rigs/screens/level-up.rig", " !", " !Lost", "nothing listens for Lost")]
    [InlineData("maps/places/ruins.json", "ruins/far", "ruins/lost", "places/ruins")]
    [InlineData("maps/places/forge.json", "forge-boss/landmark", "forge-calm/volcano", "places/forge-calm holds scenery of different moods")]
    [InlineData("maps/places/forge.json", "forge-calm/gantry", "forge-calm/volcano", "no layer draws places/forge-calm/gantry")]
    public void Broken_content_is_named_and_fails_the_command(string file, string sound, string broken, string problem)
    {
        var root = Directory.CreateTempSubdirectory("karvelon-content-").FullName;
        try
        {
            CopyShippedContent(root);
            var path = Path.Combine(root, file);
            // Replaces every occurrence. If the shipped file no longer holds the text, nothing
            // breaks and the next assertion fails, so editing content can mean updating a row
            // above.
            File.WriteAllText(path, File.ReadAllText(path).Replace(sound, broken));

            // One matching line is enough, since a single fault may break several rules.
            Assert.Contains(CheckCommand.Problems(root), line => line.Contains(problem));
            // Runs the same folder through the command line as well, where any problem must become
            // exit code 1.
            Assert.Equal(1, CheckCommand.Create().Parse(["--content", root]).Invoke());
        }
        finally
        {
            // In a finally block, so the copy is removed even when an assertion throws.
            Directory.Delete(root, recursive: true);
        }
    }

    /// <summary>
    /// Expects an empty root, because File.Copy throws when the target already exists.
    /// </summary>
    private static void CopyShippedContent(string root)
    {
        foreach (var file in Directory.EnumerateFiles(Assets.ShippedRoot, "*", SearchOption.AllDirectories))
        {
            var copy = Path.Combine(root, Path.GetRelativePath(Assets.ShippedRoot, file));
            // File.Copy does not create folders, so the parent must exist first. Creating one that
            // is already there does nothing.
            Directory.CreateDirectory(Path.GetDirectoryName(copy)!);
            File.Copy(file, copy);
        }
    }
}
