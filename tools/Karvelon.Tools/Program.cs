/*
 * Gathers five commands under one root, parses the arguments against it and returns the exit code
 * of whatever was invoked.
 */
using System.CommandLine;
using Karvelon.Tools.Bench;
using Karvelon.Tools.Checks;
using Karvelon.Tools.Play;
using Karvelon.Tools.Shots;
using Karvelon.Tools.Tables;

var root = new RootCommand("Karvelon's development commands.")
{
    BenchCommand.Create(),
    CheckCommand.Create(),
    PlayCommand.Create(),
    ShotsCommand.Create(),
    TablesCommand.Create(),
};
return root.Parse(args).Invoke();
