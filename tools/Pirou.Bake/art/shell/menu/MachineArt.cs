/*
 * Draws the menu's machine and its fittings in pieces that can be moved apart. Machine builds a
 * jointed figure from parts drawn in common coordinates, while the tanks, pipe, gears and
 * trimmings are single pictures about their own origins. AddTo and AddTrimmings register the two
 * sets, and MachineRig hangs them together by the names given here. In these drawings y grows
 * downwards, whereas the rig counts upwards and so negates the shared heights. The painters draw
 * the right-hand side, and the left is got by mirroring.
 */
namespace Pirou.Bake;

/// <summary>The menu's character: a machine with a screen for a belly, hung between two tanks. Its origin is on the belt below it.</summary>
internal static class MachineArt
{
    /// <summary>
    /// MachineRig places the pipe and tanks by these same numbers, so art and rig move together.
    /// </summary>
    public const float PipeY = -300, TankX = 395, TankY = -278;

    private const float Line = 3, ScreenY = -MenuMeasures.ScreenY, ShoulderX = 160, ShoulderY = -232;
    private const float EyeX = 72, EyeY = -393, EyeRadius = 29, MouthY = -366;

    public static readonly Color Casing = Palette.Teal;

    private static readonly Color Tubing = "#8fdfe0";
    private static readonly Vector2 Glass = MenuMeasures.Glass;

    /// <summary>
    /// The right eye; its mirror image gives the left. The brow, the whites and the lids are built
    /// on it, so they keep fitting each other.
    /// </summary>
    private static Shape Eyeball => Circle(EyeX, EyeY, EyeRadius);

    public static void AddTo(AtlasRecipe atlas) => atlas
        .Add(Machine())
        .Add("beam", Beam)
        .Add("pipe", Pipe)
        .Add("tank-pink", pen => Tank(pen, Palette.Pink))
        .Add("tank-lime", pen => Tank(pen, Palette.Lime))
        .Add("stalk", pen => pen.Solid(Tube("M0,-76 V-108", 6), Tubing, 2.5f))
        .Add("gear", pen => ConveyorArt.Gear(pen, 40, 10, Palette.Orange))
        .Add("bubble", pen =>
            pen.Flat(Circle(0, 0, 8), Color.White.WithAlpha(0.45f)).Stroke(Circle(0, 0, 8), Color.White, 2).Gloss(-3, -3, 2.5f, 1.6f))
        .Add("lamp", pen => pen.Glossy(Circle(0, 0, 7.5f), Color.White, 2))
        .Add("twinkle", pen => pen.Flat(SparkleArt.TwinkleShape(0, 0, 11).Grown(1), Color.White));

    /// <summary>What the scene hangs on the machine's bones.</summary>
    public static void AddTrimmings(AtlasRecipe atlas) => atlas
        .Add("frame-top", pen => FrameEdge(pen, Box(0, -Glass.Y / 2, Glass.X * 2, 36, 0)))
        .Add("frame-bottom", pen => FrameEdge(pen, Box(0, Glass.Y / 2, Glass.X * 2, 36, 0)))
        .Add("frame-left", pen => FrameEdge(pen, Box(-Glass.X / 2, 0, 36, Glass.Y - 28, 0)))
        .Add("frame-right", pen => FrameEdge(pen, Box(Glass.X / 2, 0, 36, Glass.Y - 28, 0)))
        .Add("pinwheel", Pinwheel)
        .Add("gauge", Gauge)
        .Add("needle", pen => pen.Flat(Svg("M-3,0 L0,-19 L3,0 Z").Grown(1), Palette.Ink).Glossy(Circle(0, 0, 4), Palette.Yellow, 1.5f))
        .Add("star", pen => pen.Glossy(Star(0, 0, 17), Palette.Yellow, 2.5f));

