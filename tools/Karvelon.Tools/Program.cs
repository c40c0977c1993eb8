using System.CommandLine;
using Karvelon.Tools.Shots;

var root = new RootCommand("Karvelon's development commands.")
{
    ShotsCommand.Create(),
};
return root.Parse(args).Invoke();
