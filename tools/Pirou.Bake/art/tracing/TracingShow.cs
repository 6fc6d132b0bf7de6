/*
 * Bakes four rigs, three of which run for the shared length while the stars take 0.9 s. Each
 * method first adds numbered pictures and then keys them by the same names, so both loops must use
 * one count. In these rigs y runs up: balloons start at a negative y and rise, and confetti falls
 * to one.
 */
namespace Pirou.Bake;

/// <summary>The celebration of a finished stroke and of a finished digit. Each rig has the one animation "Play".</summary>
internal sealed class TracingShow : IRecipes
{
    private const string Play = "Play";
    /// <summary>
    /// Has to outlast the slowest piece of confetti, which can take until about 4.17 s.
    /// </summary>
    private const float Length = 4.6f;

    public void AddTo(Bakery bakery)
    {
        bakery.Rig("tracing/splash", Splash);
        bakery.Rig("tracing/confetti", Confetti);
        bakery.Rig("tracing/balloons", Balloons);
        bakery.Rig("tracing/stars", Stars);
    }

    private static Color Hue(int i) => ArtSupplies.Rainbow[i % ArtSupplies.Rainbow.Length];

    /// <summary>Behind the digit: a sunburst, paint splashing all round, and the robot cheering.</summary>
    private static void Splash(RigBuilder rig)
    {
        const int Rays = 10, Splats = 12;
        rig.Bone("sun");
        for (int i = 0; i < Rays; i++)
            rig.Picture($"ray{i}", "tracing/props/ray", on: "sun", degrees: i * 360f / Rays, tint: "#ffe9a0");
        for (int i = 0; i < Splats; i++)
        {
            Vector2 way = Maths.Direction((i + 0.5f) / Splats);
            // Dividing by the longer side pushes the direction out to the edge of a square, which
            // is then stretched to the easel's proportions. For an even splat (0.8, 0.6) becomes
            // (1, 0.75) and lands at (345, 296); odd ones use 371 for the height instead of 395.
            Vector2 place = way / MathF.Max(MathF.Abs(way.X), MathF.Abs(way.Y)) * new Vector2(345, 395 - i % 2 * 24);
            rig.Picture($"splat{i}", "tracing/props/splat", place.X, place.Y, scale: 0.5f + i % 3 * 0.1f, degrees: i * 67, tint: Hue(i * 3));
        }

        rig.Figure("robot", TracingMascot.Figure, 610, -190, scale: 0.95f).Animation(Play, Length, a =>
        {
            a["sun"].PopIn(0.5f).And.Turn(-110, Length, Ease.Linear);
            // Steps of 5 through 12 slots give 0, 5, 10, 3, 8 and so on, so each splat has its own
            // moment and neighbours don't burst in sequence. A count divisible by 5 would make
            // slots coincide.
            for (int i = 0; i < Splats; i++)
                a[$"splat{i}"].At(0.05f + i * 5 % Splats * 0.05f).PopIn(0.22f);
            // Moves are offsets from the robot's place at x = 610, so it appears at 130 and leaps
            // out to its place. The full turn during the hop leaves it upright again.
            a["robot"].Move(-480, 0).PopIn(0.4f).And.Leap(0, 0, 200, 0.55f).Squash().At(1.3f).Hop(150, 0.7f)
                .And.Turn(-360, 0.7f).Squash().Bob(14, 0.9f);
            a["robot.arm-left"].Turn(-48).Sway(16, 0.45f);
            a["robot.arm-right"].Turn(48).Sway(16, 0.45f, 0.5f);
            a["robot.flame"].Breathe(0.25f, 0.4f);
            a.Mood("robot", "star", "open");
        });
    }

    /// <summary>Two cannons in the lower corners.</summary>
    private static void Confetti(RigBuilder rig)
    {
        const int Pieces = 60;
        for (int i = 0; i < Pieces; i++)
        {
            (string picture, float scale) = i % 7 == 0 ? ("star", 0.65f) : ($"confetti-{i / 2 % 4 + 1}", 0.95f);
            // Halving i gives both pieces of a pair one hue, and as sides alternate, each cannon
            // fires the same colours.
            rig.Picture($"piece{i}", $"cast/sparkles/{picture}", scale: scale, tint: Hue(i / 2));
        }

        rig.Animation(Play, Length, a =>
        {
            // The fixed seed makes each bake scatter alike. One more draw inside the loop would
            // shift the values of every later piece.
            var random = new Random(4);
            for (int i = 0; i < Pieces; i++)
            {
                // From 1150 on the piece's own side to 199 beyond the middle, so the two bursts
                // overlap.
                float side = i % 2 == 0 ? 1 : -1, x = side * (1150 - random.Next(1350)), top = random.Next(40, 720);
                float fall = 2.2f + random.NextSingle();
                a[$"piece{i}"].Move(side * 900, -700).At(i % 3 * 0.16f).Show()
                    .Move(x, top, 0.65f, Ease.OutCubic).MoveY(-850, fall, Ease.InSine).Hide()
                    .Spin(side * (0.8f + random.NextSingle())).Wave(Property.X, 26, 1.1f, random.NextSingle())
                    .Wave(Property.ScaleY, 0.4f, 0.6f, i * 0.3f);
            }
        });
    }

    /// <summary>They rise on both sides of the easel.</summary>
    private static void Balloons(RigBuilder rig)
    {
        const int Count = 8;
        for (int i = 0; i < Count; i++)
        {
            // The integer division deals each side its four columns once: 540, 930, 800, 670 on
            // the right and 670, 540, 930, 800 on the left.
            float x = (i % 2 == 0 ? 1 : -1) * (540 + i * 3 / 2 % 4 * 130);
            rig.Picture($"balloon{i}", "tracing/props/balloon", x, -720, scale: 0.85f + i % 3 * 0.12f, tint: Hue(i * 3));
        }

        rig.Animation(Play, Length, a =>
        {
            for (int i = 0; i < Count; i++)
                a[$"balloon{i}"].At(i * 0.09f).PopIn().And.MoveY(1800, 2.6f + i % 3 * 0.3f, Ease.Linear).Hide().Sway(8, 1.5f, i * 0.3f);
        });
    }

    private static void Stars(RigBuilder rig)
    {
        const int Count = 10;
        for (int i = 0; i < Count; i++)
            rig.Picture($"star{i}", "cast/sparkles/star", scale: 0.5f + i % 2 * 0.2f, tint: i % 2 == 0 ? Hue(i) : Palette.Yellow);
        rig.Animation(Play, 0.9f, a =>
        {
            // Without the cast, integer division would send all the stars the same way. They pop
            // out from 0.55 to 0.85 s, while still drifting outwards.
            for (int i = 0; i < Count; i++)
                a[$"star{i}"].Move(Maths.Direction((float)i / Count) * (190 + i % 2 * 70), 0.8f, Ease.OutQuint).Spin(0.9f).At(0.55f).PopOut(0.3f);
        });
    }
}
