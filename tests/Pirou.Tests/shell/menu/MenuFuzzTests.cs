namespace Pirou.Tests;

/// <summary>Whatever is done to the menu, however fast, it comes to rest in order and can still be played.</summary>
public class MenuFuzzTests
{
    private const int Rounds = 12;

    private static readonly float[] FrameTimes = [1 / 60f, 1 / 60f, 1 / 30f, 1 / 144f, 0.5f];

    public static TheoryData<int> Seeds => [.. Enumerable.Range(1, 24)];

    [Theory]
    [MemberData(nameof(Seeds))]
    public void TheRingComesToRestInOrder(int seed)
    {
        var random = new Random(seed);
        string scene = seed % 4 == 0 ? GlobalDefine.MORVEX123_MENU_25 : GlobalDefine.MORVEX123_MENU_100;
        using var game = new HeadlessGame(new() { Seed = seed, Size = GameSetup.Shapes[seed % 3] });
        for (int played = 1; played <= 100; played += 3)
            UserCache_Pirou123_New.SetNumberWasPlayed(played);
        UserCache_Pirou123_New.SetMenuZoomInStatus(seed % 2 == 0);
        game.Open(scene);

        for (int round = 0; round < Rounds; round++)
        {
            MenuCtrl menu = game.Find<MenuCtrl>();
            for (int deeds = random.Next(1, 12); deeds > 0 && IsStaying(menu); deeds--)
            {
                game.FrameTime = random.GetItems(FrameTimes, 1)[0];
                DoSomething(game, menu, random);
            }

            game.FrameTime = 1 / 30f;
            if (IsStaying(menu))
            {
                game.Settle();
                ExpectAnAnswer(game, menu, random);
                continue;
            }

            int started = UserCache_Pirou123_New.GetCurrentNumberPlayed();
            Assert.Equal(menu.m_nMainNumber, started);
            game.WaitForScene(GlobalDefine.MORVEX123_TOUCH);
            game.Open(scene);
        }
    }

    private static bool IsStaying(MenuCtrl menu) => menu.Exists() && menu.CanSwipe;

    /// <summary>From the overview any number is one tap away, and from the close-up a neighbour is.</summary>
    private static void ExpectAnAnswer(HeadlessGame game, MenuCtrl menu, Random random)
    {
        int size = menu.m_arrMenuNumber.Length;
        int number = menu.Menu_State == MenuCtrl.MenuState._ALL ? random.Next(size) + 1 : menu.m_nMainNumber % size + 1;
        MenuChild.TapTile(game, number);
        Assert.Equal((number, MenuCtrl.MenuState._ZOOMIN_), (game.Settle(), menu.Menu_State));
    }

    private static void DoSomething(HeadlessGame game, MenuCtrl menu, Random random)
    {
        Vector2 from = Somewhere(random), to = Somewhere(random);
        switch (random.Next(7))
        {
            case 0:
                Hold(game, game.Find<MenuBtnHome>().Object.Position.XY, random.Next(3));
                break;
            case 1:
                Hold(game, from, random.Next(3) == 0 ? random.Next(90) : 0);
                break;
            case 2:
                int near = (menu.m_nMainNumber + random.Next(-3, 2) + menu.m_arrMenuNumber.Length) % menu.m_arrMenuNumber.Length + 1;
                Hold(game, MenuChild.DigitsOf(menu.Tile(near)).Center, random.Next(3));
                break;
            case 3:
                game.Drag(from, to, random.NextSingle() * random.NextSingle() * 2);
                break;
            case 4:
                // There and back, with a second finger landing on the way and the focus lost at the end.
                game.Press(from);
                game.Slide(from, to, random.NextSingle() / 4);
                game.Tap(Somewhere(random), finger: 1);
                game.Slide(to, from, random.NextSingle() / 4);
                Input.CancelAll();
                game.Step();
                break;
            default:
                game.Step(random.Next(40));
                break;
        }
    }

    /// <summary>With no frames to hold for, the press and the release are reported together.</summary>
    private static void Hold(HeadlessGame game, Vector2 point, int frames)
    {
        if (!Camera.View.Contains(point))
            return;
        game.Touch(TouchPhase.Began, point);
        game.Step(frames);
        game.Touch(TouchPhase.Ended, point);
        game.Step(2);
    }

    /// <summary>Anywhere but on the buttons that lead out of the menu, which are in the top corners and along the bottom.</summary>
    private static Vector2 Somewhere(Random random)
    {
        const float Buttons = 230;
        return new(Camera.View.Width * (random.NextSingle() - 0.5f), (Camera.View.Height - Buttons * 2) * (random.NextSingle() - 0.5f));
    }
}
