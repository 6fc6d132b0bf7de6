namespace Pirou.Playtest;

/// <summary>The fullest story, from the moment when all its hundred things are on the stage.</summary>
internal sealed class StoryCases : IBenchCases
{
    public IEnumerable<BenchCase> Cases =>
    [
        new("story-100", GlobalDefine.MORVEX123_STORYBOARD)
        {
            Before = _ => UserCache_Pirou123_New.SetCurrentNumberPlayed(StoryPlayer.StoryCount),
            Reach = game => game.WaitUntil(() => game.Find<StoryBoard>().GetSkeAnimIndex() == 2),
        },
    ];
}
