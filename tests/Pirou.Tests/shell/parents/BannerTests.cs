/*
 * Tests the promotion banner against a loopback server, from the fetching of its list and picture
 * to the store page behind the parents' gate. The constructor gives the server a good list and
 * picture, and tests swap in other replies for the case they need. Start builds a package whose
 * settings name that server, and OpenMenu goes on to the menu that holds the banner. Downloads run
 * in real time, so PlayUntil keeps stepping the game until the awaited state comes. The last test
 * uses the shipped package and a fake network instead.
 */
using System.Text.Json;
using Pirou.Desktop;
using static Pirou.Tests.LoopbackServer;

namespace Pirou.Tests;

public sealed class BannerTests : IDisposable
{
    /// <summary>
    /// The list gives "/art/" and "abc.png" apart, and the game puts the folder for its screen,
    /// "2x/" or "4x/", between them.
    /// </summary>
    private const string ListPath = "/AppConfig.json", SmallPicture = "/art/2x/abc.png";

    /// <summary>
    /// Shown at half its pixels, so 800 by 200 becomes the 400 by 100 that the first test expects.
    /// </summary>
    private static readonly byte[] Picture = Png.Encode(new(800, 200));

    private readonly LoopbackServer server = new();
    private readonly TemporaryFolder package = new();
    private HeadlessGame? running;

    public BannerTests()
    {
        server.Replies[ListPath] = List($"{server.Root}/art/", $"{server.Root}/store");
        server.Replies[SmallPicture] = Body(Picture);
    }

    /// <summary>
    /// Looked up afresh at each use, so it follows a reload of the menu, and Single fails if there
    /// is no banner or more than one.
    /// </summary>
    private static AppPromote_Pirou123_New Banner => Scenes.FindAll<AppPromote_Pirou123_New>().Single();

    /// <summary>
    /// The two widths stand on either side of the switch: 1299 still takes the 2x picture and 1300
    /// takes the 4x one.
    /// </summary>
    [Theory]
    [InlineData(1299, SmallPicture)]
    [InlineData(1300, "/art/4x/abc.png")]
    public void FetchesThePictureForTheScreenAndOpensTheStoreBehindTheGate(int width, string picturePath)
    {
        // This takes the place of the constructor's direct reply, so the picture can be had only
        // by following the redirect, which the third address in server.Asked proves.
        server.Replies[picturePath] = Redirect("/moved.png");
        server.Replies["/moved.png"] = Body(Picture);
        HeadlessGame game = OpenMenu(width);
        PlayUntil(game, () => Banner.CanvasPromote is { IsShown: true });
        Assert.Equal([ListPath, picturePath, "/moved.png"], server.Asked);
        Assert.Equal(new(400, 100), Banner.Img?.Area.Size);

        game.Step();
        game.Tap("BannerBtn");
        // The tap alone must open nothing; the address appears once the gate has been answered.
        Assert.Empty(game.OpenedAddresses);
        ParentChild.AnswerGate(game);
        Assert.Equal([new($"{server.Root}/store")], game.OpenedAddresses);
        game.ExpectNoTrouble();
    }

    [Fact]
    public void AStorePageThatIsNotOnTheWebIsNotOpened()
    {
        // The gate is still answered correctly here, so an empty list of opened addresses means
        // the address itself was turned down.
        server.Replies[ListPath] = List($"{server.Root}/art/", "file:///bin/sh");
        HeadlessGame game = OpenMenu();
        PlayUntil(game, () => Banner.CanvasPromote is { IsShown: true });
        game.Step();
        game.Tap("BannerBtn");
        ParentChild.AnswerGate(game);
        Assert.False(game.IsGateOpen());
        Assert.Empty(game.OpenedAddresses);
    }

    [Fact]
    public void ASilentServerHoldsUpNoFrameAndTheBannerTakesNoTapMeanwhile()
    {
        server.Replies[ListPath] = Silence;
        HeadlessGame game = OpenMenu();
        // Once the server has been asked, the request is under way and unanswered, so the swipe
        // and the click that follow happen during the wait.
        PlayUntil(game, () => !server.Asked.IsEmpty);
        MenuChild.BringToCentre(game, 2);
        Banner.OnPromoteClick();
        Assert.False(Banner.getConfigDone || game.IsGateOpen());
    }

