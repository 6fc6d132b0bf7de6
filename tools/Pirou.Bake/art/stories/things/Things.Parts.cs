using static Pirou.Design.Palette;

namespace Pirou.Bake;

// What many things share: faces, legs, wheels and a few colours.
internal static partial class Things
{
    /// <summary>The outline of small details, which the usual one would choke.</summary>
    private const float Fine = 3.5f;

    private static Color Lemon => "#ffd93f";
    private static Color Blush => "#ffb0c0";
    private static Color Charcoal => "#524f7c";
    private static Color Glass => "#cdf0ff";
    private static Color Tan => "#f3cf9c";
    private static Color Cocoa => "#7d5140";

    /// <summary>A shape together with its mirror image across x = <paramref name="axis"/>.</summary>
    private static Shape Paired(this Shape shape, float axis = 0) => shape + shape.Mirrored().Moved(axis * 2, 0);

    /// <summary>Copies of a shape at equal turns about a point.</summary>
    private static Shape Ringed(this Shape shape, int count, float x = 0, float y = 0) =>
        Union(Enumerable.Range(0, count).Select(i => shape.Turned(i * 360f / count, x, y)));

    private static Shape Blobs(params (float X, float Y, float Radius)[] blobs) => Union(blobs.Select(blob => Circle(blob.X, blob.Y, blob.Radius)));

    /// <summary>A pointed leaf from its stalk; at 0 degrees it points right.</summary>
    private static Shape LeafShape(float x, float y, float length, float degrees) =>
        Svg("M0,0 C15,-36 70,-34 100,0 C70,34 15,36 0,0Z").Scaled(length / 100, length / 100).Turned(degrees).Moved(x, y);

    /// <summary>A solid shape with markings that stop at its edge.</summary>
    private static Pen Marked(this Pen pen, Shape shape, Color color, params (Shape Shape, Color Color)[] marks) =>
        pen.Solid(shape, color).Inside(shape, () => Array.ForEach(marks, mark => pen.Gradient(mark.Shape, mark.Color.Lighter(0.1f), mark.Color)));

    private static Pen ClosedSmile(this Pen pen, float x, float y, float halfWidth) =>
        pen.At(x, y, () => pen.Line("M-10,0 Q0,10 10,0", Ink, 40 / halfWidth), halfWidth / 10);

    private static Pen OpenSmile(this Pen pen, float x, float y, float halfWidth) => pen.At(x, y, () =>
    {
        Shape mouth = Svg("M-9,-1 Q0,1 9,-1 Q11,-1 10,2 C8,14 -8,14 -10,2 Q-11,-1 -9,-1Z");
        pen.Flat(mouth, Ink).Inside(mouth, () => pen.Flat(Oval(0, 11, 7, 5.5f), "#ff7a8a"));
    }, halfWidth / 10);

    /// <summary>A cheek dense enough to stay pink on green, blue and red.</summary>
    private static Pen RosyCheek(this Pen pen, float x, float y, float radius) => pen.Flat(Oval(x, y, radius, radius * 0.7f), "#ff9fb0d9");

    private static Pen RosyCheeks(this Pen pen, float x, float y, float spread, float radius = 10) =>
        pen.RosyCheek(x - spread, y, radius).RosyCheek(x + spread, y, radius);

    /// <summary>An open smile and cheeks, to go with eyes at the same place and spread.</summary>
    private static Pen HappyFace(this Pen pen, float x, float y, float spread) =>
        pen.OpenSmile(x, y + spread * 0.5f, spread * 0.48f).RosyCheeks(x, y + spread * 0.7f, spread * 1.55f, spread * 0.42f);

    /// <summary>A furry animal's nose, with the two curls of its mouth.</summary>
    private static Pen NoseAndMouth(this Pen pen, float x, float y, Color nose, float scale = 1) => pen.At(x, y, () => pen
        .Line("M-13,13 Q-5,20 0,9 Q5,20 13,13 M0,0 V9", Ink, 3.5f)
        .Flat(Svg("M-9,-3 C-9,-8 9,-8 9,-3 C9,2 3,6 0,6 C-3,6 -9,2 -9,-3Z"), nose)
        .Gloss(-3, -3, 3, 1.5f, 0), scale);

