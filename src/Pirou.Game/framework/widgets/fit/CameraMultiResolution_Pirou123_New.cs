namespace Pirou.Game;

/// <summary>Sets the frame rate and fits the camera: up to 16:9 the visible width is fixed, and beyond it the height.</summary>
public sealed class CameraMultiResolution_Pirou123_New : Component
{
    private const float WideAspect = 16f / 9;
    private const float WideFactor = 0.75f;

    public int FrameRate { get; set; } = 40;

    /// <summary>Half the visible height on a 4:3 screen.</summary>
    public float _target_resolution_ { get; set; } = 768;

    protected override void OnWake()
    {
        Screen.TargetFrameRate = FrameRate;
        float factor = Screen.Aspect > WideAspect ? WideFactor : Screen.Height * 16f / Screen.Width / 12;
        Need<Camera>().HalfHeight = _target_resolution_ * factor;
        Screen.KeepAwake = true;
    }
}
