using System.CommandLine;

namespace Pirou.Desktop;

/// <summary>What the game's and the playtest tool's command lines have in common.</summary>
public static class CommandLine
{
    private const int Failure = 1, BadUsage = 2;

    public static Option<ScreenSize> SizeOption() => new("--size")
    {
        Description = "The screen's size in pixels",
        HelpName = "WxH",
        DefaultValueFactory = _ => ScreenSize.Usual,
        CustomParser = result =>
        {
            ScreenSize? size = ScreenSize.Parse(result.Tokens[0].Value);
            if (size is null)
                result.AddError($"--size takes WxH, such as 1280x720, with each side from {ScreenSize.MinSide} to {ScreenSize.MaxSide}.");
            return size ?? default;
        },
    };

    /// <summary>A bad option, or a machine that cannot run the game, gets one clear line and an exit code.</summary>
    public static int Run(Command command, string[] args)
    {
        ParseResult line = command.Parse(args);
        if (line.Errors.Count > 0)
            return Fail($"{line.Errors[0].Message} See --help.", BadUsage);
        try
        {
            return line.Invoke(new() { EnableDefaultExceptionHandler = false });
        }
        catch (HostException error)
        {
            Terminal.ShowIfUnseen(error.Message);
            return Fail(error.Message, Failure);
        }
    }

    private static int Fail(string message, int exitCode)
    {
        Console.Error.WriteLine(message);
        return exitCode;
    }
}
