/*
 * Registers the two number menus and builds either of them from a menu type and a track. Build
 * makes the tiles, ticks, hall and machine first, because MenuCtrl is given references to their
 * components, and only then arranges everything as scene objects. Background, factory and ring are
 * separate groups, each with an animator that MenuCtrl also holds. The buttons, the banner and the
 * parents' panels go into the UI shell on top.
 */
using static Pirou.Content.Parts;
using static Pirou.Game.MenuCtrl;

namespace Pirou.Content;

/// <summary>The two number menus: one factory, with a long conveyor or a short one.</summary>
internal sealed class MenuScene : IContent
{
    /// <summary>About half the screen's width in three quarters of a second.</summary>
    private const float GentlestFlick = 200;

    public void AddTo(Catalog catalog)
    {
        // Build is wrapped in a lambda, so registering a menu builds nothing; the scene is made
        // when the catalog calls it.
        catalog.AddScene(GlobalDefine.MORVEX123_MENU_100, () => Build(MenuType._100number_, MenuTrack.Hundred), wayOut: GlobalDefine.MORVEX123_NEW_INTRO);
        catalog.AddScene(GlobalDefine.MORVEX123_MENU_25, () => Build(MenuType._25number_, MenuTrack.TwentyFive), wayOut: GlobalDefine.MORVEX123_NEW_INTRO);
    }

    private static SceneObject[] Build(MenuType type, MenuTrack track)
    {
        DataAsset slotTable = Assets.NeedData("Configs/MenuPositions");
        SceneObject[] tiles = [.. Enumerable.Range(1, track.Slots.Count).Select(number => MenuTiles.Tile(number, slotTable))];
        SceneObject ticks = MenuTiles.Ticks(track);
        // One preloader is shared by the hall, the machine and the loading screen, so it has to
        // exist before any of them.
        var preloader = new LoadingTexture();
        SceneObject hall = MenuFactory.Hall(preloader);
        var machine = new MenuMachine(preloader);
        // The voices are indexed by the number itself, hence the null in front: the voice of 7 is
        // at index 7, while the tile of 7 is at index 6 of m_arrMenuNumber.
        var menu = new MenuCtrl
        {
            p_MenuType = type,
            p_NumberPosConfig = slotTable,
            m_arrMenuNumber = [.. tiles.Select(tile => tile.Need<MenuNumber>())],
            m_arrVoiceNumber = [null, .. Enumerable.Range(1, tiles.Length).Select(Clips.SeriesVoice)],
            m_MenuTickPlayed = ticks.Need<MenuTickPlayed>(),
            m_fDeltaSwipe = GentlestFlick,
            m_BGAnimator = MenuZoom.ForBackground(),
            m_FixMenuAnimator = MenuZoom.ForFactory(track),
            m_MenuAnimator = MenuZoom.ForRing(track),
            p_MenuSpineRuntime = machine.Character.Need<SpineCreateRuntime_Pirou123New>(),
            m_SkeletonAnimMainMenu = machine.Character.Need<SkeletonPlayer>(),
            p_ScreenshotMask = machine.Frame,
            p_ScreenshotRenderer = machine.Thumbnail,
            p_BinhNapTR = machine.Pinwheel,
            p_BinhNapPH = machine.Gauge,
            p_MiengChe_Center = machine.Star,
            p_NewMoreUI = new SceneObject("NewMoreUI", UiRect.Filling(), BannerLayout.Build()).Hidden(),
        };
        // The mood needs the finished menu and the menu needs the character's components, so the
        // mood can only be added afterwards.
        machine.Character.Add(new MachineMood(menu));

        // The ring's animator is the one that reports zoom events, so the AnimationFireEvent that
        // relays them stands beside it in "Menu".
        return
        [
            MainCamera(),
            Music("Menu"),
            ConfiguredSounds(),
            LoadingScreen.Build(preloader),
            new("Background", menu.m_BGAnimator, hall, MenuFactory.Bubbles()),
            new("FixMenu", menu.m_FixMenuAnimator, MenuFactory.Build(track, menu), machine.Root),
            new("Menu", menu, menu.m_MenuAnimator, new AnimationFireEvent(), new SceneObject("Tiles", tiles), ticks),
            Ui.Shell(TopBar.Home | TopBar.Settings, shell => [Buttons(menu), menu.p_NewMoreUI, .. ParentsPanels()]),
        ];
    }

    /// <summary>These are seldom opened, so their pictures are loaded when they are, and not with the menu.</summary>
    private static SceneObject[] ParentsPanels()
    {
        SceneObject[] panels = [LanguagePanelLayout.Build(), GateLayout.Build()];
        // This runs on the finished panels, since a component added later would keep its default.
        foreach (Component component in panels.SelectMany(panel => panel.All<Component>()))
            component.HoldsTextures = false;
        return panels;
    }

    private static SceneObject Buttons(MenuCtrl menu)
    {
        const float Spacing = 210, AboveEdge = 94;
        // The home button's component holds the other two. The same instances are attached to
        // their icons below, so they must not be created anew there.
        var home = new MenuBtnHome { m_MenuCtrl = menu, m_MenuButtonTv = new(), m_MenuButton123 = new() };
        return new SceneObject("MenuButtons",
            new UiRect { Anchor = Ui.Bottom },
            Button("home", home, -Spacing, animTime: 0.4f),
            Button("tv", home.m_MenuButtonTv, 0, animTime: 0.5f),
            Button("pencil", home.m_MenuButton123, Spacing, animTime: 0.6f)).At(0, AboveEdge);
    }

    private static SceneObject Button(string icon, MenuBtn button, float x, float animTime)
    {
        // The group stands 94 above the screen's bottom edge, so a button at -230 within it starts
        // 136 below that edge. The animation times grow from left to right.
        const float BelowEdge = -230;
        (button.distance, button.animTime) = (BelowEdge, animTime);
        return Ui.IconButton(button.GetType().Name, icon, Ui.Middle).With(button).At(x, BelowEdge);
    }
}
