namespace Pirou.Tests;

public class DrawOrderTests
{
    private static readonly Color Blue = new(0, 0, 1), Green = new(0, 1, 0);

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

    /// <summary>
    /// An object keeps its renderers apart from its other components, one in a field of its own and more in an array, so
    /// they must follow every add and destroy, from one to two, back to one, to none, to one and to none again.
    /// </summary>
    [Fact]
    public void RenderersAddedOrDestroyedAreDrawnOrNotFromTheNextFrame()
    {
        using var game = new HeadlessGame();
        var star = new SceneObject("Star", new SpriteRenderer(Assets.Sprite("cast/sparkles/star")) { Color = Color.Red }.As(out var red)).Spawn();
        game.App.Step(game.FrameTime);

        star.Add(new Animator(new Clip("Still", 1)));
        star.Add(new SpriteRenderer(Assets.Sprite("cast/sparkles/star")) { Color = Blue }.As(out var blue));
        game.App.Step(game.FrameTime);
        Assert.Equal([Color.Red, Blue], QuadColours(game));

        red.DestroyNow();
        game.App.Step(game.FrameTime);
        Assert.Equal([Blue], QuadColours(game));

        blue.DestroyNow();
        game.App.Step(game.FrameTime);
        Assert.Empty(QuadColours(game));

        star.Add(new SpriteRenderer(Assets.Sprite("cast/sparkles/star")) { Color = Green }.As(out var green));
        game.App.Step(game.FrameTime);
        Assert.Equal([Green], QuadColours(game));

        green.DestroyNow();
        game.App.Step(game.FrameTime);
        Assert.Empty(QuadColours(game));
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
