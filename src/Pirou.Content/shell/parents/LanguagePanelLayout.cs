/*
 * Lays out the settings panel as a modal with a sheet, a group of flags and a build label.
 * LanguagePanel handles the choice of a language, the links and closing, and the buttons made here
 * call it through lambdas. The sheet and the flags are siblings that share one CBaseUIPanel, so
 * their two entrances run with the same durations and offset.
 */
using static Pirou.Content.Panels;
using static Pirou.Game.ENumCollection;
using static Pirou.Game.ENumCollection_Pirou123_New;

namespace Pirou.Content;

/// <summary>The settings panel: two rows of flags over a tray with the links and the build label's button.</summary>
internal static class LanguagePanelLayout
{
    private const int FlagsPerRow = 3;

    /// <summary>
    /// The spacing is multiplied by column and row, so the negative height puts the second row
    /// lower. Language value 4 gives row 1, column 1 and lands on (0, -30).
    /// </summary>
    private static readonly Vector2 FirstFlag = new(-400, 252), FlagSpacing = new(400, -282);

    public static SceneObject Build()
    {
        var panel = new LanguagePanel();
        var motion = new CBaseUIPanel { m_AnimationPosDuration = 0.6f, m_AnimationAlphaDuration = 0.3f, m_AnimationPosOffsetY = -60 };
        // The label is made before the tray because the info button captures it, yet it is added
        // to the modal itself and not to the sheet.
        SceneObject label = BuildLabel().At(0, -506);
        SceneObject tray = Tray(
            Piece("padlock").At(-590, 4).Scaled(0.9f),
            Piece("for-parents").At(-356, 0),
            Link(SocialNetwork.Facebook, "friends", panel).At(-50, 0),
            Link(SocialNetwork.Youtube, "films", panel).At(150, 0),
            InfoButton(label).At(580, 0));

        // The panel looks for its flags among its own children, so they slide in beside the sheet and not on it.
        return Modal(nameof(LanguagePanel),
            panel,
            motion,
            new SceneObject("Sheet",
                new UiRect(),
                new PanelEntrance(motion),
                Robot("robot-pink", phase: 0).At(-872, -170),
                Robot("robot-blue", phase: 0.4f).At(872, -60),
                Card("title-language"),
                tray.At(0, -316),
                CloseButton("CloseLanguageBtn", panel.ProcessClickClose)),
            new SceneObject("Flags", new UiRect(), new PanelEntrance(motion))
                .With(Enum.GetValues<Language>().Select(language => Flag(language, panel))),
            label);
    }

    /// <summary>Its first child is the selection marker, which the panel finds by the language's name in lower case.</summary>
    private static SceneObject Flag(Language language, LanguagePanel panel)
    {
        // The lower-case name also picks the pictures, so a new language needs its own flag and
        // name pieces. Invariant casing keeps these names the same under every system culture.
        string name = language.ToString(), lowerName = name.ToLowerInvariant();
        (int row, int column) = int.DivRem((int)language, FlagsPerRow);
        SceneObject face = Piece($"flag-{lowerName}");

        var marker = new SceneObject(lowerName, Piece("halo"), Ui.Image("Tick", "ui/buttons/tick/face").At(158, 66).Scaled(0.8f));
        // The clear image gives the button an area of 380 by 260 without showing. With a spacing
        // of 400 by 282, neighbours stay 20 and 22 apart.
        return new SceneObject($"{name}Btn",
            new UiRect(380, 260),
            new UiImage { Color = Color.Clear },
            new Button(() => panel.ProcessChooseLanguage(name)),
            new AnimationUIButton(),
            new Springy(face),
            marker.Hidden(),
            face,
            Piece($"name-{lowerName}").At(0, -131)).Sounding("Pop").At(FirstFlag + FlagSpacing * new Vector2(column, row));
    }

    /// <summary>
    /// The panel receives the network as the enum member's name, so renaming a member changes what
    /// it is asked to open.
    /// </summary>
    private static SceneObject Link(SocialNetwork network, string icon, LanguagePanel panel) =>
        Ui.PictureButton($"{network}Btn", $"parents/pieces/{icon}", Ui.Middle, () => panel.OpenSocialNetwork(network.ToString()))
            .Sounding("Click-More").Scaled(0.92f);

    private static SceneObject BuildLabel() =>
        new(nameof(UIPanelName.BuildVersionPanel), new TextRenderer(Assets.Font("small")) { Size = 24 }, new BuildVersion());

    private static SceneObject InfoButton(SceneObject label)
    {
        return Ui.PictureButton("InfoBtn", "parents/pieces/info", Ui.Middle, ShowOrHide).Sounding("Tick").Scaled(0.88f);

        void ShowOrHide()
        {
            // This runs on every tap and before the flip, so it is done by the time the label
            // turns visible.
            label.Need<BuildVersion>().SetBuildVersion();
            label.Active = !label.Active;
        }
    }
}
