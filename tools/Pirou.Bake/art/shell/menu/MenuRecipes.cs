/*
 * Registers what the number menu needs with the bakery: the backdrop, the atlases, the rigs and a
 * JSON file of tile positions. AddTo hands each atlas to the class that draws its pictures, and
 * the rigs then refer to those pictures by atlas and picture name, so the names must agree.
 */
using System.Text.Json;

namespace Pirou.Bake;

/// <summary>Everything that the number menu shows: a factory where the numbers ride a conveyor past a friendly machine.</summary>
internal sealed class MenuRecipes : IRecipes
{
    public void AddTo(Bakery bakery)
    {
        // Width is worked out from units, dropping any fraction of a pixel, while the height of
        // 960 is already in pixels.
        bakery.Picture("Backdrops/factory", (int)(BackdropSize.Width * MenuMeasures.HallPixelsPerUnit), 960, pen =>
            pen.At(0, MenuMeasures.HallY, () => FactoryHall.Draw(pen)), MenuMeasures.HallPixelsPerUnit);
        TileArt.AddTo(bakery.Atlas("menu/tiles", 0.7f));
        ConveyorArt.AddTo(bakery.Atlas("menu/conveyor", MenuMeasures.CloseUpScale));
        FactoryProps.AddTo(bakery.Atlas("menu/props", 1.5f));
        MachineArt.AddTo(bakery.Atlas("menu/machine", MenuMeasures.CloseUpScale));
        MachineArt.AddTrimmings(bakery.Atlas("menu/trimmings", MenuMeasures.CloseUpScale));
        bakery.Atlas("menu/virus").Add(VirusArt.Grey("grey")).Add(VirusArt.Happy(Palette.Pink, "sparkling"));

        bakery.Rig("menu/machine", MachineRig.Declare);
        bakery.Rig("menu/virus-grey", rig => DeclareVirus(rig, "grey"));
        bakery.Rig("menu/virus-sparkling", rig => DeclareVirus(rig, "sparkling"));
        bakery.Text("Configs/MenuPositions.json", () =>
            JsonSerializer.Serialize(new { position25 = Positions(MenuTrack.TwentyFive), position100 = Positions(MenuTrack.Hundred) }));
    }

    /// <summary>
    /// Typed as object because the items are anonymous; the serializer then writes them by their
    /// actual type, with lower-case x and y.
    /// </summary>
    private static IEnumerable<object> Positions(MenuTrack track) => track.Slots.Select(slot => new { x = slot.X, y = slot.Y });

    /// <summary>
    /// Both kinds share one motion. The periods 1.6, 2.4 and 4.8 fit the length of 4.8 exactly, so
    /// it loops smoothly.
    /// </summary>
    private static void DeclareVirus(RigBuilder rig, string kind) => rig
        .Figure("virus", $"menu/virus/{kind}")
        .Animation("Idle", 4.8f, a =>
        {
            a["virus.body"].Breathe(0.05f, 1.6f).Sway(7, 4.8f);
            a["virus.knobs"].Sway(12, 2.4f);
            a["virus.eyes"].Blink(4.8f);
        });
}
