using System.CommandLine;

namespace Pirou.Playtest;

/// <summary>Round after round: a child sets out, small hands take over, and the child must be able to go on and finish a number.</summary>
internal sealed class MonkeyVerb() : Verb("monkey", "Random taps, drags and fingers for some minutes of game time")
{
    private const float LongestMash = 300;

    private readonly Option<int> minutes = new("--minutes") { Description = "Game time", DefaultValueFactory = _ => 30 };

    protected override void AddOptions(Command command) => command.Add(minutes);

    protected override string Run(ParseResult line, GameSetup setup)
    {
        using var game = new HeadlessGame(setup with { FirstScene = GameCatalog.LogoScene });
        var hands = new SmallHands(game);
        HashSet<string> scenes = [];
        Scenes.SceneLoaded += scene => scenes.Add(scene.Name);

        Census? first = null, latest = null;
        (int rounds, float mashed) = (0, 0);
        for (; latest is null || Clock.Now < line.GetValue(minutes) * 60; rounds++)
        {
            if (rounds > 0)
                Outings.FollowForAWhile(game, rounds - 1);

            // Mostly short, since long mashing always finds Back and would never be stopped in the middle of a game.
            float seconds = 1 + LongestMash * MathF.Pow(Rng.Value(), 2.5f);
            hands.Mash(seconds);
            mashed += seconds;

            string leftIn = game.SceneName;
            Recovery.FinishANumber(game);
            game.ExpectNoTrouble();
            latest = Census.Take(game);
            first ??= latest;
            game.Expect(!latest.HasGrownFrom(first), $"no growth from {first}, not {latest}");
            Console.WriteLine($"{Clock.Now / 60,5:0} min: went on from {leftIn}; {latest}");
        }

        return $"{Clock.Now / 60:0} minutes, {mashed / 60:0} of them mashing, through {scenes.Count} scenes; "
            + $"a number finished after each of {rounds} rounds; {game.OpenedAddresses.Count} addresses opened, each for a right answer";
    }
}
