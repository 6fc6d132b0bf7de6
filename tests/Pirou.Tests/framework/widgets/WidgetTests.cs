/*
 * Plays single widgets in a headless game and checks what a player would notice: sprite, size,
 * sound, timing and final place. The button tests go through `SpawnButton`, which hangs the
 * widgets under test on one button scaled to 2, and then tap it and let game time pass. The panel
 * and box tests build their own objects and call the components directly. Each test opens and
 * disposes its own game.
 */
namespace Pirou.Tests;

public class WidgetTests
{
    private static Sprite Small => Assets.Sprite("ui/buttons/tick/face");
    private static Sprite Big => Assets.Sprite("ui/buttons/play-big/face");
    private static Sprite Armed => Assets.Sprite("ui/buttons/check/face");

    /// <summary>
    /// `expected` serves both as the number of completed clicks and as the flag for the armed face.
    /// After 4.8 seconds the face still shows `Armed` and the second tap completes; after 5.1 it is
    /// back to `Small`, so that tap counts for nothing.
    /// </summary>
    [Theory]
    [InlineData(4.8f, 1)]
    [InlineData(5.1f, 0)]
    public void ASecondTapConfirmsOnlyWithinFiveSeconds(float pause, int expected)
    {
        using var game = new HeadlessGame();
        var twoClick = new CUIButtonTwoClick { sprite_1 = Small, sprite_2 = Armed };
        var multiRes = new ButtonMultiRes_Pirou123_New { m_isChangeSprite = true, m_IphoneSprite = Small, m_IphoneSpriteChange = Armed };
        (int first, int second) = (0, 0);
        twoClick.OnClickComplete += () => first++;
        multiRes.OnClick += () => second++;
        SceneObject button = SpawnButton(game, twoClick, multiRes);

        game.Tap(button);
        game.Wait(pause);
        Assert.Equal(expected == 1 ? Armed : Small, button.Need<UiImage>().Sprite);
        game.Tap(button);
        Assert.Equal((expected, expected), (first, second));
    }

    /// <summary>
    /// 1920 by 1080 is about 1.78 wide and takes the phone art; 1700 by 1000 is 1.7 and takes the
    /// other.
    /// </summary>
    [Theory]
    [InlineData(1920, 1080, true)]
    [InlineData(1700, 1000, false)]
    public void ArtSuitsTheScreenAndIsNeverEnlarged(int width, int height, bool isPhone)
    {
        using var game = new HeadlessGame(new() { Size = new(width, height) });
        var player = new ButtonSfxPlay();
        SceneObject latecomer = new("Second", new SoundSource(), new ButtonSfxPlay());
        new SceneObject("Clicks", new SoundSource(), player, latecomer).Spawn();
        SceneObject button = SpawnButton(game, new ButtonMultiRes
        {
            m_IphoneSprite = Small,
            m_IpadSprite = Big,
            m_PercentIphone = 1.4f,
            m_PercentIpad = 0.5f,
            m_BtnSfxPlay = player,
            m_BtnSfx01 = Clips.Effect("Pop"),
        });

        game.Tap(button);
        // The phone share of 1.4 leaves the picture at its own size, while 0.5 halves the big one.
        Assert.Equal(isPhone ? Small.Pixels.Size : Big.Pixels.Size / 2, button.Need<UiRect>().Size);
        Assert.Equal("Pop", game.Sounds.Single().Name);
        Assert.True(latecomer.IsDestroyed);
    }

    [Theory]
    [InlineData(AnimationUIButton.ANIMATION_TYPE.Scale, 0.4f, 0)]
    [InlineData(AnimationUIButton.ANIMATION_TYPE.Fast_Rotate, 1.5f, 80)]
    public void AClickAnimationEndsInItsTimeAtTheButtonsOwnSize(AnimationUIButton.ANIMATION_TYPE type, float seconds, float degrees)
    {
        using var game = new HeadlessGame();
        bool isDone = false;
        SceneObject button = SpawnButton(game, new AnimationUIButton { anim_Type = type, OnCompleteAnim = () => isDone = true });
        game.Tap(button);
        Assert.Equal(seconds, game.WaitUntil(() => isDone), tolerance: 0.07f);
        // The scale must come back to the 2 that `SpawnButton` set, not to 1.
        Assert.Equal((2, degrees), (button.LocalScale.X, MathF.Round(button.Rotation)));
    }

    [Fact]
    public void APanelThatIsHiddenWhileComingGoesFromWhereItIsInHalfTheTime()
    {
        using var game = new HeadlessGame();
        var panel = new CBaseUIPanel();
        var rect = new UiRect();
        new SceneObject("Panel", panel, rect).Spawn();
        Tween? slide = null;
        string ended = "";
        panel.PerformPanelAnimation(true, rect, new(0, 50), ref slide, () => ended += "in");
        Assert.Equal(-50, rect.AnchoredPosition.Y);

        game.Wait(0.2f);
        float reached = rect.AnchoredPosition.Y;
        // The same `slide` is handed in again so that the running slide can be replaced. The panel
        // then ends 100 below where it was caught, so the 999 passed here has no say.
        panel.PerformPanelAnimation(false, rect, new(0, 999), ref slide, () => ended += "out");
        Assert.Equal(0.5f, game.WaitUntil(() => ended != ""), tolerance: 0.02f);
        // The extra second gives the interrupted slide time to report; "in" would then show up in
        // `ended`.
        game.Wait(1);
        Assert.Equal("out", ended);
        Assert.Equal(reached - 100, rect.AnchoredPosition.Y, tolerance: 0.01f);
    }

    [Fact]
    public void BoxesCountEdgesOnlyForHitsAndOverlapOnlyByTheirCorners()
    {
        using var game = new HeadlessGame();
        BoxUtils_Pirou123_New large = new(), small = new();
        // Doubled, the box is 200 wide around x = 20, so its right edge lies exactly at 120. The
        // small box sits wholly inside: its corners are in the large one, but no corner of the
        // large one is in it.
        new SceneObject("Large", new BoxCollider { Size = new(100), Offset = new(10, 0) }, large).Scaled(2).Spawn();
        new SceneObject("Small", new BoxCollider { Size = new(10) }, small).Spawn();
        Assert.Equal((true, false), (large.CheckHitBound(new(120, 0)), large.PointInBound(new(120, 0), large)));
        Assert.Equal((true, false), (small.Overlap(large), large.Overlap(small)));
    }

    private static SceneObject SpawnButton(HeadlessGame game, params Component[] widgets)
    {
        SceneObject button = new SceneObject("Button", new UiRect(100, 100), new UiImage(), new Button()).With(widgets).Scaled(2);
        Ui.NewCanvas("Canvas", 0, button).Spawn();
        game.Step();
        return button;
    }
}
