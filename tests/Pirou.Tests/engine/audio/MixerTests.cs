namespace Pirou.Tests;

public class MixerTests
{
    /// <summary>-1 dBFS, under which the mix is held, whatever the mixer's own ceiling says.</summary>
    private static readonly float MinusOneDecibel = MathF.Pow(10, -1 / 20f);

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
        Assert.InRange(output.Max(), MinusOneDecibel - 0.02f, MinusOneDecibel);
        Assert.Equal(SoundMixer.SampleRate / 2, output.Count(sample => sample > 0));
    }

    /// <summary>
    /// Fast taps on a big number: each voice starts a hundredth of a second after the last, in step with the others, and
    /// at once at its loudest, as a struck note does.
    /// </summary>
    [Fact]
    public void OverlappingVoicesAreHeldUnderTheCeilingByAGainThatEasesRatherThanJumps()
    {
        const int Voices = 8, Gap = SoundMixer.SampleRate / 100, Length = SoundMixer.SampleRate / 4;
        float[] tone = [.. Enumerable.Range(0, Length).Select(i => 0.8f * MathF.Cos(MathF.Tau * i / Gap))];
        var clip = new AudioClip("tone", tone, channels: 1, sampleRate: SoundMixer.SampleRate);

        using var game = new HeadlessGame();
        Mixer.IsHeard = true;
        SoundSource[] sources = [.. Enumerable.Range(0, Voices).Select(_ => new SceneObject("Voice").Spawn().Add(new SoundSource(clip)))];
        game.Step();
        float[] output = new float[Voices * Gap + Length + SoundMixer.Latency];
        foreach ((int i, SoundSource source) in sources.Index())
        {
            source.Play();
            Mixer.Render(output.AsSpan(i * Gap, i == Voices - 1 ? output.Length - i * Gap : Gap));
        }

        float Dry(int at) => Enumerable.Range(0, Voices).Sum(voice => at - voice * Gap is >= 0 and < Length and int t ? tone[t] : 0);
        float?[] gains = [.. Enumerable.Range(0, output.Length - SoundMixer.Latency)
            .Select(at => Dry(at) is float dry && MathF.Abs(dry) > 0.1f ? output[at + SoundMixer.Latency] / dry : (float?)null)];

        Assert.InRange(output.Max(MathF.Abs), 0.5f, MinusOneDecibel);
        Assert.All(gains[..(Gap - SoundMixer.Latency)], gain => Assert.InRange(gain ?? 1, 0.999f, 1.001f));
        Assert.InRange(gains.Min() ?? 1, 0, 0.4f);
        float steepest = gains.Zip(gains.Skip(1), (from, to) => from is { } a && to is { } b ? MathF.Abs(b - a) : 0).Max();

        // No quicker than from full to nothing in a millisecond: a sudden step of the gain is heard as a click.
        Assert.InRange(steepest, 0, 1000f / SoundMixer.SampleRate);
    }

    [Fact]
    public void AVoiceServesTheNextSoundOnceBothPlayheadsAreDoneWithIt()
    {
        using var game = new HeadlessGame();
        Mixer.IsHeard = true;
        var clip = new AudioClip("short", [.. Enumerable.Repeat(0.5f, 2205)], channels: 1, sampleRate: 22050);
        SoundSource first = new SceneObject("First").Spawn().Add(new SoundSource(clip));
        SoundSource second = new SceneObject("Second").Spawn().Add(new SoundSource(clip));
        float[] output = new float[SoundMixer.SampleRate / 60];
        void Frames(int count)
        {
            for (int i = 0; i < count; i++)
            {
                game.App.Step(game.FrameTime);
                Mixer.Render(output);
            }
        }

        first.Play();
        Frames(12);
        long before = GC.GetAllocatedBytesForCurrentThread();
        second.Play();
        Frames(1);
        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());

        // The first source's voice is the second's now, and the first can no longer stop it.
        first.Stop();
        Assert.True(second.IsPlaying && !first.IsPlaying);
        Assert.Contains(output, sample => sample > 0);
    }
}
