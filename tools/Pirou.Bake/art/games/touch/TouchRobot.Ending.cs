/*
 * Keys the robot's closing act and the wind that goes with it. Vacuum sets the faces for the whole
 * act, then has Suck, Gloat and RunAway key the same animation at absolute times from VacuumTimes.
 * Each leaves the flight bone and the balloon where the next picks them up, so a changed time or
 * final pose must be checked against its neighbour. Suction builds a separate rig, whose animation
 * lasts as long as the sucking.
 */
using static Pirou.Design.VacuumTimes;

namespace Pirou.Bake;

// The robot vacuums the number into a balloon and is very pleased with itself, until the balloon runs away with it.
internal sealed partial class TouchRobot
{
    private const int Puffs = 14;
    private const float Swell = TakeOff - 0.35f;

    /// <summary>A swoop, a loop and away to the upper right, with y up.</summary>
    private static readonly CentreLine Joyride =
        CentreLine.Parse("M0,70 C200,-40 420,-200 720,-180 C1060,-150 1080,170 800,170 C520,170 520,-170 900,-170 C1400,-170 1750,400 2050,1250");

    private static void Vacuum(AnimationBuilder a, int digits)
    {
        a.Pull(Robot, 0, SwitchOn + 0.1f, "happy", "open").Pull(Robot, SwitchOn + 0.1f, LastGulp, "squeezed")
            .Pull(Robot, LastGulp, Swell, "happy", "open").Pull(Robot, Swell, TakeOff + 0.2f, "wow", "oh")
            .Pull(Robot, TakeOff + 0.2f, End, "squeezed", "open");
        Suck(a, digits);
        Gloat(a);
        RunAway(a);
    }

    private static void Suck(AnimationBuilder a, int digits)
    {
        const float Sucking = LastGulp - SwitchOn;
        a.Event(0, "audio_Boing").Event(SwitchOn, "audio_VacuumMotor").Pull("vacuum", SwitchOn + 0.2f, LastGulp + Swallow, "squeezed");
        a["gear"].Show().PopIn(SwitchOn).And.Turn(70).Turn(0, SwitchOn, Ease.OutBack).Shake(Property.Y, 5, Sucking, 22);
        a[Robot].At(SwitchOn).Turn(12, 0.25f).And.Shake(Property.X, 6, Sucking, 18).At(LastGulp).Turn(0, 0.3f, Ease.OutBack);
        a[Antenna].At(SwitchOn).Turn(-42, 0.3f).At(LastGulp).Turn(0, 0.6f, Ease.OutElastic);
        a["vacuum.funnel"].At(SwitchOn).Scale(1.2f, 0.3f, Ease.OutBack).At(LastGulp).Scale(1, 0.2f);
        a["balloon"].Stretch(0.2f, 0.3f).Turn(-40).At(SwitchOn).Turn(0, 0.4f, Ease.OutBack).And.Scale(0.42f, 0.4f);

        for (int digit = 0; digit < digits; digit++)
        {
            float gulp = Gulp(digit, digits);
            a["vacuum.funnel"].At(gulp - 0.06f).Squash(-0.25f, 0.25f);
            a["vacuum.neck"].At(gulp).Squash(-0.7f, 0.2f);
            a["vacuum.body"].At(gulp + 0.05f).Pulse(0.25f, 0.25f);
            // The steps end at full size whatever the length of the number: three digits give
            // 0.67, 0.83 and 1, and a single one goes straight to 1.
            a["balloon"].At(gulp + Swallow - 0.04f).Scale(0.5f + 0.5f * (digit + 1) / digits, 0.25f, Ease.OutBack);
            a[Flight].At(gulp).Shake(Property.X, -26, 0.28f, 2);
        }
    }

    private static void Gloat(AnimationBuilder a)
    {
        a.Event(Swell - 0.05f, "audio_BalloonStretch");
        a[LeftArm].At(LastGulp + 0.05f).Turn(-62, 0.15f, Ease.OutBack).At(TakeOff).Shake(Property.Rotation, 45, End - TakeOff, 14);
        a["balloon"].At(Swell).Scale(1.32f, 0.35f, Ease.OutBack).Shake(Property.ScaleX, 0.1f, End - TakeOff, 14);
        a["robot.face"].At(Swell).Move(9, 7, 0.12f);
        // Brings the robot to the start of the curve by TakeOff, where RunAway's first step sets
        // out, so the two join without a jump.
        a[Flight].At(Swell).Move(Joyride.At(0), TakeOff - Swell);
    }

    private static void RunAway(AnimationBuilder a)
    {
        const int Steps = Puffs * 3;
        const float Flying = End - TakeOff;
        a.Event(TakeOff, "audio_BalloonRaspberry");
        a["shadow"].At(Swell).Fade(0, 0.5f);
        a[Robot].At(TakeOff).Wobble(20, Flying, 8);
        a[Flight].At(TakeOff).Turn(-35, Flying * 0.18f).Turn(325, Flying * 0.5f).At(TakeOff);

        // Steps is 42, so the curve is followed in short straight hops, each starting when and
        // where the last one ended. Linear easing keeps the flight from slowing at the joints.
        for (int step = 1; step <= Steps; step++)
            a[Flight].At(TakeOff + Flying * (step - 1) / Steps).Move(Joyride.At((float)step / Steps), Flying / Steps, Ease.Linear);
        for (int i = 0; i < Puffs; i++)
        {
            // Puff i lies at i/14 of the curve, which is step 3i of 42, and shows 0.03 after the
            // robot was there.
            float share = (float)i / Puffs;
            a[$"puff{i}"].Move(Joyride.At(share) + new Vector2(60, -70)).Turn(i * 50).At(TakeOff + Flying * share + 0.03f)
                .Show().PopIn(0.25f, 1.1f + i % 3 * 0.25f).Scale(0, 0.55f, Ease.InQuad);
        }
    }

    /// <summary>Wind and glitter rushing into the nozzle, which is the origin.</summary>
    private static void Suction(RigBuilder rig)
    {
        const int Gusts = 16;
        const float Rush = 0.42f, Seconds = LastGulp - SwitchOn;
        for (int i = 0; i < Gusts; i++)
        {
            // The angles lie between -28 and 46 and jump about: the first four are -28, 9, 46 and
            // 8. The pictures hang on the turned bone, so the animation need only bring them in
            // along x.
            rig.Bone($"way{i}", degrees: i * 37 % 75 - 28)
                .Picture($"gust{i}", $"{Atlas}/gust", on: $"way{i}", hidden: true)
                .Picture($"star{i}", $"{Sparkles}/star", on: $"way{i}", scale: 0.5f, tint: Palette.InTurn(i), hidden: true);
        }

        rig.Animation("Suck", Seconds, a =>
        {
            for (int i = 0; i < Gusts; i++)
            {
                // The starts are spread so that even the last rush, at 15/16 of the spare time, is
                // over before the animation ends.
                float start = (Seconds - Rush) * i / Gusts;
                a[$"gust{i}"].Move(700, 0).Scale(1.5f).At(start).Show().FadeIn(0.1f)
                    .And.MoveX(30, Rush, Ease.InQuad).And.Scale(0.3f, Rush, Ease.InQuad).Hide();
                a[$"star{i}"].Move(900, 120).At(start).Show().PopIn(0.1f).And.Move(0, 0, Rush, Ease.InQuad).And.Turn(300, Rush).Hide();
            }
        });
    }
}
