namespace Pirou.Content;

/// <summary>The ten digits to trace, each also as a template that is traced a second time in the trail mode.</summary>
public sealed class DigitTemplates : IContent
{
    public static string PathOf(int digit) => $"Tracing/Digit_{digit}";

    /// <summary>No button leads to these.</summary>
    public static string TwoPassesOf(int digit) => $"Tracing/TwoPasses_{digit}";

    public void AddTo(Catalog catalog)
    {
        foreach (int digit in Enumerable.Range(0, 10))
        {
            catalog.AddTemplate(PathOf(digit), () => new TracedDigit(digit).Build());
            catalog.AddTemplate(TwoPassesOf(digit), () => SecondPass.AddTo(new TracedDigit(digit).Build(), digit));
        }
    }
}
