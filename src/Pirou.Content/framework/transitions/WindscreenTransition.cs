using static Pirou.Content.Overlay;

namespace Pirou.Content;

/// <summary>A seascape on half a wheel, which a giant wiper swings over the screen and off again.</summary>
internal static class WindscreenTransition
{
    /// <summary>From the wheel's axle to beyond the top corners of every screen.</summary>
    private const float Reach = 2200;

    /// <summary>How far below the screen the wheel turns, so that the wiper is out of sight at both ends of its swing.</summary>
    private const float AxleDepth = 130;

    private const float Horizon = 680, Waterline = 420, WaveLength = 200, WavesPerPicture = 3;

    private static readonly Color Sky = "#94d6fb", FarSea = "#8fdcf0", Sea = "#58c2ec", NearSea = "#3fa9e2";

    public static SceneObject Build(SceneObject loadingState) => new Transition(expandSeconds: 0.6f, closeSeconds: 0.7f)
        .Key("Wheel", Property.Rotation, (-180, 0, -180))
        .Key("Wheel/Swish", Property.Visible, (0, 0, 1), end: 0.1f)
        .WithSwimmer()
        .Build(
            new() { m_TransitionType = ENumCollection.SceneTransitionType.Windscreen },
            new SceneObject("Wheel",
                new UiRect { Anchor = Ui.Bottom },
                new Animator(Swell()),
                Sheet("Sky", Reach * 2, Reach - Horizon, Sky).At(0, Horizon - 40),
                RareImage("Haze", "sea/haze").At(0, Horizon + 140).Scaled(Reach / 100, 3),
                RareImage("Sun", "sea/sun").At(720, 1110),
                RareImage("Cloud", "sea/cloud").At(-700, 1100),
                RareImage("Cloud", "sea/cloud").At(-60, 1190).Scaled(-0.7f, 0.7f),
                RareImage("Cloud", "sea/cloud").At(900, 860).Scaled(0.8f),
                RareImage("Cloud", "sea/cloud").At(300, 1490),
                RareImage("Island", "sea/island").At(-60, Horizon - 6).Scaled(0.85f),
                Water("FarSea", FarSea, Horizon - 20, depth: 90),
                Water("Sea", Sea, Horizon - 100, depth: 370).As(out SceneObject sea),
                new SceneObject("Ripples",
                    Enumerable.Range(-6, 13).Select(i => RareImage("Ripple", "sea/ripple").At(i * 230, i % 2 == 0 ? 530 : 284))),
                Water("NearSea", NearSea, 210, depth: 210),
                new SceneObject("Stage", new LoadingStage(loadingState, sea.Children[^1].Need<UiImage>())).At(0, Waterline),
                new SceneObject("Swish", new SoundSource(Clips.Effect("Whoosh")) { PlayOnWake = true }).Hidden(),
                RareImage("Wiper", "sea/wiper").At(0, -14).Scaled(2)).At(0, -AxleDepth));

    /// <summary>The water streams past, the nearer the faster, so that the swimmer seems to travel.</summary>
    private static Clip Swell()
    {
        static Action<Motion> Stream(float seconds, float length = WaveLength) => m => m.Cycle(Property.X, seconds, 0, new(0, 0), new(1, -length));

        return new Clip("Swell", 6, loop: true)
            .Key("FarSea", Stream(3))
            .Key("Sea", Stream(1.5f))
            .Key("Ripples", Stream(1.5f, length: 460))
            .Key("NearSea", Stream(0.6f))
            .Key("Sun", m => m.Turn(60, 6, Ease.Linear));
    }

    /// <summary>A band of water under a row of white-capped waves.</summary>
    private static SceneObject Water(string name, Color color, float level, float depth)
    {
        IEnumerable<SceneObject> Waves(Color tint, float y) =>
            Enumerable.Range(-3, 8).Select(i => RareImage("Waves", "sea/waves", tint).At(i * (WaveLength * WavesPerPicture - 2) - 200, y));

        SceneObject depths = Sheet("Depths", Reach * 2.2f, depth, color).At(0, level - depth);
        return new(name, [.. Waves(color.Lighter(0.75f), level + 9), .. Waves(color, level), depths]);
    }
}
