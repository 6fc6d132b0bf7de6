namespace Pirou.Content;

internal static partial class Parts
{
    private const int FramesPerSecond = 60;

    /// <summary>The camera, fitted to the screen. It goes first in a scene, so that the rest wakes to the right view.</summary>
    public static SceneObject MainCamera(Color? background = null) => new(
        "Main Camera",
        new Camera { Background = background ?? Color.White },
        new CameraMultiResolution_Pirou123_New { FrameRate = FramesPerSecond });
}