    [Fact]
    public void BadListsAndPicturesLeaveTheBannerHidden()
    {
        // A sound picture, so a banner that stays hidden cannot be put down to a broken file.
        File.WriteAllBytes(package["local.png"], Picture);
        // In the list the file's address ends in "?", which turns the folder and name added by the
        // game into a query, so the address would still lead to this real picture.
        string localFile = new Uri(package["local.png"]).AbsoluteUri;
        (string Path, Reply Reply)[] faults =
        [
            (ListPath, Text("<html>")),
            (ListPath, Text("""{ "ListApp": [1, null, { "ImgUrl": 7 }] }""")),
            (ListPath, Text("""{ "ListApp": "\ud800" }""")),
            (ListPath, List($"{localFile}?", "")),
            (SmallPicture, Text("junk")),
            (SmallPicture, Body(Picture[..(Picture.Length / 2)])),
            (SmallPicture, Body(Picture, status: 500)),
            (SmallPicture, Body(Png.Encode(new(2048, 1025)))),
            (SmallPicture, Redirect(localFile)),
            (SmallPicture, Redirect(SmallPicture)),
        ];

        HeadlessGame game = Start();
        // Kept because the list faults overwrite it. Each round puts the good list back first and
        // the fault second, so a picture fault meets a good list while a list fault replaces it.
        Reply goodList = server.Replies[ListPath];
        foreach ((string path, Reply reply) in faults)
        {
            (server.Replies[ListPath], server.Replies[path]) = (goodList, reply);
            // The wait below counts lines, so those of the fault before must be gone.
            game.Lines.Clear();
            var banner = new AppPromote_Pirou123_New
            {
                LoadConfigFromServer = true,
                AutoShowAppPromote = true,
                CanvasPromote = new SceneObject("Banner").Hidden(),
            };
            new SceneObject("Promotion", banner).Spawn();
            // A bad list ends with no entries, while a bad picture ends with a line written.
            // Without waiting for that line, the banner could be found hidden merely because its
            // picture had not come yet.
            PlayUntil(game, () => banner.getConfigDone && (banner.listAppPromote.Count == 0 || game.Lines.Count > 0));
            Assert.False(banner.CanvasPromote.Active);
        }
    }

    [Fact]
    public void DownloadsEndAtTheirLimitsOfSizeAndTime()
    {
        HeadlessGame game = Start();
        server.Replies["/flood"] = Endless(pieceBytes: 8192, pauseMilliseconds: 0);
        // One byte each 20 milliseconds makes about 20 bytes in the 0.4 seconds set below, so
        // neither the size limit nor a long silence can end this one, just the limit on the whole
        // time.
        server.Replies["/drip"] = Endless(pieceBytes: 1, pauseMilliseconds: 20);
        server.Replies["/silent"] = Silence;
        // Closed at once, it leaves an address where nobody answers.
        var absent = new LoopbackServer();
        absent.Dispose();

        // Asked before the time limit is cut to 0.4 seconds, since the flood has to end by its
        // size, as the last assertion checks.
        Request<string> flood = Web.FetchText($"{server.Root}/flood"), refused = Web.FetchText(absent.Root);
        Web.TimeLimit = TimeSpan.FromSeconds(0.4);
        Request<string>[] all = [flood, refused, Web.FetchText($"{server.Root}/drip"), Web.FetchText($"{server.Root}/silent")];
        PlayUntil(game, () => all.All(request => request.IsDone));

        Assert.All(all, request => Assert.False(request.Succeeded));
        Assert.Contains($"{WebAccess.MaxTextBytes}", flood.Error);
    }

    [Fact]
    public void AsShippedTheGameAsksNothingOfTheNetwork()
    {
        // Records what is asked of it, so an empty list at the end covers the menu, the change of
        // language and a started story.
        var network = new FakeNetwork();
        using var game = new HeadlessGame(new() { Network = network });
        game.Open(GlobalDefine.MORVEX123_MENU_100);
        ParentChild.ChooseLanguage(game, "Korean");
        // A missing canvas gives null, which fails this check too.
        Assert.False(Banner.CanvasPromote?.IsShown);
        MenuChild.StartNumber(game, 1);
        Assert.Empty(network.Asked);
        game.ExpectNoTrouble();
    }

    public void Dispose()
    {
        // The game goes first, as it still uses the server and reads from the folder.
        running?.Dispose();
        server.Dispose();
        package.Dispose();
    }

    private static Reply List(string pictures, string store) =>
        Text(JsonSerializer.Serialize(
            new { ListApp = new[] { new { Text = "ABC", ImgUrl = pictures, ImgName = "abc.png", GoogleStoreUrl = store } } }));

    /// <summary>The network runs in real time, which the game's own waits know nothing of.</summary>
    private static void PlayUntil(HeadlessGame game, Func<bool> condition) => OtherThreads.WaitUntil(condition, () => game.Step(), "The download's end");

    private HeadlessGame OpenMenu(int width = 1280)
    {
        HeadlessGame game = Start(width);
        game.Open(GlobalDefine.MORVEX123_MENU_100);
        return game;
    }

    /// <summary>A game on the real package, but for a settings file that names this test's server.</summary>
    private HeadlessGame Start(int width = 1280)
    {
        // Call this once in a test: the copy throws if the list is already in the folder.
        File.Copy(Path.Combine(HostException.NeedPackage(), PackageList.Name), package[PackageList.Name]);
        foreach (DirectoryInfo folder in new DirectoryInfo(HostException.NeedPackage()).GetDirectories())
        {
            // Other folders are merely linked, which spares copying them. Config is copied, since
            // writing through a link would change the real package.
            if (folder.Name != "Config")
            {
                Directory.CreateSymbolicLink(package[folder.Name], folder.FullName);
                continue;
            }

            Directory.CreateDirectory(package["Config"]);
            foreach (FileInfo file in folder.GetFiles())
                file.CopyTo(package[$"Config/{file.Name}"]);
        }

        // Must come after the copying, so that it replaces the shipped addresses.
        File.WriteAllText(package["Config/Addresses.json"], JsonSerializer.Serialize(new { PromotionList = server.Root + ListPath }));
        running = new(new() { PackageFolder = package.Path, Network = new SystemNetwork(), Size = new(width, 720) });
        return running;
    }
}
