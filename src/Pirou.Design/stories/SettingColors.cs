namespace Pirou.Design;

/// <summary>The places where stories play, each with the colour of its sky or wall, which the camera shows around the backdrop.</summary>
public static class SettingColors
{
    /// <summary>The one setting whose backdrop has no sky, so that the camera's colour shows and can turn to <see cref="Night"/>.</summary>
    public const string OpenSky = "hilltop";

    public static readonly Color Night = "#39408c";

    public static readonly IReadOnlyDictionary<string, Color> Sky = new Dictionary<string, Color>
    {
        ["pond"] = "#a9defa",
        ["sea"] = "#8fe0ea",
        ["beach"] = "#92dcf7",
        ["farm"] = "#b4e0f7",
        ["meadow"] = "#a5d8fb",
        ["garden"] = "#bfe9f2",
        ["forest"] = "#d3eec6",
        ["jungle"] = "#b5e8cf",
        ["snow"] = "#b7cff5",
        ["sky"] = "#93cff9",
        ["night"] = "#3f4590",
        ["space"] = "#3d3678",
        ["town"] = "#b3e1fa",
        ["railway"] = "#b9dff3",
        ["harbour"] = "#c3d3f7",
        ["bakery"] = "#ffe6d6",
        ["party"] = "#eadcfb",
        ["playroom"] = "#d3f0e6",
        [OpenSky] = "#a5dcfb",
    };
}
