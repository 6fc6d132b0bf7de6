/*
 * Builds animals of the jungle and the plain, each a figure with its plural and its moves. These
 * have the most parts, and their order does much of the work: far limbs come before the body, near
 * ones after it, and shapes that should look like one piece are joined before they are painted. A
 * part that must follow the head, such as the eyes, names it as parent, whatever its place in the
 * order. Legs that walk have equal sways half a period apart, except in the giraffe, which leaves
 * its moves to Trot.
 */
using static Pirou.Design.Palette;

namespace Pirou.Bake;

// The animals of the jungle and the plain.
internal static partial class Things
{
    /// <summary>
    /// Waves one arm; the other is painted into the body and stays still.
    /// </summary>
    private static Thing Monkey()
    {
        // The skin colour serves for face, ears, belly, hands and feet.
        Color fur = "#a56b42", skin = "#ffd9ab";
        // Tail and waving arm are added before the body, which hides where they begin. The face is
        // a mark on the fur, made of two circles around the eyes joined with an oval around the
        // mouth. The feet, centred at y 85 and 10 high to either side, set the ground at 95. Arm,
        // tail and head have periods of 0.8, 1.2 and 2.4 seconds, so they drift apart but meet
        // again at the end of each loop.
        return new(new Figure("monkey")
            .Part("tail", -26, 72, pen => pen.Solid(Tube("M-24,74 C-70,90 -98,56 -86,32 C-76,16 -54,26 -64,42", 10), fur, 4))
            .Part("arm", 28, 32, pen => pen.Solid(Tube("M26,32 Q70,44 78,10", 14), fur, 4).Solid(Oval(80, 1, 11, 13) + Circle(68, 3, 5), skin, Fine))
            .WithBody(pen => pen
                .Marked(Oval(0, 50, 35, 39), fur, (Oval(0, 56, 22, 26), skin))
                .Solid(Tube("M-28,30 Q-46,50 -22,56", 13), fur, Fine)
                .Solid(Circle(-16, 55, 9), skin, 3)
                .Solid(Oval(27, 85, 19, 10).Paired(), skin, 4))
            .Part("head", 0, 16, pen => pen
                .BothSides(() => pen.Marked(Circle(57, -34, 20), fur, (Circle(58, -34, 12), skin)))
                .Marked(Oval(0, -32, 53, 50) + Tube("M-2,-78 Q0,-90 12,-90", 9), fur, (Circle(18, -40, 24).Paired() + Oval(0, -11, 40, 24), skin))
                .Flat(Oval(5, -22, 2.5f, 3).Paired(), Cocoa)
                .OpenSmile(0, -11, 14))
            .WithEyes(0, -40, 18, 8.5f, "head"),
            "monkeys", Sway("arm", 15, 0.8f), Sway("tail", 10, 1.2f), Sway("head", 5, 2.4f));
    }

    /// <summary>
    /// Faces the front; the trunk curls to the right and is the one thing that is not symmetrical.
    /// </summary>
    private static Thing Elephant()
    {
        // Darkened for the body and lightened for the head, so that the head stands out before it.
        Color hide = "#a5b4dc";
        // Starts at y -6, inside a head that reaches down to 12, so the two overlap when they are
        // joined.
        Shape trunk = Svg("M-19,-6 C-18,40 2,62 36,60 C60,58 74,44 78,28 Q70,18 58,22 C50,46 12,50 16,-6Z");
        // The right ear with its pink inside; mirroring gives the left one.
        void Ear(Pen pen) => pen.Marked(Svg("M28,-66 C50,-100 98,-86 95,-40 C92,4 56,18 32,-10Z"), hide,
            (Svg("M40,-58 C56,-80 84,-72 82,-40 C80,-10 58,0 42,-18Z"), Blush));

        // The ears are added before the head but name it as parent: they are painted behind it and
        // still turn with it. The body is half a shape, drawn from x 0 to the right and mirrored;
        // as its middle ends at y 72 while the legs go on to 95, a gap 16 wide stays open between
        // them. Head and trunk are joined so that no line crosses the face, and the creases are
        // drawn on afterwards.
        return new(new Figure("elephant")
            .WithBody(pen => pen
                .Marked(Svg("M0,-4 H28 C56,14 52,50 50,86 Q50,95 40,95 H18 Q8,95 8,86 V72 H0Z").Paired(), hide.Darker(0.16f),
                    (Blobs((18, 94, 6), (29, 93, 6), (40, 94, 6)).Paired(), Cream)))
            .Part("ears", 0, -36, pen => pen.BothSides(() => Ear(pen)), "head")
            .Part("head", 0, 6, pen => pen
                .Solid(Oval(0, -36, 50, 48) + trunk, hide.Lighter(0.12f), shade: 6)
                .Line("M-8,-6 Q0,-2 8,-6 M-7,8 Q1,12 8,7 M-4,22 Q3,25 9,20", hide.Outline(), 3)
                .RosyCheeks(0, -20, 33, 9))
            .WithEyes(0, -40, 22, 8.5f, "head"),
            "elephants", Sway("head", 6, 2.4f), Pulse("ears", 0.07f, -0.03f, 1.2f));
    }

