/*
 * Checks the baked stories both as data and as played. Some tests read rigs and clips directly, to
 * compare cue times with animation and voice lengths; others use Open and PlayToEnd to run a story
 * in a scene, then inspect sounds, sky or the things on stage. Counts gives the numbers that a
 * story should say, SoundsOf reads its sound cues, and VoiceSeconds tells a spoken number from an
 * effect. ExpectCountable measures the final picture, and its complaints are gathered by the game
 * until ExpectNoTrouble is called.
 */
namespace Pirou.Tests;

/// <summary>The baked stories themselves, all hundred of them.</summary>
public sealed class HundredStoriesTests
{
    /// <summary>
    /// ThingSize is the side of a thing's box in scene units at scale 1. The long frame makes 15
    /// steps a second, which keeps playing a hundred stories short.
    /// </summary>
    private const float ThingSize = 200, LongFrame = 1 / 15f;

    /// <summary>How much of an effect's dying tail the end of an animation may cut off.</summary>
    private const float Tail = 0.3f;

    /// <summary>
    /// Areas of the scene where on-screen buttons lie; no counted thing may end up touching them.
    /// </summary>
    private static readonly Rect[] Buttons = [Rect.Between(new(-1024, 346), new(-794, 576)), Rect.Between(new(430, 380), new(1020, 570))];

    private static IEnumerable<int> Numbers => Enumerable.Range(1, StoryTable.Count);

    [Theory]
    [InlineData(GlobalDefine.MORVEX123_STORYBOARD, 1024, 768)]
    [InlineData(GlobalDefine.MORVEX123_SCREEN_TV, 2280, 1080)]
    public void EachEndsWithItsNumberOfThingsInViewAndHasPlayedEverySound(string scene, int width, int height)
    {
        using var game = new HeadlessGame(new() { Size = new(width, height) }) { FrameTime = LongFrame };
        foreach (int number in Numbers)
        {
            // One game plays all the stories and its sound list keeps growing, so this marks where
            // the current story's sounds begin.
            int firstSound = game.Sounds.Count;
            SkeletonPlayer story = Open(game, scene, number);
            PlayToEnd(game, story);

            // Surprised-B can be heard where the cue says Surprised-Kid, so both are brought to
            // one name before comparing.
            string[] heard = [.. game.Sounds[firstSound..].Select(sound => sound.Name.Replace("Surprised-B", "Surprised-Kid"))];
            // Order and repeats count here: story 3 must say 1, 2, 3, 3, 2, 1.
            Assert.Equal(Counts(number).Select(Voices.Series), heard.Where(Voices.IsSeries));
            // Looks for effects that were cued but not heard. Number cues are left out, as the
            // line above has compared the counting.
            Assert.Empty(SoundsOf(story).Select(sound => sound.Name).Where(name => VoiceSeconds(name) is null).Except(heard));
            ExpectCountable(game, story, number);
        }

        game.ExpectNoTrouble();
    }

    [Fact]
    public void EachLastsEightToTwentySecondsAndNoVoiceIsTalkedOverOrCutInAnyLanguage()
    {
        using var game = new HeadlessGame();
        foreach (int number in Numbers)
        {
            SkeletonAnimation[] animations = Assets.Rig($"stories/{number}").Data.Animations;
            // Story 65 must have exactly three animations; the others may have two to four.
            Assert.InRange(animations.Length, number == 65 ? 3 : 2, number == 65 ? 3 : 4);
            Assert.InRange(animations.Sum(animation => animation.Duration), 8, 20);
            foreach (SkeletonAnimation animation in animations)
            {
                // The moment the last voice ends, starting afresh with each animation. A voice at
                // 1.0 s that lasts 0.8 s moves it to 1.8, and a voice cued before then fails. This
                // relies on the cues being in order of time.
                float quietFrom = 0;
                foreach ((float time, string name) in SoundsOf(animation))
                {
                    string what = $"'{name}' at {time:0.00} s of story {number}'s {animation.Name}";
                    if (VoiceSeconds(name) is float seconds)
                    {
                        Assert.True(time >= quietFrom && time + seconds <= animation.Duration, $"{what} is talked over or cut");
                        quietFrom = time + seconds;
                    }
                    else
                    {
                        // An effect may overlap others and outlast the animation by the tail. A
                        // missing clip makes the length null, and comparing null gives false, so
                        // it fails here as well.
                        Assert.True(time + Assets.Clip($"Sounds/Effects/{name}")?.Length <= animation.Duration + Tail, $"{what} is cut");
                    }
                }
            }
        }
    }

