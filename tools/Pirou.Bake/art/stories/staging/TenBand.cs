/*
 * Carries a band's picture, centre and scale, from which Stage keeps standing props clear.
 */
namespace Pirou.Bake;

internal sealed record TenBand(string Sprite, Vector2 Centre, float Scale);
