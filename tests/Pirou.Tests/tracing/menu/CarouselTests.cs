/*
 * Checks the tracing menu's carousel of digits: it opens on the digit held in the static
 * p_idPrefabPlaying, comes to rest on one figure after flings, and speaks a picked digit in the
 * stored language.
 */
namespace Pirou.Tests;

public class CarouselTests
{
    private const string Menu = GlobalDefine.MORVEX123_MENU_TRACING;

    [Fact]
    public void ItOpensOnTheStoredDigitAndAFlingComesToRestOnOneThatWaits()
    {
        using var game = new HeadlessGame();
        SceneTracingManager.p_idPrefabPlaying = 0;
        game.Open(Menu);
        game.WaitUntilOpen(Menu);
        List<SpineNumber> figures = game.Find<MenuTracingControler>().numbers;
        // Single makes each call also prove that exactly one figure is waiting; it is looked up
        // anew because flings change which one.
        SpineNumber Waiting() => Assert.Single(figures, figure => figure.skeAnim.AnimationName?.EndsWith("_Wait") == true);
        Assert.Equal((figures[0], 0), (Waiting(), Waiting().Object.Position.X));

        for (int fling = 0; fling < 3; fling++)
            game.Drag(new(700, 0), new(-700, 0), 0.3f);
        game.Wait(3);
        Assert.NotEqual(figures[0], Waiting());
        Assert.Equal(0, Waiting().Object.Position.X, 0.1f);
        // However far the flings went, all figures must still lie within 2280 units of the centre.
        Assert.All(figures, figure => Assert.InRange(figure.Object.Position.X, -2280, 2280));
    }

    [Fact]
    public void OnlyTheCentreOpensAndItSpeaksTheStoredLanguage()
    {
        using var game = new HeadlessGame(new() { FirstScene = Menu, Language = "Korean" });
        TracingChild.PickDigit(game, 9);
        Assert.Same(Assets.Clip("Sounds/NumberSeries_2/korean/S2-9"), Assert.Single(game.Sounds, sound => Voices.IsSeries(sound.Name)).Clip);
        game.ExpectNoTrouble();
    }
}