    private static Figure WithBody(this Figure figure, Action<Pen> draw, float jointY = 0) => figure.Part(Thing.Body, 0, jointY, draw);

    /// <summary>Two dot eyes, each <paramref name="spread"/> from the middle.</summary>
    private static Figure WithEyes(this Figure figure, float x, float y, float spread, float radius = 9, string on = Thing.Body) =>
        figure.Part(Thing.Eyes, x, y, pen => pen.Pupil(x - spread, y, radius).Pupil(x + spread, y, radius), on);

    /// <summary>Two eyes with whites, for dark faces and eyes on stalks.</summary>
    private static Figure WithWideEyes(this Figure figure, float x, float y, float spread, float radius, string on = Thing.Body) =>
        figure.Part(Thing.Eyes, x, y, pen => pen.Eye(x - spread, y, radius, 0.4f).Eye(x + spread, y, radius, 0.1f), on);

    /// <summary>The one eye of a face seen from the side.</summary>
    private static Figure WithEye(this Figure figure, float x, float y, float radius = 10, string on = Thing.Body) =>
        figure.Part(Thing.Eyes, x, y, pen => pen.Pupil(x, y, radius), on);

    /// <summary>Four legs from hips at <paramref name="top"/> to the ground, as a hind pair and a fore pair.</summary>
    private static Figure WithLegs(this Figure figure, float hind, float fore, float top, float width, Color color, Color foot)
    {
        void Leg(Pen pen, float x, float shadow) => pen.Marked(
            Box(x, (top + 95) / 2, width, 95 - top, width * 0.38f), color.Darker(shadow), (Box(x, 95, width * 2, 24, 0), foot.Darker(shadow)));

        void Pair(Pen pen, float x)
        {
            Leg(pen, x + width * 0.45f, 0.16f);
            Leg(pen, x - width * 0.45f, 0);
        }

        return figure.Part("hind-legs", hind, top + 8, pen => Pair(pen, hind)).Part("fore-legs", fore, top + 8, pen => Pair(pen, fore));
    }

    /// <summary>The body of an animal that sits facing us.</summary>
    private static Pen Seated(this Pen pen, Color fur, Color chest, Color? paws = null) => pen
        .Solid((Oval(36, 70, 19, 23) + Oval(42, 87, 17, 8)).Paired(), fur.Darker(0.06f))
        .Marked(Svg("M-26,4 H26 C46,40 46,90 24,90 H-24 C-46,90 -46,40 -26,4Z"), fur, (Oval(0, 34, 20, 30), chest))
        .BothSides(() => pen.Line("M27,58 L26,84 M5,66 V84", fur.Outline(), Fine).Solid(Oval(16, 87, 13, 9), paws ?? chest, 3));

    /// <summary>The moves of an animal with legs, a head and a tail.</summary>
    private static ThingMove[] Trot() =>
        [Sway("hind-legs", 10, 0.8f), Sway("fore-legs", 10, 0.8f, 0.5f), Sway("head", 4, 2.4f), Sway("tail", 14, 0.8f, 0.25f)];

    /// <summary>A wheel on the ground, with bolts that show it turning.</summary>
    private static Figure WithWheel(this Figure figure, string part, float x, float radius, Color hub)
    {
        float y = 96 - radius;
        return figure.Part(part, x, y, pen => pen
            .Solid(Circle(x, y, radius), Charcoal, 4, shade: 0)
            .Flat(Circle(x, y, radius * 0.6f), hub)
            .Flat(Circle(x, y - radius * 0.33f, radius * 0.14f).Ringed(3, x, y), hub.Outline()));
    }

    private static ThingMove[] Drive() => [Spin("back-wheel", 0.8f), Spin("front-wheel", 0.8f), Bob(Thing.Body, 0, 2, 0.6f)];

    private static Pen WindowPane(this Pen pen, Shape pane, Color frame) => pen
        .Stroke(pane, frame.Outline(), 6)
        .Gradient(pane, White, Glass, Glass.Mix(Sky, 0.25f));

    private static Pen Porthole(this Pen pen, float x, float y, float radius, Color rim) =>
        pen.Solid(Circle(x, y, radius), rim, Fine).Glossy(Circle(x, y, radius * 0.66f), Sky.Lighter(0.4f), 2);
}
