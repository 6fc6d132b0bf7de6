/*
 * Opens the stories one after another in a single game and times the pictures by the summed
 * durations of each story's animations, so a story of another length needs no change here.
 */
namespace Pirou.Playtest;

/// <summary>Every story near its start, in its middle and at its end, played by the story scene.</summary>
internal sealed class StoryShots : IShotScript
{
    private const float Start = 1.6f;

    public string Name => "stories";

    public void Shoot(Studio studio)
    {
        using var game = new HeadlessGame(studio.Setup);
        foreach (int number in Enumerable.Range(1, StoryPlayer.StoryCount))
        {
            game.Open(GlobalDefine.MORVEX123_STORYBOARD, number);
            game.Step(2);
            SkeletonPlayer story = game.Find($"Storyboard_{number}(Clone)").Need<SkeletonPlayer>();
            float length = story.Skeleton?.Data.Animations.Sum(animation => animation.Duration) ?? 0;
            // The waits follow one another: a story of 20 seconds waits 1.6, then 8.4 to reach 10,
            // then 11 to reach 21, one second past its end.
            foreach ((string moment, float wait) in new[] { ("start", Start), ("middle", length / 2 - Start), ("end", length / 2 + 1) })
            {
                game.Wait(wait);
                studio.Snap($"{number:000}-{moment}");
            }
        }

        game.ExpectNoTrouble();
    }
}
