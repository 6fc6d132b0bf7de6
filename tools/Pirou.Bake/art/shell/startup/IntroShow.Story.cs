/*
 * Animates the first three acts of the intro: the digits march in, viruses land on their eyes, and
 * robots cure them. Each act begins with Alive, sets its own starting pose and then lays out timed
 * moves on the builder it is given. Cure, Jump and Hover hold moves for a single actor, and the
 * last two also serve the title acts. Positions have y growing upwards, and a virus is placed
 * relative to its perch, so (0, 0) means that it has landed.
 */
namespace Pirou.Bake;

// The game in a nutshell: numbers come, viruses pester them, robots help. Events name the sounds to play.
internal sealed partial class IntroShow
{
    private static readonly Color Queasy = "#d8dce4";

    /// <summary>1, 2 and 3 march in to the music and jump to attention.</summary>
    private static void Parade(AnimationBuilder a)
    {
        const int Steps = 9;
        // Two steps go to a beat, so the nine steps end four and a half beats in, and the digits
        // arrive just then.
        const float Step = Beat / 2, Halt = Steps * Step;
        Alive(a, CloseUp);
        foreach (int digit in Digits)
        {
            a[$"place{digit}"].MoveX(-1250).MoveX(0, Halt, Ease.Linear);
            for (int step = 0; step < Steps; step++)
            {
                // Adding the digit puts neighbours on opposite legs: at step 0 the swing is 1 for
                // 2 and -1 for 1 and 3. The last step uses 0, which brings legs and body upright
                // for the halt.
                float swing = step == Steps - 1 ? 0 : (step + digit) % 2 == 0 ? 1 : -1;
                a[$"digit{digit}"].At(step * Step).Hop(20, Step);
                a[$"digit{digit}.leg-front"].At(step * Step).Turn(34 * swing, Step);
                a[$"digit{digit}.leg-back"].At(step * Step).Turn(-34 * swing, Step);
                a[$"digit{digit}.body"].At(step * Step).Turn(4 * swing, Step);
            }

            // The digit 3 jumps first, then 2 and 1, each 0.05 seconds later.
            Jump(a, digit, Halt + (3 - digit) * 0.05f, height: 70);
        }

        // The eyes look the way the digits march, to the right, and return to the middle at the
        // halt.
        foreach (Perch perch in Perches)
            a[$"{perch.Eye}.pupil"].MoveX(EyeArt.PupilTravel).At(Halt).MoveX(0, 0.2f);
        for (int step = 3; step < Steps; step++)
            a.Event(step * Step, "Step");
        a.Event(Halt, "Hop").Event(Halt + 0.3f, "Drum");
    }

    /// <summary>Viruses bounce in from both sides and land on the digits' eyes.</summary>
    private static void Mischief(AnimationBuilder a)
    {
        Alive(a, CloseUp);
        foreach (Perch perch in Perches)
        {
            // The first half of the perches is served from the left and the rest from the right,
            // 0.1 seconds later. The landing is the start plus both leaps, 0.34 + 0.4, and must
            // follow if either changes, since sounds, moods and squashes hang on it.
            float side = perch.Index < Perches.Length / 2 ? -1 : 1, start = perch.Index % 3 * 0.2f + (side + 1) * 0.05f, landing = start + 0.74f;
            // Both are offsets from the perch: the perch's height is taken off so that viruses for
            // high and low eyes start on the same ground.
            float ground = 40 - Marcher.LegLength - perch.At.Y, away = side * (perch.Digit == 2 ? 1080 : 800);
            // The first leap stays on the ground and covers 58% of the way; the second climbs to
            // the perch.
            a[perch.Virus].Show().Move(away, ground).At(start).Leap(away * 0.42f, ground, 120, 0.34f).Leap(0, 0, 190, 0.4f).Squash(0.3f, 0.3f);
            // The virus comes in enlarged and shrinks to its usual size just as it lands.
            a[perch.Grey].Scale(1.45f).At(landing - 0.25f).Scale(1, 0.25f);
            a[$"{perch.Grey}.knobs"].At(start).Turn(side * 360, landing - start, Ease.Linear);
            a[$"{perch.Grey}.mouth"].Hide();
            a[$"{perch.Grey}.mouth-smile"].Show().At(landing).Hide();
            a.Mood(perch.Grey, "happy", "cheer", landing);
            a[perch.Body].At(landing).Squash(0.09f, 0.28f);
            a[$"{perch.Eye}.pupil"].MoveX(side * EyeArt.PupilTravel, 0.2f);
            a.Event(landing, side < 0 ? "Plop" : "Pop");
        }

        foreach (int digit in Digits)
            a.Slot($"digit{digit}.body").At(0.8f).Tint(Queasy, 0.6f);
        a.Event(0, "Boing");
    }

