using System.CommandLine;

var root = new RootCommand("Karvelon's development commands.");
return root.Parse(args).Invoke();
