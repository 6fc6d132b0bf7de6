namespace Pirou.Tests;

/// <summary>A bundle of the right size that cannot be read is named once, and what it would have shown is left out.</summary>
public class DamagedBundleTests
{
    [Fact]
    public void ACountShowsWithADigitThatCannotBeReadLeftEmpty()
    {
        using var copy = new DamagedCopy("raw/bundles/pirou123/toucheffect/menu_2_1_25_percent", Damage.GarbledHeader);
        using HeadlessGame game = copy.Start(HeadlessGame.EmptyScene);
        TouchChild.Open(game, 12);

        // The ten first, so that the counts are 10, 11 and 12, and only the last needs the damaged picture of a 2.
        List<FloatingCount> counts = [];
        foreach (BoxCollider virus in TouchChild.GreyViruses(game))
        {
            game.Tap(virus.Object);
            game.Step();
            counts.Add(Scenes.FindAll<FloatingCount>().Last());
            game.Wait(0.5f);
            Assert.Equal((counts.Count, 1f), (counts.Count, counts[^1].Object.Opacity));
        }

        Assert.Equal([null, "Menu_1_1_25_percent"], Digits(counts[^1]));
        Assert.Equal(["Menu_1_1_25_percent", "Menu_1_1_25_percent"], Digits(counts[1]));
        Assert.Contains("menu_2_1_25_percent", Assert.Single(game.Lines, line => line.Level != LogLevel.Info).Text);
    }

    [Fact]
    public void AThumbnailThatCannotBeReadIsNamedOnceAndTheTvKeepsItsScenePicture()
    {
        using var copy = new DamagedCopy("raw/bundles/pirou123/screenshots/stb_scene_1", Damage.GarbledHeader);
        using HeadlessGame game = copy.Start(GlobalDefine.MORVEX123_MENU_TV);
        var tv = TvChild.ScrollTo(game, 1).Need<EventClickTvPirou123_New>();
        game.Step();
        Assert.Equal("test-card", tv.imageContent.Sprite?.Name);

        game.Open(GlobalDefine.MORVEX123_MENU_100, 1);
        var menu = game.Find<MenuCtrl>();
        game.WaitUntil(() => menu.Menu_State == MenuCtrl.MenuState._ZOOMIN_, atMost: 10);
        Assert.Null(menu.p_ScreenshotRenderer?.Sprite);
        Assert.Equal(
            "Loaded assetbundle is null! (raw/bundles/pirou123/screenshots/stb_scene_1)",
            Assert.Single(game.Lines, line => line.Level != LogLevel.Info).Text);
    }

    /// <summary>The pictures of a count's digits, from the units up.</summary>
    private static string?[] Digits(FloatingCount count) =>
        [.. TouchCtrl.EffectDigits.Select(name => Utilities.FindGameObject(count.Object, name)!)
            .Where(digit => digit.Active).Select(digit => digit.Need<SpriteRenderer>().Sprite?.Name)];
}
