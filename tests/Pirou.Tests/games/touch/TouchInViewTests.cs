namespace Pirou.Tests;

/// <summary>What a tap brings up, the running count and the little viruses of a ten, never hides a virus still to be tapped, nor a button, nor the worth on any crown.</summary>
public class TouchInViewTests
{
    private const float Watched = 1.5f;

    private static readonly string[] CornerButtons = ["BackBtn", "HomeBtn", "PreviousBtn", "NextBtn"];

    /// <summary>The clear edge round a digit's picture, which may lie beyond its badge.</summary>
    private const float Rim = 8;

    [Theory]
    [InlineData(1024, 768)]
    [InlineData(1280, 720)]
    [InlineData(2592, 1080)]
    public void TheCountAndTheBurstsLeaveEveryVirusStillToBeTappedAndEveryCrownsNumberInViewAtEveryTotal(int width, int height)
    {
        using var game = new HeadlessGame(new() { Size = new(width, height) });
        game.FrameTime = 1 / 15f;
        List<string> faults = [];
        for (int number = 1; number <= 100; number++)
        {
            TouchChild.Open(game, number);
            int total = 0;

            // From the left for odd numbers and from the right for even ones, so both ends are tapped first somewhere.
            for (List<BoxCollider> left = TouchChild.GreyViruses(game); left.Count > 0; left = TouchChild.GreyViruses(game))
            {
                BoxCollider virus = number % 2 == 1 ? left[0] : left[^1];
                total += Worth(virus);
                game.Tap(virus.Center);
                Dictionary<SceneObject, Vector2> before = [];
                for (float time = 0; time < Watched; time += game.FrameTime)
                {
                    LookAtCrowns(number, total, before, faults);
                    Look(number, total, before, faults);
                    game.Step();
                }
            }
        }

        Assert.True(faults.Count == 0, string.Join('\n', faults.Distinct().Take(20)));
        game.ExpectNoTrouble();
    }

    /// <summary>Notes each drawn count, or little virus where it lands, that touches a grey virus or a corner button; and anything of them off the screen.</summary>
    /// <param name="before">Where each little virus was a frame ago: it has landed when it no longer moves.</param>
    private static void Look(int number, int total, Dictionary<SceneObject, Vector2> before, List<string> faults)
    {
        Rect[] grey = [.. Scenes.FindAll<TouchNumber>()
            .SelectMany(digit => digit.Object.All<BoxCollider>())
            .Where(virus => virus.IsRunning)
            .Select(virus => virus.Need<SkeletonRenderer>().Bounds ?? throw new InvalidOperationException("a grey virus draws nothing"))];
        (string Name, Rect Box)[] buttons = [.. Scenes.FindAll<Button>()
            .Where(button => button.Object.IsShown && CornerButtons.Contains(button.Object.Name))
            .Select(button => (button.Object.Name, button.Object.Find("Face")!.Need<UiImage>() is var face ? face.Area.Transformed(face.Object.ToScene) : default))];
        if (buttons.Length < 3)
            faults.Add($"{number}: only {string.Join(", ", buttons.Select(button => button.Name))} of the corner buttons are shown at {total}");
        SceneObject[] little = [.. Scenes.FindAll<SpriteRenderer>().Select(one => one.Object).Where(one => one.Name == "Little" && one.Scale.X > 0.4f)];
        IEnumerable<(string What, Rect Box, bool Landed)> shown =
        [
            .. Scenes.FindAll<FloatingCount>().Where(count => count.Object.Opacity > 0.5f)
                .Select(count => ("count", Union(count.Object.All<SpriteRenderer>()), true)),
            .. little.Select(one => ("little virus", Union(one.All<SpriteRenderer>()),
                before.TryGetValue(one, out Vector2 was) && Vector2.Distance(was, one.Position.XY) < 1)),
        ];
        foreach (SceneObject one in little)
            before[one] = one.Position.XY;

        // A digit's picture is wider than a narrow digit, so only its middle and its height are held to the badge.
        foreach (FloatingCount count in Scenes.FindAll<FloatingCount>().Where(count => count.Object.Opacity > 0))
        {
            Rect[] drawn = [.. count.Object.All<SpriteRenderer>().Where(renderer => renderer.IsRunning).Select(renderer => renderer.Bounds).OfType<Rect>()];
            if (drawn is [Rect badge, .. var digits] && !digits.All(digit =>
                    badge.Contains(digit.Center) && digit.Y >= badge.Y - Rim && digit.Max.Y <= badge.Max.Y + Rim))
                faults.Add($"{number}: the count at {total} spills off its badge");
        }

        foreach ((string what, Rect box, bool landed) in shown)
        {
            if (box.Width <= 0)
                continue;
            if (landed && grey.Any(box.Intersects))
                faults.Add($"{number}: the {what} at {total} covers the virus at {grey.First(box.Intersects).Center}");
            if (landed && buttons.FirstOrDefault(button => button.Box.Intersects(box)).Name is { } covered)
                faults.Add($"{number}: the {what} at {total} covers the button {covered}");
            if (!Camera.View.Contains(box))
                faults.Add($"{number}: the {what} at {total} leaves the screen at {box.Center}");
        }
    }

