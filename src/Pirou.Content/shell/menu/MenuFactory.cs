using static Pirou.Content.Parts;

namespace Pirou.Content;

/// <summary>What stands still while the numbers go round: the floor, the conveyor and the things about them.</summary>
internal static class MenuFactory
{
    private static readonly float[] Legs = [230, 700, 970, 1290];

    /// <summary>The nearest stand clear of the three buttons, and of the banner in the close-up's right corner.</summary>
    private static readonly (string Name, float X, float Y, float Scale)[] Clutter =
    [
        ("blocks", -322, -124, 0.58f), ("paint", -452, -120, 0.52f),
        ("paint", 800, -150, 0.85f), ("blocks", 1130, -160, 0.85f), ("plant", -790, -158, 0.9f), ("paint", -1150, -152, 0.85f),
        ("plant", 1590, -110, 1.5f), ("blocks", -1600, -115, 1.3f), ("blocks", -620, -322, 1.1f), ("plant", 640, -322, 1.1f),
    ];

    public static SceneObject Build(MenuTrack track, MenuCtrl menu) => new("Factory",
    [
        new SceneObject("Floor", new FactoryFloor()).At(0, MenuMeasures.FloorY),
        Side(track, "Left").Scaled(-1, 1),
        Side(track, "Right"),
        .. Clutter.Select(thing => Prop(thing.Name).At(thing.X, thing.Y).Scaled(thing.Scale)),
        new SceneObject("Belt", new ConveyorBelt(track, menu)),
        Picture("Pad", "menu/conveyor/pad", MenuOrder.Belt),
    ]);

    /// <summary>The far wall. It is the scene's largest picture, so the preloader decodes it.</summary>
    public static SceneObject Hall(LoadingTexture preloader) => new SceneObject("Hall",
        new SpriteRenderer { SortingLayer = "BG" },
        new GetSprFromLoading { m_IDSprite = preloader.Preload("Backdrops/factory") })
        .At(0, MenuMeasures.HallY).Scaled(1 / MenuMeasures.HallPixelsPerUnit);

    /// <summary>Soap bubbles that drift up in front of the far wall.</summary>
    public static SceneObject Bubbles()
    {
        const int Count = 8;
        const float Seconds = 48, Rise = 1700;
        var drift = new Clip("Drift", Seconds, loop: true);
        var bubbles = new SceneObject("Bubbles");
        foreach (int i in Enumerable.Range(0, Count))
        {
            SceneObject bubble = Picture("Bubble", "menu/props/bubble", MenuOrder.Bubbles).Scaled(0.6f + i % 4 * 0.2f);
            bubbles.Add(new SceneObject($"{i}", bubble).At((i - 3.5f) * 290, -Rise / 2));
            drift.Key($"{i}/Bubble", m => m
                .Cycle(Property.Y, i % 3 == 0 ? Seconds : Seconds / 2, i * 0.382f, new(0, 0), new(1, Rise))
                .Wave(Property.X, 34, 6, i * 0.27f));
        }

        return bubbles.With(new Animator(drift));
    }

    private static SceneObject Side(MenuTrack track, string name) => new(name,
    [
        .. Legs.Where(x => x < track.Turns[0]).Select(x => Prop("leg").At(x, -92)),
        Prop("bunting").At(MenuTrack.DoorX - 470, MenuTrack.BeltY(3) - 18),
        Prop("tower").At(MenuTrack.DoorX, 0),
        .. Enumerable.Range(0, track.Turns.Count).Select(row => Gear(track, row)),
    ]);

    /// <summary>Each turn has a gear that seems to drive it.</summary>
    private static SceneObject Gear(MenuTrack track, int row)
    {
        const float Seconds = 8, FromCentre = 41;
        int bulge = MenuTrack.Bulge(row);
        return Picture("Gear", "menu/conveyor/gear", MenuOrder.Floor)
            .With(new Animator(new Clip("Spin", Seconds, loop: true).Key("", m => m.Spin(bulge * Seconds, row * 0.3f))))
            .At(track.TurnCentre(row) + new Vector2(bulge * FromCentre, 0));
    }

    private static SceneObject Prop(string name) => Picture(name, $"menu/props/{name}", MenuOrder.Props);
}