    /// <summary>
    /// Sits facing the front, with the tail coming out on the right.
    /// </summary>
    private static Thing Lion()
    {
        // The mane's colour returns in the ears and in the tuft of the tail.
        Color fur = "#ffcb52", mane = "#dd7433";
        // Eleven circles ringed about (0, -26), the centre of the large one, make the mane. Each
        // is 52 away with a radius of 19, so the mane reaches 71 from there, up to y -97; there is
        // little room left in the box. It belongs to the head and sways with it. The tuft is part
        // of the tail for the same reason.
        return new(new Figure("lion")
            .Part("tail", 40, 78, pen => pen.Solid(Tube("M38,80 Q82,84 80,48", 8), fur, Fine).Solid(LeafShape(80, 54, 36, -84), mane, Fine))
            .WithBody(pen => pen.Seated(fur, Cream))
            .Part("head", 0, 20, pen => pen
                .Solid(Circle(0, -78, 19).Ringed(11, 0, -26) + Circle(0, -26, 54), mane)
                .BothSides(() => pen.Marked(Circle(33, -58, 12), fur, (Circle(33, -58, 6), mane)))
                .Marked(Oval(0, -24, 45, 42), fur, (Oval(11, -5, 16, 14).Paired(), Cream))
                .NoseAndMouth(0, -14, Cocoa, 1.1f))
            .WithEyes(0, -33, 20, 8, "head"),
            "lions", Sway("tail", 12, 1.2f), Sway("head", 5, 2.4f));
    }

    /// <summary>
    /// Seen from the side and built for Trot, like the farm's four-legged animals.
    /// </summary>
    private static Thing Giraffe()
    {
        // The patch colour also draws the mane and the horns.
        Color coat = "#ffcf4d", patch = "#d2803c";
        // The neck is joined to the body and stays with it, while the head turns about (24, -44),
        // close to the neck's upper end. The mane is a thick line painted before the coat, so only
        // its rear edge shows. The patches are cut to the coat and may overlap its edge.
        return new(new Figure("giraffe")
            .Part("tail", -56, 22, pen => pen.Solid(Tube("M-54,22 Q-70,26 -72,44", 5), coat, 3).Solid(Oval(-73, 50, 6, 10), Cocoa, 3))
            .WithLegs(-38, 14, 46, 13, coat, Cocoa)
            .WithBody(pen => pen
                .Solid(Tube("M8,-54 L-4,10", 12), patch, 3)
                .Marked(Box(-14, 36, 90, 48, 23) + Svg("M-4,20 L12,-56 H36 L31,36Z"), coat,
                    (Blobs((-42, 28, 10), (-18, 44, 10), (-14, 18, 8), (12, 34, 9), (19, 7, 8), (12, -14, 7), (30, -25, 7), (-46, 52, 6)), patch)))
            .Part("head", 24, -44, pen => pen
                .Solid(Tube("M20,-72 L16,-89 M36,-72 L38,-89", 5) + Blobs((15, -90, 6), (38, -90, 6)), patch, 3)
                .Solid(LeafShape(10, -62, 27, 200), coat, Fine)
                .Marked(Oval(29, -56, 26, 23) + Oval(54, -48, 24, 18), coat, (Oval(68, -46, 19, 24), Tan.Lighter(0.3f)))
                .Flat(Circle(67, -53, 3), Cocoa)
                .Line("M52,-42 Q59,-36 68,-40", Ink, 3)
                .RosyCheek(28, -44, 7))
            .WithEye(35, -60, 7, "head"),
            "giraffes", Trot());
    }