    private static Figure Machine()
    {
        var figure = new Figure("machine");
        foreach ((string side, bool left) in (ReadOnlySpan<(string, bool)>)[("left", true), ("right", false)])
        {
            float sign = left ? -1 : 1;
            // Arm is drawn in the machine's coordinates and so is placed at 0, but Hand is drawn
            // about its wrist and has to be carried to the end of the hose. The point 232, -196 is
            // both that end and the joint the hand turns on; change it here and in Arm together.
            figure.Part($"arm-{side}", sign * ShoulderX, ShoulderY, pen => pen.At(0, 0, () => Arm(pen), mirrored: left), on: "body")
                .Part($"hand-{side}", sign * 232, -196, pen => pen.At(sign * 232, -196, () => Hand(pen), mirrored: left), on: $"arm-{side}");
        }

        // Four boxes surround the screen and reach 1 into it on each side, and the flanks overlap
        // the upper and lower pieces by 3, so no seam opens between them. Whatever Body paints
        // beyond these boxes is cut off. The lids and the open mouth start hidden, until an
        // animation shows them.
        return figure
            .Part("body", 0, ScreenY, pen => BodyPiece(pen, Box(0, ScreenY - Glass.Y, Glass.X * 2, Glass.Y + 2, 0)))
            .Part("chin", 0, ScreenY, pen => BodyPiece(pen, Box(0, ScreenY + Glass.Y, Glass.X * 2, Glass.Y + 2, 0)), on: "body")
            .Part("flank-left", 0, ScreenY, pen => BodyPiece(pen, Box(-Glass.X, ScreenY, Glass.X + 2, Glass.Y + 4, 0)), on: "body")
            .Part("flank-right", 0, ScreenY, pen => BodyPiece(pen, Box(Glass.X, ScreenY, Glass.X + 2, Glass.Y + 4, 0)), on: "body")
            .Part("pupils", 0, EyeY, pen => pen.Pupil(-EyeX + 2, EyeY, 16.5f).Pupil(EyeX - 2, EyeY, 16.5f), on: "body")
            .Part("lids", 0, EyeY, pen => Lids(pen, bend: 18), on: "body", hidden: true)
            .Part("lids-happy", 0, EyeY, pen => Lids(pen, bend: -24), on: "body", hidden: true)
            .Part("mouth", 0, MouthY, pen => pen.Line($"M-24,{MouthY - 5} Q0,{MouthY + 17} 24,{MouthY - 5}", Palette.Ink, 5), on: "body")
            .Part("mouth-open", 0, MouthY, OpenMouth, on: "body", hidden: true);
    }

    /// <summary>The body is cut into the pieces around its screen, so that nothing is drawn under the picture.</summary>
    private static void BodyPiece(Pen pen, Shape piece) => pen.Inside(piece, () => Body(pen));

    private static void Body(Pen pen)
    {
        // Joining the brows to the shell before painting gives the three shapes one common
        // outline.
        Shape brow = Circle(EyeX, EyeY, EyeRadius + 9), shell = Box(0, -283, 336, 208, 52) + brow + brow.Mirrored();
        // The stalk, base and shoulder sockets are painted before the shell, which covers their
        // inner ends. The sockets centre on 170, where the rig starts the pipes.
        pen.Solid(Tube("M0,-380 V-404", 6), Tubing, 2.5f)
            .Solid(Svg("M-52,-182 H52 L62,-166 H-62 Z").Grown(3), Palette.Yellow, Line)
            .BothSides(() => pen.Solid(Box(170, PipeY, 26, 64, 10), Palette.Yellow, Line))
            .Solid(shell, Casing, 3.5f, shade: 9)
            .Line("M-154,-338 A40,40 0 0 1 -128,-371", Color.White.WithAlpha(0.6f), 6)
            .BothSides(() => pen.Flat(Oval(122, -360, 15, 9), "#ff9db8").Stroke(Eyeball, Casing.Outline(), 5));
        // The white disc is moved up and a little left within the grey one, leaving a crescent of
        // shade below. Both eyes shift the same way, where mirroring would have turned the light
        // round in one of them.
        foreach (Shape eye in (Shape[])[Eyeball, Eyeball.Mirrored()])
            pen.Flat(eye, "#d9def5").Inside(eye, () => pen.Flat(eye.Moved(-1, -4), Color.White));
    }

    /// <summary>
    /// A positive bend sags like a closed lid and a negative one arches like a smile. The curve's
    /// middle moves by half the bend, so starting a quarter back centres it on the eye: a bend of
    /// 18 runs from 4.5 above to 4.5 below.
    /// </summary>
    private static void Lids(Pen pen, float bend) => pen.BothSides(() => pen
        .Flat(Eyeball, Casing.Lighter(0.35f))
        .Line($"M{EyeX - 18},{EyeY - bend / 4} q18,{bend} 36,0", Palette.Ink, 5));

    private static void OpenMouth(Pen pen)
    {
        Shape opening = Svg($"M-24,{MouthY - 9} Q0,{MouthY - 5} 24,{MouthY - 9} C22,{MouthY + 20} -22,{MouthY + 20} -24,{MouthY - 9} Z");
        pen.Mouth(opening, Oval(0, MouthY + 12, 14, 9));
    }

    private static void Arm(Pen pen)
    {
        // Starts 6 inside the shoulder joint, so the open end stays within the shell, whose side
        // is at 168.
        Shape hose = Tube($"M{ShoulderX - 6},{ShoulderY} Q212,{ShoulderY - 2} 232,-196", 20);
        pen.Solid(hose, Tubing, 2.5f)
            .Inside(hose, () =>
                pen.Line("M180,-246 l-2,30 M197,-242 l-7,28 M214,-234 l-13,25 M229,-222 l-19,19", Tubing.Outline().WithAlpha(0.5f), 2.5f));
    }

    /// <summary>A white glove with its wrist on the origin, pointing down and outwards.</summary>
    private static void Hand(Pen pen)
    {
        // Drawn upright as one union, so that palm, fingers and thumb share an outline; the turn
        // of -28 degrees then swings it outwards.
        Shape glove = Oval(0, 22, 17, 16) + Tube("M-9,26 L-12,45", 11) + Tube("M1,26 L1,49", 11)
            + Tube("M10,26 L14,44", 11) + Tube("M-10,18 L-27,24", 11);
        pen.At(0, 0, () => pen.Solid(glove, "#fbfcff", 2.5f, shade: 4).Solid(Box(0, 3, 32, 12, 6), Palette.Yellow, 2.5f), degrees: -28);
    }

