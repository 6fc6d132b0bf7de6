namespace Pirou.Game;

/// <summary>Shows the one of three layouts that suits the screen's shape. One object may stand for several shapes.</summary>
public class UIControllerExtention : Component
{
    public required SceneObject screenFor43 { get; set; }
    public required SceneObject screenFor169 { get; set; }
    public required SceneObject screenFor199 { get; set; }

    protected override void OnWake()
    {
        GameUtils.DeactiveAll([screenFor43, screenFor169, screenFor199]);
        ScreenShape.Choose(screenFor43, screenFor169, screenFor199).Active = true;
    }
}

/// <inheritdoc cref="UIControllerExtention"/>
public sealed class UIControllerExtentionPirou123_New : UIControllerExtention;