    [Fact]
    public void EachHasAVoiceToEndOnInEveryLanguage()
    {
        using var game = new HeadlessGame();
        foreach (string language in GameSetup.Languages)
        {
            // The language is set before the sentences are fetched, because the list is then
            // compared with that language's clips.
            UserCache_Pirou123_New.SetCurrentLanguage(language);
            List<AudioClip?> endings = StoryData.Sentences();
            Assert.All(Numbers, number =>
            {
                string path = language == "English" ? $"Sounds/Sentences/{number}" : Voices.RisingPath(language, number);
                // The list starts at 0, so story 1 has entry 0. A null entry fails the pattern, as
                // does a clip of 0.2 s or less.
                Assert.True(endings[number - 1] is { Length: > 0.2f } voice && voice == Assets.Clip(path), $"{path} is missing");
            });
        }
    }

    [Fact]
    public void StoryElevenKeepsTenAndElevenApartOnTheStoryBoard()
    {
        using var game = new HeadlessGame();
        PlayToEnd(game, Open(game, GlobalDefine.MORVEX123_STORYBOARD, 11));

        // Single throws when a sound was played twice or not at all, so each number must be heard
        // exactly once.
        PlayedSound Heard(string name) => game.Sounds.Single(sound => sound.Name == name);
        Assert.True(Heard("S2-10").End <= Heard("S2-11").Start);
        Assert.Contains(game.Sounds, sound => sound.Name == "Surprised-B");
    }

    [Fact]
    public void StoryEightyTwoTurnsToNightAndBackToDay()
    {
        using var game = new HeadlessGame { FrameTime = LongFrame };
        SkeletonPlayer story = Open(game, GlobalDefine.MORVEX123_STORYBOARD, 82);
        List<string?> skies = [];
        game.Stepped += () => skies.Add(Camera.Main?.Background.ToHtml());

        PlayToEnd(game, story);

        string day = SettingColors.Sky[SettingColors.OpenSky].ToHtml();
        // Only changes of sky are kept: day, day, night, night, day becomes day, night, day. A
        // flicker would add entries and fail.
        Assert.Equal([day, SettingColors.Night.ToHtml(), day], skies.Where((sky, i) => i == 0 || sky != skies[i - 1]));
    }

    [Fact]
    public void ThingsKeepMovingInTheirPlacesAfterTheEnd()
    {
        using var game = new HeadlessGame { FrameTime = LongFrame };
        SkeletonPlayer story = Open(game, GlobalDefine.MORVEX123_STORYBOARD, 23);
        PlayToEnd(game, story);
        Placement? atEnd = story.Skeleton?.FindBone("thing0")?.Local;

        // The last animation is over by now, so a change in the bone's placement comes from
        // movement that goes on after it.
        game.Wait(5);

        Assert.NotEqual(atEnd, story.Skeleton?.FindBone("thing0")?.Local);
        ExpectCountable(game, story, 23);
    }

    private static SkeletonPlayer Open(HeadlessGame game, string scene, int number)
    {
        // Both numbers are set before the scene opens, so that the same helper serves the story
        // board and the TV. The story is built some time after opening, hence the wait before
        // looking for its clone.
        UserCache_Pirou123_New.SetCurrentNumberPlayed(number);
        MenuTvManagerPirou123_New.CurrentPlayingStbNumber = number;
        game.Open(scene);
        game.WaitUntil(() => game.Find<StoryPlayer>().m_MainStoryBoard != null);
        return game.Find($"Storyboard_{number}(Clone)").Need<SkeletonPlayer>();
    }

