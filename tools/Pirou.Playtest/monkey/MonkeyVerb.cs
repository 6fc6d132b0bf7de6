using System.CommandLine;

namespace Pirou.Playtest;

/// <summary>Round after round: a child sets out, small hands take over, and the child must be able to go on and finish a number.</summary>
internal sealed class MonkeyVerb() : Verb("monkey", "Rounds of random taps, drags and fingers, each followed by a child finishing a number")
{
    private const float LongestMash = 300;

    private readonly Option<int> minutes = new("--minutes") { Description = "The least game time; the round in hand is played to its end", DefaultValueFactory = _ => 30 };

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
            Console.WriteLine($"{Clock.Now / 60,5:0.0} min: small hands for {seconds:0} s, leaving it in {leftIn}, and a child "
                + $"finished a number from there; back in the menu the game holds {latest}");
        }

        // Every figure is of game time, which runs past the minutes asked for while the last round ends.
        return $"{Clock.Now / 60:0.0} minutes of game time ({line.GetValue(minutes)} asked for), {mashed:0} s of it with small hands; "
            + $"{rounds} rounds, each ending in a finished number; {scenes.Count} different scenes loaded; "
            + $"{game.OpenedAddresses.Count} outside {(game.OpenedAddresses.Count == 1 ? "address" : "addresses")} opened, none but for a right answer at the gate";
    }
}
