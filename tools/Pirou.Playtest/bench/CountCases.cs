using static Pirou.Game.GameManager_Pirou123_New;

namespace Pirou.Playtest;

/// <summary>The longest row at large and in the hand, and the widest sum with its beads and at its finale.</summary>
internal sealed class CountCases : IBenchCases
{
    public IEnumerable<BenchCase> Cases =>
    [
        RowOfTen("count-wander") with { Reach = game => Roam(game) },
        RowOfTen("count-held") with
        {
            Reach = game => CountChild.Grab(game, Roam(game)),
            EachFrame = (game, frame) => game.Touch(TouchPhase.Moved, new Vector2(MathF.Cos(frame / 20f) * 700, MathF.Sin(frame / 20f) * 300)),
        },
        WidestSum("count-beads", "Equal-1"),
        WidestSum("count-finale", "Cheer"),
    ];

    /// <summary>The sum of 100, from the sound that begins the moment; with all its beads at "Equal-1".</summary>
    private static BenchCase WidestSum(string name, string sound) => new(name, GlobalDefine.MORVEX123_COUNT)
    {
        Before = _ => UserCache_Pirou123_New.SetCurrentNumberPlayed(100),
        Reach = game =>
        {
            CountChild.PlayRow(game, GameplayState.Count);
            CountChild.PlayRow(game, GameplayState.Plus);
            game.WaitUntil(() => game.Sounds[^1].Name == sound);
            game.FrameTime /= 2;
        },
    };

    /// <summary>The short run counts as drawn last, which leaves the long one.</summary>
    private static BenchCase RowOfTen(string name) => new(name, GlobalDefine.MORVEX123_COUNT)
    {
        Before = _ =>
        {
            UserCache_Pirou123_New.SetCurrentNumberPlayed(10);
            UserCache_Pirou123_New.SetLastRandomSequence("6,7,8,9,10");
        },
    };

    private static List<NumberController> Roam(HeadlessGame game)
    {
        List<NumberController> row = CountChild.WaitForRow(game, GameplayState.Count);
        game.Wait(0.5f);
        return row;
    }
}
