/*
 * Checks, for both menus at each of three screen shapes, that the close-up round 23 shows 21 to 25
 * uncut and that every number in the overview can be read and tapped.
 */
using static Pirou.Game.GlobalDefine;

namespace Pirou.Tests;

public class MenuLayoutTests
{
    /// <summary>25 pixels at 1280 x 720.</summary>
    private const float LegibleHeight = 40;

    public static MatrixTheoryData<string, int> Screens => new([MORVEX123_MENU_100, MORVEX123_MENU_25], [0, 1, 2]);

    [Theory]
    [MemberData(nameof(Screens))]
    public void TheCloseUpShowsFiveWholeNumbersAndTheOverviewAllOfThem(string scene, int shape)
    {
        using HeadlessGame game = MenuGame.Open(out MenuCtrl menu, stored: 23, new() { Size = GameSetup.Shapes[shape] }, scene);
        // Tiles that are only partly in view are collected too, so a sixth number peeking in, or
        // one cut off, fails.
        MenuNumber[] seen = [.. menu.m_arrMenuNumber.Where(tile => Camera.View.Intersects(MenuChild.DigitsOf(tile)))];
        Assert.Equal([21, 22, 23, 24, 25], seen.Select(tile => tile.Number));
        Assert.All(seen, tile => Assert.True(Camera.View.Contains(MenuChild.DigitsOf(tile))));

        MenuChild.ZoomOut(game);
        // The list begins with the two buttons and gains each checked tile, so every pair of tiles
        // is compared once.
        List<Rect> taken = [AreaOf(game.Find("HomeBtn")), AreaOf(game.Find("SettingsBtn"))];
        foreach (MenuNumber tile in menu.m_arrMenuNumber)
        {
            Rect digits = MenuChild.DigitsOf(tile);
            Assert.True(Camera.View.Contains(digits), $"{tile.Number} is cut off.");
            Assert.False(taken.Exists(digits.Intersects), $"{tile.Number} overlaps something.");
            Assert.True(digits.Height > LegibleHeight, $"{tile.Number} is too small to read.");
            Assert.Same(tile, Collider.At(digits.Center, layerMask: ~0)?.Object.GetAbove<MenuNumber>());
            taken.Add(digits);
        }
    }

    private static Rect AreaOf(SceneObject button) => button.Need<UiImage>().Area.Transformed(button.ToScene);
}
