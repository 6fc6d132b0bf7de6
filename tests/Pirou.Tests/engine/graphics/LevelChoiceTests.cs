namespace Pirou.Tests;

public class LevelChoiceTests
{
    /// <summary>Quads of one picture drawn in turn large and small must each take their own level, not the one before.</summary>
    [Fact]
    public void EachQuadOfAPictureTakesTheLevelOfItsOwnSize()
    {
        using var game = new HeadlessGame();
        float[] scales = [1, 0.1f, 1, 0.1f];
        foreach (float scale in scales)
            new SceneObject("Star", new SpriteRenderer(Assets.Sprite("logo/star"))).Scaled(scale).Spawn();
        game.App.Step(game.FrameTime);

        Vertex[] vertices = game.App.DrawList.Vertices.ToArray();
        Assert.Equal(scales.Length * 4, vertices.Length);
        float[] uvWidths = [.. Enumerable.Range(0, scales.Length).Select(quad => vertices[quad * 4 + 1].Uv.X - vertices[quad * 4].Uv.X)];
        Assert.Equal(uvWidths[0], uvWidths[2]);
        Assert.Equal(uvWidths[1], uvWidths[3]);
        Assert.True(uvWidths[0] > uvWidths[1] * 7, $"the small stars' level is {uvWidths[0] / uvWidths[1]} times smaller, not at least 8");
    }
}
