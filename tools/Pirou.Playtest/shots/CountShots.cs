/*
 * Plays the counting scene for five numbers, each in a headless game of its own, and saves
 * numbered pictures along the way. Shoot opens the scene and hands it to a Visit, whose Play goes
 * through the moments in the order the scene reaches them. SnapWhen waits for a condition and then
 * for a delay, Snap for the delay alone. Each wait starts where the one before ended, so a step
 * that is moved or retimed shifts the pictures after it.
 */
using static Pirou.Game.GameManager_Pirou123_New;

namespace Pirou.Playtest;

internal sealed class CountShots : IShotScript
{
    public string Name => "count";

    public void Shoot(Studio studio)
    {
        foreach (int number in (int[])[7, 10, 47, 100, 1])
        {
            using var game = new HeadlessGame(studio.Setup);
            game.Expect(CSceneTransitionManager.Instance != null, "the overlay");
            game.Wait(2);
            // Goes into the cache before the scene is opened, and for 10 alone.
            if (number == 10)
                UserCache_Pirou123_New.SetLastRandomSequence("6,7,8,9,10");
            CountChild.Open(game, number);
            new Visit(studio, game, number).Play();
        }
    }

    private sealed class Visit(Studio studio, HeadlessGame game, int number)
    {
        /// <summary>
        /// Looked up as the Visit is constructed, so the counting scene has to be open by then.
        /// </summary>
        private readonly GameManager_Pirou123_New manager = game.Find<GameManager_Pirou123_New>();
        /// <summary>
        /// Raised before each use and padded in the file name, so the first picture of 7 is
        /// 007-01-landing and the files sort in playing order.
        /// </summary>
        private int pictures;

        public void Play()
        {
            Snap("landing", after: 0.85f);
            SnapWhen("saying", () => manager.PrimaryNumberController?.Animator.StateName == "Intro_Pronounce", after: 0.22f);
            PlayCount();
            // 1 ends with its bow; the steps below, with the robots and the addition, are for the
            // larger numbers.
            if (number == 1)
            {
                SnapWhen("bow", () => manager.PrimaryNumberController?.Animator.StateName == "MatchingEnd_Disappear_For_One", after: 0.8f);
                return;
            }

            // Only the newest entry of Sounds is looked at, so this passes only while Zoom-Out is
            // the last one in the list.
            SnapWhen("whirl", () => game.Sounds[^1].Name == "Zoom-Out", after: 0.25f);
            SnapWhen("robot", () => manager.BlackBotDragCenter != null, after: 0.9f);
            Snap("lifted", after: 0.55f);
            SnapWhen("delivered", () => manager.PinkBotCenterDrop != null, after: 0.65f);
            CountChild.WaitForRow(game, GameplayState.Plus);
            Snap("addends", after: 1.5f);
            CountChild.PlayRow(game, GameplayState.Plus);
            SnapWhen("equals", () => game.Sounds[^1].Name == "Equal-1", after: 0.4f);
            Snap("result", after: 1.3f);
            SnapWhen("guide", () => Scenes.Objects.Any(node => node.IsShown && node.Name == "ChangeScene(Clone)"), after: 1.1f);
        }

        private void PlayCount()
        {
            List<NumberController> row = CountChild.WaitForRow(game, GameplayState.Count);
            Snap("roaming", after: 2.5f);

            CountChild.Hand hand = CountChild.Grab(game, row);
            hand.Carry(hand.Held.FootprintCollider.Center + new Vector2(120, 110));
            Snap("held", after: 0.3f);
            // In a row of one there is no other number to drop on, and the wrong drop is left out.
            // Otherwise the same number has to be grabbed again afterwards, since the drop let go
            // of it.
            if (row.Find(other => other != hand.Held) is { } stranger)
            {
                hand.Drop(stranger.FootprintCollider.Center);
                Snap("wrong", after: 0.8f);
                hand = CountChild.Grab(game, [hand.Held]);
            }

            hand.Drop(hand.Held.FootprintCollider.Center);
            Snap("matched", after: 0.3f);
            if (row.Count > 1)
                CountChild.PlayRow(game, GameplayState.Count);
            SnapWhen("recount", () => manager.PrimaryNumberController?.Animator.StateName.Contains("End_Pronounce") == true, after: 0.22f);
        }

        private void SnapWhen(string moment, Func<bool> begins, float after)
        {
            game.WaitUntil(begins, what: moment);
            Snap(moment, after);
        }

        private void Snap(string moment, float after)
        {
            game.Wait(after);
            studio.Snap($"{number:000}-{++pictures:00}-{moment}");
        }
    }
}
