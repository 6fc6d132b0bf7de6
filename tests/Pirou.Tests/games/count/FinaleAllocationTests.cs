using static Pirou.Game.ENumCollection_Pirou123_New;
using static Pirou.Game.GameManager_Pirou123_New;

namespace Pirou.Tests;

/// <summary>
/// The end of a sum shows things that waited hidden since the scene loaded, and showing them allocates nothing. Alone,
/// since beside the other tests on a loaded machine a few kilobytes have been seen in the robot's frames.
/// </summary>
[Collection(nameof(FinaleAllocationTests))]
[CollectionDefinition(nameof(FinaleAllocationTests), DisableParallelization = true)]
public class FinaleAllocationTests
{
    /// <summary>Each try is a sum played afresh, since the runtime may now and then allocate on the thread for its own ends.</summary>
    [Theory]
    [InlineData(100)]
    [InlineData(7)]
    public void TheResultItsEffectAndTheRobotAppearWithoutAllocating(int number)
    {
        (long Result, long Effect, long Robot) least = (long.MaxValue, long.MaxValue, long.MaxValue);
        for (int attempt = 0; attempt < 3 && least != (0, 0, 0); attempt++)
        {
            (long result, long effect, long robot) = Finale(number);
            least = (Math.Min(least.Result, result), Math.Min(least.Effect, effect), Math.Min(least.Robot, robot));
        }

        Assert.Equal((0, 0, 0), least);
    }

    /// <summary>The bytes of the frames that show the result, the effect and the robot.</summary>
    private static (long, long, long) Finale(int number)
    {
        using var game = new HeadlessGame(new() { Seed = number });
        CountChild.Open(game, number);
        CountChild.PlayRow(game, GameplayState.Count);
        CountChild.PlayRow(game, GameplayState.Plus);
        game.Sounds.EnsureCapacity(game.Sounds.Count + 1000);
        game.WaitUntil(() => game.Sounds[^1].Name == "Equal-1");
        Animator result = Instance.PrimaryNumberController!.Animator;
        bool Growing() => result.StateName == nameof(NumberCount_Anim.PlusEnd_PrimaryNumber);

        // The frame in which the result starts to grow says its number on a new sound source, and is left out.
        long showingTheResult = AllocatedUntil(game, Growing, withTheLast: false);
        game.App.Step(game.FrameTime);
        long showingTheEffect = AllocatedUntil(game, () => Shown("rays") && Shown("confetti")) + AllocatedFor(game, frames: 5);

        game.WaitUntil(() => game.Sounds[^1].Name == "Cheer");
        long showingTheRobot = AllocatedUntil(game, () => Shown("ChangeScene(Clone)")) + AllocatedFor(game, frames: 70);
        Assert.Equal(GlobalDefine.MORVEX123_COUNT, game.SceneName);
        return (showingTheResult, showingTheEffect, showingTheRobot);

        bool Shown(string name) => game.App.Scenes.Objects.Any(node => node.IsShown && node.Name == name);
    }

    /// <summary>Every frame draws, as in a window.</summary>
    private static long AllocatedUntil(HeadlessGame game, Func<bool> condition, bool withTheLast = true)
    {
        long bytes = 0;
        for (int frame = 0; frame < 600; frame++)
        {
            long before = GC.GetAllocatedBytesForCurrentThread();
            game.App.Step(game.FrameTime);
            long after = GC.GetAllocatedBytesForCurrentThread();
            bool reached = condition();
            if (reached && !withTheLast)
                return bytes;
            bytes += after - before;
            if (reached)
                return bytes;
        }

        throw new TimeoutException("The finale never came that far.");
    }

    private static long AllocatedFor(HeadlessGame game, int frames)
    {
        long before = GC.GetAllocatedBytesForCurrentThread();
        for (int frame = 0; frame < frames; frame++)
            game.App.Step(game.FrameTime);
        return GC.GetAllocatedBytesForCurrentThread() - before;
    }
}
