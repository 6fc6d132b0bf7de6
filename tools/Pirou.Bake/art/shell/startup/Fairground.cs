/*
 * Bakes the moving parts behind the intro and declares the rig that places and animates them.
 * AddTo registers the backdrop, two atlases and the rig; Declare sets out the parts, and Animate
 * moves them by the same names, so a name changed in one must change in the other. Positions that
 * IntroBackdrop shares, the wheel's hub and the rails, are measured downwards there and upwards in
 * the rig, hence the changes of sign.
 */
namespace Pirou.Bake;

/// <summary>All that moves behind the intro's show: a big wheel, balloons, clouds, and a train with the digits from 4 to 9 aboard.</summary>
internal sealed class Fairground : IRecipes
{
    private const string Atlas = "intro/fair";
    /// <summary>
    /// Sets the spokes, the lamps and the hanging cabins together, so the painted wheel and the rig
    /// agree.
    /// </summary>
    private const int Cabins = 8;
    private const int FirstRider = 4;
    private const float WheelRadius = 170, WheelSeconds = 24, WagonSpacing = 270;

    private static readonly Vector2[] Clouds = [new(-620, 470), new(1200, 480), new(-1180, 560), new(330, 680)];
    private static readonly float[] Flowers = [-930, -600, 640, 950];

    public void AddTo(Bakery bakery)
    {
        bakery.Backdrop("intro", IntroBackdrop.Paint);
        bakery.Atlas(Atlas)
            .Add("sun", pen => pen.RayedSun())
            .Add("cloud", pen => pen.FairCloud(0, 0, 1.1f))
            .Add("wheel", Wheel)
            .Add("ring", pen => pen.Stroke(Circle(0, 0, 150), Color.White, 14))
            .Add("cabin", Cabin)
            .Add("balloons", Balloons)
            .Add("flowers", pen => pen.Lupin(-36, 0, 0.9f, "#f7a2d2").Lupin(38, 0, 0.8f, "#ffe08a").Lupin(0, 6, 1.15f, "#b596ee"));

        AtlasRecipe train = bakery.Atlas("intro/train", 0.5f).Add(StoryProps.SteamEngine).Add(StoryProps.Wagon);
        foreach (int digit in Riders)
            train.Add($"rider{digit}", pen => pen.At(0, -120, () => Rider(pen, digit), scale: 0.5f));
        bakery.Rig("intro-fair", Declare);
    }

    /// <summary>
    /// From 4 up to 9: Enumerable.Range takes a count, here 10 - 4 = 6, and not an end.
    /// </summary>
    private static IEnumerable<int> Riders => Enumerable.Range(FirstRider, 10 - FirstRider);

    private static void Rider(Pen pen, int digit)
    {
        DigitArt.Body(pen, digit, Palette.OfNumber(digit));
        // The places count y upwards and the pen downwards, so y changes sign.
        foreach (VirusPlace place in VirusPlaces.Of(digit))
            pen.Eye(place.X, -place.Y, 36, lookX: 0.6f);
    }

    /// <summary>
    /// Fanned includes both end angles, so the fans stop one step short of a full turn: eight
    /// spokes end at 315, 45 degrees apart, and 24 lamps at 345, 15 apart. An end of 360 would put
    /// the last on top of the first.
    /// </summary>
    private static void Wheel(Pen pen) => pen
        .Fanned(Cabins, 0, 315, _ => pen.Line($"M0,0 V{-WheelRadius}", "#fffaf0", 7))
        .Stroke(Circle(0, 0, WheelRadius * 0.55f), "#f7addb", 8)
        .Painted(Circle(0, 0, WheelRadius).Tube(12), IntroBackdrop.Girder, 0)
        .Painted(Star(0, 0, 34), "#ffd877")
        .Fanned(Cabins * 3, 0, 345, _ => pen.Flat(Circle(0, -WheelRadius, 4), "#fff6c0"));

    /// <summary>
    /// The origin is the hook from which the cabin hangs, so turning the picture swings it below
    /// the rim. It is painted grey because the rig tints each cabin.
    /// </summary>
    private static void Cabin(Pen pen)
    {
        pen.Line("M0,0 V12 M-22,22 V44 M22,22 V44", Palette.Grey, 4);
        Tintable.Outlined(pen, Svg("M-30,26 Q0,-6 30,26 Z M-30,42 H30 Q30,70 0,70 Q-30,70 -30,42 Z"), Palette.Grey, outline: 2.5f, shade: 5);
    }

