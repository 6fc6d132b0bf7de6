namespace Pirou.Content;

/// <summary>Fills the podium's rim with flat colour, which costs a software rasteriser far less than a picture would.</summary>
internal sealed class PodiumTop : Renderer
{
    private const int Slices = 20;

    protected override void Draw(DrawList list)
    {
        for (int i = 0; i < Slices; i++)
        {
            Vector2 right = Maths.Direction(i / 2f / Slices) * TouchStage.Podium, left = Maths.Direction((i + 1) / 2f / Slices) * TouchStage.Podium;
            list.AddQuad([right, left, left with { Y = -left.Y }, right with { Y = -right.Y }]);
        }
    }
}