    /// <summary>The light that falls on the centred number, baked at a quarter of its size.</summary>
    private static void Beam(Pen pen) => pen.Gradient(Svg("M-14,0 H14 L24,41 H-24 Z"), "#fff8c8f0", "#fff8c8a0");

    /// <summary>From the machine's side, on the origin, to the tower.</summary>
    private static void Pipe(Pen pen)
    {
        // The origin is at 170 from the machine's middle, so that much comes off, and then 44,
        // just over half the tower's width of 84.
        const float Length = MenuTrack.DoorX - 170 - 44;
        pen.Solid(Box(Length / 2, 0, Length, 30, 4), Tubing, 2.5f, shade: 6).Line($"M20,-7 H{Length - 20}", Color.White.WithAlpha(0.6f), 4);
        // Taking off 170 turns the tank's place into the pipe's own coordinates. The first two
        // collars then sit at 167 and 283, one on either side of the tank, and the third near the
        // tower's end.
        foreach (float x in (float[])[TankX - 170 - 58, TankX - 170 + 58, Length - 4])
            pen.Solid(Box(x, 0, 16, 46, 6), Casing, 2.5f);
    }

    private static void Tank(Pen pen, Color liquid)
    {
        // The liquid is wider and deeper than the jar, 54 against 52 and 72 against 70, and is
        // clipped to it, so no gap shows at the glass. Each t mirrors the bend before it, which
        // makes crests and troughs take turns.
        Shape jar = Box(0, 0, 104, 140, 30);
        pen.Solid(Svg("M-16,76 H16 L10,93 H-10 Z").Grown(2), Tubing, 2.5f)
            .Stroke(jar, Casing.Outline(), 6)
            .Flat(jar, "#eefaff")
            .Inside(jar, () => pen
                .Gradient(Svg("M-54,-30 q14,-9 27,0 t27,0 t27,0 t27,0 V72 H-54 Z"), liquid.Lighter(0.4f), liquid)
                .Line("M-54,-30 q14,-9 27,0 t27,0 t27,0 t27,0", liquid.Lighter(0.7f), 5)
                .Stroke(jar.Moved(-9, 0), Palette.Ink.WithAlpha(0.07f), 18))
            .Line("M-37,-38 V14 M-37,28 v2", Color.White.WithAlpha(0.8f), 7)
            .Line("M34,-12 h14 M40,8 h8 M34,28 h14", Color.White, 3)
            .Solid(Box(0, -70, 92, 22, 10), Palette.Yellow, Line)
            .Solid(Box(0, 70, 92, 22, 10), Palette.Yellow, Line);
    }

    /// <summary>The frame is cut into its edges, since a clear middle costs as much to draw as a painted one.</summary>
    private static void FrameEdge(Pen pen, Shape edge) => pen.Inside(edge, () => Frame(pen));

    /// <summary>The rim that rounds off the thumbnail's corners.</summary>
    private static void Frame(Pen pen)
    {
        // The opening is 4 smaller than the glass, so the rim laps 2 over the picture on each
        // side.
        Shape opening = Box(0, 0, Glass.X - 4, Glass.Y - 4, 15), outside = Box(0, 0, Glass.X + 15, Glass.Y + 15, 23);
        pen.Gradient(outside - opening, Palette.Cream, Palette.Yellow.Lighter(0.35f))
            .Stroke(outside, Casing.Outline(), 2.5f)
            .Stroke(opening, Casing.Outline(), 2.5f);
    }

    private static void Pinwheel(Pen pen)
    {
        Color[] sails = [Palette.Red, Palette.Yellow, Palette.Sky, Palette.Green, Palette.Purple];
        // Five sails stand 72 degrees apart, and the hub is painted last to cover the point where
        // they meet.
        foreach ((int i, Color color) in sails.Index())
            pen.At(0, 0, () =>
                pen.Solid(Svg("M0,0 C-16,-8 -14,-26 2,-32 C10,-22 10,-10 0,0 Z"), color, 2, shade: 0), degrees: i * 360f / sails.Length);
        pen.Solid(Circle(0, 0, 6), Color.White, 2, shade: 0);
    }

    private static void Gauge(Pen pen) => pen
        .Solid(Circle(0, 0, 30), Palette.Orange, 2.5f)
        .Solid(Circle(0, 0, 23), Color.White, 1.5f, shade: 3)
        .Line("M-15,6 A16,16 0 0 1 -10,-12", Palette.Green, 5)
        .Line("M-4,-15.5 A16,16 0 0 1 4,-15.5", Palette.Yellow, 5)
        .Line("M10,-12 A16,16 0 0 1 15,6", Palette.Red, 5);
}
