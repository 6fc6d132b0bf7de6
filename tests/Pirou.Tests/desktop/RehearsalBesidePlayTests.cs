using System.Text.Json;
using System.Threading;
using Pirou.Desktop;

namespace Pirou.Tests;

public class RehearsalBesidePlayTests
{
    /// <summary>
    /// The rehearsal plays every scene on another thread, and saves, logs and sounds as it goes, all in a game of its own.
    /// The player's game is stepped for as long as the rehearsal runs, so the two overlap however the threads are scheduled,
    /// and what is checked afterwards does not depend on how they did.
    /// </summary>
    [Fact]
    public void ARehearsalBesideAPlayersGameLeavesTheirProgressLogAndSoundAlone()
    {
        using var game = new HeadlessGame();
        AudioManager.Instance.AddAudioClip(new("Beep", new float[500], channels: 1, sampleRate: 1000));
        UserCache_Pirou123_New.StartPlaying(42);
        AudioManager.Instance.PlayNewSoundV1("Beep");

        Exception? failed = null;
        var rehearsal = new Thread(() =>
        {
            try
            {
                Rehearsal.Run(HostException.NeedPackage(), log: static _ => { });
            }
            catch (Exception error)
            {
                failed = error;
            }
        });
        rehearsal.Start();
        while (rehearsal.IsAlive)
        {
            game.Step();
            Assert.Same(game.App, App.Current);
        }

        rehearsal.Join();
        Assert.Null(failed);
        Assert.Equal(["Beep"], game.Sounds.Select(sound => sound.Name));
        Assert.Empty(game.Lines);
        Assert.Equal((42, true, false), (UserCache_Pirou123_New.GetCurrentNumberPlayed(), UserCache_Pirou123_New.GetNumberWasPlayed(42),
            UserCache_Pirou123_New.GetNumberWasPlayed(10)));
        using JsonDocument saved = JsonDocument.Parse(File.ReadAllText(Path.Combine(game.App.Saved.Folder!, "saved.json")));
        Assert.Equal(["42english", "CurrentNumberenglish"], saved.RootElement.EnumerateObject().Select(value => value.Name).Order());
    }
}
