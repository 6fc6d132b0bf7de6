using static Pirou.Content.Parts;

namespace Pirou.Content;

/// <summary>A little show at the fair that ends on the title, with a Play button for those who have seen it.</summary>
internal sealed class IntroScene : IContent
{
    private const string Show = "intro";

    /// <summary>Two beats of the music.</summary>
    private const float PulseSeconds = 120f / 116;

    public void AddTo(Catalog catalog) => catalog.AddScene(GlobalDefine.MORVEX123_NEW_INTRO, Build, wayOut: GlobalDefine.MORVEX123_MENU_100);

    private static SceneObject[] Build()
    {
        List<SkeletonPlayer> acts = Acts();
        return
        [
            MainCamera(),
            Music("Intro"),
            Backdrop("Backdrops/intro"),
            ReadySkeleton("Fairground", "intro-fair", "Turn"),

            // Before the controller, so that every act has been built by the time it hides them.
            ShowWithSounds(acts),
            new("IntroController", new IntroController_Pirou123_New { m_IntroSkeletonAnimList = acts }),
            Ui.Shell(TopBar.None, shell => [new SceneObject("UIIntro", Halo(), PlayButton(shell)).At(0, -412)]),
        ];
    }

    /// <summary>A skeleton for each animation of the show. The last loops, to keep the title alive.</summary>
    private static List<SkeletonPlayer> Acts()
    {
        SkeletonAnimation[] animations = Assets.Rig(Show).Data.Animations;
        List<SkeletonPlayer> acts =
            [.. animations.Select(act => BuiltSkeleton(act.Name, Show, act.Name, loop: act == animations[^1], order: 1).Need<SkeletonPlayer>())];

        // The controller shows the next act only in the following frame, and the stage would blink empty.
        foreach ((SkeletonPlayer act, SkeletonPlayer next) in acts.Zip(acts.Skip(1)))
            act.Completed += _ => next.Object.Active = true;
        return acts;
    }

    /// <summary>Each event of the show names an effect, or a number to be spoken.</summary>
    private static AudioClip? ClipOf(string eventName) =>
        int.TryParse(eventName, out int number) ? Clips.SeriesVoice(number) : Clips.Effect(eventName);

    private static SceneObject ShowWithSounds(List<SkeletonPlayer> acts)
    {
        IEnumerable<string> names = Assets.Rig(Show).Data.Animations.SelectMany(act => act.Events).Select(cue => cue.Name).Distinct();
        var show = new SceneObject("Show", NamedSounds(names.Select(name => (name, ClipOf(name)))));
        var sounds = show.Need<AudioController_Pirou123_New>();
        foreach (SkeletonPlayer act in acts)
        {
            act.EventFired += name => sounds.PlayAudioName(name, doLoop: false, volume: 1);
            show.Add(act.Object);
        }

        return show;
    }

    /// <summary>A ring that spreads from the button with each pulse, to say "here".</summary>
    private static SceneObject Halo() => Ui.Image("Halo", "intro/fair/ring").With(new Animator(new Clip("Beckon", PulseSeconds, loop: true)
        .Key("", m => m.Scale(0.85f).Scale(1.25f, PulseSeconds, Ease.OutSine).At(PulseSeconds / 3).Fade(0, PulseSeconds * 2 / 3))));

    private static SceneObject PlayButton(UIController_Pirou123_New shell)
    {
        SceneObject button = Ui.IconButton("PlayBtn", "play-big", Ui.Middle, shell.OnClickPlay).Scaled(0.92f);
        var springy = button.Need<Springy>();
        (springy.Breath, springy.BreathSeconds) = (0.06f, PulseSeconds);

        // The button hides itself at once, so its sound has to come from the scene's audio service.
        button.Need<Button>().Clicked += () => AudioManager.Instance.PlayNewSoundV1("Click-Next");
        return button;
    }
}
