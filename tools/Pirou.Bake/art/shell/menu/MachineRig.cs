/*
 * Assembles the pictures from MachineArt into a rig and gives it its animations. Declare is the
 * way in: it places the light, tanks, figure, lamps and mounts, then builds Idle from four layers
 * that write to one timeline. Run supplies the endless motion, while LookAbout, Wave and Giggle
 * happen at set times within it. Bones are addressed by text, so a name used in an animation must
 * match the one declared, and a figure's parts are reached as machine.body and the like. Heights
 * count upwards here.
 */
namespace Pirou.Bake;

/// <summary>How the menu's machine is put together, and what it does while it waits: looks about, waves, and giggles.</summary>
internal static class MachineRig
{
    private const string Atlas = "menu/machine", Body = "machine.body";
    private const int BubblesPerTank = 5, LampsPerSide = 4, Twinkles = 5;
    private const float WaveTime = 2.2f, GiggleTime = 11;

    /// <summary>
    /// The sign mirrors places, turns and spins from one set of numbers: -1 for the left, 1 for the
    /// right.
    /// </summary>
    private static readonly (string Name, int Sign, string Tank)[] Sides = [("left", -1, "tank-pink"), ("right", 1, "tank-lime")];

    public static void Declare(RigBuilder rig)
    {
        rig.Picture("beam", $"{Atlas}/beam", 0, 166, scale: 4);
        for (int i = 0; i < Twinkles; i++)
            rig.Picture($"twinkle{i}", $"{Atlas}/twinkle", (i - 2) * 56, 12);
        foreach ((string side, int sign, string tank) in Sides)
            DeclareTank(rig, side, sign, tank);

        rig.Figure("machine", $"{Atlas}/machine");
        foreach ((string side, int sign, _) in Sides)
        {
            // Places are relative to the body's joint, so the lamps ride along as it breathes: 48,
            // 20, -8 and -36 from the top, in the colours of 2 to 5.
            for (int i = 0; i < LampsPerSide; i++)
                rig.Picture($"lamp-{side}{i}", $"{Atlas}/lamp", sign * 150, 48 - i * 28, on: Body, tint: Palette.OfNumber(i + 2).Lighter(0.25f));
        }

        DeclareMounts(rig);
        // The periods of 1.5, 2 and 3 in Run go into 18 a whole number of times, so the loop
        // closes without a jump. Keep that so when changing either.
        rig.Animation("Idle", 18, a =>
        {
            Run(a);
            LookAbout(a);
            Wave(a);
            Giggle(a);
        });

        // These play over the idling; the first keys nothing, and so gives way to it again.
        rig.Animation("Calm", 1, _ => { })
            .Animation("Watch", 0.8f, a => a["machine.pupils"].MoveY(-8).Wave(Property.X, 8, 0.8f))
            .Animation("Cheer", 4, Cheer);
    }

    private static void DeclareTank(RigBuilder rig, string side, int sign, string tank)
    {
        rig.Picture($"gear-{side}", $"{Atlas}/gear", sign * 246, 338)
            .Picture($"cog-{side}", $"{Atlas}/gear", sign * 299, 376, scale: 0.6f)
            .Picture($"pipe-{side}", $"{Atlas}/pipe", sign * 170, -MachineArt.PipeY, mirrored: sign < 0)
            .Bone($"tank-{side}", sign * MachineArt.TankX, -MachineArt.TankY)
            .Slot($"stalk-{side}", $"tank-{side}", $"{Atlas}/stalk")
            .Slot($"tank-{side}", $"tank-{side}", $"{Atlas}/{tank}");
        // Stepping by two around five places mixes the order: -22, 2, 26, -10, 14. With an even
        // number of bubbles some would share a place.
        for (int i = 0; i < BubblesPerTank; i++)
            rig.Picture($"bubble-{side}{i}", $"{Atlas}/bubble", i * 2 % BubblesPerTank * 12 - 22,
                -48, on: $"tank-{side}", scale: 0.6f + i % 3 * 0.25f);
    }

    /// <summary>The menu hangs each thing at a fixed offset and turn from its bone, so the bones are placed to undo those.</summary>
    private static void DeclareMounts(RigBuilder rig)
    {
        const float OnLid = 112;
        Mount("Binh_Bang", Body, Vector2.Zero, new(13, 12), -90);
        Mount("Binh_NapPH", "tank-right", new(0, OnLid), new(28.4f, -0.8f), 0);
        Mount("Binh_NapTR", "tank-left", new(0, OnLid), new(40.26f, -8.01f), 160.79f);
        Mount("miengche", Body, new(0, 146), new(14.8f, -3), 0);

        void Mount(string bone, string on, Vector2 place, Vector2 offset, float turn)
        {
            // The offset is turned as the bone will be, then taken off, so that the hung thing
            // lands on place and upright. For an offset of 13, 12 and a turn of -90, the turned
            // offset is -12, 13, and the bone goes to 12, -13 at 90 degrees.
            Vector2 at = place - Vector2.Transform(offset, Matrix3x2.CreateRotation(float.DegreesToRadians(-turn)));
            rig.Bone(bone, at.X, at.Y, on, degrees: -turn);
        }
    }

