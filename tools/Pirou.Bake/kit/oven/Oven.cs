using System.Collections.Concurrent;
using System.Security.Cryptography;
using System.Text;
using System.Threading;

namespace Pirou.Bake;

/// <summary>Runs the jobs whose fingerprints have changed, in parallel, and clears out files that no job makes.</summary>
internal static class Oven
{
    private const string LedgerName = ".baked";

    /// <param name="method">Changes whenever the way of baking does, which makes every output stale.</param>
    public static Outcome Bake(IReadOnlyList<Job> jobs, string package, string method = "")
    {
        string ledger = Path.Combine(package, LedgerName);
        HashSet<string> before = File.Exists(ledger) ? [.. File.ReadAllLines(ledger)] : [];
        ConcurrentBag<string> stamps = [], errors = [.. Clashes(jobs)];
        int baked = 0;

        // Without a ledger, a bake that is cut short cannot pass for a finished one; without a list, nor can its package.
        Directory.CreateDirectory(package);
        File.Delete(ledger);
        File.Delete(Path.Combine(package, PackageList.Name));
        Parallel.ForEach(Partitioner.Create(jobs, EnumerablePartitionerOptions.NoBuffering), job =>
        {
            try
            {
                string stamp = Convert.ToHexString(SHA256.HashData(Encoding.UTF8.GetBytes(method + job.Outputs[0] + job.Fingerprint())));
                string[] files = [.. job.Outputs.Select(output => Path.Combine(package, output))];
                if (!before.Contains(stamp) || !files.All(File.Exists))
                {
                    Write(files, job.Make());
                    Interlocked.Increment(ref baked);
                }

                stamps.Add(stamp);
            }
            catch (Exception error)
            {
                errors.Add($"{job.Source}: error: {job.Outputs[0]}: {error.Message}");
            }
        });

        RemoveStrays(jobs, package);
        PackageList.Write(package, jobs.SelectMany(job => job.Outputs).Where(output => File.Exists(Path.Combine(package, output))));
        File.WriteAllLines(ledger, stamps.Order(StringComparer.Ordinal));
        if (!errors.IsEmpty)
            File.SetLastWriteTimeUtc(ledger, DateTime.UnixEpoch); // Older than any source: the next build tries again.
        return new(baked, [.. errors.Order(StringComparer.Ordinal)]);
    }

    private static IEnumerable<string> Clashes(IReadOnlyList<Job> jobs) => jobs
        .GroupBy(job => job.Outputs[0], StringComparer.OrdinalIgnoreCase)
        .Where(makers => makers.Count() > 1)
        .Select(makers => $"{makers.Last().Source}: error: {makers.Key} is also made by {makers.First().Source}");

    private static void Write(string[] files, byte[][] contents)
    {
        foreach ((string file, byte[] bytes) in files.Zip(contents))
        {
            Directory.CreateDirectory(Path.GetDirectoryName(file)!);
            File.WriteAllBytes(file, bytes);
        }
    }

    private static void RemoveStrays(IReadOnlyList<Job> jobs, string package)
    {
        HashSet<string> wanted = [.. jobs.SelectMany(job => job.Outputs).Select(output => Path.GetFullPath(Path.Combine(package, output)))];
        foreach (string file in Directory.GetFiles(package, "*", SearchOption.AllDirectories).Where(file => !wanted.Contains(Path.GetFullPath(file))))
            File.Delete(file);
    }

    /// <param name="Baked">How many jobs had to run.</param>
    /// <param name="Errors">Lines in the form that build tools recognise: "file: error: what".</param>
    public sealed record Outcome(int Baked, string[] Errors);
}
