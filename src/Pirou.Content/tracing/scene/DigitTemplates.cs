namespace Pirou.Content;

/// <summary>The ten digits to trace, and a 5 that is traced a second time in the trail mode.</summary>
public sealed class DigitTemplates : IContent
{
    /// <summary>No button leads to this one.</summary>
    public const string TwoPasses = "Tracing/TwoPasses";

    public static string PathOf(int digit) => $"Tracing/Digit_{digit}";

    public void AddTo(Catalog catalog)
    {
        foreach (int digit in Enumerable.Range(0, 10))
            catalog.AddTemplate(PathOf(digit), () => new TracedDigit(digit).Build());
        catalog.AddTemplate(TwoPasses, () => SecondPass.AddTo(new TracedDigit(TracingShapes.TwoPassDigit).Build()));
    }
}
