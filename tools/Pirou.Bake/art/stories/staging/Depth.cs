namespace Pirou.Bake;

/// <summary>The layers of a story's picture, from the back.</summary>
internal enum Depth
{
    Scenery,
    Bands,
    Numeral,
    Seats,
    Behind,
    Things,
    Front,
    Sky,
}
