namespace Pirou.Content;

/// <summary>The numbers on the conveyor, their ticks and their viruses.</summary>
internal sealed class MenuTiles : IContent
{
    private const string GreyVirus = "Menu/VirusXam", SparklingVirus = "Menu/VirusLongLanh";

    /// <summary>The size of the digits within a tile; 100 is drawn smaller, to be no wider than the rest.</summary>
    private const float DigitScale = 1.5f, WidestNumber = 1350;

    /// <summary>The menu leaves a tile alone that is on its slot already, so all wait off the track to be placed and dimmed.</summary>
    private static readonly Vector2 OffTheTrack = new(0, -2000);

    public void AddTo(Catalog catalog)
    {
        catalog.AddTemplate(GreyVirus, () => Virus("menu/virus-grey"));
        catalog.AddTemplate(SparklingVirus, () => Virus("menu/virus-sparkling"));
    }

    /// <summary>A tile stands on its origin, so it stays on the belt as it shrinks and grows.</summary>
    public static SceneObject Tile(int number, DataAsset slotTable)
    {
        NumberLayout layout = DigitShapes.Layout(number);
        float scale = MathF.Min(DigitScale, WidestNumber / layout.Width);
        SceneObject[] digits = [.. layout.Digits.Select(Digit)];
        var body = new TileBody(layout, Palette.OfNumber(number));
        var tile = new MenuNumber
        {
            m_nNumber = number,
            m_PositionConfig = slotTable,
            m_ArrRenTex = [body],
            m_arrSpawner = [.. digits.Select(digit => digit.Need<MenuSpawnVirus>())],
        };

        return new SceneObject($"Number {number}",
            tile,
            new BoxCollider(),
            new SceneObject("Body",
                new SceneObject("Digits",
                [
                    // The tile's own box does not reach the top of a centred number.
                    new BoxCollider { Size = new(layout.Width, DigitShapes.Height) },
                    body,
                    .. digits,
                ]).At(0, DigitShapes.Height / 2 * scale).Scaled(scale)).As(out SceneObject jelly),
            new TileJiggle(number) { Body = jelly }).At(OffTheTrack);
    }

    /// <summary>The ticks are badges on the belt, under their numbers.</summary>
    public static SceneObject Ticks(MenuTrack track)
    {
        const float UnderNumber = -MenuTrack.BeltWidth / 2 - 5;
        static SceneObject Tick(Vector2 slot) => Parts.Picture("Tick", "menu/conveyor/tick", MenuOrder.Belt).At(slot.X, slot.Y + UnderNumber);

        SceneObject[] ticks = [.. track.Slots.Skip(1).Select(Tick)];
        return new SceneObject("Ticks", ticks)
            .With(new MenuTickPlayed { m_arrSpriteRenderer = [.. ticks.Select(tick => tick.Need<SpriteRenderer>())] });
    }

    private static SceneObject Digit(PlacedDigit placed) => new SceneObject($"Digit {placed.Digit}", new MenuSpawnVirus
    {
        m_nNumber = placed.Digit,
        m_PrefabVirusXam = Assets.Template(GreyVirus),
        m_PrefabVirusLongLanh = Assets.Template(SparklingVirus),
    }).At(placed.X, 0);

    private static SceneObject Virus(string rig) => Parts.BuiltSkeleton("Virus", rig, "Idle", order: MenuOrder.Viruses).With(new VirusEntrance());
}
