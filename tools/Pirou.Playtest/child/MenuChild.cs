using static Pirou.Game.MenuCtrl;

namespace Pirou.Playtest;

/// <summary>A child at the number menu. Each step starts from the menu in any state.</summary>
public static partial class MenuChild
{
    /// <summary>The farthest that a child swipes; beyond that it looks in the overview.</summary>
    private const int SwipeReach = 6;

    public static bool IsInMenu(this HeadlessGame game) => game.SceneName is GlobalDefine.MORVEX123_MENU_100 or GlobalDefine.MORVEX123_MENU_25;

    /// <summary>Brings a number to the centre, taps it, and waits for its touch game.</summary>
    public static void StartNumber(HeadlessGame game, int number)
    {
        BringToCentre(game, number);
        TapTile(game, number);
        game.WaitForScene(GlobalDefine.MORVEX123_TOUCH);
    }

    /// <summary>Taps a number that it can see, swipes towards one that is near, and picks any other from the overview.</summary>
    public static void BringToCentre(HeadlessGame game, int number)
    {
        MenuCtrl menu = WaitForRest(game);
        if (Math.Abs(StepsTo(menu, number)) > SwipeReach)
            ZoomOut(game);

        for (int tries = 0; menu.Menu_State == MenuState._ALL || menu.m_nMainNumber != number; tries++)
        {
            game.Expect(tries <= SwipeReach, $"to reach {number}, but {menu.m_nMainNumber} is in the centre");
            int steps = StepsTo(menu, number);
            if (menu.Menu_State == MenuState._ALL || Math.Abs(steps) <= 2)
                TapTile(game, number);
            else
                Swipe(game, share: -0.8f * Math.Sign(steps), seconds: 0.5f);
            WaitForRest(game);
        }

        ExpectInOrder(game);
    }

    public static void OpenTv(HeadlessGame game)
    {
        Press<MenuBtnTv>(game);
        game.WaitForScene(GlobalDefine.MORVEX123_MENU_TV);
    }

    public static void OpenTracing(HeadlessGame game)
    {
        Press<MenuBtn123>(game);
        game.WaitForScene(GlobalDefine.MORVEX123_MENU_TRACING);
    }

    /// <summary>Ends in the overview, where the top bar shows.</summary>
    public static void ZoomOut(HeadlessGame game)
    {
        if (WaitForRest(game).Menu_State == MenuState._ALL)
            return;
        Press<MenuBtnHome>(game);
        game.Expect(WaitForRest(game).Menu_State == MenuState._ALL, "Home to zoom out");
    }

    /// <summary>Ends in the close-up, on the number that is in the centre.</summary>
    public static void ZoomIn(HeadlessGame game) => BringToCentre(game, WaitForRest(game).m_nMainNumber);

    /// <summary>Drags across the middle of the screen by a share of its width; leftwards, which is negative, brings higher numbers.</summary>
    public static void Swipe(HeadlessGame game, float share, float seconds)
    {
        var half = new Vector2(Camera.View.Width * share / 2, 0);
        game.Drag(Camera.View.Center - half, Camera.View.Center + half, seconds);
    }

    public static void TapTile(HeadlessGame game, int number) => game.Tap(DigitsOf(game.Find<MenuCtrl>().m_arrMenuNumber[number - 1]).Center);

    /// <summary>Waits until nothing zooms or turns and the viruses have come.</summary>
    public static MenuCtrl WaitForRest(HeadlessGame game)
    {
        const float VirusesAndButtons = 0.7f;
        game.WaitUntil(game.IsInMenu);
        MenuCtrl menu = game.Find<MenuCtrl>();
        game.WaitUntil(() => IsAtRest(menu), what: "the ring to rest");
        game.Wait(VirusesAndButtons);
        return menu;
    }

    /// <summary>Neither zooming nor turning, and ready for a tap.</summary>
    public static bool IsAtRest(MenuCtrl menu) => menu is { CanTouchNumber: true, IsTurning: false, IsZoommingIn: false, IsZoommingOut: false };

    /// <summary>Where a tile's digits are in the scene.</summary>
    public static Rect DigitsOf(MenuNumber tile) => tile.Object.All<BoxCollider>().Last().Bounds;

    /// <summary>The short way round; positive is towards higher numbers.</summary>
    private static int StepsTo(MenuCtrl menu, int number)
    {
        int size = menu.m_arrMenuNumber.Length;
        return (number - menu.m_nMainNumber + size + size / 2) % size - size / 2;
    }

    private static void Press<T>(HeadlessGame game)
        where T : MenuBtn
    {
        ZoomIn(game);
        game.Tap(game.Find<T>().Object);
    }
}
