using static Pirou.Content.Parts;

namespace Pirou.Content;

/// <summary>
/// What a day at the beach leaves on the sand. When the scene wakes, each thing is laid as near its own place as the ground
/// that the game leaves free on this shape of screen allows: clear of the rows, footprints and beads, of the dunes and of
/// the others; smaller where it must be, and left out where there is no room for it at all.
/// </summary>
internal sealed class SandThings(Rect[] dunes) : Component
{
    private const string Atlas = "count/sand";

    /// <summary>The dry sand begins this far below the top of the screen, from which the cove hangs its shore.</summary>
    private const float Shore = 340;

    /// <summary>How much of a thing may lie below the bottom of the screen, as a share of its height.</summary>
    private const float Overhang = 0.35f;

    private static readonly float[] Sizes = [1, 0.8f, 0.62f];

    /// <summary>Where each lies on a 4:3 screen, from the middle of the screen, the most wanted first; on another, as high above its bottom.</summary>
    private static readonly (string Picture, Vector2 Place, float Degrees)[] Things =
    [
        ("towel", new(-660, -262), 7),
        ("ring", new(610, -300), 0),
        ("pool", new(-260, -640), 0),
        ("pebbles", new(-880, -60), 0),
        ("shell-pink", new(840, -120), 30),
        ("shell-white", new(-470, -500), -40),
        ("pebbles", new(400, -560), 0),
        ("shell-lilac", new(120, -690), 10),
    ];

    private const float FourThreeBottom = -768;

    protected override void OnWake()
    {
        Rect view = Rect.Around(Vector2.Zero, Canvas.Size);
        List<Rect> taken = [.. CountGround.Taken(view), .. dunes];
        foreach ((string picture, Vector2 place, float degrees) in Things)
        {
            Sprite sprite = Assets.Sprite($"{Atlas}/{picture}");
            Vector2 near = new(place.X, view.Y + place.Y - FourThreeBottom);
            foreach (float size in Sizes)
            {
                Rect drawn = sprite.Bounds.Transformed(Matrix3x2.CreateScale(size) * Matrix3x2.CreateRotation(degrees * MathF.PI / 180));
                Rect ground = Rect.Between(new(view.X, view.Y - drawn.Height * Overhang), new(view.Max.X, view.Max.Y - Shore));
                if (OpenGround.Near(near, drawn.Size, ground, taken) is not { } middle)
                    continue;

                taken.Add(Rect.Around(middle, drawn.Size));
                Object.Add(Picture(picture, $"{Atlas}/{picture}", CountOrder.Scenery).At(middle - drawn.Center).Scaled(size).Turned(degrees));
                break;
            }
        }
    }
}
