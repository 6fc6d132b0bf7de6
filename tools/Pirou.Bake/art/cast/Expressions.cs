namespace Pirou.Bake;

/// <summary>Changes of expression for figures whose other eyes and mouths are hidden parts named "eyes-KIND" and "mouth-KIND".</summary>
internal static class Expressions
{
    /// <summary>Shows other eyes and another mouth from a time on.</summary>
    public static void Mood(this AnimationBuilder a, string figure, string eyes, string mouth, float from = 0)
    {
        a.Swap($"{figure}.eyes", $"{figure}.eyes-{eyes}", from);
        a.Swap($"{figure}.mouth", $"{figure}.mouth-{mouth}", from);
    }

    /// <summary>Pulls a face for a while; null leaves the usual eyes or mouth. Call it in order of time.</summary>
    public static AnimationBuilder Pull(this AnimationBuilder a, string figure, float from, float to, string? eyes = null, string? mouth = null)
    {
        if (eyes != null)
            a.SwapAndBack($"{figure}.eyes", eyes, from, to);
        if (mouth != null)
            a.SwapAndBack($"{figure}.mouth", mouth, from, to);
        return a;
    }

    /// <summary>Hides one part and shows another in its place; returns the motion of the one shown.</summary>
    public static Motion Swap(this AnimationBuilder a, string hidden, string shown, float time)
    {
        a[hidden].At(time).Hide();
        return a[shown].At(time).Show();
    }

    /// <summary>Shows a part that covers others, such as an eyelid, for a moment.</summary>
    public static void Flash(this Motion part, float from, float seconds) => part.At(from).Show().Wait(seconds).Hide();

    private static void SwapAndBack(this AnimationBuilder a, string part, string kind, float from, float to)
    {
        a.Swap(part, $"{part}-{kind}", from);
        a.Swap($"{part}-{kind}", part, to);
    }
}
