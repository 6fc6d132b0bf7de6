/*
 * Checks parts behind the menu that a child does not operate directly: the animation events that
 * play sounds, the splitting of their names, and the spawner that puts viruses on a tile. Each
 * test opens the menu through MenuGame.Open and then calls the component itself. Complaints are
 * judged by the lines added to game.Lines, so their number is noted before the call.
 */
namespace Pirou.Tests;

public class MenuExtrasTests
{
    private const string Clip = "RobotChirp";

    /// <summary>
    /// The first word may be in capitals, and a looping sound with an unreadable volume plays at 1.
    /// Without Loop, an unreadable volume keeps an audiovol event silent.
    /// </summary>
    [Theory]
    [InlineData("audiovol_RobotChirp_0.5", true, false, 0.5f, false)]
    [InlineData("AUDIOVOL_RobotChirp_Loop_x", true, true, 1, false)]
    [InlineData("audiovol_RobotChirp_loud", false, false, 0, false)]
    [InlineData("audio_RobotChirp_0.5", true, false, 1, true)]
    [InlineData("audiovol", false, false, 0, false)]
    [InlineData("sound_RobotChirp", false, false, 0, false)]
    public void TheMenuCharactersEventsPlayItsSoundsAtTheVolumeTheyName(string eventName, bool plays, bool loops, float volume, bool complains)
    {
        using HeadlessGame game = MenuGame.Open(out MenuCtrl menu);
        AudioController_Pirou123_New sounds = menu.m_SkeletonAnimMainMenu!.Need<AudioController_Pirou123_New>();
        SoundSource chirp = sounds.m_audioSourceList![sounds.m_audioNameList!.IndexOf(Clip)]!;
        // Silenced first, so that a playing chirp can only come from the event.
        sounds.StopAll();
        int lines = game.Lines.Count;

        menu.ProcessEventSpine(eventName);
        Assert.Equal(plays, chirp.IsPlaying);
        if (plays)
            Assert.Equal((loops, volume), (chirp.Loop, chirp.Volume));
        Assert.Equal(complains ? [$"[Intro] Error - Incorrect audio event format! {Clip}"] : [], game.Lines.Skip(lines).Select(line => line.Text));
    }

    [Fact]
    public void TheMenuCharactersEventNamesAreSplitBeforeItPassesAny()
    {
        HeadlessGame? game = null;
        try
        {
            Assert.Equal(0, Allocation.OfFresh(() =>
            {
                // The preparation may run more than once, so it disposes of the previous game; the
                // last one is left to the finally block.
                game?.Dispose();
                game = MenuGame.Open(out MenuCtrl menu);
                string[] names = [.. menu.m_SkeletonAnimMainMenu!.Skeleton!.Data.Animations.SelectMany(animation => animation.Events).Select(cue => cue.Name)];
                Assert.NotEmpty(names);
                return () => Array.ForEach(names, name => AudioEvents.Words(name));
            }));
        }
        finally
        {
            game?.Dispose();
        }
    }

    [Theory]
    [InlineData(0, 0, false)]
    [InlineData(3, 3, false)]
    [InlineData(10, 0, true)]
    [InlineData(-1, 0, true)]
    public void ATileSpawnsAVirusForEachOfItsDigitsOnesAndComplainsOfNoDigit(int digit, int viruses, bool complains)
    {
        using HeadlessGame game = MenuGame.Open(out _);
        int lines = game.Lines.Count;
        // A spawner made by hand has no prefab, so it borrows the one from the menu.
        var spawner = new MenuSpawnVirus { m_nNumber = digit, m_PrefabVirusXam = game.App.Scenes.FindAll<MenuSpawnVirus>().First().m_PrefabVirusXam };
        SceneObject tile = new SceneObject("Tile", spawner).Spawn();
        game.Step();
        spawner.SpawnVirus(isEnable: false);
        game.Step(3);

        Assert.Equal(viruses, tile.Children.Count);
        Assert.Equal(complains ? ["Out of value number"] : [], game.Lines.Skip(lines).Select(line => line.Text));
    }
}
