/*
 * Bakes the setting of the counting game: a still backdrop, an atlas of sprites, and three rigs
 * that animate sprites over it. AddTo registers everything; Paint draws the backdrop from back to
 * front, while Shore and Dune place sprites of "count/cove" by name, so a sprite renamed in AddTo
 * must be renamed there too. Backdrop and rigs share one set of places, but the pen's y grows
 * downwards and the rig's upwards. Palm trunks belong to the backdrop and their crowns to the
 * shore rig, so they have to be moved together.
 */
namespace Pirou.Bake;

/// <summary>
/// Where the counting game is played: a cove in the evening sun, nearly all of it calm sand. The scene hangs the backdrop
/// and the shore from the top of the screen, and stands a dune in each bottom corner.
/// </summary>
internal sealed partial class Cove : IRecipes
{
    private const float Top = -768, Horizon = -636, SunX = 250;
    /// <summary>
    /// The length of both kinds of "Idle" and the period of the slow drifts: a cloud makes one full
    /// drift in it, a gull, at half the period, two.
    /// </summary>
    private const float Loop = 24;

    /// <summary>
    /// Heights from left to right, more negative being further up the screen. PaintSand shifts them
    /// by index, so adding or removing one changes where the wet strip shows.
    /// </summary>
    private static readonly float[] Shoreline = [-540, -570, -556, -522, -508, -516, -504, -520, -552, -574, -548];
    private static readonly Color DuneGrass = "#a9d182";

    /// <summary>
    /// The sea strokes this shape and the sand fills it, which keeps the foam on the edge of the
    /// beach.
    /// </summary>
    private static Shape WetSand => Scenery.Ridge(Scenery.Rim, Shoreline);

    public void AddTo(Bakery bakery)
    {
        bakery.Backdrop("cove", Paint);
        bakery.Atlas("count/cove")
            .Add("crown", pen => pen.PalmCrown("#7ccb8e"))
            .Add("cloud", pen => pen.Tinted("#fff1e6", () => pen.FairCloud(0, 0, 1)))
            .Add("wave", pen => pen.Line("M-150,0 q25,9 50,2 q25,10 50,2 q25,9 50,0 q25,8 50,-1 q25,7 50,-2 q25,6 50,-3", "#ffffffd0", 6))
            .Add("glint", Ornaments.Glint.Draw)
            .Add("gull", pen => pen.Line("M-20,-2 Q-9,-13 0,0 Q9,-13 20,-2", "#b88fa8", 4))
            .Add("boat", pen => pen.At(0, -36, () => Things.Named("sailboat").Figure.Draw(pen), 0.46f))
            .Add("crab", pen => pen.Tinted("#ffffffc0", () => pen.At(0, -28, () => Things.Named("crab").Figure.Draw(pen), 0.32f)))
            .Add("grass", pen => pen.Blades(0, 0, 1, DuneGrass))
            .Add("dune-left", LeftDune)
            .Add("dune-right", RightDune);
        AddThings(bakery);
        bakery.Rig("count/shore", Shore);
        // The last argument is a sign that turns the grass's offsets and phases towards the middle
        // of the screen.
        bakery.Rig("count/dune-left", rig => Dune(rig, "dune-left", 1));
        bakery.Rig("count/dune-right", rig => Dune(rig, "dune-right", -1));
    }

    private static void Paint(Pen pen)
    {
        PaintSky(pen);
        PaintSea(pen);
        PaintSand(pen);
        // A trunk's crown in Shore sits at the foot plus about (69, -400) times the trunk's scale.
        // For the trunk at (-790, -492) with scale 0.55 that is (38, -220), which gives the
        // crown's (-752, -712); a mirrored trunk takes the x offset the other way.
        pen.Boulder(-1180, -470, 1.25f, "#e2cfc8").Shrub(-1060, -505, 0.9f, "#9bd593")
            .Shrub(1150, -500, 1.1f, "#9bd593").Boulder(870, -500, 0.6f, "#e2cfc8")
            .PalmTrunk(-790, -492, 0.55f).PalmTrunk(-1250, -380, 0.85f).PalmTrunk(985, -420, 0.76f, mirrored: true).PalmTrunk(1240, -455, 0.55f)
            .Blades(-830, -486, 0.5f, DuneGrass).Blades(1020, -412, 0.6f, DuneGrass).Blades(-1200, -372, 0.7f, DuneGrass);
    }

