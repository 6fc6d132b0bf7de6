namespace Pirou.Tests;

public class DrawOrderTests
{
    private static readonly Color Blue = new(0, 0, 1);

    /// <summary>A tree in order is drawn as it is walked, so a frame that falls out of order must still come out sorted and whole.</summary>
    [Fact]
    public void AFrameOutOfOrderAfterOneInOrderIsDrawnInOrderEachRendererOnce()
    {
        using var game = new HeadlessGame();
        var first = new SpriteRenderer(Assets.Sprite("cast/sparkles/star")) { Color = Color.Red };
        new SceneObject("First", first).Spawn();
        new SceneObject("Second", new SpriteRenderer(Assets.Sprite("cast/sparkles/star")) { Color = Blue }).Spawn();

        foreach ((int order, Color[] drawn) in new[] { (0, new[] { Color.Red, Blue }), (1, [Blue, Color.Red]), (0, [Color.Red, Blue]), (0, [Color.Red, Blue]) })
        {
            first.SortingOrder = order;
            game.App.Step(game.FrameTime);
            Assert.Equal(drawn, QuadColours(game));
        }
    }

    /// <summary>An object keeps its renderers apart from its other components, so they must follow every add and destroy.</summary>
    [Fact]
    public void RenderersAddedOrDestroyedAreDrawnOrNotFromTheNextFrame()
    {
        using var game = new HeadlessGame();
        var star = new SceneObject("Star", new SpriteRenderer(Assets.Sprite("cast/sparkles/star")) { Color = Color.Red }.As(out var red)).Spawn();
        game.App.Step(game.FrameTime);

        star.Add(new Animator(new Clip("Still", 1)));
        star.Add(new SpriteRenderer(Assets.Sprite("cast/sparkles/star")) { Color = Blue });
        game.App.Step(game.FrameTime);
        Assert.Equal([Color.Red, Blue], QuadColours(game));

        red.DestroyNow();
        game.App.Step(game.FrameTime);
        Assert.Equal([Blue], QuadColours(game));
    }

    private static Color[] QuadColours(HeadlessGame game)
    {
        ReadOnlySpan<Vertex> vertices = game.App.DrawList.Vertices;
        var colours = new Color[vertices.Length / 4];
        for (int i = 0; i < colours.Length; i++)
            colours[i] = vertices[i * 4].Color;
        return colours;
    }
}
