namespace Pirou.Content;

/// <summary>The part of a tile that the menu dims.</summary>
internal sealed class TileBody(NumberLayout number, Color paint) : TileLayer
{
    private readonly (Sprite, float)[] bodies = Pictures(number, "body");

    protected override void Draw(DrawList list) => Draw(list, bodies, paint);
}
