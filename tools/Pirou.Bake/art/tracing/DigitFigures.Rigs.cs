/*
 * Builds the rig of a digit figure and its three animations: an idle loop, a show-off loop and a
 * scene in which the digit comes to life. Declare stacks the bones, hangs the painter and its eyes
 * on them, and hands each animation to its own method. Times are in seconds and many are tuned to
 * one another, so a changed jump has to be followed by the kicks, the cap and the eyes.
 */
namespace Pirou.Bake;

internal sealed partial class DigitFigures
{
    /// <summary>
    /// The names join the figure's name, "painter", to the part names given in Painter, so renaming
    /// a part there means changing it here.
    /// </summary>
    private const string Whole = "whole", Body = "painter.body", Cap = "painter.cap";
    private const string LeftArm = "painter.arm-left", RightArm = "painter.arm-right", LeftLeg = "painter.leg-left", RightLeg = "painter.leg-right";

    private static readonly string[] Limbs = [LeftArm, RightArm, LeftLeg, RightLeg];

    private static void Declare(RigBuilder rig, int digit, string atlas)
    {
        // The first bone stands on the ground and the second climbs back to the digit's centre.
        // Squashes on the first therefore keep the feet down, while scaling the second works about
        // the middle.
        rig.Bone(Whole, 0, -Foot).Bone("middle", 0, Foot, on: Whole).Figure("painter", $"{atlas}/painter{digit}", on: "middle");
        // Places are measured from the digit's centre, but the body turns about (hips, -220) in
        // the rig, so that point is subtracted. For digit 1, with hips at 48, x 60 becomes 12.
        foreach ((int i, VirusPlace place) in VirusPlaces.Of(digit).Index())
            rig.Figure($"eye{i}", $"{atlas}/eye{digit}", place.X - Builds[digit].Hips, place.Y + 220, on: Body, scale: place.EyeScale);

        // The length runs from 6 to 8.25 seconds and differs for all ten digits, as digit * 7 % 10
        // never repeats: digit 3 gets 6.25.
        rig.Animation($"Tracing_{digit}", 6 + digit * 7 % 10 * 0.25f, a => Idle(a, digit))
            .Animation($"Tracing_{digit}_Final", 3.2f, a => ComeAlive(a, digit))
            .Animation($"Tracing_{digit}_Wait", 4, a => ShowOff(a, digit));
    }

    private static IEnumerable<string> Eyes(int digit) => Enumerable.Range(0, digit).Select(i => $"eye{i}");

    /// <summary>The menu changes animations without a reset, so both of its loops key everything that either moves.</summary>
    private static void AtRest(AnimationBuilder a, int digit)
    {
        // Stars and glasses are left out, since only ComeAlive moves them.
        foreach (string bone in Limbs.Concat([Whole, "middle", Body, Cap]))
            a[bone].Move(0, 0).Turn(0).Scale(1);
        foreach (string eye in Eyes(digit))
        {
            a[$"{eye}.pupil"].Move(0, 0);
            a[$"{eye}.lid"].Hide();
            a[$"{eye}.lid-happy"].Hide();
        }
    }

    private static void Idle(AnimationBuilder a, int digit)
    {
        // A beat is a third of the loop and 1.5 beats are half of it, so the sways fit a whole
        // number of times and the loop closes. The phase spreads the digits: 4 gets 0.528.
        float phase = digit * 0.382f % 1, beat = a.Length / 3, glance = digit % 2 == 0 ? 12 : -12;
        AtRest(a, digit);
        a[Body].Breathe(0.025f, beat, phase).Sway(3, beat * 1.5f, phase * 2);
        a[Cap].Sway(5, beat * 1.5f, phase * 2 - 0.15f);
        a[LeftArm].Sway(10, beat, phase + 0.2f);
        a[RightArm].Sway(10, beat, phase + 0.5f);
        // Even digits tap with the left leg, odd ones with the right. The start lies between 3 and
        // 5 and the taps take 0.5, so they end within the shortest loop of 6.
        a[digit % 2 == 0 ? LeftLeg : RightLeg].At(3 + phase * 2).Hop(18, 0.25f).Hop(18, 0.25f);
        a[Whole].At(1 + phase * 3.5f).Squash(0.06f, 0.2f).Hop(45, 0.35f).Squash(0.1f);
        foreach (string eye in Eyes(digit))
        {
            a[$"{eye}.pupil"].At(0.3f + phase).Move(glance, 3, 0.25f).Wait(1.5f).Move(-glance, -4, 0.3f).Wait(1.4f).Move(0, 0, 0.3f);
            a[$"{eye}.lid"].Flash(5.5f - phase * 5, 0.14f);
        }
    }

