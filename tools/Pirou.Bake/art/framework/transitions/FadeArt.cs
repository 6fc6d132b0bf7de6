namespace Pirou.Bake;

/// <summary>The Fade's few pictures. They stay in memory for the whole game, so they are kept small.</summary>
internal sealed class FadeArt : IRecipes
{
    public void AddTo(Bakery bakery)
    {
        AtlasRecipe atlas = bakery.Atlas("overlay/fade", 0.75f)
            .Add("cloud", Cloud)
            .Add("billows", Billows)
            .Add("star", pen => Tintable.Shaded(pen, Star(0, 0, 52), 6));
        foreach (int digit in Enumerable.Range(1, 3))
            atlas.Add($"{digit}", pen => pen.At(0, 0, () => DigitArt.Body(pen, digit, Palette.OfNumber(digit)), scale: 0.44f));
    }

    /// <summary>A stretch of the mist's edge, which joins up with itself every 720 units.</summary>
    private static void Billows(Pen pen)
    {
        (float X, float Radius)[] puffs = [(-360, 124), (-180, 142), (5, 120), (182, 136), (360, 124)];
        Shape edge = Union(puffs.Select(puff => Circle(puff.X, 68, puff.Radius)));
        pen.Inside(Box(0, -100, 728, 212, 0), () => pen.Flat(edge, Color.White).Flat(edge.Moved(0, 20), Palette.Mist));
    }

    private static void Cloud(Pen pen)
    {
        Shape cloud = Scenery.Puff(0, 0, 310, 88, 11);
        pen.Flat(cloud, "#e6f1fd").Inside(cloud, () => pen.Flat(cloud.Moved(-8, -22), Color.White));
    }
}