    /// <summary>
    /// Notes what is drawn in front of a crown over its worth: the count, the little viruses where they land, and every
    /// picture of a virus but its body, such as the sparks of a neighbour's burst.
    /// </summary>
    /// <param name="before">Where each little virus was a frame ago.</param>
    private static void LookAtCrowns(int number, int total, Dictionary<SceneObject, Vector2> before, List<string> faults)
    {
        IReadOnlyList<Renderer> fromTheFront = [.. App.Current.HitOrder.FromTheFront(Scenes)];
        Dictionary<SkeletonPlayer, IReadOnlyList<DrawnStory.Piece>> drawn = [];
        foreach (TouchNumber digit in Scenes.FindAll<TouchNumber>().Where(digit => digit.PlaceValue > 1))
        {
            foreach (SkeletonRenderer crowned in digit.Object.All<SkeletonRenderer>().Where(virus => virus.IsRunning))
            {
                if (crowned.Need<SkeletonPlayer>() is not { Skeleton: { } skeleton } virus || skeleton.FindBone(TouchStage.Crown) is null)
                    continue;
                Rect crown = CrownTests.NumberOf(virus, digit.PlaceValue);
                foreach (string slot in CrownTests.Over(virus, digit.PlaceValue))
                    faults.Add($"{number}: the {slot} of a crowned virus at {total} covers its worth");
                foreach (Renderer front in fromTheFront.TakeWhile(front => front != crowned))
                {
                    if (front is SpriteRenderer { Bounds: { } box } sprite && box.Intersects(crown) && Opacity(sprite.Object) > 0.5f
                        && (sprite.Object.Name != "Little" || Vector2.Distance(before.GetValueOrDefault(sprite.Object), sprite.Object.Position.XY) < 1))
                        faults.Add($"{number}: a {sprite.Object.Name} at {total} covers the worth on the crown at {crown.Center}");
                    if (front.Get<SkeletonPlayer>() is { } other && other.Skeleton is not null)
                    {
                        IReadOnlyList<DrawnStory.Piece> pieces = drawn.TryGetValue(other, out var known) ? known : drawn[other] = DrawnStory.Of(other).Pieces;
                        foreach (DrawnStory.Piece piece in pieces.Where(piece => !IsAVirus(piece) && piece.Covers(crown)))
                            faults.Add($"{number}: the {piece.Slot} of {front.Object.Name} at {total} covers the worth on the crown at {crown.Center}");
                    }
                }
            }
        }
    }

    /// <summary>A virus that flies off in front of another, wings and all, may hide it: it is not something drawn over it.</summary>
    private static bool IsAVirus(DrawnStory.Piece piece) =>
        piece.Slot.StartsWith("virus.", StringComparison.Ordinal) || piece.Slot.StartsWith("wing-", StringComparison.Ordinal);

    private static float Opacity(SceneObject? shown) => shown is null ? 1 : shown.Opacity * Opacity(shown.Parent);

    private static Rect Union(IEnumerable<SpriteRenderer> renderers) =>
        renderers.Where(renderer => renderer.IsRunning).Select(renderer => renderer.Bounds).OfType<Rect>()
            .Aggregate(default(Rect?), (all, box) => all?.Union(box) ?? box) ?? default;

    private static int Worth(BoxCollider virus) => virus.Object.GetAbove<TouchNumber>()!.m_TypeNumber switch
    {
        TouchNumber.TypeNumber._100_ => 100,
        TouchNumber.TypeNumber._10_ => 10,
        _ => 1,
    };
}
