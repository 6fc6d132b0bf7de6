/*
 * Plays the counting scene with simulated fingers and checks what the child sees, hears and leaves
 * behind. A test opens the scene through CountChild, waits for a row or plays it, and then reads
 * the controllers' states, the animations or the game's log of sounds. The Count row comes before
 * the Plus row, so a test about the sum has to play the first one through. CountKeeper is needed
 * only where number objects should exist before the scene opens.
 */
using static Pirou.Game.ENumCollection_Pirou123_New;
using static Pirou.Game.GameManager_Pirou123_New;

namespace Pirou.Tests;

public class CountPlayTests
{
    [Theory]
    [InlineData(1, 0, "English", false)]
    [InlineData(2, 1, "Korean", true)]
    [InlineData(10, 0, "Spanish", true)]
    [InlineData(19, 2, "Japanese", false)]
    [InlineData(56, 1, "Portuguese", true)]
    [InlineData(100, 0, "Chinese", false)]
    public void AClumsyChildReachesTheStory(int number, int shape, string language, bool preloaded)
    {
        using var game = new HeadlessGame(new() { Size = GameSetup.Shapes[shape], Language = language, Seed = number });
        // The scene has to work both with number objects made beforehand and with no keeper set up
        // at all.
        if (preloaded)
            CountKeeper.Preload(game, number);
        CountChild.Open(game, number);
        CountChild.Play(game, clumsy: true);
        game.WaitForScene(GlobalDefine.MORVEX123_STORYBOARD, atMost: 1);
    }

    [Fact]
    public void EqualAddendsTradeFootprintsAndGetOneRobotEach()
    {
        using var game = new HeadlessGame();
        CountChild.Open(game, 2);
        CountChild.PlayRow(game, GameplayState.Count);
        // The number 2 splits only into 1 + 1, so row[0] and row[2] are the equal addends and
        // row[1] is the plus sign.
        List<NumberController> row = CountChild.WaitForRow(game, GameplayState.Plus);
        Assert.Equal(4, Scenes.FindAll<BotChangeScene>().Count());

        (Vector2 left, Vector2 right) = (row[0].FootprintCollider.Center, row[2].FootprintCollider.Center);
        // Each addend goes to the other's footprint, which must accept it because the values are
        // the same. The sign is dropped in the middle last.
        CountChild.Grab(game, [row[0]]).Drop(right);
        CountChild.Grab(game, [row[2]]).Drop(left);
        CountChild.Grab(game, [row[1]]).Drop(Vector2.Zero);
        game.Wait(2);

        Assert.Equal([right, left], [row[0].Object.Position.XY, row[2].Object.Position.XY]);
        // The ending follows the place and not the index: row[0] now stands on the right and so
        // plays the right number's animation.
        Assert.Equal(["PlusEnd_RightNumber", "PlusEnd_Pipe", "PlusEnd_LeftNumber"], row.Select(number => number.Animator.StateName));
    }

    [Fact]
    public void OnlyTwoAreHeldAtOnceAndEachByOneFingerWhileTheRestWatch()
    {
        using var game = new HeadlessGame();
        CountChild.Open(game, 5);
        List<NumberController> row = CountChild.WaitForRow(game, GameplayState.Count);
        CountChild.Hand first = CountChild.Grab(game, [row[0]]);
        // Carried but not dropped, so row[0] stays held while the other fingers try their luck.
        first.Carry(new(-700, 0));

        // Another finger starts its drag right on the held number. If it could take over, row[0]
        // would leave x = -700 for 0.
        game.Drag(new(-700, 0), new(0, 400), 0.2f, finger: 3);
        Assert.True(row[0].Is(FSMState.Drag));
        Assert.Equal(-700, row[0].NumberCollider.Center.X, tolerance: 1);

        CountChild.Grab(game, [row[1]], finger: 1).Carry(new(700, 0));
        // Two numbers are held by now, so this press must not pick up a third.
        game.Press(row[2].NumberCollider.Center, finger: 2);
        game.Step();
        Assert.All(row.Skip(2), number => Assert.True(number.Is(FSMState.Watch)));
        // Watching shows in the eyes: an inner eye still at its fixed offset would mean that the
        // number looks at nothing.
        Assert.All(row[2].p_NumberStructure.GetEyeOpenWatchVirusPartsList(),
            eye => Assert.NotEqual(CountWatchState.m_InnerEyeOffsetV3, eye.Inner.LocalPosition));
    }

    [Fact]
    public void AHeldDigitShowsAnEyeForEachThatItCounts()
    {
        using var game = new HeadlessGame();
        CountChild.Open(game, 47);
        CountChild.WaitForRow(game, GameplayState.Count);
        // Looked up by value, since the place of 47 differs from one sequence to another.
        NumberController number = CountChild.Grab(game, [Instance.NumberControllerList.Single(each => each.NumberValue == 47)]).Held;
        // One eye for each ten and each one: 47 runs 4 + 7 = 11 renderers.
        Assert.Equal(4 + 7, number.p_NumberStructure.p_AnimPart.All<SpriteRenderer>().Count(eye => eye.IsRunning));
    }

