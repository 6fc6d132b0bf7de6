/*
 * Declares the options, hands their values to DesktopGame.Run through the command's action, and
 * leaves parsing and the exit code to CommandLine.Run: 0 after a normal end, 2 for bad usage, 1
 * for a HostException.
 */
using System.CommandLine;
using Pirou.Desktop;

Terminal.Attach();

Option<ScreenSize> size = CommandLine.SizeOption();
var fullScreen = new Option<bool>("--fullscreen") { Description = "Start on the full screen; F11 toggles it" };
var dataFolder = new Option<string>("--data-dir")
{
    Description = "Where progress is kept",
    HelpName = "DIR",
    DefaultValueFactory = _ => Path.Combine(
        Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify), "Pirou123"),
};
// An empty value, as from --data-dir "", becomes a parse error, so the run ends before the action
// opens a window.
dataFolder.Validators.Add(result =>
{
    if (result.Tokens is [{ Value: "" }])
        result.AddError("--data-dir takes the name of a folder.");
});
var verbose = new Option<bool>("--verbose") { Description = "Name each scene on standard error as it loads" };

var command = new RootCommand("Pirou 123: the numbers 1 to 100, for children of three to six.") { size, fullScreen, dataFolder, verbose };
command.SetAction(line =>
{
    DesktopGame.Run(new(line.GetValue(size), line.GetValue(fullScreen), line.GetRequiredValue(dataFolder), line.GetValue(verbose)));
    return 0;
});
return CommandLine.Run(command, args);
