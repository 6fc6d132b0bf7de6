/*
 * Bakes the pirate, the boats and the splashes into one atlas and declares the rig that moves
 * them. AddTo names the pictures and Declare finds them by those names, so the two must agree.
 * Both animations run Paddle for the common stroke and then add their own movements.
 */
namespace Pirou.Bake;

/// <summary>The overlay's pirate: a robot that paddles with a spoon, in one of five boats. Its origin is on the waterline.</summary>
internal sealed class Swimmer : IRecipes
{
    private const string Atlas = "overlay/swimmer";

    public void AddTo(Bakery bakery)
    {
        AtlasRecipe atlas = bakery.Atlas(Atlas, 0.85f)
            .Add(RobotArt.Robot(RobotArt.Pink).Part("hat", 0, -112, Hat, on: "head"))
            .Add("spoon", pen => pen.Solid(Tube("M0,-50 V90", 14) + Oval(0, 116, 27, 40), "#ffe1a8", 4))
            .Add("foam", pen => pen.Flat(Union(Spot.Row(2, 0, 38, -171, 171).Select(spot => Oval(spot.X, 0, 30, spot.Between(14, 23)))), Color.White))
            .Add("drop", pen => pen.Flat(Circle(0, 0, 12), Color.White));
        // The clip cuts each boat at 5 below the waterline: the box spans -305 to 5.
        foreach ((int i, Action<Pen> boat) in Boats.All.Index())
            atlas.Add($"boat{i + 1}", pen => pen.Inside(Box(0, -150, 600, 310, 0), () => boat(pen)));
        bakery.Rig("swimmer", Declare);
    }

    private static void Hat(Pen pen)
    {
        const string Brim = "M-118,-112 Q-84,-120 -66,-162 Q0,-232 66,-162 Q84,-120 118,-112";
        pen.Solid(Svg($"{Brim} Q0,-92 -118,-112 Z").Grown(5), RobotArt.Black).Line(Brim, Palette.Yellow, 9).Solid(Star(0, -146, 29), Color.White, 0);
    }

    private static void Declare(RigBuilder rig)
    {
        // Later entries lie in front: the boat hides the lower end of the robot, and the grip
        // shows the right hand again over the spoon, as if closed round it.
        rig.Bone("float")
            .Figure("bot", $"{Atlas}/robot", -14, 200, on: "float")
            .Picture("boat", $"{Atlas}/boat1", on: "float")
            .Picture("foam", $"{Atlas}/foam")
            .Picture("spoon", $"{Atlas}/spoon", 12, -20, on: "bot.hand-right")
            .Slot("grip", "bot.hand-right", $"{Atlas}/robot.hand-right");
        for (int i = 1; i <= Boats.All.Length; i++)
            rig.Attachment("boat", "boat", $"{Atlas}/boat{i}", skin: $"Boat_{i}");
        for (int i = 0; i < 4; i++)
            rig.Picture($"drop{i}", $"{Atlas}/drop", -190, 0, scale: 1 + i % 2 * 0.4f);

        rig.Animation("Bot_Swim", 1.2f, a =>
        {
            // Each period fits a whole number of times into the length of its animation, so the
            // loop closes without a jump; the scare fits two strokes of 0.4 into 0.8.
            Paddle(a, stroke: 1.2f);
            a["bot.arm-left"].Turn(-45).Sway(16, 0.6f);
        });
        rig.Animation("Bot_Swim_Scare", 0.8f, a =>
        {
            Paddle(a, stroke: 0.4f);
            a["bot.arm-left"].Turn(-45).Sway(22, 0.4f);
            a["bot.head"].Turn(9);
            a["bot.face"].MoveX(-8);
            a["bot.hat"].Hop(60, 0.4f).Hop(40, 0.4f).Sway(10, 0.8f);
            a.Mood("bot", "wow", "oh");
        });
    }

    private static void Paddle(AnimationBuilder a, float stroke)
    {
        a["float"].Sway(2.5f, stroke).Bob(3, stroke, 0.25f);
        a["bot.flame"].Hide();
        a["bot.antenna"].Hide();
        a["bot.head"].Sway(4, stroke, 0.3f);
        a["bot.arm-right"].Turn(28).Sway(16, stroke);
        // The spoon hangs from the hand and so from the arm; its -28 undoes the arm's 28 and
        // leaves it swaying about the upright.
        a["spoon"].Turn(-28).Sway(26, stroke, 0.1f);
        a["foam"].Breathe(0.1f, stroke / 2);
        // The drops start a quarter of a stroke apart. Each rises to 50 + 12i at half time, falls
        // back and fades from 0.7 on, so its jump back to the start is unseen.
        for (int i = 0; i < 4; i++)
        {
            a[$"drop{i}"]
                .Cycle(Property.X, stroke, i / 4f, new(0, 0), new(1, -110 - i * 16))
                .Cycle(Property.Y, stroke, i / 4f, new(0, 0), new(0.5f, 50 + i * 12, Ease.OutQuad), new(1, 0, Ease.InQuad))
                .Cycle(Property.Opacity, stroke, i / 4f, new(0.7f, 1), new(1, 0));
        }
    }
}
