/*
 * Builds the two halves of the waiting screen, the room and the countdown button, and connects
 * them through the WaitingScreen passed to both. Room stores the picture and the number text in
 * it, and Countdown adds a Display that reads it back. Display sets the number's look when enabled
 * and copies the remaining share into the ring on each animation step. Countdown may be called
 * before Room, because Display looks up the text only when enabled.
 */
namespace Pirou.Content;

/// <summary>The waiting screen: the next story on a big TV, its number in a cloud, and a ring that runs out around the play button.</summary>
internal static class UpNext
{
    private const float ArriveSeconds = 2.2f;
    private const float FadeSeconds = 0.2f;

    private static readonly Vector2 NumberPlace = new(690, 230), ButtonPlace = new(690, -250), TeddyPlace = new(-880, -540);

    /// <summary>
    /// Stand, Seat and Sign hold the fixed places and scales, while the Arrive clip moves the
    /// children inside them, so the animation leaves the layout alone.
    /// </summary>
    public static SceneObject Room(WaitingScreen waiting)
    {
        waiting.imgRenderer = new(Assets.Sprite("tv/screen/test-card"));
        waiting.tmpro = new(Assets.Font("numerals")) { Size = 230 };
        return new("Waiting",
            new Animator(Arrive()),
            new SoundSource(Clips.Effect("Twinkle")) { PlayOnWake = true },
            Parts.Backdrop("Backdrops/tv-corner"),
            new SceneObject("Stand", new SceneObject("Tv",
                Ui.Image("Top", "tv/big/top").At(0, TvLayout.Height),
                new SceneObject("Picture", waiting.imgRenderer).At(TvLayout.ScreenCentre).Scaled(TvLayout.ThumbnailScale),
                new SceneObject("Case", new TvCase(Assets.Sprite("tv/big/case"))))).At(TvLayout.BigTvPlace).Scaled(TvLayout.BigScale),
            new SceneObject("Seat", Ui.Image("Teddy", "tv/big/teddy")).At(TeddyPlace).Scaled(2),
            new SceneObject("Sign", Ui.Image("Cloud", "tv/screen/cloud").With(new SceneObject("Number", waiting.tmpro))).At(NumberPlace));
    }

    public static SceneObject Countdown(WaitingScreen waiting, Action clicked)
    {
        // Ignores the pointer so that it can't catch presses meant for the button. The ring's
        // object is mirrored below with a scale of -1, which reverses the direction in which the
        // fill runs.
        var ring = new UiImage(Assets.Sprite("tv/screen/ring")) { Fill = new RadialFill(), TakesPointer = false };
        return new SceneObject("Countdown",
            new Animator(new Clip("Arrive", 0.5f).Key("", m => m.At(0.1f).PopIn())),
            new Display(waiting, ring),
            Ui.Image("Groove", "tv/screen/groove"),
            new SceneObject("Ring", ring).Scaled(-1, 1),
            Ui.IconButton("NextBtn", "play-big", Ui.Middle, clicked).Scaled(0.95f)).At(ButtonPlace);
    }

    /// <summary>
    /// The paths must match the names in Room, and the empty one is the room itself. The top's
    /// wobble starts at 0.2 and lasts 1.8, so it ends at 2.0, within the clip's 2.2 seconds.
    /// </summary>
    private static Clip Arrive() => new Clip("Arrive", ArriveSeconds)
        .Key("", m => m.FadeIn(FadeSeconds))
        .Key("Stand/Tv", m => m.Hop(12, 0.3f).Squash(0.04f, 0.5f))
        .Key("Stand/Tv/Top", m => m.At(0.2f).Wobble(12, 1.8f, swings: 6))
        .Key("Seat/Teddy", m => m.Sway(5, 1.1f))
        .Key("Sign/Cloud", m => m.At(0.1f).PopIn().Bob(8, ArriveSeconds));

    /// <summary>Keeps the ring in step with the countdown, and the number in its own colour and within its cloud.</summary>
    private sealed class Display(WaitingScreen waiting, UiImage ring) : Component
    {
        protected override void OnEnable()
        {
            // Read once per enabling, so a story chosen while the countdown is showing would not
            // change the colour or size until the next one. The last story's number shrinks to
            // 0.9, and the others set 1 again.
            int story = MenuTvManagerPirou123_New.CurrentPlayingStbNumber;
            waiting.tmpro?.Color = Palette.OfNumber(story);
            waiting.tmpro?.Object.Scaled(story == StoryPlayer.StoryCount ? 0.9f : 1);
        }

        /// <summary>
        /// The ring keeps no time of its own; the waiting screen alone decides how much is left.
        /// </summary>
        protected override void OnAnimate() => ring.FillAmount = waiting.ShareLeft;
    }
}
