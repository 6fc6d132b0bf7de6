using System.Collections.Concurrent;
using System.Security.Cryptography;
using System.Text;
using System.Threading;

namespace Pirou.Bake;

/// <summary>Runs the jobs whose fingerprints have changed, in parallel, and clears out files that no job makes.</summary>
internal static class Oven
{
    private const string LedgerName = ".baked";

    /// <summary>Every table and atlas, and every rig but the intro's and most stories', which are named when they fail to parse.</summary>
    private const int MostDigestedBytes = 64 << 10;

    private static readonly string[] ReadAsValues = [".json", ".tsv", ".txt", ".atlas", ".rig"];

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
        PackageList.Write(package, jobs
            .SelectMany(job => job.Outputs.Select(output => (Output: output, job.IsSetting)))
            .Where(made => File.Exists(Path.Combine(package, made.Output)))
            .Select(made => (made.Output, made.IsSetting ? PackageList.Listed.AsSetting : ListingOf(Path.Combine(package, made.Output)))));
        File.WriteAllLines(ledger, stamps.Order(StringComparer.Ordinal));
        if (!errors.IsEmpty)
            File.SetLastWriteTimeUtc(ledger, DateTime.UnixEpoch); // Older than any source: the next build tries again.
        return new(baked, [.. errors.Order(StringComparer.Ordinal)]);
    }

    /// <summary>
    /// Tables, atlases and rigs are read as values, so damage that keeps their size could pass for other values: the small
    /// ones, which the launch can afford to read, are listed with a digest. Pictures and sounds carry checksums of their own.
    /// </summary>
    private static PackageList.Listed ListingOf(string file) =>
        ReadAsValues.Contains(Path.GetExtension(file)) && new FileInfo(file).Length <= MostDigestedBytes
            ? PackageList.Listed.WithDigest
            : PackageList.Listed.BySize;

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
