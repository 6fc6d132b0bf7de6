/*
 * Animates the last two acts: Assembly brings the title together, and Curtain is the loop that
 * stays. Both call Celebrate, which sets the resting places, so the first ends where the second
 * begins. Assembly then overrides the starting positions and moves everything back to those
 * places, which is why its own moves must come after that call.
 */
namespace Pirou.Bake;

// The title comes together, and stays alive for as long as it is left on the screen.
internal sealed partial class IntroShow
{
    /// <summary>
    /// In the order of Robots, which Celebrate walks by index. Assembly takes 0 for pink, 1 for
    /// black and 2 for blue, so the two orders must agree.
    /// </summary>
    private static readonly Vector2[] RobotPlaces = [new(-690, 10), new(700, 350), new(700, -30)];
    private static readonly Vector2[] FloaterPlaces =
        [new(-660, 340), new(-880, -250), new(-470, -390), new(480, -400), new(900, -270), new(915, 440)];

    /// <summary>A robot drops the letters as it flies over, and 1, 2 and 3 call out their names.</summary>
    private static void Assembly(AnimationBuilder a)
    {
        const float Flight = 1.1f;
        Alive(a, CloseUp);
        Celebrate(a);
        a["troupe"].Scale(1, 0.45f);
        // Only x is overridden, so the height that Celebrate set still holds.
        a["pink"].MoveX(-1560).Turn(-25).At(0.5f).MoveX(RobotPlaces[0].X, 0.7f, Ease.OutBack).And.Turn(0, 0.9f);
        a["black"].MoveX(-1560).Turn(-25).MoveX(RobotPlaces[1].X, Flight, Ease.OutSine)
            .And.Hop(70, Flight).At(Flight - 0.3f).Turn(0, 0.6f, Ease.OutBack);
        a["blue"].MoveX(1560).Turn(25).At(0.65f).MoveX(RobotPlaces[2].X, 0.7f, Ease.OutBack).And.Turn(0, 0.9f);

        for (int i = 0; i < Title.Length; i++)
        {
            // One letter falls every 0.085 seconds from 0.38 on, in reading order; the fifth, with
            // i = 4, falls at 0.72. Its heights are measured from its own place in the title.
            float drop = 0.38f + i * 0.085f;
            a[$"letter{i}"].MoveY(90).At(drop).PopIn(0.35f).And.MoveY(0, 0.55f, Ease.OutBounce).And.Wobble(16, 0.7f);

            // The earlier letters fall while "one" is being said.
            if (i == Title.Length - 1)
                a.Event(drop, "Pop");
        }

        foreach (int digit in Digits)
        {
            Jump(a, digit, CallTime(digit), height: 55);
            a.Event(CallTime(digit), $"{digit}");
        }

        // The stars that the cure left in the eyes stay until their digit calls out.
        foreach (Perch perch in Perches)
            a[$"{perch.Eye}.star"].Show().At(CallTime(perch.Digit)).Hide();
        for (int i = 0; i < FloaterPlaces.Length; i++)
            a[$"floater{i}"].At(1.1f + i * 0.1f).PopIn(0.4f);
        // All the sparks gather at the middle of the title, then burst outwards to their places in
        // the arch.
        for (int i = 0; i < Sparks; i++)
            a[$"spark{i}"].Move(0, LettersY).At(0.85f).PopIn(0.4f).And.Move(SparkPlace(i), 0.8f, Ease.OutQuint);

        // Gives 0.25, 0.83 and 1.41 seconds, which leaves 0.58 for each spoken number.
        static float CallTime(int digit) => 0.25f + (digit - 1) * 0.58f;
    }

    /// <summary>Loops without a seam: a wave runs through the title under falling confetti.</summary>
    private static void Curtain(AnimationBuilder a)
    {
        // The scale of 1 is the one that Assembly shrank the troupe to, so there is no jump
        // between the acts.
        Alive(a, size: 1);
        Celebrate(a);
        for (int i = 0; i < Title.Length; i++)
            a[$"letter{i}"].At(i * 0.09f).Hop(34, 0.34f).Squash(0.1f);
        foreach (int digit in Digits)
            Jump(a, digit, 0.42f + digit * 0.13f, height: 36);
        foreach (Perch perch in Perches)
        {
            // The same delay as the digit's jump above, so the eyes close happily while it is in
            // the air.
            a[$"{perch.Eye}.lid-happy"].Flash(0.42f + perch.Digit * 0.13f, 0.4f);
            // The pupils are back in the middle when the act ends, so the loop can start again
            // unseen.
            a[$"{perch.Eye}.pupil"].Move(0, -EyeArt.PupilTravel * 0.8f, 0.25f).At(a.Length - 0.25f).Move(0, 0, 0.25f);
        }

        foreach ((int i, Spot spot) in Spot.Scatter(4, ConfettiCount, -60, 640, -1200, 1200).Index())
        {
            // Since 7 and 12 share no factor, twelve pieces in a row get twelve different delays:
            // 0, 0.21, 0.06, 0.27 and so on up to 0.33. The fall fills the rest of the act, and
            // the piece shrinks to nothing in the last 0.3 seconds, which hides its return to the
            // top.
            float start = i * 7 % 12 * 0.03f, fall = a.Length - start;
            a[$"confetti{i}"].Show().Move(spot.X, spot.Y).At(start).PopIn(0.25f, spot.Between(0.6f, 0.9f)).And.MoveY(spot.Y - 260, fall, Ease.Linear)
                .At(a.Length - 0.3f).Scale(0, 0.3f).Spin(i % 2 == 0 ? 1.5f : -1.5f, spot.Chance).Wave(Property.X, 22, 1.5f, spot.Chance);
        }
    }

    /// <summary>Puts everyone where they stand on the title screen.</summary>
    private static void Celebrate(AnimationBuilder a)
    {
        foreach ((int i, string robot) in Robots.Index())
        {
            a[robot].Show().Move(RobotPlaces[i]).Scale(robot == "black" ? 0.75f : 1);
            a[$"{robot}.eyes"].Blink(2, i * 0.23f);
            Hover(a, robot, i);
        }

        for (int i = 0; i < Title.Length; i++)
            a[$"letter{i}"].Show().Bob(5, 2, i * 0.2f);
        for (int i = 0; i < FloaterPlaces.Length; i++)
            a[$"floater{i}"].Show().Bob(14, 2, i * 0.37f).Wave(Property.X, 9, 2, i * 0.21f);
        for (int i = 0; i < Sparks; i++)
            a[$"spark{i}"].Show().Move(SparkPlace(i)).Throb(0.25f, 1, i * 0.4f);
    }

    /// <summary>An arch of stars over the title, half of them on each side.</summary>
    private static Vector2 SparkPlace(int i)
    {
        Vector2[] right = [new(470, 520), new(520, 250), new(500, 120), new(545, 385), new(560, -150), new(1130, 330), new(190, 640)];
        // Even numbers take a place on the right and the odd number after it the mirrored one: 4
        // gives (500, 120) and 5 gives (-500, 120). Seven places serve up to fourteen sparks, and
        // a higher index would throw.
        return right[i / 2] * new Vector2(i % 2 == 0 ? 1 : -1, 1);
    }
}