    /// <summary>The robots zoom by, and each virus floats off in a bubble, as pleased as anyone.</summary>
    private static void Rescue(AnimationBuilder a)
    {
        const float Crossing = 1.25f, Offstage = 1560;
        Alive(a, CloseUp);
        foreach ((int i, string robot) in Robots.Index())
        {
            a[robot].Show().Scale(1.15f).Move(-Offstage, 560 - i * 110).Turn(-28).At(i * 0.15f)
                .MoveX(Offstage, Crossing, Ease.Linear).And.Hop(-230, Crossing).And.Turn(-8, Crossing);
            Hover(a, robot, i);
            a.Mood(robot, "happy", "open");
        }

        for (int i = 0; i < Sparks; i++)
        {
            // The sparks trace the first robot's flight. Its dip of 230 is 920 * along * (1 -
            // along) at the middle, where along is 0.5, and each spark pops 0.03 seconds after
            // that robot reaches its x. Dividing by Sparks + 1 keeps them off both ends.
            float along = (i + 1f) / (Sparks + 1), y = 420 - 920 * along * (1 - along) - i % 3 * 90;
            a[$"spark{i}"].Show().Move(Offstage * (along * 2 - 1), y).At(along * Crossing + 0.03f).PopIn(0.15f).PopOut(0.3f).Spin(1);
        }

        foreach (Perch perch in Perches)
            Cure(a, perch, CureTime(perch.Digit) + perch.Index % 3 * 0.04f);
        foreach (int digit in Digits)
        {
            // Starts from the tint that Mischief ended on, so the digit does not flash white
            // between the acts.
            a.Slot($"digit{digit}.body").Tint(Queasy).At(CureTime(digit)).Tint(Color.White, 0.2f);
            a[$"digit{digit}.body"].Wobble(4, CureTime(digit), swings: 4);
            Jump(a, digit, CureTime(digit) + 0.1f, height: 45);
        }

        a.Event(0.05f, "Whoosh").Event(CureTime(1), "Bubbles").Event(CureTime(3), "SlideUp");

        // Gives 0.45, 0.6 and 0.75 seconds for the digits 1, 2 and 3, while the robots are
        // crossing.
        static float CureTime(int digit) => 0.3f + digit * 0.15f;
    }

    private static void Cure(AnimationBuilder a, Perch perch, float time)
    {
        a.Mood(perch.Grey, "happy", "cheer");
        // The grey virus vanishes at the moment its cured double appears in the same place, so the
        // two must share the time.
        a[perch.Grey].At(time).Hide();
        a[perch.Cured].At(time).Show().Pulse(0.3f);
        a[perch.Bubble].At(time).Show().PopIn(0.25f);
        // Taking off the perch's height brings all of them to 820, and the moves last until the
        // act ends however late the cure was. The drift fans them out: index 0 goes 175 to the
        // left.
        a[perch.Virus].Show().At(time).MoveY(820 - perch.At.Y, a.Length - time, Ease.InQuad).And.MoveX((perch.Index - 2.5f) * 70, a.Length - time);
        a[$"{perch.Eye}.star"].At(time).Show();
    }

    /// <summary>What goes on through every act: breathing, and hats that nod.</summary>
    private static void Alive(AnimationBuilder a, float size)
    {
        a["troupe"].Scale(size);
        foreach (int digit in Digits)
        {
            a[$"digit{digit}.body"].Breathe(0.018f, Beat * 2, digit * 0.3f);
            a[$"digit{digit}.hat"].Sway(6, Beat, digit * 0.2f);
        }
    }

    /// <summary>
    /// The body stretches in the air and squashes on landing. The hat follows 0.08 seconds late
    /// with a hop of its own, so it seems to lift off the head, and the shadow shrinks meanwhile.
    /// </summary>
    private static void Jump(AnimationBuilder a, int digit, float time, float height)
    {
        const float Air = 0.34f;
        a[$"digit{digit}"].At(time).Hop(height, Air).And.Squash(-0.08f, Air).Squash(0.16f, 0.3f);
        a[$"digit{digit}.hat"].At(time + 0.08f).Hop(height * 0.4f, Air);
        a[$"digit{digit}.leg-front"].At(time).Wobble(-30, Air, swings: 1);
        a[$"digit{digit}.leg-back"].At(time).Wobble(30, Air, swings: 1);
        a[$"shadow{digit}"].At(time).Pulse(-0.25f, Air * 1.6f);
    }

    private static void Hover(AnimationBuilder a, string robot, int index)
    {
        // The head bobs at the body's pace but 0.2 out of step, so it moves a little against it.
        a[$"{robot}.body"].Bob(12, 1.8f, index * 0.3f);
        a[$"{robot}.flame"].Breathe(0.18f, 0.34f);
        a[$"{robot}.head"].Bob(3, 1.8f, index * 0.3f - 0.2f);
        a[$"{robot}.antenna"].Sway(10, 0.9f);
        a[$"{robot}.arm-left"].Turn(-38).Sway(22, Beat, index * 0.4f);
        a[$"{robot}.arm-right"].Turn(38).Sway(22, Beat, index * 0.4f);
    }
}
