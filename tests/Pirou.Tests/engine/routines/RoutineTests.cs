/*
 * Checks when the scheduler ends routines, what a handle to a finished one still does, and that
 * running them allocates nothing. Routines log to a shared list as they go, and steps of the game
 * move their waits on. The allocation tests use Ticks, which can be reset, in place of iterator
 * methods, which would allocate on each call.
 */
namespace Pirou.Tests;

public class RoutineTests
{
    private readonly List<string> calls = [];

    [Fact]
    public void RoutinesEndWithTheirObjectOwnerOrTag()
    {
        using var game = new HeadlessGame();
        Routine Later(string name)
        {
            calls.Add("first step");
            yield return Wait.Seconds(0.5f);
            calls.Add(name);
        }

        var hidden = new SceneObject("Hidden").Spawn().Add(new Probe(calls));
        var destroyed = new SceneObject("Destroyed").Spawn();
        // Drops what the probe logged while waking, so that the count below holds first steps
        // only.
        calls.Clear();
        hidden.Run(Later("on a hidden object"));
        Scheduler.Run(Later("owned by a hidden object"), hidden);
        Scheduler.Run(Later("owned by a destroyed object"), destroyed);
        Scheduler.Run(Later("tagged"), owner: null, "tag");
        // Run takes a routine to its first wait at once, before any frame is stepped.
        Assert.Equal(4, calls.Count);

        // Hiding ends the routine that the component itself runs, but not the one that merely has
        // it as owner, even though the object is shown again at once.
        hidden.Object.Active = false;
        hidden.Object.Active = true;
        destroyed.Destroy();
        Scheduler.Stop("tag");
        // Half a second is 30 steps. Clearing after 29 means that a routine which finished early
        // would be missing from the log and fail the test.
        game.Step(29);
        calls.Clear();
        game.Step();
        Assert.Equal(["owned by a hidden object"], calls);
        Assert.Equal(0, Scheduler.Count);
    }

    [Fact]
    public void AHandleToAFinishedRoutineNeitherStopsNorHoldsUpTheOneThatReusesIt()
    {
        using var game = new HeadlessGame();
        Routine Later(string name)
        {
            yield return Wait.Seconds(0.5f);
            calls.Add(name);
        }

        Routine After(RunningRoutine other)
        {
            yield return Wait.For(other);
            calls.Add("waited");
        }

        RunningRoutine first = Scheduler.Run(Later("first"), owner: null);
        game.Wait(1);
        RunningRoutine second = Scheduler.Run(Later("second"), owner: null);
        // This handle's routine is over, so stopping it must leave the second one running, even if
        // that has taken its place.
        first.Stop();
        Scheduler.Run(After(first), owner: null);
        Assert.True(first.IsDone && !second.IsDone);

        game.Wait(1);
        // Waiting for the finished routine must end before the second's half second is up, hence
        // this order.
        Assert.Equal(["first", "waited", "second"], calls);
    }

    [Fact]
    public void StartingAndFinishingRoutinesInSteadyStateAllocatesNothing()
    {
        using var game = new HeadlessGame();
        // The remainder gives lengths from 0 to 4 frames, eight routines of each, so some end at
        // once and others together.
        Ticks[] routines = [.. Enumerable.Range(1, 40).Select(frames => new Ticks(frames % 5))];
        void RunAll()
        {
            foreach (Ticks routine in routines)
            {
                routine.Reset();
                Scheduler.Run(routine, owner: null);
            }

            // Six frames outlast the longest routine, so each round starts with none left running.
            for (int frame = 0; frame < 6; frame++)
                game.App.Step(game.FrameTime);
        }

        RunAll();
        Assert.Equal(0, Allocation.Of(() =>
        {
            for (int round = 0; round < 5; round++)
                RunAll();
        }));
        Assert.Equal(0, Scheduler.Count);
    }

    [Fact]
    public void MoreRoutinesEndingTogetherThanEverBeforeAllocateNothing()
    {
        using var game = new HeadlessGame();
        int many = 4;
        Assert.Equal(0, Allocation.OfFresh(() =>
        {
            // The number doubles at each try, 8, 16, 32 and so on, so that more end together than
            // before.
            many *= 2;
            for (int i = 0; i < many; i++)
            {
                var routine = new Ticks(2);
                routine.Reset();
                Scheduler.Run(routine, owner: null);
            }

            // The routines are made outside this returned action, so their own allocation is not
            // part of the count.
            return () =>
            {
                for (int frame = 0; frame < 4; frame++)
                    game.App.Step(game.FrameTime);
            };
        }));
        Assert.Equal(0, Scheduler.Count);
    }

    /// <summary>A routine that can be run again, so that only the scheduler's own work is counted.</summary>
    private sealed class Ticks(int frames) : Routine
    {
        private int left;

        public Wait Current => Wait.Frame;

        object System.Collections.IEnumerator.Current => Current;

        /// <summary>
        /// After Reset with 2 frames this answers true, true, false. Without Reset it is over at
        /// the first call, since left starts at 0.
        /// </summary>
        public bool MoveNext() => left-- > 0;

        public void Reset() => left = frames;

        public void Dispose()
        {
        }
    }
}