    /// <summary>
    /// The sky runs 4 past the horizon and the sun's disc 58 past it. PaintSea must follow, as its
    /// band starts at the horizon and covers both.
    /// </summary>
    private static void PaintSky(Pen pen) => pen
        .Gradient(Scenery.Band(-Scenery.Rim, Horizon + 4), "#f9bfc8", "#ffd3b8", "#ffeebb")
        .Wisps(3, Top, Horizon - 60, 9)
        .Glow(SunX, Horizon - 20, 330, "#fff8d0e0")
        .Gradient(Circle(SunX, Horizon - 14, 72), "#fffbdc", "#ffdc80")
        .Gradient(Svg($"M-760,{Horizon + 3} q70,-70 150,-42 q60,-44 150,2 q70,4 130,40 Z"), "#d9b4d2", "#efcbcf")
        .Gradient(Svg($"M480,{Horizon + 3} q70,-40 130,-26 q90,-50 260,26 Z"), "#dfb8d0", "#f2cfcd");

    private static void PaintSea(Pen pen)
    {
        // The sun's reflections alternate sides and widen downwards: i = 1 is 77 wide and 4 to the
        // right of SunX, i = 2 is 144 wide and 8 to the left. The foam strokes straddle the
        // waterline, and PaintSand later covers their landward half.
        pen.Gradient(Scenery.Band(Horizon, -490), "#84cfe6", "#8fe0e2", "#c9f4e4")
            .Wavelets(2, 60, Horizon + 10, -545, "#ffffff70")
            .Each(Enumerable.Range(0, 7), i =>
                pen.Flat(Box(SunX + (i % 2 * 2 - 1) * i * 4, Horizon + 8 + i * 14, 110 + i * 17 - i % 2 * 50, 6, 3), "#fff6ccd0"))
            .Stroke(WetSand, "#ffffff80", 34).Stroke(WetSand, Color.White, 16)
            .Hills("#b7dfa6", -520, -720, -690, -610, -500, -500, -500, -500, -500, -500, -500, -500, -610, -690, -715);
        // The rock comes after the tower and hides its foot at y = -612.
        pen.At(740, -612, () => Lighthouse(pen), 0.6f)
            .Painted(Svg("M684,-596 Q700,-622 740,-618 Q786,-622 804,-596 Q744,-588 684,-596 Z"), "#dcc8cc");
    }

    private static void Lighthouse(Pen pen)
    {
        Shape tower = Svg("M-30,0 L-19,-130 H19 L30,0 Z");
        pen.Painted(tower, "#fffaf0")
            .Inside(tower, () => pen.Flat(Box(0, -36, 80, 26, 0) + Box(0, -92, 80, 26, 0), "#f9a5a6"))
            .Glow(0, -148, 70, "#fff6c0")
            .Painted(Box(0, -147, 30, 30, 4), "#fff0a0")
            .Painted(Box(0, -130, 54, 9, 4), "#f9a5a6")
            .Painted(Svg("M-24,-162 Q0,-196 24,-162 Z"), "#f9a5a6");
    }

    /// <summary>Rises to the left from the origin, which is the screen's corner.</summary>
    private static void Mound(Pen pen)
    {
        Shape mound = Svg("M-10,10 V-112 C120,-128 250,-40 470,10 Z");
        // Clipping the stroke to the mound keeps its inner half, a light edge about 5 wide.
        pen.Gradient(mound, "#fadb9f", "#f5cd8a").Inside(mound, () => pen.Stroke(mound, "#fff0c8", 10).Specks(3, "#dfb27470", 14, -100, 0));
    }

    private static void LeftDune(Pen pen)
    {
        Mound(pen);
        // The yellow handle is drawn before the bucket, whose front then hides the lower end.
        pen.At(235, -22, () => Things.Named("starfish").Figure.Draw(pen), 0.42f, 18)
            .At(130, -52, () => pen
                .GroundShadow(0, 0, 60)
                .Painted(Tube("M22,-60 L58,-150", 10) + Box(62, -158, 34, 13, 6).Turned(22, 62, -158), "#ffd877")
                .Painted(Svg("M-46,-84 L-36,-4 Q0,8 36,-4 L46,-84 Z"), "#8fcdf3")
                .Painted(Box(0, -86, 104, 15, 7), "#b3def8")
                .Flat(Star(0, -40, 21), "#fffaf0"), degrees: -6);
    }

