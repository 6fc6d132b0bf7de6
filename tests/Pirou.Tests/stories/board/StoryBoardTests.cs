/*
 * Drives the story board in a headless game and checks where it leads: after a replay, a step to a
 * neighbour, a pick, a failed load or a story's last animation. Most tests start at Open, which
 * opens the scene on a number and returns its StoryBoard; the screenshot test makes a bare board.
 * The test of story lengths first has StandInStories build a package with short rigs, and its game
 * must be created on that folder.
 */
using System.Globalization;
using Pirou.Desktop;

namespace Pirou.Tests;

public sealed class StoryBoardTests
{
    /// <summary>
    /// Both cases cross the ends of the ring: next from 100 gives 1, previous from 1 gives 100.
    /// </summary>
    [Theory]
    [InlineData("English", 100, true, 1)]
    [InlineData("Spanish", 1, false, 100)]
    public void TheStoryReplaysAndLeadsOnRoundTheRing(string language, int number, bool next, int expected)
    {
        using var game = new HeadlessGame(new() { Language = language });
        Open(game, number);
        StoryChild.Watch(game, number);
        Assert.True(UserCache_Pirou123_New.GetMenuZoomInStatus());

        StoryChild.Replay(game);
        StoryChild.Watch(game, number);
        if (next)
            StoryChild.Next(game);
        else
            StoryChild.Previous(game);
        Assert.Equal(expected, UserCache_Pirou123_New.GetCurrentNumberPlayed());
        game.ExpectNoTrouble();
    }

    [Fact]
    public void AStoryThatCannotBeLoadedLeadsToTheDirectionPanel()
    {
        using var game = new HeadlessGame();
        // One past the last number has no story to load, so two steps later the panel's next
        // button must show.
        Open(game, StoryPlayer.StoryCount + 1);
        game.Step(2);
        Assert.True(game.Find("NextBtn").IsShown);
    }

    [Fact]
    public void ThePickerStartsTheStoryThatIsTapped()
    {
        using var game = new HeadlessGame();
        StoryBoard board = Open(game, 1);
        game.WaitUntilOpen(GlobalDefine.MORVEX123_STORYBOARD);
        board.ClickOk();
        game.Tap("Pick42");
        game.Step();
        // The number could change without a new story being made, so the instance's name is
        // compared as well.
        Assert.Equal((42, "Storyboard_42(Clone)"), (board.m_nCurrentNumberPlayed, board.m_MainStoryBoard?.Name));
    }

    [Fact]
    public void AScreenshotStaysInItsFolderWhateverItsName()
    {
        using var game = new HeadlessGame(new() { Graphics = new BlankGraphics() });
        new StoryBoard().ProcessTakeScreenshot("../finish");
        string data = Saved.Folder!;
        // The search covers subfolders, so a picture in the wrong one is found and fails the next
        // check; one written above the folder, where "../" points, leaves Single nothing to find.
        string file = Assert.Single(Directory.GetFiles(data, "*.png", SearchOption.AllDirectories));
        Assert.Equal(Path.Combine(data, "ScreenshotLocation", "finish.png"), file);
        Assert.Equal((4, 3), Png.Measure(File.ReadAllBytes(file)));
    }

    /// <summary>Story 65 ends after its third animation however many it has; its neighbour plays them all.</summary>
    [Theory]
    [InlineData(65, "A B C")]
    [InlineData(64, "A B C D E")]
    public void AStoryOfFiveAnimationsEndsAfterItsLastButStory65AfterItsThird(int number, string played)
    {
        using var package = new TemporaryFolder();
        string[] names = ["A", "B", "C", "D", "E"];
        StandInStories(package, [64, 65], SkeletonJson.Write(new(
            [new("root", -1, new(0, 0, 0, 1, 1))],
            [],
            [],
            [.. names.Select(name => new SkeletonAnimation(name, 0.2f, [], [], [], []))])));
        using var game = new HeadlessGame(new() { PackageFolder = package.Path });
        StoryBoard board = Open(game, number);
        DirectionPanelController? panel = null;
        List<string> seen = [];
        // Names are gathered in the order they first appear, while the condition is polled, until
        // a panel is running: A, B and C for story 65, all five for 64.
        game.WaitUntil(() =>
        {
            if (board.m_MainStoryBoard?.Get<SkeletonPlayer>()?.AnimationName is { } name && !seen.Contains(name))
                seen.Add(name);
            panel ??= game.App.Scenes.FindAll<DirectionPanelController>().FirstOrDefault();
            return panel is { IsRunning: true };
        }, atMost: 5);

        game.Wait(0.5f);
        Assert.Equal(played, string.Join(' ', seen));
    }

    /// <summary>The real package, but for the skeletons of some stories. Files are copied, since a link reports its own length.</summary>
    private static void StandInStories(TemporaryFolder package, int[] numbers, byte[] rig)
    {
        string real = HostException.NeedPackage();
        File.Copy(Path.Combine(real, PackageList.Name), package[PackageList.Name]);
        foreach (string folder in Directory.GetDirectories(real).Where(folder => Path.GetFileName(folder) != "Rigs"))
            Directory.CreateSymbolicLink(package[Path.GetFileName(folder)], folder);
        foreach (string file in Directory.GetFiles(Path.Combine(real, "Rigs"), "*", SearchOption.AllDirectories))
        {
            string copy = package[Path.GetRelativePath(real, file)];
            Directory.CreateDirectory(Path.GetDirectoryName(copy)!);
            // The folder is tested first, as int.Parse would throw on a rig elsewhere whose name
            // is no number.
            bool isStandIn = Path.GetFileName(Path.GetDirectoryName(file)) == "stories"
                && numbers.Contains(int.Parse(Path.GetFileNameWithoutExtension(file), CultureInfo.InvariantCulture));
            if (isStandIn)
                File.WriteAllBytes(copy, rig);
            else
                File.Copy(file, copy);
        }
    }

    private static StoryBoard Open(HeadlessGame game, int number)
    {
        game.Open(GlobalDefine.MORVEX123_STORYBOARD, number);
        return game.Find<StoryBoard>();
    }

    private sealed class BlankGraphics : IGraphics
    {
        public float Zoom => 1;

        public nint CreateTexture(int width, int height) => 1;

        public void WriteTexture(nint texture, int x, int y, int width, ReadOnlySpan<uint> pixels) { }

        public void DestroyTexture(nint texture) { }

        public void Draw(DrawList list) { }

        public Bitmap ReadPixels() => new(4, 3);
    }
}
