namespace Pirou.Tests;

public class MixerTests
{
    [Fact]
    public void SoundsEndByTheGameClockAndAPileOfThemNeverClips()
    {
        using var game = new HeadlessGame();
        Mixer.IsHeard = true;
        var clip = new AudioClip("loud", [.. Enumerable.Repeat(0.9f, 11025)], channels: 1, sampleRate: 22050);
        SoundSource[] sources =
            [.. Enumerable.Range(0, 5).Select(_ => new SceneObject("Source").Spawn().Add(new SoundSource(clip) { PlayOnWake = true }))];
        Assert.Equal(0.5f, game.WaitUntil(() => !sources[0].IsPlaying), 0.02f);

        // The device lags behind the clock here, and must still play the sounds out.
        Array.ForEach(sources, source => source.Stop());
        float[] output = new float[SoundMixer.SampleRate];
        Mixer.Render(output);
        Assert.InRange(output.Max(), 0.9f, 0.96f);
        Assert.Equal(SoundMixer.SampleRate / 2, output.Count(sample => sample > 0));
    }
}