    /// <summary>The works, which never stop.</summary>
    private static void Run(AnimationBuilder a)
    {
        a[Body].Breathe(0.012f, 3).Bob(1.5f, 3, 0.1f);
        a["beam"].Wave(Property.Opacity, 0.15f, 3);
        // The middle twinkle climbs highest: the five reach 50, 85, 120, 85 and 50, at staggered
        // phases.
        for (int i = 0; i < Twinkles; i++)
            Rise(a[$"twinkle{i}"], 120 - Math.Abs(i - 2) * 35, 3, i * 0.4f);

        foreach ((string side, int sign, _) in Sides)
        {
            // The cog turns against the gear it touches, and the sign reverses both on the other
            // side.
            a[$"gear-{side}"].Spin(sign * 9);
            a[$"cog-{side}"].Spin(sign * -6);
            a[$"tank-{side}"].Breathe(0.018f, 2, sign * 0.25f);
            a[$"machine.arm-{side}"].Sway(sign * 5, 3, 0.25f);
            a[$"machine.hand-{side}"].Sway(sign * 8, 3, 0.1f);
            for (int i = 0; i < BubblesPerTank; i++)
                Rise(a[$"bubble-{side}{i}"], 76, 2 + i % 2, (float)i / BubblesPerTank + sign * 0.13f);
            for (int i = 0; i < LampsPerSide; i++)
                a[$"lamp-{side}{i}"].Throb(0.16f, 1.5f, i * -0.25f);
        }
    }

    /// <summary>
    /// Opacity is 0 at both ends of the cycle, which hides the jump from the top back to the start.
    /// </summary>
    private static void Rise(Motion motion, float height, float period, float phase) => motion
        .Cycle(Property.Y, period, phase, new(0, 0), new(1, height))
        .Cycle(Property.Opacity, period, phase, new(0, 0), new(0.15f, 1), new(0.8f, 1), new(1, 0));

    private static void LookAbout(AnimationBuilder a)
    {
        (float Time, float X, float Y)[] glances =
            [(0.6f, 0, -10), (1.9f, 0, 0), (5, -10, -5), (6.4f, 10, -5), (7.8f, 0, -11), (9.8f, 0, 0), (14, 10, 2), (15.4f, 0, -10), (17.2f, 0, 0)];
        foreach ((float time, float x, float y) in glances)
            a["machine.pupils"].At(time).Move(x, y, 0.25f);
        // Blinks mostly come just before a glance, as 1.7 does before 1.9. None falls between 11
        // and 12.3, when Giggle shows the happy lids over the same eyes.
        foreach (float time in (float[])[1.7f, 4.7f, 7.6f, 9.5f, 13.6f, 16.7f, 17.05f])
            a["machine.lids"].Flash(time, 0.12f);
    }

    private static void Wave(AnimationBuilder a)
    {
        // Arm, hand and body share the steps 0.35, 1.3 and 0.45, so they rise and fall together
        // and are back by 4.3, well before the giggle. Change the three lines alike.
        a["machine.arm-right"].At(WaveTime).Turn(52, 0.35f, Ease.OutBack).Wait(1.3f).Turn(0, 0.45f);
        a["machine.hand-right"].At(WaveTime).Turn(75, 0.35f).Wobble(28, 1.3f, swings: 5).Turn(0, 0.45f);
        a[Body].At(WaveTime).Turn(1.5f, 0.35f).Wait(1.3f).Turn(0, 0.45f);
        a.Pull("machine", WaveTime, WaveTime + 1.7f, mouth: "open");
        a.Event(WaveTime, "audiovol_RobotChirp_0.35");
    }

    private static void Giggle(AnimationBuilder a)
    {
        // Three squashes of 0.4 take 1.2, which fits within the 1.3 that the lids and mouth hold.
        a[Body].At(GiggleTime).Squash(0.035f, 0.4f).Squash(0.035f, 0.4f).Squash(0.025f, 0.4f);
        a["machine.lids-happy"].Flash(GiggleTime, 1.3f);
        a.Pull("machine", GiggleTime, GiggleTime + 1.3f, mouth: "open");
        foreach ((string side, int sign, _) in Sides)
        {
            a[$"machine.arm-{side}"].At(GiggleTime).Wobble(sign * 22, 1.3f, swings: 6);
            // The tanks follow one after the other, the left at 11.15 and the right at 11.45.
            a[$"tank-{side}"].At(GiggleTime + 0.3f + sign * 0.15f).Squash(0.09f, 0.5f);
        }

        a.Event(GiggleTime, "audio_Menu-Gurgle");
    }

    private static void Cheer(AnimationBuilder a)
    {
        // Turns the body upright, since a cheer may begin while the idling wave has it leaning.
        a[Body].Turn(0).Breathe(0.025f, 0.4f);
        a["machine.lids-happy"].Show();
        // The open mouth and the closed one are separate parts, so showing one calls for hiding
        // the other.
        a["machine.mouth-open"].Show();
        a["machine.mouth"].Hide();
        foreach ((string side, int sign, _) in Sides)
        {
            a[$"machine.arm-{side}"].Turn(sign * 52, 0.25f, Ease.OutBack).Sway(sign * 7, 0.4f);
            a[$"machine.hand-{side}"].Turn(sign * 75, 0.25f).Sway(sign * 20, 0.4f);
        }
    }
}
