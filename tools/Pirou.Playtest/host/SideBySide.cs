/*
 * Plays the items in parallel, gathers the message of each PlaytestFailure in a shared queue, and
 * throws them joined as one failure after the loop.
 */
using System.Collections.Concurrent;

namespace Pirou.Playtest;

public static class SideBySide
{
    /// <summary>Runs a game for each item on all cores, and fails afterwards with every failure.</summary>
    public static void Run<T>(IEnumerable<T> items, Action<T> play)
    {
        ConcurrentQueue<string> failures = [];
        // Without buffering a worker takes one item at a time, so none waits behind a long game.
        Parallel.ForEach(
            Partitioner.Create(items, EnumerablePartitionerOptions.NoBuffering),
            new ParallelOptions { MaxDegreeOfParallelism = Environment.ProcessorCount },
            item =>
            {
                try
                {
                    play(item);
                }
                catch (PlaytestFailure failure)
                {
                    failures.Enqueue(failure.Message);
                }
            });

        if (!failures.IsEmpty)
            throw new PlaytestFailure(string.Join('\n', failures));
    }
}
