/*
 * Turns a verb into a console command with shared options for size, language and seed. ToCommand
 * declares them, lets the subclass add its own, and sets an action that packs the parsed values
 * into a GameSetup and calls Run. Run's text goes to standard output with exit code 0, a
 * PlaytestFailure to standard error with 1.
 */
using System.CommandLine;

namespace Pirou.Playtest;

/// <summary>One thing that the tool does. It shows progress, prints its figure last, and fails by throwing a <see cref="PlaytestFailure"/>.</summary>
internal abstract class Verb(string name, string description, bool hidden = false)
{
    private readonly Option<ScreenSize> size = CommandLine.SizeOption();
    private readonly Option<int> seed = new("--seed") { Description = "Seeds all chance", DefaultValueFactory = _ => 1 };
    private readonly Option<string> language = new Option<string>("--language")
    {
        Description = "The stored language",
        DefaultValueFactory = _ => "English",
    }.AcceptOnlyFromAmong([.. GameSetup.Languages]);

    public Command ToCommand()
    {
        var command = new Command(name, description) { size, language, seed };
        command.Hidden = hidden;
        // Called while the command is built, before parsing, so an override can declare options
        // but read no values.
        AddOptions(command);
        command.SetAction(line =>
        {
            try
            {
                var setup = new GameSetup { Size = line.GetValue(size), Seed = line.GetValue(seed), Language = line.GetRequiredValue(language) };
                Console.WriteLine(Run(line, setup));
                return 0;
            }
            catch (PlaytestFailure failure)
            {
                Console.Error.WriteLine($"FAILED: {failure.Message}");
                return 1;
            }
        });
        return command;
    }

    protected virtual void AddOptions(Command command)
    {
    }

    /// <summary>Returns the closing figure.</summary>
    protected abstract string Run(ParseResult line, GameSetup setup);
}
