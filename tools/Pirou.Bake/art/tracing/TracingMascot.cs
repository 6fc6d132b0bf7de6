/*
 * Bakes the robot's atlas and a rig with three animations: running while paint drops fly off,
 * waving, and looking about. AddTo creates the drops, the badge and the robot, and the animation
 * methods then reach them by name, such as "drop0" or "robot.head". Each of these methods calls
 * Pose first, to put the shared parts into a known state, and keys its own motion over that.
 */
namespace Pirou.Bake;

/// <summary>The blue robot as a painter. It rides the tracer, and flies to the side of the easel to cheer.</summary>
internal sealed class TracingMascot : IRecipes
{
    /// <summary>
    /// TracingShow puts the same figure into its splash, so the path must keep matching the atlas
    /// that AddTo fills.
    /// </summary>
    public const string Figure = "tracing/mascot/robot";

    /// <summary>
    /// Run starts a drop every 0.12 s for 0.55 s, so the sixth lands at 1.15 s of 1.2; a seventh
    /// would overrun.
    /// </summary>
    private const int Drops = 6;

    /// <summary>
    /// Pose shows two of these and hides the rest. A face that is missing here would stay visible
    /// after a change of animation.
    /// </summary>
    private static readonly string[] Faces = ["eyes", "eyes-happy", "eyes-wow", "mouth", "mouth-open"];

    public void AddTo(Bakery bakery)
    {
        bakery.Atlas("tracing/mascot").Add("badge", Badge).Add(RobotArt.Robot(RobotArt.Blue)
            .Part("brush", 112, 100, pen =>
                pen.At(114, 102, () => pen.Paintbrush(Palette.Orange, Palette.Pink), 0.85f, degrees: 62), on: "hand-right")
            .Part("cap", -46, -116, pen => pen.At(-50, -116, () => pen.Beret(Palette.Red), 0.85f, degrees: -18), on: "head"));
        bakery.Rig("tracing/mascot", rig =>
        {
            for (int i = 0; i < Drops; i++)
                rig.Picture($"drop{i}", "tracing/props/drop", 0, -110, scale: 1.3f, tint: ArtSupplies.Rainbow[i * 3 % 8], hidden: true);

            // The badge sets a blue robot off from the paint of a blue digit, and looks like something to take hold of.
            rig.Picture("badge", "tracing/mascot/badge").Figure("robot", Figure)
                .Animation("Doo_Run", 1.2f, Run).Animation("Doo_Wait_1", 3.6f, Wave).Animation("Doo_Wait_2", 3.6f, LookAbout);
        });
    }

    private static void Badge(Pen pen) => pen.Stroke(Circle(0, 0, 168), "#ffc233", 18).Gradient(Circle(0, 0, 168), Color.White, "#fff6dc");

    /// <summary>Animations change without a reset, so each keys everything that any of them moves.</summary>
    private static void Pose(AnimationBuilder a, string eyes, string mouth, float bob, float beat)
    {
        // Zero is the rest pose, from which the callers' turns and moves then depart.
        foreach (string part in new[] { "head", "arm-left", "arm-right", "face" })
            a[$"robot.{part}"].Turn(0).Move(0, 0);
        foreach (string face in Faces)
            a[$"robot.{face}"].To(Property.Visible, face == eyes || face == mouth ? 1 : 0, 0, Ease.Step);
        for (int i = 0; i < Drops; i++)
            a[$"drop{i}"].Hide();
        // The beats go evenly into the lengths (0.6 twice into 1.2, 1.8 twice into 3.6, the
        // flame's 0.4 into both), so no cycle is cut short at the end.
        a["robot"].Bob(bob, beat);
        a["robot.flame"].Breathe(0.2f, 0.4f);
        a["robot.antenna"].Sway(10, beat, 0.2f);
        a["robot.eyes"].Blink(a.Length, 0.2f);
    }

    private static void Run(AnimationBuilder a)
    {
        Pose(a, "eyes-happy", "mouth-open", bob: 8, beat: 0.6f);
        a["robot.arm-left"].Turn(-45).Sway(15, 0.6f);
        a["robot.arm-right"].Turn(10).Sway(26, 0.4f);
        a["robot.head"].Sway(4, 1.2f);
        for (int i = 0; i < Drops; i++)
        {
            // Even drops fly right and odd ones left, each 22 further than the last: 170, -192,
            // 214 and so on to -280.
            float side = (i % 2 == 0 ? 1 : -1) * (170 + i * 22);
            a[$"drop{i}"].At(i * 0.12f).Show().Leap(side, -40, 130, 0.55f).And.Turn(MathF.Sign(side) * 30, 0.55f)
                .And.Scale(0.3f, 0.55f, Ease.InCubic).Hide();
        }
    }

    private static void Wave(AnimationBuilder a)
    {
        Pose(a, "eyes", "mouth", bob: 10, beat: 1.8f);
        // Arm and head both come back to rest at 2.4 s: 0.3 + 0.3 + 1.4 + 0.4 here, 0.3 + 0.4 +
        // 1.3 + 0.4 for the head.
        a["robot.arm-left"].At(0.3f).Turn(-58, 0.3f).Wobble(14, 1.4f, 6).Turn(0, 0.4f);
        a["robot.arm-right"].Sway(8, 1.8f);
        a["robot.head"].At(0.3f).Turn(-7, 0.4f).Wait(1.3f).Turn(0, 0.4f);
    }

    private static void LookAbout(AnimationBuilder a)
    {
        Pose(a, "eyes", "mouth", bob: 12, beat: 1.8f);
        // Face and head share their timing and are back at 2.2 s, just when the arm rises and the
        // wow face begins.
        a["robot.face"].At(0.2f).MoveX(-9, 0.3f).Wait(0.5f).MoveX(9, 0.4f).Wait(0.5f).MoveX(0, 0.3f);
        a["robot.head"].At(0.2f).Turn(8, 0.3f).Wait(0.5f).Turn(-8, 0.4f).Wait(0.5f).Turn(0, 0.3f);
        a["robot.arm-right"].At(2.2f).Turn(45, 0.25f).Wobble(16, 0.7f).Turn(0, 0.3f);
        a.Pull("robot", 2.2f, 3.2f, eyes: "wow");
    }
}
