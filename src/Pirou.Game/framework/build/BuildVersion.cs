using static Pirou.Game.BUILD_VERSION_GENERATED;

namespace Pirou.Game;

/// <summary>A label for the build's version and identity. It hides itself, and whoever fills it in also shows it.</summary>
public sealed class BuildVersion : Component
{
    private TextRenderer? buildVersionTxt;

    public void SetBuildVersion() => buildVersionTxt?.Text = $"BUILD VERSION: {CONFIG_VERSION}\nBUILD ID: {BUILD_ID}";

    protected override void OnStart()
    {
        buildVersionTxt = Get<TextRenderer>();
        buildVersionTxt?.Object.Active = false;
    }
}
