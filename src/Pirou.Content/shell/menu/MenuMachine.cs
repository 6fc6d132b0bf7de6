/*
 * Assembles the menu's skeleton character, its framed thumbnail and three moving decorations under
 * one Root. The constructor does all the building, with the static helpers making the single
 * parts. MenuScene puts Root in the factory's group, so everything here zooms with the factory,
 * and hands the frame, thumbnail, decorations and the character's components to MenuCtrl, which
 * works on these same objects.
 */
using static Pirou.Content.Parts;

namespace Pirou.Content;

/// <summary>The menu's character, and the frame and decorations that the menu will hang on its bones.</summary>
internal sealed class MenuMachine
{
    public MenuMachine(LoadingTexture preloader)
    {
        Character = BuiltSkeleton("Character", "menu/machine", "Idle", order: MenuOrder.Machine)
            .PreloadedBy(preloader)
            .With(new BoneSpawnerAdvancePirou123_New { p_runOnStart = false })
            .With(NamedSounds("RobotChirp", "Menu-Gurgle"));

        // Both children make up for the stretch that the frame has on its bone.
        Vector2 unstretched = Vector2.One / MenuCtrl.FrameScale.XY;
        // Were FrameScale.X 2, unstretched.X would be 0.5 and the frame's own scale would bring it
        // back to 1. The glass and rim thus keep their size, and the thumbnail ends up at
        // ThumbnailScale / PictureScale.
        Vector2 picture = unstretched / MenuCtrl.PictureScale.XY * MenuMeasures.ThumbnailScale;
        Frame = new SceneObject("Frame",
            new SceneObject("Thumbnail", Thumbnail).Scaled(picture.X, picture.Y),
            Glass().Scaled(unstretched.X, unstretched.Y),
            new SceneObject("Rim", Trimming("frame-left"), Trimming("frame-right"), Trimming("frame-top"), Trimming("frame-bottom"))
                .Scaled(unstretched.X, unstretched.Y)).At(0, MenuMeasures.ScreenY).Scaled(MenuCtrl.FrameScale.X, MenuCtrl.FrameScale.Y);

        Pinwheel = Decoration("pinwheel", "Face", m => m.Spin(-3));
        Gauge = Decoration("gauge", "Face/needle", m => m.Sway(48, 6).Sway(9, 1), Trimming("needle"));
        Star = Decoration("star", "Face", m => m.Sway(14, 3).Breathe(0.06f, 1.5f));
        Root = new("Machine", Character, Frame, Pinwheel, Gauge, Star);
    }

    public SceneObject Root { get; }
    public SceneObject Character { get; }
    public SceneObject Frame { get; }
    /// <summary>
    /// The initializer runs before the constructor's body, which already needs the renderer for the
    /// frame.
    /// </summary>
    public SpriteRenderer Thumbnail { get; } = new() { SortingOrder = MenuOrder.Thumbnail };
    public SceneObject Pinwheel { get; }
    public SceneObject Gauge { get; }
    public SceneObject Star { get; }

    /// <summary>What the screen shows between two pictures.</summary>
    private static SceneObject Glass() => new("Glass",
        new UiRect(MenuMeasures.Glass.X, MenuMeasures.Glass.Y),
        new UiImage { Color = "#d6f0fd", TakesPointer = false, SortingOrder = MenuOrder.Machine });

    private static SceneObject Trimming(string name) => Picture(name, $"menu/trimmings/{name}", MenuOrder.Trimmings);

    /// <summary>Hidden until the menu shows it; then it pops up and keeps moving.</summary>
    private static SceneObject Decoration(string name, string movingPart, Action<Motion> move, SceneObject? part = null)
    {
        // Trimming names the object after its picture, but the clips find their targets by path,
        // so it has to become "Face" for "Face" and "Face/needle" to match.
        SceneObject face = Trimming(name).With(part);
        face.Name = "Face";
        return new SceneObject(name, face, new Animator(
            new Clip("Appear", 0.4f).Key("Face", m => m.PopIn(0.4f)).To("Idle", When.Done),
            new Clip("Idle", 6, loop: true).Key(movingPart, move))).Hidden();
    }
}
