namespace Pirou.Content;

/// <summary>Finds room in the touch game for what shows up at a tap, so that it never hides a virus still to be tapped; its search also lays the counting game's sand.</summary>
internal static class OpenGround
{
    /// <summary>Ways to go, from straight up round to straight down, left and right in turn.</summary>
    private static readonly Vector2[] Ways =
        [.. Enumerable.Range(0, 32).Select(i => (i + 1) / 2 * (i % 2 == 0 ? 1 : -1)).Select(step => Maths.Direction(0.25f + step / 32f))];

    private const float Step = 24;

    /// <summary>Kept free around what is taken, for the number's wobble.</summary>
    private const float Clearance = 20;

    /// <summary>Wide enough for the buttons in the corners of the screen.</summary>
    private const float Corner = 240;

    /// <summary>The screen, less a margin.</summary>
    public static Rect Frame(float margin) => Rect.Around(Camera.View.Center, Camera.View.Size - new Vector2(margin * 2));

    /// <summary>How much a grey virus grows at most, as a share of its size, when it sneezes, blows a bubble or dozes off.</summary>
    private const float Quirks = 0.25f;

    /// <summary>What is drawn of each virus still to be tapped, with room for its quirks, the worth on every crown, and the buttons in the corners.</summary>
    public static List<Rect> Taken()
    {
        Rect view = Camera.View;
        List<Rect> taken =
        [
            .. Scenes.FindAll<TouchNumber>()
                .SelectMany(digit => digit.Object.All<BoxCollider>())
                .Where(virus => virus.IsRunning)
                .Select(virus => virus.Get<SkeletonRenderer>()?.Bounds ?? virus.Bounds)
                .Select(box => Rect.Around(box.Center, box.Size * (1 + Quirks))),
            .. Crowns(),
            new(view.X, view.Y, Corner, Corner),
            new(view.Max.X - Corner, view.Y, Corner, Corner),
            new(view.X, view.Max.Y - Corner, Corner, Corner),
        ];
        return taken;
    }

    /// <summary>Where the worth on the crown of each virus shown may be drawn as the virus rolls and hops: what the child learns from it.</summary>
    /// <param name="besides">A virus whose own crown is left out.</param>
    public static IEnumerable<Rect> Crowns(SkeletonPlayer? besides = null) => Scenes.FindAll<TouchNumber>()
        .Where(digit => digit.PlaceValue > 1)
        .SelectMany(digit => digit.Object.All<SkeletonPlayer>()
            .Where(virus => virus.Object.IsShown && virus != besides)
            .Select(virus => virus.Skeleton?.FindBone(TouchStage.Crown) is { } crown ? Sweep(crown.ToSkeleton * virus.Object.ToScene, digit.PlaceValue) : (Rect?)null)
            .OfType<Rect>());

    /// <param name="crown">From the crown's joint to the scene.</param>
    private static Rect Sweep(in Matrix3x2 crown, int worth)
    {
        Vector2 middle = Vector2.Transform(new(0, -TouchStage.CrownHeight), crown);
        return Rect.Around(middle, new Vector2(TouchStage.CrownReach(worth) * 2 * crown.X.Length()));
    }

    /// <summary>What is drawn of the viruses already tapped and of the robot, which are best left in view too, where there is room.</summary>
    public static IEnumerable<Rect> Watched() =>
        Scenes.FindAll<TouchVirusAnim>().Where(virus => virus.Object.IsShown).Select(virus => virus.Get<SkeletonRenderer>()?.Bounds)
            .Concat(Scenes.FindAll<NumberDecorController>().Select(robot => robot.Get<SkeletonRenderer>()?.Bounds))
            .OfType<Rect>();

    /// <summary>The taken ground with what is watched, and then without it.</summary>
    public static IEnumerable<List<Rect>> ByPreference(List<Rect> taken) => [[.. taken, .. Watched()], taken];

    /// <summary>The nearest middle for a box of this size, straight above first, that lies within the frame and clear of all that is taken.</summary>
    public static Vector2? Near(Vector2 from, Vector2 size, Rect frame, IReadOnlyList<Rect> taken)
    {
        for (float distance = 0; distance < frame.Width + frame.Height; distance += Step)
        {
            foreach (Vector2 way in Ways)
            {
                Rect box = Rect.Around(from + way * distance, size + new Vector2(Clearance * 2));
                if (frame.Contains(box) && !taken.Any(box.Intersects))
                    return box.Center;
                if (distance == 0)
                    break;
            }
        }

        return null;
    }
}
