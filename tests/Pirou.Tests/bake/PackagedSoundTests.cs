/*
 * Checks the packaged clips as a set: that those asked for exist, and that levels, ends, lengths
 * and pitches keep within limits. The clips come from one PackagedSounds, which xUnit builds once
 * and shares between the tests here. Most tests gather the offending clips and expect none, so a
 * failure names them.
 */
using System.Runtime.InteropServices;
using System.Security.Cryptography;

namespace Pirou.Tests;

public class PackagedSoundTests(PackagedSounds sounds) : IClassFixture<PackagedSounds>
{
    private static readonly string[] EffectsNamedInCode =
    [
        "Bubble-slide-fast", "Button-Game-Notification-Particle-Ping", "Cheering", "Click-Approved", "Fly-thought2", "Game-Over-Dark",
        "Get-Item-1", "home 1", "Multimedia-Pop", "next-pre", "nhun", "Plus-Wiggle", "Slide-Deep-Game", "Success-Cute", "Surprised-B",
        "Surprised-Kid", "Wrong", "Zoom-Out",
    ];

    private static readonly IEnumerable<int> Numbers = Enumerable.Range(1, 100);

    private IEnumerable<string> Voices => sounds.Clips.Keys.Where(PackagedSounds.IsVoice);

    [Fact]
    public void EveryClipThatTheGameAsksForByNameIsThere()
    {
        // Only the plain series has a zero, so a language needs 101 + 100 + 3 = 204 clips.
        IEnumerable<string> VoicesOf(string language) =>
        [
            .. Numbers.Prepend(0).Select(number => $"NumberSeries_2/{language}/S2-{number}"),
            .. Numbers.Select(number => $"NumberRising/{language}/{number}-r"),
            .. new[] { "Plus-0", "Equal-1", "Touch-0" }.Select(phrase => $"Phrases/{language}/{phrase}"),
        ];

        string[] expected =
        [
            .. GameSetup.Languages.SelectMany(language => VoicesOf(language.ToLowerInvariant())),
            .. EffectsNamedInCode.Concat(Numbers.Select(number => $"{number}-wiggle")).Select(name => $"Effects/{name}"),
            .. sounds.Config.SelectMany(entry => sounds.Configured(entry.Key)),
        ];
        // Looks one way only: a clip that nothing here expects is no failure.
        Assert.Empty(expected.Except(sounds.Clips.Keys));
    }

    /// <summary>
    /// Judged by the largest sample, which must lie strictly between the two bounds.
    /// </summary>
    [Fact]
    public void NoClipIsSilentOrClips() => Assert.Empty(sounds.Where(samples => samples.Max(Math.Abs) is not (> 0.02f and < 0.95f)));

    /// <summary>A clip that starts and ends at rest joins too, so anything may be looped.</summary>
    [Fact]
    public void EveryClipJoinsItsOwnStartWithoutAClick()
    {
        const float Inaudible = 0.01f;
        const int Near = 32;
        static float SteepestStep(float[] stretch) => stretch.Zip(stretch.Skip(1), (from, to) => Math.Abs(to - from)).Max();
        // The jump from last sample to first may be 1.5 times the steepest step near either end,
        // since a loud wave moves that much anyway. A steepest step of 0.02 allows 0.03, and a
        // quiet clip is still allowed 0.01.
        Assert.Empty(sounds.Where(samples =>
            Math.Abs(samples[0] - samples[^1]) > Math.Max(Inaudible,
                1.5f * Math.Max(SteepestStep(samples[..Near]), SteepestStep(samples[^Near..])))));
    }

    /// <summary>The buzzier voices lose a little to the limiter, so the others are held against the voices' usual level.</summary>
    [Fact]
    public void VoicesAreEquallyLoudAndStandAboveEffectsAndMusic()
    {
        double[] voices = [.. Voices.Select(sounds.Loudness)];
        Assert.InRange(voices.Max() - voices.Min(), 0, 3);
        // Measured from the voices' average: music must lie 12 to 25 below it, other clips 3 to
        // 25.
        Assert.All(sounds.Clips.Keys.Except(Voices), path =>
            Assert.InRange(voices.Average() - sounds.Loudness(path), PackagedSounds.IsMusic(path) ? 12 : 3, 25));
    }

    [Fact]
    public void VoicesHaveNoSilenceAtEitherEnd() => Assert.All(Voices, path =>
    {
        AudioClip clip = sounds.Clips[path];
        float[] samples = clip.ReadSamples();
        static bool IsHeard(float sample) => Math.Abs(sample) > 0.005f;
        // If no sample is heard the index is -1, and the negative time fails the range too.
        Assert.InRange((double)Array.FindIndex(samples, IsHeard) / clip.SampleRate, 0, 0.06);
        Assert.InRange(clip.Length - (double)Array.FindLastIndex(samples, IsHeard) / clip.SampleRate, 0, 0.12);
    });

    /// <summary>Two languages may well share a word; within one, and among the effects, a twin is a slip in a table.</summary>
    [Fact]
    public void NoTwoClipsAreTheSameRecording() => Assert.Empty(
        from clip in sounds.Clips
        let language = Path.GetFileName(Path.GetDirectoryName(clip.Key))
        let recording = Convert.ToHexString(SHA256.HashData(MemoryMarshal.AsBytes(clip.Value.ReadSamples().AsSpan())))
        group clip.Key by (language, recording) into twins
        where twins.Count() > 1
        select string.Join(" = ", twins));

    [Fact]
    public void ButtonsDoNotWaitLongForTheirClicks() => Assert.All(
        sounds.Config.Where(entry => entry.Key.Contains("Btn")).SelectMany(entry => sounds.Configured(entry.Key)).Append("Effects/next-pre"),
        path => Assert.InRange(sounds.Clips[path].Length, 0, 0.35f));

    [Fact]
    public void RightMatchesClimbALadderAndWrongOnesVary()
    {
        // Pitch is compared as a count of cycles over the same stretch of time. Equality with the
        // sorted, distinct list means each clip must be higher than the one before, so the
        // configured order matters.
        int[] pitches = [.. sounds.Configured("CorrectMatch").Select(path => CyclesInRingingNote(sounds.Clips[path]))];
        Assert.True(pitches.Length >= 5);
        Assert.Equal(pitches.Distinct().Order(), pitches);
        Assert.True(sounds.Configured("IncorrectMatch").Distinct().Count() >= 3);
    }

    /// <summary>Counted from 0.5 s to 0.7 s, when only a clip's last note is left.</summary>
    private static int CyclesInRingingNote(AudioClip clip)
    {
        // The clip must last at least 0.7 s, or the range throws.
        float[] ringing = clip.ReadSamples()[(clip.SampleRate / 2)..(clip.SampleRate * 7 / 10)];
        // Each cycle rises through zero once, so a 600 Hz note gives about 120 in 0.2 s.
        return ringing.Zip(ringing.Skip(1)).Count(pair => pair is ( < 0, >= 0));
    }
}
