/*
 * Packs the robot's pictures into an atlas and declares its rig and its acts. The bones are nested
 * so that acts can be laid over one another: Hover sways the inner hover bone, while an act that
 * moves the whole robot does so by the outer flight bone, and the two motions add up. AddPastimes,
 * AddCheers and the Vacuum acts find the bones by the names that Declare gives them, so a name
 * must change everywhere at once.
 */
namespace Pirou.Bake;

/// <summary>
/// The black robot beside the number. "Hover" runs for ever on the lowest track; every other act is played over it
/// and, but for the ending, comes back to rest.
/// </summary>
internal sealed partial class TouchRobot : IRecipes
{
    private const string Atlas = "touch/robot";
    private const string Robot = "robot";
    private const string Flight = "flight";
    private const string Head = "robot.head", Antenna = "robot.antenna", LeftArm = "robot.arm-left", RightArm = "robot.arm-right";
    private const string Sparkles = "cast/sparkles";

    public void AddTo(Bakery bakery)
    {
        bakery.Atlas(Atlas, 1.25f).Add(RobotArt.Robot(RobotArt.Black)).Add(VacuumArt.Cleaner())
            .Add("balloon", VacuumArt.Balloon).Add("gust", VacuumArt.Gust);
        bakery.Rig("touch/robot", Declare);
        bakery.Rig("touch/suction", Suction);
    }

    private static void Declare(RigBuilder rig)
    {
        // Floor less RobotY is the floor as seen from the rig's origin. The shadow hangs on no
        // other bone, so it stays on the ground when flight moves.
        rig.Picture("shadow", $"{Sparkles}/shadow", 0, TouchStage.Floor - TouchStage.RobotY + 10, tint: Palette.Ink.WithAlpha(0.16f));
        for (int i = 0; i < Puffs; i++)
            rig.Picture($"puff{i}", $"{Sparkles}/puff", hidden: true);

        // The gear, with balloon and vacuum cleaner, hangs on hover as the robot does, so flight
        // carries them off together. The cargo bone sits at the balloon's middle and grows with
        // it.
        rig.Bone(Flight).Bone("hover", on: Flight)
            .Bone("gear", 165, -75, on: "hover", hidden: true)
            .Picture("balloon", $"{Atlas}/balloon", -8, 66, on: "gear")
            .Bone("cargo", 0, VacuumArt.BalloonMiddle, on: "balloon")
            .Figure("vacuum", $"{Atlas}/vacuum", on: "gear")
            .Figure(Robot, $"{Atlas}/robot", on: "hover")
            .Picture("note", $"{Sparkles}/note", 70, 60, on: "hover", scale: 0.6f, tint: Palette.Purple, hidden: true)
            .Picture("heart", $"{Sparkles}/heart", 80, 120, on: "hover", scale: 0.7f, tint: Palette.Red, hidden: true)
            .Animation("Hover", 12, Hover);
        AddPastimes(rig);
        AddCheers(rig);
        // One act for each length of number, Vacuum1 to Vacuum3, since the times of the gulps and
        // the balloon's steps depend on how many digits there are.
        for (int digits = 1; digits <= 3; digits++)
            rig.Animation($"Vacuum{digits}", VacuumTimes.End, a => Vacuum(a, digits));
    }

    private static void Hover(AnimationBuilder a)
    {
        // The bob and the sway go into the 12 seconds of the act 5 and 3 times, so the loop closes
        // without a jump. The shadow shares the bob's 2.4 to keep in step with it.
        a["hover"].Bob(14, 2.4f).Sway(2, 4);
        a["shadow"].Wave(Property.ScaleX, -0.08f, 2.4f);
        a["robot.flame"].Breathe(0.2f, 0.35f);
        a["robot.eyes"].Blink(3);
    }