    /// <summary>A bunch that is tied at the origin.</summary>
    private static void Balloons(Pen pen) => pen.Fanned(3, -17, 17, i =>
    {
        // The middle balloon has a longer string, so it stands above the two that lean 17 degrees
        // to the sides.
        float y = i == 1 ? -260 : -190;
        pen.Line($"M0,0 Q8,-80 0,{y}", "#fffaf0", 3).Glossy(Oval(0, y, 42, 50) + Svg($"M0,{y + 44} l8,14 h-16 Z"), Scenery.Pastels[i], 3);
    });

    private static void Declare(RigBuilder rig)
    {
        rig.Picture("sun", $"{Atlas}/sun", -880, 470, scale: 0.95f);
        foreach ((int i, Vector2 place) in Clouds.Index())
            rig.Picture($"cloud{i}", $"{Atlas}/cloud", place.X, place.Y, scale: 0.8f + i % 2 * 0.25f);

        rig.Picture("wheel", $"{Atlas}/wheel", IntroBackdrop.Hub.X, -IntroBackdrop.Hub.Y);
        for (int i = 0; i < Cabins; i++)
        {
            // The cast keeps i / Cabins a fraction of a turn; as whole numbers it would be zero
            // for every cabin. The place is measured from the hub, since the cabin rides on the
            // wheel.
            Vector2 place = Maths.Direction((float)i / Cabins) * WheelRadius;
            Color paint = Scenery.Pastels[i % Scenery.Pastels.Length];
            rig.Picture($"cabin{i}", $"{Atlas}/cabin", place.X, place.Y, on: "wheel", tint: paint);
        }

        DeclareTrain(rig);
        // The side becomes part of the name, giving balloons-1 and balloons1, which Animate uses.
        foreach (int side in (int[])[-1, 1])
            rig.Picture($"balloons{side}", $"{Atlas}/balloons", side * 1170, -400, mirrored: side < 0);
        foreach ((int i, float x) in Flowers.Index())
            rig.Picture($"flowers{i}", $"{Atlas}/flowers", x, -590 + MathF.Abs(x) * 0.04f, scale: 0.85f + i % 3 * 0.14f, mirrored: i % 2 == 0);
        rig.Animation("Turn", WheelSeconds, Animate);
    }

    private static void DeclareTrain(RigBuilder rig)
    {
        rig.Bone("train", 0, -IntroBackdrop.Rails, scale: 0.42f).Figure("engine", $"intro/train/{StoryProps.SteamEngine.Name}", on: "train");

        // The train runs to the right, so 9 rides in front and the digits read in order.
        foreach (int digit in Riders)
        {
            // Offsets are in the train's own units, before its scale of 0.42. Rider 9 sits at -300
            // and rider 4 at -1650, which is about 693 behind the engine on the stage.
            float x = (digit - 10) * WagonSpacing - 30;
            rig.Picture($"rider{digit}", $"intro/train/rider{digit}", x, 110, on: "train")
                .Figure($"wagon{digit}", $"intro/train/{StoryProps.Wagon.Name}", x, on: "train");
        }
    }

    private static void Animate(AnimationBuilder a)
    {
        a["sun"].Spin(WheelSeconds);
        a["wheel"].Spin(-WheelSeconds);
        // A cabin inherits the wheel's turn, and an equal spin the other way cancels it. The cabin
        // stays upright and only the sway is seen.
        for (int i = 0; i < Cabins; i++)
            a[$"cabin{i}"].Spin(WheelSeconds).Sway(5, 2.4f, i * 0.3f);
        for (int i = 0; i < Clouds.Length; i++)
            a[$"cloud{i}"].Wave(Property.X, 50, 12, i * 0.3f);
        for (int i = 0; i < Flowers.Length; i++)
            a[$"flowers{i}"].Sway(5, 2.6f, i * 0.37f);
        a["balloons-1"].Sway(5, 3);
        a["balloons1"].Sway(5, 3.4f, 0.4f);

        // It keeps ahead of the parade, and has left the stage by the time the title stands.
        a["train"].MoveX(560).MoveX(2200, 9, Ease.Linear);
        a["engine"].Bob(4, 0.35f);
        foreach (int digit in Riders)
            a[$"rider{digit}"].Bob(14, 1, digit * 0.15f).Sway(5, 2, digit * 0.3f);
    }
}
