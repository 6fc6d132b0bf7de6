/*
 * Holds one Figure part; its joint is in the figure's frame.
 */
namespace Pirou.Bake;

internal sealed record FigurePart(string Name, Vector2 Joint, string? On, bool Hidden, Action<Pen> Draw);