    /// <summary>What it does while the child thinks.</summary>
    private static void AddPastimes(RigBuilder rig) => rig
        .Animation("Rest", 2.4f, a =>
        {
            a[Antenna].Sway(9, 1.2f);
            a[Head].Sway(3, 2.4f);
            a[LeftArm].Sway(8, 2.4f);
            a[RightArm].Sway(-8, 2.4f);
        })
        .Animation("Hello", 2.2f, a =>
        {
            a.Pull(Robot, 0, 2, "happy", "open");
            // Starts up at (-260, 900) and is at rest after 0.7. The arm is up by then too, at 0.5
            // + 0.2, which is when the hand begins to wave.
            a[Flight].Move(-260, 900).Move(0, 0, 0.7f, Ease.OutBack).And.Turn(25).Turn(0, 0.7f);
            a["shadow"].FadeIn(0.6f);
            a[LeftArm].At(0.5f).Turn(-55, 0.2f).Wobble(16, 1.1f, 6).Turn(0, 0.3f);
            a["robot.hand-left"].At(0.7f).Wobble(30, 1.1f, 6);
        })
        .Animation("IdlePoint", 2.2f, a =>
        {
            a.Pull(Robot, 0.3f, 1.8f, mouth: "open");
            a[Flight].Move(25, 30, 0.4f).And.Turn(-9, 0.4f).Shake(Property.X, 14, 1.2f, 6).Move(0, 0, 0.5f).And.Turn(0, 0.5f);
            a[RightArm].Turn(52, 0.3f, Ease.OutBack).At(1.7f).Turn(0, 0.4f);
            a["robot.face"].MoveX(9, 0.25f).At(1.7f).MoveX(0, 0.3f);
        })
        .Animation("IdleWhistle", 2.2f, a =>
        {
            a.Pull(Robot, 0.1f, 2, "shut", "oh")[Head].Wobble(9, 2.1f, 5);
            a["note"].At(0.2f).Show().PopIn().And.Move(50, 170, 1.7f, Ease.OutSine).And.Wobble(18, 1.7f).At(1.5f).Fade(0, 0.4f);
        })
        .Animation("IdleStall", 2.3f, a =>
        {
            // Its flame goes out, and it looks down before it falls.
            a.Pull(Robot, 0.3f, 1.15f, "wow", "oh").Pull(Robot, 1.15f, 1.5f, "squeezed").Pull(Robot, 1.5f, 2.2f, "happy", "open");
            // The flame bursts back at 1.1, just before the fall bottoms out at 0.75 + 0.37 =
            // 1.12, so it seems to drive the robot up again.
            a["robot.flame"].Scale(0, 0.15f).At(1.1f).Scale(2, 0.1f).Scale(1, 0.8f);
            a["robot.face"].At(0.3f).MoveY(-8, 0.15f).At(1.1f).MoveY(0, 0.1f);
            a[Flight].At(0.75f).MoveY(-150, 0.37f, Ease.InQuad).And.Squash(-0.1f).At(1.12f).MoveY(0, 0.9f, Ease.OutBack).And.Squash(0.15f);
            a[LeftArm].At(0.7f).Wobble(-50, 0.9f, 8);
            a[RightArm].At(0.7f).Wobble(50, 0.9f, 8);
        })
        .Animation("IdlePeer", 2.2f, a =>
        {
            a.Pull(Robot, 0.5f, 1.6f, "wow", "oh");
            a[Flight].Move(30, 120, 0.6f).And.Turn(-14, 0.6f).At(1.6f).Move(0, 0, 0.6f).And.Turn(0, 0.6f);
            a["robot.face"].MoveX(9, 0.4f).At(1.6f).MoveX(0, 0.4f);
            a[Antenna].At(0.5f).Wobble(28, 0.9f, 6);
        });

    /// <summary>Its answers to a tap, and to the last one.</summary>
    private static void AddCheers(RigBuilder rig) => rig
        .Animation("CheerHop", 0.8f, a => Hurrah(a, "happy")[Flight].Hop(70, 0.4f).And.Squash(-0.12f).Squash(0.14f))
        .Animation("CheerTwirl", 0.8f, a => Hurrah(a, "star")[Flight].Stretch(-1, 1, 0.22f).Stretch(1, 1, 0.22f).At(0).Hop(45, 0.5f))
        .Animation("CheerLove", 0.8f, a =>
        {
            Hurrah(a, "love")[Flight].Wobble(13, 0.8f).And.Pulse(0.1f);
            a["heart"].Show().PopIn(0.25f).And.Move(40, 110, 0.8f, Ease.OutQuad).At(0.5f).Fade(0, 0.3f);
        })
        .Animation("Triumph", 1.1f, a =>
        {
            // Turn(0) with no time puts the angle back from 360 to 0 unseen, so the act ends at
            // rest with nothing left to unwind.
            Hurrah(a, "star")[Flight].Hop(170, 0.75f).And.Turn(360, 0.75f).Turn(0).Squash(0.18f);
            a[Antenna].Wobble(30, 1.1f, 6);
        })
        .Animation("Dance", 0.6f, a =>
        {
            a.Pull(Robot, 0, 1, "happy", "open")[Flight].Sway(8, 0.6f).Bob(10, 0.3f);
            a[LeftArm].Sway(45, 0.6f);
            a[RightArm].Sway(45, 0.6f);
        });

    private static AnimationBuilder Hurrah(AnimationBuilder a, string eyes)
    {
        // The arms start down 0.25 before the end and land exactly on it, so from 0.55 in an act
        // of 0.8. An act must last at least 0.37 for the raising to be done by then.
        float down = a.Length - 0.25f;
        a[LeftArm].Turn(-62, 0.12f).At(down).Turn(0, 0.25f);
        a[RightArm].Turn(62, 0.12f).At(down).Turn(0, 0.25f);
        return a.Pull(Robot, 0, a.Length - 0.05f, eyes, "open");
    }
}
