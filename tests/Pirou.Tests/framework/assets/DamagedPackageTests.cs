/*
 * Runs the game on a copy of its package with a file damaged, replaced, accompanied by strays or
 * reached through links, and checks what the player and the log get to see. DamagedCopy prepares
 * the folder and its Start opens a scene on it. The copy is declared before the game, so the game
 * is disposed of first and does not lose its files while running. Lines of level Info are left out
 * of the checks, and a damaged file may cause just one other line.
 */
using static Pirou.Game.GlobalDefine;

namespace Pirou.Tests;

public class DamagedPackageTests
{
    /// <summary>
    /// A row gives the file, its damage, the scene that needs it, the name expected in the log and
    /// the scene the game ends in. The same stories file leads back to the TV menu from the TV
    /// screen, but to the main menu from the storyboard.
    /// </summary>
    [Theory]
    [InlineData("Rigs/intro.rig", Damage.Garbled, GameCatalog.LogoScene, "'Rigs/intro'", MORVEX123_MENU_100)]
    [InlineData("Backdrops/intro.png", Damage.GarbledHeader, MORVEX123_NEW_INTRO, "'intro'", MORVEX123_MENU_100)]
    [InlineData("Configs/MenuPositions.json", Damage.Garbled, MORVEX123_MENU_100, "'Configs/MenuPositions'", MORVEX123_NEW_INTRO)]
    [InlineData("stories/stories.tsv", Damage.Garbled, MORVEX123_SCREEN_TV, "'stories/stories'", MORVEX123_MENU_TV)]
    [InlineData("stories/stories.tsv", Damage.Garbled, MORVEX123_STORYBOARD, "'stories/stories'", MORVEX123_MENU_100)]
    public void AFileThatCannotBeReadIsNamedOnceAndTheGameGoesOnOrBack(string file, Damage damage, string scene, string named, string then)
    {
        using var copy = new DamagedCopy(file, damage);
        using HeadlessGame game = copy.Start(scene);
        game.WaitUntilOpen(then, atMost: 20);
        // The extra second gives a repeated report or a further scene change time to show up
        // before the checks.
        game.Wait(1);
        Assert.Equal(then, game.SceneName);
        Assert.Contains(named, Assert.Single(game.Lines, line => line.Level != LogLevel.Info).Text);
    }

    [Theory]
    [InlineData("Backdrops/factory.png")]
    [InlineData("Art/menu/machine.page.png")]
    public void TheMenuDoesWithoutAPictureThatCannotBeRead(string file)
    {
        using var copy = new DamagedCopy(file, Damage.GarbledHeader);
        using HeadlessGame game = copy.Start(MORVEX123_MENU_100);
        game.Step();
        var menu = game.Find<MenuCtrl>();
        // Reaching the zoomed-in state shows that the menu's entrance runs to its end without the
        // picture.
        game.WaitUntil(() => menu.Menu_State == MenuCtrl.MenuState._ZOOMIN_, atMost: 10);
        Assert.Contains("cannot be shown", Assert.Single(game.Lines, line => line.Level != LogLevel.Info).Text);
    }

    [Theory]
    [InlineData("Config/General_Game_Config.json", "The game's file 'Config/General_Game_Config' cannot be read, so")]
    [InlineData("Art/overlay/fade.atlas", "The game's file 'Art/overlay/fade' cannot be read (")]
    public void WithoutItsTransitionsTheGameSaysSoAndChangesScenesBare(string file, string line)
    {
        using var copy = new DamagedCopy(file, Damage.Garbled);
        using HeadlessGame game = copy.Start(MORVEX123_NEW_INTRO);
        game.Wait(1.5f);
        game.Tap("PlayBtn");
        game.WaitForScene(MORVEX123_MENU_100);
        string told = Assert.Single(game.Lines, each => each.Level != LogLevel.Info).Text;
        Assert.StartsWith(line, told);
        // Both expected openings are already longer than 50 characters, so it is the upper bound
        // that matters: it keeps the reason from filling the log.
        Assert.InRange(told.Length, 50, 250);
    }

    /// <summary>An editor's copy beside a file, found by the same name without its extension, is not in the list.</summary>
    [Fact]
    public void AStrayFileBesideOneOfThePackageIsNeverReadInItsPlace()
    {
        using var copy = new DamagedCopy();
        // The strays end in ".json~" and hold broken JSON, so reading one in place of the real
        // file would show up as a log line or a wrong address.
        foreach (string file in new[] { "Config/Addresses.json", "Configs/MenuPositions.json" })
            File.WriteAllText(Path.Combine(copy.Package, file + "~"), "{ stray");
        // Null means that the package check has nothing to object to, even with the strays
        // present.
        Assert.Null(PackageList.Check(copy.Package));

        using HeadlessGame game = copy.Start(MORVEX123_MENU_100);
        game.Step();
        var menu = game.Find<MenuCtrl>();
        game.WaitUntil(() => menu.Menu_State == MenuCtrl.MenuState._ZOOMIN_, atMost: 10);
        Assert.StartsWith("https://", Addresses.Facebook);
        Assert.DoesNotContain(game.Lines, line => line.Level != LogLevel.Info);
    }

    /// <summary>A file that the system refuses once it has been listed, here a folder put in its place, is named as damaged.</summary>
    [Fact]
    public void AFileRefusedAfterItWasFoundIsNamedByItsReader()
    {
        using var copy = new DamagedCopy();
        using HeadlessGame game = copy.Start(HeadlessGame.EmptyScene);
        // The asset is looked up while its file is still whole. The contents are read only by
        // ReadText, so the swap below falls between finding and reading.
        DataAsset table = game.App.Assets.NeedData("Configs/VirusInNumber");
        string file = Path.Combine(copy.Package, "Configs/VirusInNumber.json");
        File.Delete(file);
        // A folder of the same name still exists at the path but cannot be opened as a file, which
        // makes the system refuse the read.
        Directory.CreateDirectory(file);

        var damage = Assert.Throws<DamagedAssetException>(table.ReadText);
        Assert.StartsWith("The game's file 'Configs/VirusInNumber' cannot be read (", damage.Message);
    }

    [Fact]
    public void APackageOfLinksIsReadThroughThem()
    {
        using var copy = new DamagedCopy(asLinks: true);
        Assert.Null(PackageList.Check(copy.Package));
        using HeadlessGame game = copy.Start(HeadlessGame.EmptyScene);
        // A width of 128 can only come from the real picture's bytes, so the link has been
        // followed to its target.
        Assert.Equal(128, Png.Decode(game.App.Assets.NeedData("Icon").ReadBytes()).Width);
    }
}