    /// <summary>
    /// Waits for the last animation in the rig, and for its time to pass the duration; the end of
    /// an earlier animation doesn't count.
    /// </summary>
    private static void PlayToEnd(HeadlessGame game, SkeletonPlayer story) => game.WaitUntil(() =>
        story.Current is { } entry && entry.Animation == story.Skeleton?.Data.Animations[^1] && entry.Time > entry.Animation.Duration);

    /// <summary>Finds things by their pictures, so that a visitor left on the stage counts too.</summary>
    private static void ExpectCountable(HeadlessGame game, SkeletonPlayer story, int number)
    {
        // Each visible body picture stands for one thing, and its box is centred on the figure's
        // bone. The root of the determinant gives the mean scale: half size both ways gives 0.25,
        // so a side of 200 * 0.5 = 100. Things wholly out of view aren't counted.
        Rect[] things =
        [
            .. from slot in story.Skeleton?.Slots ?? []
               where slot.Bone.ShownOpacity > 0.5f && slot.Attachment?.Sprite is { } sprite
                   && sprite.StartsWith("things/") && sprite.EndsWith(".body")
               let pose = FigureOf(slot.Bone).ToSkeleton
               let box = Rect.Around(pose.Translation, new(ThingSize * MathF.Sqrt(MathF.Abs(pose.GetDeterminant()))))
               where box.Width > 0 && box.Intersects(Camera.View)
               select box,
        ];

        game.Expect(things.Length == number, $"{number} things, not {things.Length}");
        foreach ((int i, Rect box) in things.Index())
        {
            // A side of 70 means a scale of at least 0.35, so that a child can still make the
            // thing out.
            game.Expect(box.Width >= 70 && Camera.View.Contains(box) && !Buttons.Any(button => button.Intersects(box)),
                $"thing {i} of {number} in full view");
            // Comparing with earlier things only takes each pair once. Centres must be at least
            // this thing's width apart.
            game.Expect(things[..i].All(other => Vector2.Distance(other.Center, box.Center) >= box.Width), $"thing {i} of {number} to stand clear");
        }

        // Climbs from a part to its figure, the first bone without a dot in its name: from
        // "thing0.body" to a parent "thing0".
        static Bone FigureOf(Bone part) => part.Name.Contains('.') && part.Parent != null ? FigureOf(part.Parent) : part;
    }

    /// <summary>
    /// Up to 11 the count goes by ones. Above that it goes by tens and then ones: 23 gives 10, 20,
    /// 21, 22, 23, and 100 gives ten tens with nothing after.
    /// </summary>
    private static IEnumerable<int> Counts(int number) => number switch
    {
        3 => [1, 2, 3, 3, 2, 1],
        <= 11 => Enumerable.Range(1, number),
        _ => [.. Enumerable.Range(1, number / 10).Select(ten => ten * 10), .. Enumerable.Range(number / 10 * 10 + 1, number % 10)],
    };

    private static IEnumerable<(float Time, string Name)> SoundsOf(SkeletonPlayer story) =>
        story.Skeleton?.Data.Animations.SelectMany(SoundsOf) ?? [];

    /// <summary>
    /// Takes cues of exactly two words, the first being "audio": "audio_7" yields "7". Other
    /// events, and names with a second underscore, are passed over.
    /// </summary>
    private static IEnumerable<(float Time, string Name)> SoundsOf(SkeletonAnimation animation) =>
        from cue in animation.Events
        let words = cue.Name.Split('_')
        where words is ["audio", _]
        select (cue.Time, words[1]);

    /// <summary>In the slowest language; null for an effect.</summary>
    private static float? VoiceSeconds(string name) => int.TryParse(name == StoryScript.TenOfEleven ? "10" : name, out int number)
        ? GameSetup.Languages.Max(language => Assets.Clip(Voices.SeriesPath(language, number))?.Length)
        : null;
}
