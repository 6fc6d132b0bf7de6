/*
 * Builds the hidden panel of story controls, whose clicks go straight to the shell. One animator
 * carries two clips: Arrive pops the parts in one after another, then hands over to Invite, which
 * loops to draw the eye to Next. Both clips find their targets by object name or path, so a
 * renamed button, ring or spoke must be renamed in the clips too.
 */
namespace Pirou.Content;

/// <summary>Previous, Replay and Next, in the top right corner that every story leaves free.</summary>
internal static class DirectionPanel
{
    private const float SmallButton = 0.9f;
    /// <summary>
    /// Arrive ends at this size and Invite starts from it, so Next does not jump when the clips
    /// change over.
    /// </summary>
    private const float NextButton = 1.1f;
    private const float TwinkleSize = 0.3f;
    private const int Twinkles = 5;

    /// <summary>
    /// Offsets from the screen's top right corner, so negative x goes left and negative y goes
    /// down.
    /// </summary>
    private static readonly Vector2 PreviousPlace = new(-500, -104), ReplayPlace = new(-322, -104), NextPlace = new(-122, -104);

    public static SceneObject Build(UIController_Pirou123_New shell) => new SceneObject(nameof(ENumCollection.UIPanelName.DirectionPanel),
        UiRect.Filling(),
        new DirectionPanelController(),
        new Animator(Arrive(), Invite()),
        Halo(),
        Ui.IconButton("PreviousBtn", "previous", Ui.TopRight, shell.OnClickPrevious).At(PreviousPlace),
        Ui.IconButton("ReplayBtn", "replay", Ui.TopRight, shell.OnClickReplay).At(ReplayPlace),
        Ui.IconButton("NextBtn", "next", Ui.TopRight, shell.OnClickNext).At(NextPlace),
        DownloadMark("LeftDownloading").At(PreviousPlace),
        DownloadMark("RightDownloading").At(NextPlace)).Hidden();

    /// <summary>A warm light and a ring of twinkles around Next.</summary>
    private static SceneObject Halo() => new SceneObject("Halo",
        new UiRect { Anchor = Ui.TopRight },
        Ui.Image("Glow", "cast/sparkles/glow", Palette.Yellow.Lighter(0.5f)).Scaled(1.6f),
        new SceneObject("Ring", Enumerable.Range(0, Twinkles).Select(i => new SceneObject($"Spoke{i}",
            Ui.Image("Twinkle", "cast/sparkles/twinkle", Palette.Yellow).At(0, 104).Scaled(TwinkleSize)).Turned(360f * i / Twinkles)))).At(NextPlace);

    private static SceneObject DownloadMark(string name) =>
        Ui.Image(name, "ui/buttons/back/face").With(new UiRect { Anchor = Ui.TopRight }).Turned(90).Scaled(0.5f).Hidden();

    /// <summary>
    /// The halo starts last, at 0.6, and takes 0.4, so it is complete just as the clip's one second
    /// ends.
    /// </summary>
    private static Clip Arrive() => new Clip("Arrive", 1)
        .Key("PreviousBtn", m => m.At(0.1f).PopIn(0.35f, SmallButton))
        .Key("ReplayBtn", m => m.At(0.25f).PopIn(0.35f, SmallButton))
        .Key("NextBtn", m => m.At(0.4f).PopIn(0.4f, NextButton).And.Wobble(12, 0.6f))
        .Key("Halo", m => m.At(0.6f).PopIn(0.4f))
        .To("Invite", When.Done);

    private static Clip Invite()
    {
        // Length must stay a whole multiple of both Beat and Beat * 2, or the loop would jump: 12
        // / 1.5 gives 8 breaths and 12 / 3 gives 4 sways.
        const float Length = 12, Beat = 1.5f;
        Clip clip = new Clip("Invite", Length, loop: true)
            .Key("NextBtn", m => m.Scale(NextButton).Breathe(0.02f, Beat).Sway(4, Beat * 2))
            .Key("Halo/Ring", m => m.Spin(-Length));
        for (int i = 0; i < Twinkles; i++)
        {
            // With five twinkles the phases are 0, 0.4, 0.8, 1.2 and 1.6, so neighbours on the
            // ring do not throb together.
            float phase = i * 2f / Twinkles;
            clip.Key($"Halo/Ring/Spoke{i}/Twinkle", m => m.Scale(TwinkleSize)
                .Throb(0.5f, Beat, phase));
        }

        return clip;
    }
}