    /// <summary>
    /// Five right drops on three rungs give A B C and then B C, so past the top the climb resumes
    /// at the second rung. A ladder of one rung repeats it.
    /// </summary>
    [Theory]
    [InlineData("A B C", "A B C B C")]
    [InlineData("A", "A A A A A")]
    public void RightDropsClimbTheLadderAndWrongOnesVaryTheirSound(string rungs, string climb)
    {
        using var game = new HeadlessGame();
        // A sequence is not drawn twice in a row, so storing this one as the last rules it out.
        // The drops below reach row[6] and need a row of at least seven numbers.
        UserCache_Pirou123_New.SetLastRandomSequence("3,4,5,6,7");
        CountChild.Open(game, 7);
        List<NumberController> row = CountChild.WaitForRow(game, GameplayState.Count);
        string[] names = rungs.Split(' ');
        UseSounds(ConfigManager_Pirou123_New.Instance.SoundConfigData?.CorrectMatchList, names);
        // At most two wrong sounds: three rungs give wrongA and wrongB, a single rung gives only
        // wrongA.
        UseSounds(ConfigManager_Pirou123_New.Instance.SoundConfigData?.IncorrectMatchList, [.. names.Take(2).Select(name => $"wrong{name}")]);

        foreach (NumberController number in row.Take(5))
            CountChild.Grab(game, [number]).Drop(number.FootprintCollider.Center);
        // Dropping row[5] on its neighbour's footprint is wrong each time and leaves it free to be
        // grabbed again.
        for (int i = 0; i < 12; i++)
            CountChild.Grab(game, [row[5]]).Drop(row[6].FootprintCollider.Center);
        // The first right drop after the wrong ones must start the ladder over, which is the final
        // A expected below.
        CountChild.Grab(game, [row[5]]).Drop(row[5].FootprintCollider.Center);
        game.Wait(1);

        string[] wrong = [.. game.Sounds.Select(sound => sound.Name).Where(name => name.StartsWith("wrong", StringComparison.Ordinal))];
        // Only whole names are matched, so wrongA does not count as an A.
        Assert.Equal($"{climb} A", string.Join(' ', game.Sounds.Select(sound => sound.Name).Where(names.Contains)));
        Assert.Equal(12, wrong.Length);
        // The list is zipped with itself shifted by one and by two, to find three equal sounds in
        // a row. With two sounds to choose from that must not happen; with one, it cannot be
        // avoided.
        Assert.Equal(names.Length == 1, wrong.Zip(wrong[1..], wrong[2..]).Any(three => three.First == three.Second && three.Second == three.Third));

        static void UseSounds(List<string>? list, string[] names)
        {
            Assert.NotNull(list);
            list.Clear();
            list.AddRange(names);
            // The lists hold names only, so a short silent clip is registered under each name for
            // the game to play.
            Array.ForEach(names, name => AudioManager.Instance.AddAudioClip(new(name, new float[100], 1, 1000)));
        }
    }

    /// <summary>Whatever Back leaves must equal what it leaves before anything has happened.</summary>
    [Fact]
    public void BackAtAnyMomentLeavesNothingBehind()
    {
        // The moments run from the opening slide through held and wrongly dropped numbers to the
        // cheer after the sum, so that Back interrupts different routines, tweens and sounds.
        Action<HeadlessGame>[] moments =
        [
            game => game.WaitUntil(() => game.Sounds.Exists(sound => sound.Name == "Bubble-slide-fast")),
            game => CountChild.Grab(game, CountChild.WaitForRow(game, GameplayState.Count), finger: 1),
            game => CountChild.Grab(game, CountChild.WaitForRow(game, GameplayState.Count)[..1])
                .Drop(Instance.NumberControllerList[1].FootprintCollider.Center),
            game => PlayUntil(game, "Zoom-Out", GameplayState.Count),
            game => PlayUntil(game, "Clank", GameplayState.Count),
            game => PlayUntil(game, "Equal-1", GameplayState.Count, GameplayState.Plus),
            game => PlayUntil(game, "Cheer", GameplayState.Count, GameplayState.Plus),
        ];

        // The baseline takes the same path but does nothing between the opening and Back.
        string untouched = LeftAfterBack(_ => { });
        Assert.All(moments, moment => Assert.Equal(untouched, LeftAfterBack(moment)));

        static void PlayUntil(HeadlessGame game, string sound, params GameplayState[] rows)
        {
            Array.ForEach(rows, row => CountChild.PlayRow(game, row));
            // The whole log is searched, so a sound that already came while the rows were played
            // ends the wait at once.
            game.WaitUntil(() => game.Sounds.Exists(played => played.Name == sound));
        }

        static string LeftAfterBack(Action<HeadlessGame> reach)
        {
            using var game = new HeadlessGame();
            // Preloaded first, so that the keeper and its number objects are among the things that
            // Back has to clear away.
            CountKeeper.Preload(game, 3);
            CountChild.Open(game, 3);
            game.WaitUntilOpen(GlobalDefine.MORVEX123_COUNT);
            reach(game);
            game.Tap("BackBtn");
            game.WaitForScene(GlobalDefine.MORVEX123_MENU_100);
            Assert.DoesNotContain(Scenes.FindAll<Component>(), part =>
                part is NumberController or GameManager_Pirou123_New or DataManager_Pirou123_New);
            Assert.DoesNotContain(Mixer.Playing, clip => clip.Name.Contains("wiggle") || Voices.IsSeries(clip.Name));

            // Leaving the menu for an empty scene and waiting a second takes the menu's own
            // objects and sounds out of the tally.
            game.Open(HeadlessGame.EmptyScene);
            game.Wait(1);
            game.ExpectNoTrouble();
            // One text holds all the tallies, so a single comparison covers them and a failure
            // shows which one differs.
            return $"{Scheduler.Count} routines, {Tweens.Count} tweens, {Mixer.Playing.Count()} sounds, {Scenes.Objects.Count()} objects";
        }
    }
}
