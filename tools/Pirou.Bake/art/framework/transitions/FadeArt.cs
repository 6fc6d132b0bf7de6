namespace Pirou.Bake;

/// <summary>The Fade's few pictures. They stay in memory for the whole game, so they are kept small.</summary>
internal sealed class FadeArt : IRecipes
{
    public void AddTo(Bakery bakery)
    {
        AtlasRecipe atlas = bakery.Atlas("overlay/fade", 0.75f)
            .Add("cloud", Cloud)
            .Add("star", pen => Tintable.Shaded(pen, Star(0, 0, 52), 6));
        foreach (int digit in Enumerable.Range(1, 3))
            atlas.Add($"{digit}", pen => pen.At(0, 0, () => DigitArt.Body(pen, digit, Palette.OfNumber(digit)), scale: 0.44f));
    }

    private static void Cloud(Pen pen)
    {
        Shape cloud = Scenery.Puff(0, 0, 310, 88, 11);
        pen.Flat(cloud, "#e6f1fd").Inside(cloud, () => pen.Flat(cloud.Moved(-8, -22), Color.White));
    }
}
