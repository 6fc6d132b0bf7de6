/*
 * Registers the touch scene and builds its object list: backdrops, podium, props, sounds,
 * controller and buttons. Build reads the current number once to choose the planet, whose index
 * names the sky, the land and the props alike. The camera, the land and the controller are made
 * ahead of the list, because the controller needs parts of the first two and the buttons bind to
 * the controller's methods.
 */
using static Pirou.Content.Parts;

namespace Pirou.Content;

/// <summary>The touch game's stage: the little planet of the number's leading digit. The controller brings the number.</summary>
internal sealed class TouchScene : IContent
{
    /// <summary>
    /// Sizes cycle through 0.6, 0.75 and 0.9, and delays of 0.9 a star wrap at 2.5, so star 3 waits
    /// 0.2 and the stars do not twinkle in unison.
    /// </summary>
    private static readonly Vector2[] Stars =
        [new(-930, 300), new(-470, 520), new(90, 535), new(560, 490), new(960, 330), new(720, 60), new(-720, 180)];

    public void AddTo(Catalog catalog) => catalog.AddScene(GlobalDefine.MORVEX123_TOUCH, Build, wayOut: GlobalDefine.MORVEX123_MENU_100);

    private static SceneObject[] Build()
    {
        // A leading digit of 0 would name no planet of its own, so it falls back to planet 1.
        int planet = Math.Max(1, Palette.LeadingDigit(UserCache_Pirou123_New.GetCurrentNumberPlayed()));
        SceneObject camera = MainCamera();
        // Centred between the rim and a line one Seam below the horizon, so that a sky of that
        // height runs on behind the land's edge and leaves no slit.
        SceneObject sky = Backdrop($"Backdrops/touch-sky-{planet}").At(0, (TouchStage.Rim + TouchStage.Horizon - TouchStage.Seam) / 2);
        SceneObject land = Backdrop($"Backdrops/touch-land-{planet}").At(0, (TouchStage.Horizon - TouchStage.Rim) / 2);
        var controller = new TouchCtrl
        {
            m_MainCamera = camera.Need<Camera>(),
            m_MainBG = land.Need<SpriteRenderer>(),
            p_NumberEffecTemplate = FloatingCount.Template,
            m_BotIdleSoundInterval = 6,
        };

        return
        [
            camera,
            sky,
            land,
            ReadySkeleton("Clouds", "touch/sky", "Drift", order: TouchOrder.Sky),
            new SceneObject("Podium", new PodiumTop { Color = "#fffcf4", SortingOrder = TouchOrder.Sky })
                .At(0, TouchStage.Floor + TouchStage.PodiumRise),
            ReadySkeleton("Props", $"touch/planets/{planet}", "Sway", order: TouchOrder.Sky),
            new("Stars", Stars.Select((place, i) =>
                Celebration.Twinkle(place, size: 0.6f + i % 3 * 0.15f, delay: i * 0.9f % 2.5f, pause: 2, TouchOrder.Sky))),
            Music("Touch"),
            ConfiguredSounds("Fly-thought2", "Multimedia-Pop", "next-pre", TouchFinale.Sound),
            SoundBank([Clips.Phrase(TouchCtrl.m_IntroSoundName)]),
            new("DataManager", new DataManager_Pirou123_New()),
            new("TouchCtrl", controller),
            Ui.Shell(TopBar.Back, _ =>
            [
                Ui.IconButton("PreviousBtn", "previous", Ui.BottomLeft, controller.PrevNumber),
                Ui.IconButton("NextBtn", "next", Ui.BottomRight, controller.NextNumber),
            ]),
        ];
    }
}
