namespace Pirou.Bake;

/// <summary>An atlas for each thing, so that a story loads only what it counts.</summary>
internal sealed class ThingRecipes : IRecipes
{
    /// <summary>The first stories show their few things at more than twice their drawn size.</summary>
    private const float PixelsPerUnit = 2;

    public void AddTo(Bakery bakery)
    {
        foreach (Thing thing in Things.All)
            bakery.Atlas(thing.Atlas, PixelsPerUnit).Add(thing.Figure);
    }
}
