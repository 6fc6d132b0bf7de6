/*
 * Plays the wanted numbers in runs of up to five, each run in a HeadlessGame of its own. Run cuts
 * the parsed list into runs and hands them to SideBySide, whose workers add their game times to
 * one concurrent bag. Play goes from the logo to the menu once, travels each number in turn, and
 * lets GoOn choose the way from one number to the next. Runs must not depend on each other, since
 * several play at the same time.
 */
using System.Collections.Concurrent;
using System.CommandLine;
using System.CommandLine.Parsing;
using System.Globalization;

namespace Pirou.Playtest;

internal sealed class PlayVerb() : Verb("play", "Plays numbers from the logo on: menu, touch game, count, sum and story")
{
    /// <summary>Each run of numbers is one launch of the game; several are played side by side.</summary>
    private const int NumbersPerLaunch = 5;

    private readonly Option<int[]> numbers = new("--numbers")
    {
        Description = "Numbers and ranges, such as 7,20-29",
        Arity = ArgumentArity.ExactlyOne,
        DefaultValueFactory = _ => [.. Enumerable.Range(1, 100)],
        CustomParser = ParseNumbers,
    };

    protected override void AddOptions(Command command) => command.Add(numbers);

    protected override string Run(ParseResult line, GameSetup setup)
    {
        int[] wanted = line.GetRequiredValue(numbers);
        ConcurrentBag<double> seconds = [];
        // The seed comes from the run's first number, not from the order in which workers start:
        // with seed 1, the run 6 to 10 gets 1006.
        SideBySide.Run(wanted.Chunk(NumbersPerLaunch), run => seconds.Add(Play(run, setup with { Seed = setup.Seed * 1000 + run[0] })));
        return $"{wanted.Length} numbers played in {setup.Language} on {setup.Size}, {seconds.Sum() / wanted.Length:0} s of game time each";
    }

    private static double Play(int[] run, GameSetup setup)
    {
        using var game = new HeadlessGame(setup with { FirstScene = GameCatalog.LogoScene });
        Road.FromLogoToMenu(game);
        MenuChild.StartNumber(game, run[0]);
        foreach ((int i, int number) in run.Index())
        {
            try
            {
                if (i > 0)
                    GoOn(game, run[i - 1], number);
                Road.Travel(game, number, clumsy: Rng.Value() < 0.5f);
            }
            catch (PlaytestFailure failure)
            {
                // Thrown again with the number and its whole run, since a failure may depend on
                // what was played before in the same game.
                throw new PlaytestFailure($"number {number} of the run {string.Join(',', run)}: {failure.Message}");
            }
        }

        Console.WriteLine($"played {string.Join(' ', run)}");
        return game.App.Clock.Now;
    }

    /// <summary>
    /// From a story's end to another number: by the direction panel where it leads there, now and then through the menu all the same.
    /// </summary>
    private static void GoOn(HeadlessGame game, int from, int to)
    {
        const float ReplayChance = 0.15f, NextChance = 0.75f;
        if (Rng.Value() < ReplayChance)
        {
            StoryChild.Replay(game);
            StoryChild.Watch(game, from);
        }

        // The numbers form a ring: 7 leads to 8, and 100 leads to 100 % 100 + 1 = 1. When the
        // chance fails, the test for the previous number fails too, so the way is through the
        // menu.
        if (to == from % 100 + 1 && Rng.Value() < NextChance)
        {
            StoryChild.Next(game);
        }
        else if (from == to % 100 + 1)
        {
            StoryChild.Previous(game);
        }
        else
        {
            Road.BackToMenu(game);
            MenuChild.StartNumber(game, to);
        }
    }

    private static int[] ParseNumbers(ArgumentResult argument)
    {
        List<int> parsed = [];
        // A lone 7 splits into one part, so ends[0] and ends[^1] are the same and the range is 7
        // to 7.
        foreach (string[] ends in argument.Tokens[0].Value.Split(',').Select(range => range.Split('-', 2)))
        {
            if (Number(ends[0]) is not int first || Number(ends[^1]) is not int last || last < first)
            {
                argument.AddError("--numbers takes numbers and rising ranges from 1 to 100, such as 7,20-29.");
                return [];
            }

            parsed.AddRange(Enumerable.Range(first, last - first + 1));
        }

        return [.. parsed];

        static int? Number(string text) =>
            int.TryParse(text, CultureInfo.InvariantCulture, out int number) && number is >= 1 and <= 100 ? number : null;
    }
}
