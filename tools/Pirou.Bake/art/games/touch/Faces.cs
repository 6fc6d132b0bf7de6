namespace Pirou.Bake;

/// <summary>Changes of expression for figures whose other eyes and mouths are hidden parts.</summary>
internal static class Faces
{
    /// <summary>Shows "eyes-KIND" and "mouth-KIND" for a while; null leaves the usual ones. Call it in order of time.</summary>
    public static AnimationBuilder Pull(this AnimationBuilder a, string figure, float from, float to, string? eyes = null, string? mouth = null)
    {
        foreach ((string part, string? kind) in new[] { ("eyes", eyes), ("mouth", mouth) }.Where(swap => swap.Item2 != null))
        {
            a[$"{figure}.{part}"].At(from).Hide().At(to).Show();
            a[$"{figure}.{part}-{kind}"].At(from).Show().At(to).Hide();
        }

        return a;
    }
}