    private static void RightDune(Pen pen)
    {
        // Just the mound is mirrored. The castle and the shell keep their own direction, so their
        // x is negative here.
        pen.At(0, 0, () => Mound(pen), mirrored: true).At(-150, -34, () => BeachSetting.Sandcastle(pen), 0.8f);
        pen.At(-310, -16, () => Shell(pen, "#ffd0cc"), 0.7f, -20);
    }

    /// <param name="inwards">1 when the screen lies to the right of the corner.</param>
    private static void Dune(RigBuilder rig, string sprite, int inwards) => rig
        .Picture("tall", "count/cove/grass", inwards * 30, 90, scale: 1.1f)
        .Picture("dune", $"count/cove/{sprite}")
        .Picture("short", "count/cove/grass", inwards * 26, -10, scale: 0.8f)
        .Animation("Idle", Loop, a =>
        {
            // The sign reaches the phase as well, so the grass in the two corners does not sway in
            // step.
            a["tall"].Sway(5, 3.4f, inwards * 0.2f);
            a["short"].Sway(6, 2.7f, inwards * 0.3f);
        });

    /// <summary>What moves on the backdrop, in the backdrop's own places.</summary>
    private static void Shore(RigBuilder rig)
    {
        (string Sprite, float X, float Y, float Scale, Action<Motion, float> Move)[] things =
        [
            ("cloud", -330, -730, 0.55f, (m, phase) => m.Wave(Property.X, 50, Loop, phase)),
            ("cloud", 560, -738, 0.42f, (m, phase) => m.Wave(Property.X, 40, Loop, phase)),
            ("gull", -20, -716, 1, Glide),
            ("gull", 36, -694, 0.7f, Glide),
            ("glint", SunX - 40, -610, 0.6f, Twinkle),
            ("glint", SunX + 56, -572, 0.75f, Twinkle),
            ("boat", -220, -596, 1, (m, phase) => m.Wave(Property.X, 130, Loop, phase).Sway(4, 3).Bob(3, 2)),
            ("wave", -400, -552, 1, Lap),
            ("wave", -20, -550, 1.1f, Lap),
            ("wave", 370, -548, 1, Lap),
            ("crab", 600, -478, 1, (m, _) => Scuttle(Scuttle(m.At(2), -170).Wait(4).Hop(22, 0.3f).Wait(5), 0)),
            ("crown", -752, -712, 0.62f, Rustle),
            ("crown", -1190, -720, 0.95f, Rustle),
            ("crown", 932, -724, 0.86f, Rustle),
            ("crown", 1278, -675, 0.62f, Rustle),
        ];

        // The table uses the backdrop's coordinates, hence the minus: a cloud at -730 goes to 730
        // in the rig. The index makes the names unique where a sprite repeats.
        foreach ((int i, var thing) in things.Index())
            rig.Picture($"thing{i}", $"count/cove/{thing.Sprite}", thing.X, -thing.Y, scale: thing.Scale);
        rig.Animation("Idle", Loop, a =>
        {
            // The index must run as in the loop above, since it forms the name. It also spreads
            // the phases: the three waves get 2.59, 2.96 and 3.33 and so lap at different moments.
            foreach ((int i, var thing) in things.Index())
                thing.Move(a[$"thing{i}"], i * 0.37f);
        });

        static void Glide(Motion m, float phase) =>
            m.Wave(Property.X, 70, Loop / 2, phase / 4).Bob(7, 4, phase).Wave(Property.ScaleY, 0.5f, 1.2f, phase);
        // Lit for the first 0.6 of a cycle, about 1.4 of 2.4 seconds, and dark for the rest.
        static void Twinkle(Motion m, float phase) => m.Cycle(Property.Opacity, 2.4f, phase, new(0, 0), new(0.3f, 1), new(0.6f, 0));
        // The wobble runs alongside the move for the same 2.5 seconds. The crab's second call goes
        // back to 0, so that the loop can start again without a jump.
        static Motion Scuttle(Motion m, float to) => m.MoveX(to, 2.5f).And.Wobble(7, 2.5f, 18);
        static void Rustle(Motion m, float phase) => m.Sway(4, 4, phase);
        // The wave slides down the screen, from 14 above its place to 30 below, and is clear at
        // both ends, which hides the jump back. Both cycles need the same period and phase for
        // that.
        static void Lap(Motion m, float phase) => m
            .Cycle(Property.Y, 4, phase, new(0, 14), new(1, -30, Ease.OutSine))
            .Cycle(Property.Opacity, 4, phase, new(0, 0), new(0.4f, 1), new(1, 0));
    }
}