    /// <summary>Waves, and then does one of three party pieces.</summary>
    private static void ShowOff(AnimationBuilder a, int digit)
    {
        const float Piece = 1.9f;
        AtRest(a, digit);
        a[Body].Breathe(0.03f, 1).Sway(3.5f, 2);
        a[Cap].Sway(6, 2, -0.15f).At(Piece + 0.5f).Hop(50, 0.5f);
        a[LeftArm].Turn(-48, 0.3f).Wobble(22, 1.3f, 6).At(3.4f).Turn(0, 0.4f);
        a[RightArm].Sway(10, 1).At(Piece).Turn(42, 0.3f).At(3.3f).Turn(0, 0.4f);
        Kick(a, Piece + 0.2f);
        if (digit % 3 == 0)
        {
            a[Whole].At(Piece).Squash(0.14f, 0.25f).Hop(110, 0.65f).Squash(0.16f);
            // The flip starts as the squash of 0.25 ends, and its two halves of 0.32 fill the hop
            // of 0.65, so the figure faces forward again on landing.
            a["middle"].At(Piece + 0.25f).Stretch(-1, 1, 0.32f).Stretch(1, 1, 0.32f);
        }
        else if (digit % 3 == 1)
        {
            a[Whole].At(Piece).Squash(0.12f, 0.2f).Hop(70, 0.4f).Squash(0.14f, 0.2f).Hop(110, 0.5f).Squash(0.16f);
        }
        else
        {
            a[Whole].At(Piece).Leap(-50, 0, 50, 0.35f).And.Turn(9, 0.35f).Leap(50, 0, 60, 0.45f).And.Turn(-9, 0.45f)
                .Leap(0, 0, 50, 0.35f).And.Turn(0, 0.35f).Squash(0.14f);
        }

        foreach (string eye in Eyes(digit))
        {
            a[$"{eye}.lid"].Flash(1, 0.14f);
            a[$"{eye}.lid-happy"].Flash(Piece + 0.2f, 1);
        }
    }

    /// <summary>Starts as the bare digit that the child has painted, sprouts limbs and eyes, and jumps for joy.</summary>
    private static void ComeAlive(AnimationBuilder a, int digit)
    {
        const float Jump = 1.05f;
        a["middle"].Scale(0.82f, 0.35f, Ease.OutBack).And.MoveY(-20, 0.35f);
        a[Whole].At(Jump).Squash(0.16f, 0.22f).Hop(70, 0.5f).Squash(0.14f, 0.22f).Hop(70, 0.5f).Squash(0.16f, 0.4f);
        a[Body].At(Jump).Wobble(7, 2, 6);
        a[Cap].At(0.3f).PopIn().At(Jump + 0.45f).Hop(36, 0.4f).Wait(0.32f).Hop(36, 0.4f);
        foreach (string limb in Limbs)
            a[limb].At(0.05f).PopIn();
        a[LeftArm].At(0.6f).Turn(-48, 0.3f).Wobble(20, 2.2f, 8);
        a[RightArm].At(0.6f).Turn(42, 0.3f).Wobble(-20, 2.2f, 8);
        // The kicks match the two hops: the first starts after the squash of 0.22, the second at
        // 0.22 + 0.5 + 0.22 = 0.94.
        Kick(a, Jump + 0.22f);
        Kick(a, Jump + 0.94f);
        // Only the figure of 0 has this part.
        if (digit == 0)
            a["painter.glasses"].At(0.2f).PopIn();
        foreach ((int i, string eye) in Eyes(digit).Index())
        {
            // Eyes pop in one after another and are done before the jump: the last of nine starts
            // at 0.72 and takes 0.3, against a jump at 1.05.
            a[eye].At(0.1f + 0.7f * i / digit).PopIn(0.3f);
            a[$"{eye}.star"].Flash(Jump + 0.2f, 0.8f);
            a[$"{eye}.lid-happy"].Flash(Jump + 1, 0.6f);
        }
    }

    private static void Kick(AnimationBuilder a, float time)
    {
        a[LeftLeg].At(time).Turn(-28, 0.25f).Turn(0, 0.25f);
        a[RightLeg].At(time).Turn(28, 0.25f).Turn(0, 0.25f);
    }
}
