/*
 * Works in two rounds, with a fresh game for each number. The first round turns some viruses and
 * takes one picture; the second, in ShootEnding, turns them all and follows the ending until the
 * screen is covered.
 */
namespace Pirou.Playtest;

/// <summary>A number on each planet with some of its viruses turned, then one game's taps and ending moment by moment.</summary>
internal sealed class TouchShots : IShotScript
{
    public string Name => "touch";

    public void Shoot(Studio studio)
    {
        foreach (int number in (int[])[1, 8, 25, 37, 44, 56, 60, 79, 99, 100])
        {
            using HeadlessGame game = Open(studio, number);
            game.Wait(1.5f);
            List<BoxCollider> viruses = TouchChild.GreyViruses(game);
            // The last virus is left out, so at least one stays grey and the number is not
            // finished. Of seven, those at 0, 2 and 4 are tapped.
            foreach (BoxCollider virus in viruses[..^1].Where((_, i) => i % 2 == 0))
            {
                game.Tap(virus.Object);
                game.Wait(0.6f);
            }

            studio.Snap($"{number:000}");
        }

        foreach (int number in (int[])[37, 100])
        {
            // Closes the sheet gathered so far, so that each ending begins on a new one.
            studio.FinishSheet();
            using HeadlessGame game = Open(studio, number);
            ShootEnding(studio, game, number);
        }
    }

    private static HeadlessGame Open(Studio studio, int number)
    {
        var game = new HeadlessGame(studio.Setup);
        TouchChild.Open(game, number);
        return game;
    }

    private static void ShootEnding(Studio studio, HeadlessGame game, int number)
    {
        List<BoxCollider> viruses = TouchChild.GreyViruses(game);
        foreach ((int i, BoxCollider virus) in viruses.Index())
        {
            game.Tap(virus.Object);
            game.Wait(0.2f);
            // Only the second tap and the last are photographed.
            if (i == 1 || i == viruses.Count - 1)
                studio.Snap($"{number:000}-tap-{i + 1:00}");
            game.Wait(0.3f);
        }

        TouchCtrl controller = game.Find<TouchCtrl>();
        game.WaitUntil(() => controller.StartPlayingFinalSound);
        // The number of pictures follows the length of the ending: the loop stops once a
        // transition covers the screen.
        for (int moment = 1; game.IsUncovered(); moment++)
        {
            game.Wait(0.27f);
            studio.Snap($"{number:000}-ending-{moment:00}");
        }
    }
}
