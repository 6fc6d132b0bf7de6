namespace Pirou.Bake;

/// <summary>
/// The robots that carry characters on magnets, in one skeleton so that the pink ones can share the black one's build,
/// and the blue one that leads the way to the story.
/// </summary>
internal sealed class CountRobots : IRecipes
{
    /// <summary>The game hangs a character this far below its bone, and has it upright when the bone is turned this much.</summary>
    private const float Hang = 58.82f, Upright = 13;

    private const float OutOfSight = 1150;
    private const int TrailLength = 22;

    public void AddTo(Bakery bakery)
    {
        bakery.Atlas("count/magnet", 1.25f)
            .Add("magnet", Magnet)
            .Add("pull", pen => pen.Line("M-62,0 Q0,30 62,0", "#e59a1c", 15).Line("M-62,0 Q0,30 62,0", "#ffe680", 8));
        bakery.Rig("count/carriers", Carriers);
        bakery.Rig("count/guide", Guide);
    }

    /// <summary>Held at the top of its arch.</summary>
    private static void Magnet(Pen pen)
    {
        Shape horseshoe = Svg("M-66,128 V62 A66,66 0 0 1 66,62 V128 H26 V62 A26,26 0 0 0 -26,62 V128 Z").Grown(3);
        pen.Solid(horseshoe, Palette.Red, 5, shade: 7)
            .BothSides(() => pen.Solid(Box(46, 114, 46, 34, 5), "#e6eaf7", 5, shade: 6))
            .Line("M-54,54 A55,55 0 0 1 -26,15", Color.White.WithAlpha(0.65f), 8);
    }

    /// <summary>The game stands each robot up to 100 right of its character, so the magnets hang to the left.</summary>
    private static void Carriers(RigBuilder rig)
    {
        rig.Bone("Number", 0, Hang, degrees: Upright).Bone("Number_Pink", 0, Hang, degrees: Upright);
        Carrier(rig, "black", x: -50, scale: 1);
        Carrier(rig, "pink", x: -65, scale: 0.86f);
        rig.Animation("Fetch", CountStage.Grab + CountStage.Heave + 0.45f, Fetch).Animation("Deliver", CountStage.Touchdown + 0.9f, Deliver);
    }

    /// <summary>The crane's origin is the middle of the character under the magnet.</summary>
    private static void Carrier(RigBuilder rig, string name, float x, float scale)
    {
        rig.Bone($"{name}-crane", x, scale: scale, hidden: true).Picture($"{name}-magnet", "count/magnet/magnet", 0, 350, on: $"{name}-crane");
        rig.Bone($"{name}-field", 0, -140, on: $"{name}-magnet");
        for (int i = 0; i < 2; i++)
            rig.Picture($"{name}-pull{i}", "count/magnet/pull", on: $"{name}-field");
        rig.Figure(name, $"cast/robot-{name}/robot", 128, 368, on: $"{name}-crane");
    }

    private static void Hover(AnimationBuilder a, string robot)
    {
        a[$"{robot}.flame"].Wave(Property.ScaleY, 0.22f, 0.16f);
        a[$"{robot}.antenna"].Sway(11, 0.5f);
    }

    private static void HoldMagnet(AnimationBuilder a, string robot)
    {
        Hover(a, robot);
        a[$"{robot}-crane"].Show();
        a[$"{robot}.arm-left"].Turn(-52);
        for (int i = 0; i < 2; i++)
        {
            a[$"{robot}-pull{i}"].Cycle(Property.Y, 0.4f, i * 0.5f, new(0, -50), new(1, 0))
                .Cycle(Property.ScaleX, 0.4f, i * 0.5f, new(0, 1.7f), new(1, 0.9f))
                .Cycle(Property.Opacity, 0.4f, i * 0.5f, new(0, 0), new(0.4f, 1), new(1, 0.5f));
        }
    }

    /// <summary>Shows each pair of eyes from its time on, with an open mouth throughout.</summary>
    private static void Faces(AnimationBuilder a, string robot, params (float Time, string Eyes)[] faces)
    {
        string shown = "eyes";
        foreach ((float time, string eyes) in faces)
        {
            a.Swap($"{robot}.{shown}", $"{robot}.{eyes}", time).Pulse(0.25f, 0.25f);
            shown = eyes;
        }

        a.Swap($"{robot}.mouth", $"{robot}.mouth-open", faces[0].Time);
    }

