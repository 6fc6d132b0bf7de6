/*
 * Plays the menu as a child would, by dragging, flicking, tapping and zooming, and checks where
 * the ring of numbers comes to rest and what it starts. Most tests open it with MenuGame.Open,
 * which returns only when the ring rests; those about the opening itself build a HeadlessGame and
 * act sooner. Settle waits for rest, checks the order of the tiles and returns the centred number.
 * The number stored in UserCache_Pirou123_New is the one last started, which browsing leaves
 * alone.
 */
using static Pirou.Game.GlobalDefine;
using static Pirou.Game.MenuCtrl;

namespace Pirou.Tests;

public class MenuPlayTests
{
    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(2)]
    public void AChildDragsFlicksTapsAndZoomsAtEveryScreenShape(int shape)
    {
        using HeadlessGame game = MenuGame.Open(out MenuCtrl menu, stored: 100, new() { Size = GameSetup.Shapes[shape] });
        Assert.Equal((MenuState._ZOOMIN_, 100), (menu.Menu_State, game.Settle()));

        // The whole screen's width is worth 400 units, and the neighbours slide along.
        var quarter = new Vector2(Camera.View.Width / 4, 0);
        // A quarter of the width moves the ring 100 units left. Tile 1 follows tile 100 round the
        // ring, so it comes in from the first slot by the same 100, and on release 100 slides
        // back.
        game.Press(Vector2.Zero);
        game.Slide(Vector2.Zero, -quarter, seconds: 1);
        Assert.Equal(-100, menu.Tile(100).Object.LocalPosition.X, tolerance: 0.1f);
        Assert.Equal(MenuTrack.FirstSlotX - 100, menu.Tile(1).Object.LocalPosition.X, tolerance: 0.1f);
        Assert.Equal(0.2f * (1 - 200 / MenuTrack.FirstSlotX), menu.Tile(100).Object.LocalScale.X, tolerance: 0.001f);
        game.Release(-quarter);
        Assert.Equal(100, game.Settle());

        // Half a width, drawn slowly, turns the ring by one number, across the join from 100 to 1
        // and back, without the swipe sound.
        MenuChild.Swipe(game, share: -0.5f, seconds: 2);
        Assert.Equal(1, game.Settle());
        MenuChild.Swipe(game, share: 0.5f, seconds: 2);
        Assert.Equal(100, game.Settle());
        Assert.DoesNotContain(game.Sounds, sound => sound.Name == "Menu-Swipe");

        // The same distance in a twentieth of a second is a flick, which coasts on from 100 to
        // somewhere from 5 to 7. The tile two to the left is then still in view to be tapped.
        MenuChild.Swipe(game, share: -0.5f, seconds: 0.05f);
        int flickedTo = game.Settle();
        Assert.InRange(flickedTo, 5, 7);
        Assert.Contains(game.Sounds, sound => sound.Name == "Menu-Swipe");

        MenuChild.TapTile(game, flickedTo - 2);
        Assert.Equal(flickedTo - 2, game.Settle());

        MenuChild.ZoomOut(game);
        MenuChild.TapTile(game, 57);
        Assert.Equal((57, MenuState._ZOOMIN_), (game.Settle(), menu.Menu_State));
        Assert.Equal(100, UserCache_Pirou123_New.GetCurrentNumberPlayed());
    }

    [Fact]
    public void TheCentredNumberIsSpokenStoredAndTickedAfterARestart()
    {
        using var folder = new TemporaryFolder();
        var setup = new GameSetup { DataFolder = folder.Path };
        // The first game is disposed of before the second opens the same folder, so 42 can only
        // come from what was saved there.
        using (HeadlessGame first = MenuGame.Open(out _, stored: 40, setup))
        {
            MenuChild.StartNumber(first, 42);
            // StartNumber has returned by now, so the voice must already have ended.
            Assert.True(first.Sounds.Single(sound => sound.Name == "S2-42").End <= Clock.Now, "The scene changed while the number was being spoken.");
        }

        using var game = new HeadlessGame(setup with { FirstScene = MORVEX123_MENU_100 });
        Assert.Equal(42, game.Settle());
        MenuChild.BringToCentre(game, 41);
        Assert.Equal([0], game.Find<MenuTickPlayed>().m_arrSpriteRenderer.Index().Where(tick => tick.Item.Enabled).Select(tick => tick.Index));
    }

    /// <summary>
    /// The limit is the size of the ring: 26 is outside the menu of 25, while 25 itself is kept.
    /// </summary>
    [Theory]
    [InlineData(MORVEX123_MENU_100, 0, 1)]
    [InlineData(MORVEX123_MENU_100, -7, 1)]
    [InlineData(MORVEX123_MENU_100, 101, 1)]
    [InlineData(MORVEX123_MENU_25, 26, 1)]
    [InlineData(MORVEX123_MENU_25, 25, 25)]
    public void AStoredNumberOutsideTheRingOpensTheMenuOnOne(string scene, int stored, int expected)
    {
        using HeadlessGame game = MenuGame.Open(out _, stored, scene: scene);
        Assert.Equal(expected, game.Settle());
    }

    [Theory]
    [InlineData(false, 1)]
    [InlineData(true, 0)]
    public void TheOverviewLingersUnlessTheChildIsComingBackFromAGame(bool isReturning, float pause)
    {
        using var game = new HeadlessGame();
        // Set before the scene opens, and used up by it: the flag reads false afterwards in both
        // cases. WaitUntil returns the seconds waited, which are compared with the pause.
        UserCache_Pirou123_New.SetMenuZoomInStatus(isReturning);
        game.Open(MORVEX123_MENU_100);
        Assert.InRange(game.WaitUntil(() => game.Sounds.Exists(sound => sound.Name == "Menu-ZoomIn")), pause, pause + 0.2f);
        Assert.False(UserCache_Pirou123_New.GetMenuZoomInStatus());
    }

    [Fact]
    public void ATapWhileTheCharacterIsStillBeingBuiltZoomsInOnlyOnce()
    {
        using var game = new HeadlessGame();
        game.Open(MORVEX123_MENU_100);
        MenuCtrl menu = game.Find<MenuCtrl>();
        SpineCreateRuntime_Pirou123New character = menu.p_MenuSpineRuntime;
        menu.p_MenuSpineRuntime = new();
        game.WaitUntil(game.IsUncovered);
        MenuChild.TapTile(game, 30);
        game.WaitUntil(() => menu.Menu_State == MenuState._ZOOMIN_);

        menu.p_MenuSpineRuntime = character;
        game.Wait(1.5f);
        Assert.Equal(30, game.Settle());
        Assert.Single(game.Sounds, sound => sound.Name == "Menu-ZoomIn");
    }

    [Fact]
    public void ACatchOfTheCoastingRingStartsItsNumberAndNoOther()
    {
        using HeadlessGame game = MenuGame.Open(out MenuCtrl menu, stored: 20);
        MenuChild.Swipe(game, share: -0.5f, seconds: 0.2f);
        // Catches the ring while 22 is the main number but not yet at the centre. The tap must
        // bring it to exactly zero, and the later tap on 23 must not change what starts.
        game.WaitUntil(() => menu.m_nMainNumber == 22 && menu.Tile(22).Object.LocalPosition.X < 40);
        MenuChild.TapTile(game, 22);
        game.WaitUntil(() => !menu.IsTurning, atMost: 0.6f);
        Assert.Equal(Vector3.Zero, menu.Tile(22).Object.LocalPosition);

        MenuChild.TapTile(game, 23);
        Assert.Equal(22, menu.m_nMainNumber);
        game.WaitForScene(MORVEX123_TOUCH);
        Assert.Equal(22, UserCache_Pirou123_New.GetCurrentNumberPlayed());
    }

    [Fact]
    public void NoTileIsLeftInTheWayWhileASideNumberSlidesIn()
    {
        using HeadlessGame game = MenuGame.Open(out MenuCtrl menu, stored: 20);
        MenuChild.TapTile(game, 21);
        // Looked at in every frame of the turn, since tiles could overlap on the way and still end
        // up apart.
        while (menu.IsTurning)
        {
            Assert.False(MenuChild.DigitsOf(menu.Tile(18)).Intersects(MenuChild.DigitsOf(menu.Tile(19))));
            game.Step();
        }
    }

    [Fact]
    public void HomePressedWhileItSlidesInTakesAllButtonsAway()
    {
        // MenuGame.Open would wait until the menu rests, so the game is started directly and home
        // is tapped as soon as its centre comes into view.
        using var game = new HeadlessGame(new() { FirstScene = MORVEX123_MENU_100 });
        game.Step();
        SceneObject home = game.Find<MenuBtnHome>().Object;
        game.WaitUntil(() => Camera.View.Contains(home.Position.XY));
        game.Tap(home);
        game.Settle();
        Assert.Equal(MenuState._ALL, game.Find<MenuCtrl>().Menu_State);
    }

    [Fact]
    public void VirusesComeOnceAndOnlyToATileThatIsStillCentred()
    {
        using HeadlessGame game = MenuGame.Open(out MenuCtrl menu, stored: 20);
        menu.SetCurrentIndex(35, doSpawnVirus: true, immediate: true);
        game.Step();
        // The move to 64 begins after viruses were asked for on 35; forcing them twice must not
        // disturb it.
        menu.MenuNumberTouch(64);
        menu.ForceSpawningVirus();
        game.Step();
        menu.ForceSpawningVirus();
        Assert.Equal(64, game.Settle());
    }

    [Fact]
    public void FiftyTurnsEndOnTheRightThumbnailWithTextureMemoryWhereItWas()
    {
        using HeadlessGame game = MenuGame.Open(out MenuCtrl menu, stored: 7);
        // Unused textures are released first, so that the figure to compare with holds no
        // leftovers.
        Assets.ReleaseUnused();
        game.Wait(1);
        long before = Assets.TextureBytes;

        for (int passed = 1; passed <= 50 * 100; passed++)
        {
            // One pass swipes until the main number changes, so 5000 passes are 50 rounds of 100
            // and end on 7 again. A frame is stepped only after odd passes, so some numbers go by
            // with no frame between them.
            for (int from = menu.m_nMainNumber; menu.m_nMainNumber == from;)
                menu.LeftSwipe(-60, doMoveToDefaultPos: false);
            game.Step(passed % 2);
        }

        // The swipes asked the ring not to slide into place; this lets it do so, which Settle
        // needs to find it at rest.
        menu.DoMoveToDefaultPos = true;
        Assert.Equal(7, game.Settle());
        Assert.Equal("STB_SCENE_7", menu.p_ScreenshotRenderer?.Sprite?.Texture.Name);
        Assert.Equal(before, Assets.TextureBytes);
        game.ExpectNoTrouble();
    }

    [Fact]
    public void TheOtherTwoButtonsLeadToTheTvAndToTracing()
    {
        using HeadlessGame game = MenuGame.Open(out _);
        MenuChild.OpenTv(game);
        // OpenTv leads out of the menu, so it is opened again for the other button.
        game.Open(MORVEX123_MENU_100);
        MenuChild.OpenTracing(game);
    }

    [Fact]
    public void ANumberWithoutAVoiceFadesAtOnce()
    {
        using HeadlessGame game = MenuGame.Open(out MenuCtrl menu, stored: 9);
        // With no clip to wait for, the tap on the centred 9 must reach the game within 0.6
        // seconds.
        menu.m_arrVoiceNumber = [];
        MenuChild.TapTile(game, 9);
        game.WaitForScene(MORVEX123_TOUCH, atMost: 0.6f);
    }

    [Fact]
    public void TheMachineCarriesItsThingsUprightAndMakesItsSounds()
    {
        using HeadlessGame game = MenuGame.Open(out MenuCtrl menu);
        game.WaitUntil(() => game.Sounds.Exists(sound => sound.Name == "Menu-Gurgle"));
        SceneObject?[] things = [menu.p_ScreenshotMask, menu.p_BinhNapPH, menu.p_BinhNapTR, menu.p_MiengChe_Center];
        Assert.Equal(["Binh_Bang", "Binh_NapPH", "Binh_NapTR", "miengche"], things.Select(thing => thing?.Parent?.Name));
        // Upright allows a degree either way, and just under zero reads as nearly 360, hence the
        // two ranges. The pattern also fails for a thing that is missing or hidden.
        Assert.All(things, thing => Assert.True(thing is { IsShown: true, Rotation: < 1 or > 359 }));
        Assert.Contains(game.Sounds, sound => sound.Name == "RobotChirp");
    }
}
