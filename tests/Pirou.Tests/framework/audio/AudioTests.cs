/*
 * Checks sound playback through the AudioManager's workers, through named sources and players on
 * scene objects, and through trimmed clips. The constructor registers a short beep once the game
 * field exists, and Play starts it with a callback that raises callbacks. Tests let the game run
 * until that count changes or a time has passed, then look at workers, sources, the mixer's
 * playing list or the game's record of started sounds.
 */
namespace Pirou.Tests;

public sealed class AudioTests : IDisposable
{
    private readonly HeadlessGame game = new();
    /// <summary>
    /// 500 samples at 1000 a second last half a second, the figure behind the waiting times in the
    /// tests.
    /// </summary>
    private readonly AudioClip beep = new("Beep", new float[500], channels: 1, sampleRate: 1000);
    private int callbacks;

    public AudioTests() => AudioManager.Instance.AddAudioClip(beep);

    /// <summary>
    /// Looked up at each use, so a test that opens another scene does not go on with an instance it
    /// stored earlier.
    /// </summary>
    private static AudioManager Audio => AudioManager.Instance;

    public void Dispose() => game.Dispose();

    [Fact]
    public void ASoundCallsBackOnceWhenItEndsAndLeavesNothingBehind()
    {
        Play();
        Assert.Equal(0.5f, game.WaitUntil(() => callbacks > 0), 0.02f);
        // Further frames would let a second callback show itself.
        game.Step(3);
        Assert.Equal((1, 0), (callbacks, Audio.CountWorker("Beep")));

        // The sources wait, silent, for the next sounds.
        Assert.All(Scenes.FindAll<SoundSource>(), source => Assert.Equal((null, false), (source.Clip, source.IsPlaying)));
    }

    [Fact]
    public void AFinishedWorkerPlaysTheNextSoundWholeAndCallsBackOnce()
    {
        Play();
        game.WaitUntil(() => callbacks > 0);
        game.Step();
        int sources = Scenes.FindAll<SoundSource>().Count();
        Play();
        // An unchanged number of sources proves that the finished one was taken again.
        Assert.Equal(sources, Scenes.FindAll<SoundSource>().Count());
        Assert.Equal(0.5f, game.WaitUntil(() => callbacks > 1), 0.02f);
        game.Step(3);
        Assert.Equal(2, callbacks);
    }

    [Fact]
    public void ASoundOnAReusedSourceStartsAsOnANewOneAndAFinishedHandleLeavesItAlone()
    {
        // A quiet loop leaves volume 0.2 and looping on its source, which is what the next sound
        // must not inherit.
        AudioWorker? quiet = Audio.PlayNewSoundV1("Beep", volume: 0.2f, isLoop: true);
        game.Step();
        Audio.KillWorker("Beep", allowExecuteCallback: false);
        game.Step();

        AudioWorker? next = Audio.PlayNewSoundV1("Beep", volume: 0.5f, callback: () => callbacks++);
        SoundSource source = Assert.Single(Scenes.FindAll<SoundSource>(), each => each.IsPlaying);
        // The source starts with the defaults, volume 1 and no loop; the requested 0.5 reaches it
        // one frame later.
        Assert.Equal((1f, false), (source.Volume, source.Loop));
        game.Step();
        Assert.Equal((0.5f, false), (source.Volume, source.Loop));

        // The old handle now stands for a sound that is over, so pausing or stopping it must not
        // touch the new sound on the same source.
        quiet?.Pause();
        quiet?.Stop();
        Assert.Equal((false, 0f, true), (quiet?.IsPlaying, quiet?.Progress, next?.IsPlaying));
        Assert.Equal(0.5f, game.WaitUntil(() => callbacks > 0), 0.02f);
    }

    [Fact]
    public void ANewSceneForgetsClipsAndCallbacks()
    {
        Play();
        game.Open(HeadlessGame.EmptyScene);
        // The beep was registered before the scene changed, so it is now unknown: Play gives null
        // and the name is noted as missing. The first sound's callback is dropped too.
        Assert.Null(Play());
        game.Wait(1);
        Assert.Equal(0, callbacks);
        Assert.Contains("Beep", Assert.Single(game.Missing));
        Assert.Empty(game.Lines);
    }

    [Fact]
    public void MutingFinishesSoundsButLoopsStayUntilKilled()
    {
        Play(loop: true);
        // Two seconds are four lengths of the beep, so only a loop can still be playing.
        game.Wait(2);
        Assert.Single(Mixer.Playing);
        Play();
        Audio.Mute();
        game.Step(2);
        Assert.Empty(Mixer.Playing);
        // Muting ends the single sound with its callback. The loop falls silent but keeps its
        // worker, and it calls back only when killed.
        Assert.Equal((1, 1), (callbacks, Audio.CountWorker("Beep")));

        Audio.KillWorker("Beep", allowExecuteCallback: true);
        // The second kill finds no worker left, so the count stays at 2.
        Audio.KillWorker("Beep", allowExecuteCallback: true);
        Assert.Equal(2, callbacks);
    }

