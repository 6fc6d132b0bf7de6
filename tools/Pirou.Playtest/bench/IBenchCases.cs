/*
 * Lets a class hand the benchmark its scenes as ready-made cases.
 */
namespace Pirou.Playtest;

internal interface IBenchCases
{
    IEnumerable<BenchCase> Cases { get; }
}