    /// <summary>It swoops in, falls for the number, finds it heavier than it looks, and then shoots off with it.</summary>
    private static void Fetch(AnimationBuilder a)
    {
        const float Grab = CountStage.Grab, Heave = Grab + CountStage.Heave;
        HoldMagnet(a, "black");
        Faces(a, "black", (0.6f, "eyes-love"), (Grab + 0.15f, "eyes-squeezed"), (Heave, "eyes-happy"));
        a["black-crane"].Move(1500, 260).MoveX(0, 0.75f, Ease.OutCubic).And.MoveY(18, 0.75f, Ease.OutBack);
        a["black-magnet"].Turn(40).At(0.35f).Turn(-22, 0.3f).Turn(8, 0.25f).Turn(0, 0.2f);
        a["black-field"].At(Grab - 0.2f).FadeIn(0.1f);
        a["black.head"].Turn(14).At(0.5f).Turn(-8, 0.25f).Turn(10, 0.3f).At(Grab + 0.15f).Wobble(6, 0.3f, 6).Turn(-6, 0.2f);
        a["black.arm-right"].At(0.55f).Turn(55, 0.15f).Wobble(22, 0.9f, 8);
        a["black.flame"].At(Grab + 0.15f).Stretch(1.25f, 1.5f, 0.2f).At(Heave).Stretch(1.5f, 2.4f, 0.15f);

        a["Number"].At(Grab).MoveY(18, 0.1f, Ease.OutBack).And.Wobble(7, 0.85f, 5);
        foreach (string lifted in (string[])["black-crane", "Number"])
            a[lifted].At(Grab + 0.1f).MoveY(55, 0.15f).MoveY(-25, 0.2f).MoveY(OutOfSight, 0.42f, Ease.InQuad);
        a.Event(Grab, "drag");
    }

    /// <summary>It lowers its sleeping load with care, lets go, bobs up with relief and waves itself off.</summary>
    private static void Deliver(AnimationBuilder a)
    {
        const float LetGo = CountStage.LetGo, HoverHeight = 70;
        HoldMagnet(a, "pink");
        Faces(a, "pink", (0.3f, "eyes-squeezed"), (LetGo, "eyes-happy"));
        foreach (string lowered in (string[])["pink-crane", "Number_Pink"])
            a[lowered].MoveY(OutOfSight).MoveY(HoverHeight - 25, 0.55f, Ease.OutCubic).MoveY(HoverHeight, LetGo - 0.55f);

        a["Number_Pink"].Wobble(9, LetGo, 3).MoveY(0, CountStage.Touchdown - LetGo, Ease.InQuad);
        a["pink-field"].At(LetGo).Hide();
        a["pink-crane"].At(LetGo).MoveY(HoverHeight + 35, 0.2f, Ease.OutBack).Wait(0.3f).MoveY(OutOfSight, 0.5f, Ease.InBack);
        a["pink-magnet"].At(LetGo).Wobble(24, 0.9f);
        a["pink.head"].At(LetGo).Wobble(12, 0.8f);
        a["pink.arm-right"].At(LetGo).Turn(52, 0.12f).Wobble(20, 0.8f, 6);
        a.Event(CountStage.Touchdown, "drop");
    }

    /// <summary>It swoops across on a trail of stars, stops to beckon, and is off. The scene fades when it has gone.</summary>
    private static void Guide(RigBuilder rig)
    {
        const float Arrival = 0.9f, Departure = 1.55f;
        static Vector2 Path(float share) => new(float.Lerp(-1500, 740, share), -190 - 230 * float.SinPi(share * 1.15f));

        for (int i = 0; i < TrailLength; i++)
        {
            Vector2 place = Path((float)i / TrailLength) + new Vector2(-70, i % 3 * 45 - 150);
            rig.Picture($"star{i}", "cast/sparkles/star", place.X, place.Y, scale: 0.55f + i % 2 * 0.35f, tint: Palette.InTurn(i));
        }

        rig.Figure("robot", "cast/robot-blue/robot", scale: 1.25f).Animation("Lead", 1.9f, a =>
        {
            Hover(a, "robot");
            Faces(a, "robot", (0, "eyes-star"), (Arrival + 0.1f, "eyes-happy"));
            a["robot"].Move(Path(0)).Turn(-50).At(Arrival - 0.3f).Turn(14, 0.3f).Turn(0, 0.3f)
                .At(Departure - 0.15f).Turn(-45, 0.3f).And.Flourish(Property.X, 0.5f, new Key(1, 900, Ease.InBack));
            for (int i = 0; i < TrailLength; i++)
            {
                float step = Arrival / TrailLength;
                a["robot"].At(i * step).Move(Path(Ease.OutSine.At((i + 1f) / TrailLength)), step, Ease.Linear);
                a[$"star{i}"].At(float.AsinPi((float)i / TrailLength) * 2 * Arrival + 0.05f).PopIn(0.25f)
                    .And.Turn(200, 1).At(1.1f + i * 0.025f).PopOut();
            }

            a["robot.flame"].Stretch(1.4f, 2.4f).At(Arrival - 0.2f).Stretch(1, 1, 0.2f).At(Departure).Stretch(1.4f, 2.4f, 0.1f);
            a["robot.arm-left"].At(Arrival - 0.2f).Turn(-50, 0.15f).Wobble(24, 0.8f, 6);
            a["robot.arm-right"].At(Arrival - 0.1f).Turn(45, 0.2f, Ease.OutBack);
        });
    }
}
