/*
 * Runs one job in an offscreen window and returns the peak working set of its process, as the text
 * that WholeProcess parses. The bare job shows a single picture without any game. The other jobs
 * go through Play, which builds a headless game on the window's graphics, travels from the logo to
 * the menu and then hands over to the job's own steps.
 */
using System.CommandLine;
using System.Diagnostics;
using System.Runtime.InteropServices;

namespace Pirou.Playtest;

/// <summary>The benchmark runs this in processes of their own, since a process has only one launch and one peak of memory.</summary>
internal sealed class ProbeVerb() : Verb("probe", "Prints the peak memory of one job, in bytes", hidden: true)
{
    public const string Bare = "bare", Numbers = "numbers", TvMenu = "tv-menu";

    /// <summary>Textures are loaded as in the game, but putting every frame on the screen would take half an hour.</summary>
    private const int FramesPerDraw = 120;

    private readonly Argument<string> job = new Argument<string>("JOB").AcceptOnlyFromAmong(Bare, Numbers, TvMenu);

    protected override void AddOptions(Command command) => command.Add(job);

    protected override string Run(ParseResult line, GameSetup setup)
    {
        using GameWindow window = OffscreenWindow.Open(setup.Size);
        if (line.GetValue(job) == Bare)
            ShowOnePicture(window);
        else
            Play(window, setup, line.GetValue(job) == Numbers ? PlayAllNumbers : ScrollRoundTheTvMenu);
        // The peak covers the whole life of the process, so it is read only after the job is done.
        return $"{Process.GetCurrentProcess().PeakWorkingSet64}";
    }

    private static void ShowOnePicture(GameWindow window)
    {
        Bitmap picture = Png.Decode(File.ReadAllBytes(Path.Combine(HostException.NeedPackage(), $"{EngineCases.BarePicture}.png")));
        nint texture = window.Graphics.CreateTexture(picture.Width, picture.Height);
        window.Graphics.WriteTexture(texture, 0, 0, picture.Width, MemoryMarshal.Cast<byte, uint>(picture.Bytes));
        window.Graphics.Fill(texture);
        window.Present();
        // UntilFirstFrame stops its watch at this line on standard error, so it must come after
        // Present.
        Console.Error.WriteLine(DesktopGame.FirstFrameLine);
    }

    private static void Play(GameWindow window, GameSetup setup, Action<HeadlessGame> play)
    {
        using var game = new HeadlessGame(setup with { Graphics = window.Graphics, FirstScene = GameCatalog.LogoScene });
        WarmUp.Start(Assets);
        Housekeeping.Start(Scenes);
        Mixer.IsHeard = true;
        // Holds the samples of one step, sized once from the frame time at the start.
        float[] sound = new float[(int)(SoundMixer.SampleRate * game.FrameTime)];
        game.Stepped += () =>
        {
            // Sound is rendered on every step, ahead of the early return that leaves out most
            // pictures.
            Mixer.Render(sound);
            if (Clock.Frame % FramesPerDraw != 0)
                return;
            window.Graphics.Draw(game.App.DrawList);

            // A software rasteriser holds on to the textures of frames that it was never made to finish.
            window.Graphics.Finish();
            window.Present();
        };

        Road.FromLogoToMenu(game);
        play(game);
    }

    private static void PlayAllNumbers(HeadlessGame game)
    {
        for (int number = 1; number <= 100; number++)
        {
            // Numbers go in tens: 1, 11, 21 and so on are started from the menu, the nine after
            // each follow through the story's next step, and 10, 20 and so on lead back to the
            // menu.
            if (number % 10 == 1)
                MenuChild.StartNumber(game, number);
            Road.Travel(game, number, clumsy: false);
            // Otherwise the list of played sounds would grow over all the numbers and add to the
            // peak.
            game.Sounds.Clear();
            if (number % 10 == 0)
                Road.BackToMenu(game);
            else
                StoryChild.Next(game);
        }
    }

    private static void ScrollRoundTheTvMenu(HeadlessGame game)
    {
        MenuChild.OpenTv(game);
        // Stops at 1, 10, 19 and so on, with 100 as the twelfth and last stop.
        for (int story = 1; story <= 100; story += 9)
            TvChild.ScrollTo(game, story);
    }
}
