/*
 * Parses the command line into a LaunchOptions for Launcher.Run, whose result becomes the exit
 * code; a parse error goes to Launcher.Refuse before the command is invoked.
 */
using System.CommandLine;
using Karvelon.Desktop;
using Karvelon.Game.Services.Backup;

// DoNotVerify gives the path even where the folder does not exist yet, instead of an empty string.
var dataDir = new Option<string>("--data-dir")
{
    Description = "Where the profile is kept.",
    HelpName = "DIR",
    DefaultValueFactory = _ => Path.Combine(
        Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify), "Karvelon"),
};
var size = new SizeOption { Description = "The window's size at first." };
var fullscreen = new Option<bool>("--fullscreen") { Description = "Fill the screen." };
var server = new Option<string>("--server")
{
    Description = "The backup server. Without one, backups stay in the data folder.",
    HelpName = "URL",
};
server.Validators.Add(result =>
{
    if (result.Tokens is [var url] && !ServerSettings.IsAddress(url.Value))
        result.AddError("The server's address must begin with http:// or https://.");
});

var command = new RootCommand("Karvelon, a side-scrolling action RPG.") { dataDir, size, fullscreen, server };
command.SetAction(line => Launcher.Run(
    new LaunchOptions(line.GetRequiredValue(dataDir), line.GetValue(size), line.GetValue(fullscreen), line.GetValue(server))));

var parsed = command.Parse(args);
// With no data folder passed, Refuse only writes to the error stream and returns 1.
if (parsed.Errors is [var error, ..])
    return Launcher.Refuse($"{error.Message} See --help.");

// A null timeout keeps the library from handling SIGINT and SIGTERM, so Launcher's own handlers
// can end the loop and save.
return parsed.Invoke(new InvocationConfiguration { ProcessTerminationTimeout = null });
