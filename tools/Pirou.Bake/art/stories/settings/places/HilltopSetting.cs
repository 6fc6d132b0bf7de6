namespace Pirou.Bake;

/// <summary>A grassy hilltop with no sky of its own: the camera's colour is the sky, by day and by night.</summary>
internal static class HilltopSetting
{
    /// <summary>Where the ground begins, across the backdrop.</summary>
    private static readonly float[] Land = [-190, -215, -232, -238, -232, -215, -190];

    public static readonly Setting Setting = new(SettingColors.OpenSky, Paint,
    [
        new(Ornaments.Tree, -950, -190, 0.95f, new Stir.Sway(1.5f, 5)),
        new(Ornaments.Fern, -1000, 590, 1.1f, new Stir.Sway(4, 3.2f)),
        new(Ornaments.Fern, 1000, 590, 1.2f, new Stir.Sway(4, 3.8f), Mirrored: true),
    ], new(Land, Farmhouse));

    private static void Paint(Pen pen)
    {
        pen.Hills("#9fd0cc", -180, -370, -320, -270, -255, -280, -330, -350).FarWoods(2, -250, "#86c6ac");
        Farmhouse(pen);
        pen.Fir(880, -215, 0.6f, "#68b894").Fir(-690, -215, 0.55f, "#68b894")
            .Ground(3, "#aadd9e", "#7fc88c", Land).Tufts(4, "#68b47c90")
            .Fir(1150, -110, 1.3f, "#62b48e").Fir(-1210, -90, 1.2f, "#62b48e").Shrub(-560, -212, 0.5f, "#7cc78c").Boulder(520, -212, 0.5f, "#c9cede")
            .Blossom(5, 30, new(-1330, -60, 370, 540), "#ffffff").Blossom(6, 30, new(960, -60, 370, 540), "#fff3b8")
            .Undergrowth(7, "#6cbc82");
    }

    private static void Farmhouse(Pen pen) => pen.Cottage(700, -225, 0.7f, "#fff3dc", "#e99a8c", "#ffe9a0");
}