    [Fact]
    public void ACallbackCanSilenceOtherSoundsAndStartNewOnes()
    {
        Play();
        // Both sounds last equally long, but this callback kills the first before that one can
        // count. The beep started here at about 0.5 seconds ends near 1.0, between the two checks.
        Audio.PlayNewSoundV1("Beep", callback: () =>
        {
            Audio.KillWorker("Beep", allowExecuteCallback: false);
            Play();
        });
        game.Wait(0.6f);
        Assert.Equal(0, callbacks);
        game.Wait(0.6f);
        Assert.Equal(1, callbacks);
    }

    [Fact]
    public void APausedSoundWaitsToBeResumed()
    {
        AudioWorker? worker = Play();
        game.Wait(0.25f);
        worker?.Pause();
        game.Wait(1);
        // Progress is a fraction: 0.25 of 0.5 seconds is one half, and it stands still during the
        // pause. The other 0.25 seconds follow after resuming.
        Assert.Equal(0.5f, worker?.Progress ?? 0, 0.04f);
        worker?.UnPause();
        Assert.Equal(0.25f, game.WaitUntil(() => callbacks > 0), 0.02f);
    }

    [Fact]
    public void NamedSourcesRestartUnlessTheyLoop()
    {
        AudioController_Pirou123_New sounds = new SceneObject("Story", Parts.NamedSounds([("a", beep)])).Spawn().Need<AudioController_Pirou123_New>();
        sounds.PlayAudioName("a", doLoop: true, volume: 1);
        // Asking again for a loop that is playing starts nothing new but does take over the
        // volume, which is why 0.5 is read below.
        sounds.PlayAudioName("a", doLoop: true, volume: 0.5f);
        Assert.Single(game.Sounds);

        Scheduler.Run(sounds.PlayAudioName("a", delayInSeconds: 0, doLoop: false), sounds);
        // Even a delay of zero starts the sound a frame later, not at once.
        Assert.Single(game.Sounds);
        game.Step();
        Assert.Equal((2, 0.5f), (game.Sounds.Count, sounds.Need<SoundSource>().Volume));

        sounds.Mute();
        sounds.PlayAudioName("a", doLoop: false, volume: 1);
        // Names are matched with their case, so "A" counts as missing, whereas the muted "a" is
        // merely silent.
        sounds.PlayAudioName("A", doLoop: false, volume: 1);
        Assert.Empty(Mixer.Playing);
        Assert.Single(game.Missing);
    }

    [Fact]
    public void RemovingOneOfTwoNamesakesKeepsNamesWithTheirSources()
    {
        var sounds = (AudioController_Pirou123_New)Parts.NamedSounds([("a", beep), ("b", beep)])[0];
        var second = new SoundSource();
        sounds.AddAudioInfo(second, "a");
        // The names are now a, b, a. Removing by name alone would drop the first and leave b, a,
        // out of step with the sources.
        sounds.RemoveAudioInfo(second, "a");
        Assert.Equal(["a", "b"], sounds.m_audioNameList);
    }

    [Fact]
    public void APlayerRepeatsAfterItsDelayClipAndGap()
    {
        // One round is 0.2 delay, 0.5 clip and 0.3 gap, so starts come at about 0.2 and 1.2
        // seconds, and the third would fall after the two seconds.
        new SceneObject("Player", new SoundPlayer { clip = beep, autoStart = true, loop = true, delayStart = 0.2f, timeBetweenLoop = 0.3f }).Spawn();
        new SceneObject("Waits for ever", new SoundPlayer { clip = beep, autoStart = true, waitLoadingDone = true }).Spawn();
        game.Wait(2);
        Assert.Equal(2, game.Sounds.Count);
        Assert.Equal(1, game.Sounds[1].Start - game.Sounds[0].Start, 0.05);
    }

    [Fact]
    public void TrimmingKeepsWhatLiesBetweenLoudValuesAndSilenceStillPlays()
    {
        AudioClip trimmed = CTrimAudioClip.TrimAudioClip(new("Stereo", [-0.9f, 0.1f, 0, 0.2f, 0.3f, 0], channels: 2, sampleRate: 1000), 0.05f);
        // Positions 1 to 3 of the six interleaved values are kept. Three values over two channels
        // hold one whole sample, hence the count of 1.
        Assert.Equal([0.1f, 0, 0.2f], trimmed.ReadSamples());
        Assert.Equal(1, trimmed.SampleCount);

        Mixer.IsHeard = true;
        new SceneObject("Silence", new SoundSource(), new CTrimAudioClip { m_AudioToTrim = beep }).Spawn();
        game.Step(3);
        // A clip of zeros trims to no samples at all, and mixing it has to cope with that empty
        // clip.
        Mixer.Render(new float[256]);
        Assert.Equal(0, Assert.Single(game.Sounds).Clip.SampleCount);
    }

    private AudioWorker? Play(bool loop = false) => Audio.PlayNewSoundV1("Beep", isLoop: loop, callback: () => callbacks++);
}
