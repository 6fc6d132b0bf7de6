namespace Pirou.Tests;

/// <summary>
/// How loud the packaged sounds come out of the mixer, in decibels from full scale: loud enough for a tablet's speaker,
/// with the voices well above the music.
/// </summary>
public class MixLevelTests(PackagedSounds sounds) : IClassFixture<PackagedSounds>
{
    private const double VoiceLevel = -12, MusicBelowVoices = 15;

    /// <summary>The ear adds up about this much of a sound before it judges how loud it is.</summary>
    private const int LoudnessWindow = SoundMixer.SampleRate / 10;

    [Fact]
    public void VoicesTunesAndEffectsAreHeardAtTheirLevels()
    {
        using var game = new HeadlessGame();
        Mixer.IsHeard = true;
        double[] voices = [.. sounds.Clips.Where(clip => IsSampledVoice(clip.Key)).Select(clip => Rms(Heard(game, clip.Value)))];
        double[] tunes = [.. sounds.Clips.Where(clip => PackagedSounds.IsMusic(clip.Key)).Select(clip => Rms(Heard(game, clip.Value, loop: true)))];
        double[] effects = [.. sounds.Clips.Where(clip => clip.Key.StartsWith("Effects/", StringComparison.Ordinal))
            .Select(clip => Loudest(Heard(game, clip.Value)))];

        Assert.True(voices.Length > 50);
        Assert.InRange(voices.Average(), VoiceLevel - 1, VoiceLevel + 1);
        Assert.All(voices, level => Assert.InRange(level, VoiceLevel - 3, VoiceLevel + 1));
        Assert.All(tunes, level => Assert.InRange(voices.Average() - level, MusicBelowVoices - 2, MusicBelowVoices + 2));

        // Levelled by their loudest moment, at -14 for rewards, -17 as usual and -21 for what comes again and again.
        Assert.All(effects, level => Assert.InRange(level, -22, -13));
        Assert.InRange(effects.Max(), -15, -13);
    }

    /// <summary>Every twelfth number, in each reading and each language, for a spread of lengths and sounds.</summary>
    private static bool IsSampledVoice(string path) =>
        PackagedSounds.IsVoice(path) && !path.StartsWith("Sentences/", StringComparison.Ordinal) && !path.StartsWith("Phrases/", StringComparison.Ordinal)
        && int.Parse(Path.GetFileNameWithoutExtension(path).Replace("S2-", "").Replace("-r", "")) % 12 == 7;

    /// <summary>What the device would be given while the clip plays once, with the limiter's lag taken off.</summary>
    private static float[] Heard(HeadlessGame game, AudioClip clip, bool loop = false)
    {
        var source = new SceneObject("Source").Spawn().Add(new SoundSource(clip) { Loop = loop });
        game.Step();
        source.Play();
        int length = (int)(clip.Length * SoundMixer.SampleRate);
        float[] output = new float[length + SoundMixer.Latency];
        Mixer.Render(output);
        source.Object.DestroyNow();

        // Time for the mixer to forget the clip, and for the limiter to let go.
        Mixer.Render(new float[SoundMixer.SampleRate]);
        return output[SoundMixer.Latency..];
    }

    private static double Rms(float[] samples) => Decibels(samples.Average(sample => (double)sample * sample));

    private static double Loudest(float[] samples)
    {
        double energy = 0, most = 0;
        for (int i = 0; i < samples.Length; i++)
        {
            double leaving = i < LoudnessWindow ? 0 : samples[i - LoudnessWindow];
            energy += (double)samples[i] * samples[i] - leaving * leaving;
            most = Math.Max(most, energy);
        }

        return Decibels(most / Math.Min(LoudnessWindow, samples.Length));
    }

    private static double Decibels(double power) => 10 * Math.Log10(power);
}