    /// <summary>
    /// Walks to the right on two legs, with one arm in front of its belly.
    /// </summary>
    private static Thing Dinosaur()
    {
        // The far leg is a darker shade of it, which sets that leg behind the near one.
        Color hide = "#46cfae";
        // A spike that points up from the origin is grown and turned there, and only then moved,
        // so that the angle does not change its place. At -86 degrees it points almost straight
        // left, out of the back.
        static Shape Spike(float x, float y, float degrees) => Svg("M-10,6 L0,-14 L10,6Z").Grown(2).Turned(degrees).Moved(x, y);
        // The spikes are painted before the hide, which covers their bases; those on the tail are
        // in the tail's own part, so they follow its sway. The legs swing by 12 degrees at half a
        // period's distance, one before the body in order and one after it, with a circle at the
        // top of the near one for a thigh. Feet at y 84 with a thickness of 22 reach down to 95.
        return new(new Figure("dinosaur")
            .Part("tail", -26, 50, pen => pen
                .Solid(Spike(-46, 28, -8) + Spike(-68, 24, 16), Orange, Fine)
                .Solid(Svg("M-20,22 C-46,36 -72,34 -94,10 C-92,56 -58,78 -16,76Z"), hide))
            .Part("far-leg", 26, 62, pen => pen.Solid(Tube("M26,60 V84 H38", 22), hide.Darker(0.14f)))
            .WithBody(pen => pen
                .Solid(Spike(10, -82, -24) + Spike(-10, -60, -68) + Spike(-14, -32, -86) + Spike(-22, -4, -62), Orange, Fine)
                .Marked(Svg("M-10,-40 C-14,-98 50,-92 62,-74 C102,-76 106,-16 66,-14 L46,-12 C66,30 60,80 6,80 C-56,80 -40,20 -14,-6Z"), hide,
                    (Oval(42, 42, 24, 40), "#f1f8b8"), (Blobs((-12, 20, 6), (0, 2, 4.5f), (-22, 36, 4)), hide.Darker(0.2f)))
                .Flat(Svg("M56,-32 L61,-22 L67,-31Z M72,-31 L78,-23 L82,-33Z"), White)
                .Line("M42,-38 Q62,-26 90,-35", Ink, 4)
                .Flat(Circle(80, -56, 3.5f), hide.Darker(0.6f))
                .RosyCheek(22, -36, 10))
            .Part("near-leg", -6, 58, pen => pen.Solid(Tube("M-6,60 V84 H6", 22) + Circle(-7, 59, 19), hide, 4))
            .Part("arm", 28, 12, pen => pen.Solid(Tube("M28,12 Q46,24 62,14", 13), hide, Fine))
            .WithEye(36, -58, 9.5f),
            "dinosaurs", Sway("tail", 9, 1.2f), Sway("near-leg", 12, 0.8f), Sway("far-leg", 12, 0.8f, 0.5f), Sway("arm", 16, 0.8f));
    }

    /// <summary>
    /// Stands upright and snaps its lower jaw; the upper one is part of the body.
    /// </summary>
    private static Thing Crocodile()
    {
        // Half of each is mixed for the lower jaw, so it differs from the snout above it.
        Color hide = "#5cbb4e", belly = "#f1f8b8";
        // Its flat top is on y 0 and its tip 12 below, so each place it is moved to is where it
        // meets the gum.
        Shape tooth = Svg("M-6,0 L0,12 L6,0Z");
        // The jaw turns about (10, 8), at its inner end behind the body, so the hinge stays
        // covered. Clockwise lowers a jaw that points right, so it opens for half of its 1.2
        // seconds and closes for the other. The red of the mouth is in the same part and goes down
        // with it, while the teeth belong to the body and stay. Both legs are added after the body
        // and swing half a period apart.
        return new(new Figure("crocodile")
            .Part("tail", -46, 54, pen => pen
                .Solid(Blobs((-77, 6, 8), (-66, 22, 9)), hide.Darker(0.25f), 3)
                .Solid(Svg("M-40,30 C-66,38 -80,20 -86,-14 C-104,30 -90,78 -40,78Z"), hide))
            .Part("jaw", 10, 8, pen => pen
                .Flat(Svg("M10,-16 H62 Q52,2 64,16 H10Z"), "#d9587a")
                .Solid(Svg("M4,4 C30,12 60,14 80,12 C92,14 90,30 76,32 C50,36 20,36 4,30Z"), hide.Mix(belly, 0.5f), 4))
            .WithBody(pen => pen
                .Solid(tooth.Moved(48, -8) + tooth.Moved(64, -8) + tooth.Moved(80, -10), White, 2, shade: 0)
                .Solid(Blobs((-50, 26, 10), (-36, 10, 10), (-29, -10, 10), (-24, -30, 9)), hide.Darker(0.25f), 3)
                .Marked(Svg("M-24,-20 C-24,-56 24,-54 40,-42 H74 C102,-44 102,-10 78,-10 "
                    + "H36 C20,-8 22,14 28,36 C36,92 -60,96 -62,56 C-62,26 -24,24 -24,-20Z")
                    + Blobs((-2, -52, 20), (26, -54, 19), (80, -42, 11)), hide, (Oval(22, 58, 24, 36), belly))
                .Flat(Circle(81, -41, 4), hide.Darker(0.6f))
                .RosyCheek(4, -16, 10))
            .Part("hind-leg", -42, 66, pen => pen.Solid(Tube("M-42,66 V86 H-32", 19), hide, 4))
            .Part("fore-leg", -2, 66, pen => pen.Solid(Tube("M-2,66 V86 H9", 19), hide, 4))
            .WithWideEyes(12, -53, 14, 13),
            "crocodiles", Sway("jaw", 8, 1.2f), Sway("tail", 9, 1.2f), Sway("hind-leg", 16, 0.8f), Sway("fore-leg", 16, 0.8f, 0.5f));
    }
}
