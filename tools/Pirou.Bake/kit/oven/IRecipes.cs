namespace Pirou.Bake;

/// <summary>A set of things to bake. The baker finds every class that implements this.</summary>
internal interface IRecipes
{
    void AddTo(Bakery bakery);
}
