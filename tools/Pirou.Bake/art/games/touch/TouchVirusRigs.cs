/*
 * Builds four rigs for each worth: the grey virus, the coloured one, the burst of sparks and the
 * one that flies away; the last three share the coloured atlas. Middle gives each its root bone,
 * so lift and size agree between them. In the grey and coloured rigs Idle moves the parts inside
 * the virus, while the quirks move the virus bone around them, so both can play at once.
 */
namespace Pirou.Bake;

/// <summary>
/// The grey, coloured and flying viruses of each worth. "Idle" runs for ever on the lowest track; each "Quirk..." is played
/// over it now and then, and so keys other things and ends at rest.
/// </summary>
internal sealed class TouchVirusRigs : IRecipes
{
    private const string Virus = "virus";
    private const string Body = "virus.body";
    /// <summary>
    /// Each star is paired with a drop, so a burst has 12 sparks.
    /// </summary>
    private const int Stars = 6;

    /// <summary>Where a little sign rises from, beside the face, to waft out past the crown, which a doze tips the other way.</summary>
    private static readonly Vector2 SignFrom = new(60, 16);

    public void AddTo(Bakery bakery)
    {
        foreach (int worth in TouchStage.Worths)
        {
            (string grey, string happy) = ($"touch/viruses/grey-{worth}", $"touch/viruses/happy-{worth}");
            TouchVirusArt.AddGrey(bakery, grey, worth);
            TouchVirusArt.AddHappy(bakery, happy, worth);
            bakery.Rig(grey, rig => Grey(rig, grey, worth));
            bakery.Rig(happy, rig => Happy(rig, happy, worth));
            bakery.Rig($"touch/viruses/burst-{worth}", rig => Burst(rig, happy, worth));
            bakery.Rig($"touch/viruses/flying-{worth}", rig => Flying(rig, happy, worth));
        }
    }

    /// <summary>
    /// A virus worth 100 is 1.2 times as large. All else hangs on this bone, so signs, sparks and
    /// even the distance flown grow with it.
    /// </summary>
    private static RigBuilder Middle(RigBuilder rig, int worth) => rig.Bone("middle", 0, TouchStage.VirusLift, scale: worth == 100 ? 1.2f : 1);

    private static void Grey(RigBuilder rig, string atlas, int worth) => Middle(rig, worth)
        .Figure(Virus, $"{atlas}/virus", on: "middle")
        .Picture("z0", $"{atlas}/z", SignFrom.X, SignFrom.Y, on: "middle", hidden: true)
        .Picture("z1", $"{atlas}/z", SignFrom.X, SignFrom.Y, on: "middle", hidden: true)
        .Picture("bubble", $"{atlas}/bubble", 0, -25, on: "middle", hidden: true)
        .Animation("Idle", 12, a =>
        {
            // The periods of body and knobs, 2.4, 4 and 3, all divide the 12 seconds, so the loop
            // closes without a jump.
            a[Body].Breathe(0.035f, 2.4f).Sway(4, 4);
            a["virus.knobs"].Sway(7, 3);
            a["virus.eyes"].Blink(4);
        })
        .Animation("QuirkDoze", 3, a =>
        {
            // Tips over slowly, stays asleep and jerks upright at 2.5. The second z starts at 1.2
            // and takes 1.3, so it has faded out just as the virus wakes.
            a.Pull(Virus, 0.1f, 2.5f, "shut", "oh")[Virus].Turn(16, 1.2f).At(2.5f).Turn(0, 0.15f).And.Pulse(0.1f);
            Waft(a["z0"].At(0.3f));
            Waft(a["z1"].At(1.2f));
        })
        .Animation("QuirkYawn", 1.9f, a =>
        {
            a.Pull(Virus, 0.15f, 1.4f, "shut", "cheer")[Virus].Stretch(0.92f, 1.1f, 0.7f).Wait(0.4f).Scale(1, 0.3f).Squash(0.08f);
            a["virus.mouth-cheer"].Stretch(0.4f, 0.4f).Stretch(0.75f, 1.15f, 0.7f).Wait(0.35f).Scale(0.4f, 0.35f);
        })
        .Animation("QuirkPeek", 2.2f, a =>
        {
            // The turns start at 0, 0.8 and 1.8, and so do the glances of the eyes below, which
            // are quicker and arrive first. If a wait changes in one row, the other must follow.
            a[Virus].Turn(12, 0.3f).Wait(0.5f).Turn(-12, 0.4f).Wait(0.6f).Turn(0, 0.4f);
            a["virus.eyes"].MoveX(-8, 0.2f).Wait(0.6f).MoveX(8, 0.3f).Wait(0.7f).MoveX(0, 0.3f);
        })
        .Animation("QuirkSneeze", 1.7f, a =>
        {
            a.Pull(Virus, 0.1f, 0.9f, mouth: "oh").Pull(Virus, 0.9f, 1.3f, "happy", "cheer");
            a[Virus].Turn(14, 0.9f).And.Scale(1.1f, 0.9f).Turn(0, 0.08f).And.Scale(1, 0.08f).And.Squash(0.26f, 0.5f);
            a["virus.knobs"].At(0.9f).Pulse(0.16f, 0.5f);
        })
        .Animation("QuirkBubble", 2.2f, a =>
        {
            a.Pull(Virus, 0.1f, 1.7f, mouth: "oh")[Virus].At(1.7f).Pulse(-0.14f);
            // Swells, shrinks a little and swells again until 0.2 + 0.6 + 0.3 + 0.6 = 1.7, when it
            // vanishes, the face relaxes and the virus recoils.
            a["bubble"].At(0.2f).Show().Scale(0.2f).Scale(1, 0.6f).Scale(0.8f, 0.3f).Scale(1.45f, 0.6f).Hide();
        })
        .Animation("QuirkShiver", 1.1f, a => a.Pull(Virus, 0, 0.9f, "shut")[Virus].Shake(Property.X, 4, 0.9f, 10).And.Wobble(6, 0.9f, 8));

    private static void Happy(RigBuilder rig, string atlas, int worth)
    {
        Middle(rig, worth).Figure(Virus, $"{atlas}/virus", on: "middle")
            .Picture("heart", $"{atlas}/heart", SignFrom.X, SignFrom.Y, on: "middle", hidden: true)
            .Picture("note", $"{atlas}/note", SignFrom.X, SignFrom.Y, on: "middle", hidden: true)
            .Animation("Pop", 1, Pop)
            .Animation("Idle", 12, a =>
            {
                a[Body].Breathe(0.05f, 0.8f).Sway(8, 1.5f);
                a["virus.knobs"].Spin(-12);
                a["virus.eyes"].Blink(3);
            })
            .Animation("QuirkHop", 1.1f, a => a.Pull(Virus, 0, 1, "happy")[Virus].Hop(TouchStage.Hop, 0.3f).And.Squash(-0.1f, 0.3f).Hop(12, 0.26f).Squash(0.15f))
            .Animation("QuirkRoll", 1, a => a.Pull(Virus, 0, 0.9f, mouth: "cheer")[Virus].Turn(360, 0.9f, Ease.OutBack).Turn(0))
            .Animation("QuirkGiggle", 1.2f, a => a.Pull(Virus, 0, 1.1f, "happy", "cheer")[Virus].Shake(Property.ScaleY, 0.1f, 1.1f, 8))
            .Animation("QuirkSing", 1.5f, a => Waft(a.Pull(Virus, 0, 1.4f, "shut", "oh")["note"]))
            .Animation("QuirkLove", 1.5f, a => Waft(a.Pull(Virus, 0, 1.4f, "happy", "smile")["heart"]));
    }

    /// <summary>
    /// Unlike the quirks, this keys the body, as Idle does. It starts squat, shoots up to 1.55 and
    /// springs back by 0.82; At(0) lets the wobble run alongside from the start.
    /// </summary>
    private static void Pop(AnimationBuilder a) => a.Pull(Virus, 0, 0.7f, "happy", "cheer")[Body]
        .Stretch(1.25f, 0.7f).Scale(1.55f, 0.12f, Ease.OutQuad).Scale(1, 0.7f, Ease.OutElastic).At(0).Wobble(18, 0.8f);

    /// <summary>
    /// The ring and sparks of a tapped virus's "Pop", which the game draws under every virus, so that none of them ever covers
    /// the worth on a crown. The game lets the ten that a virus worth more is made of out onto open ground.
    /// </summary>
    private static void Burst(RigBuilder rig, string atlas, int worth)
    {
        Middle(rig, worth).Picture("ring", $"{atlas}/ring", on: "middle", hidden: true);
        for (int i = 0; i < Stars * 2; i++)
            rig.Picture($"spark{i}", i % 2 == 0 ? $"{atlas}/star" : $"{atlas}/drop", on: "middle", hidden: true);
        rig.Animation("Pop", 1, a => Sparks(a, worth));
    }

    private static void Sparks(AnimationBuilder a, int worth)
    {
        a["ring"].Show().Scale(0.8f).Scale(2.5f, 0.45f, Ease.OutCubic).And.Fade(0, 0.45f, Ease.InQuad);
        for (int i = 0; i < Stars * 2; i++)
        {
            // Sparks are spread evenly around the circle, stars out to 170 and drops to 130. Spark
            // 3 is a quarter of the way round, so it is a drop that goes 130 to the right, or
            // 188.5 if the virus is worth more than 1.
            Vector2 away = FromTheTop(i / (Stars * 2f)) * (i % 2 == 0 ? 170 : 130) * (worth > 1 ? 1.45f : 1);
            a[$"spark{i}"].Show().Move(away * 0.3f).Move(away, 0.6f, Ease.OutQuart).And.Turn(160, 0.6f).At(0.35f).PopOut(0.3f);
        }
    }

    /// <summary>Four ways off the top of the screen, which the game plays at 0.6 of their speed.</summary>
    private static void Flying(RigBuilder rig, string atlas, int worth)
    {
        const float Seconds = 1.25f, Height = 1900;
        Middle(rig, worth).Bone("flight", on: "middle")
            .Picture("wing-right", $"{atlas}/wing", 46, 6, on: "flight")
            .Picture("wing-left", $"{atlas}/wing", -46, 6, on: "flight", mirrored: true)
            .Figure(Virus, $"{atlas}/virus", on: "flight");

        foreach ((int i, float drift) in new float[] { -520, 430, -170, 190 }.Index())
        {
            // The four ways wait 0.1, 0.16, 0.22 and 0.28. The climb is shortened by the wait, so
            // each still ends at 1.25.
            float wait = 0.1f + i * 0.06f;
            rig.Animation($"Fly{i + 1}", Seconds, a =>
            {
                a.Pull(Virus, 0, Seconds, i % 2 == 0 ? "happy" : null, "cheer")[Body].At(wait - 0.08f).Squash(0.2f, 0.25f);
                a["wing-right"].PopIn(0.12f).Sway(26, 0.12f);
                a["wing-left"].PopIn(0.12f).Sway(-26, 0.12f);
                // The second At goes back to the start of the climb, so that lean and shake run
                // beside it. The lean has the opposite sign to the drift: -520 gives about 24
                // degrees and 430 about -20.
                a["flight"].At(wait).MoveY(Height, Seconds - wait, Ease.InQuad).And.MoveX(drift, Seconds - wait).Hide()
                    .At(wait).Turn(-drift / 22, 0.3f).And.Shake(Property.X, drift / 9, 0.8f, 3);
            });
        }
    }

    /// <summary>A little sign that rises from the face and fades.</summary>
    private static void Waft(Motion sign) =>
        sign.Show().PopIn(0.3f).And.Move(TouchStage.SignWaft.X, TouchStage.SignWaft.Y, 1.3f, Ease.OutSine).And.Wobble(14, 1.3f, 3).Wait(-0.35f).Fade(0, 0.35f);

    /// <summary>
    /// Goes clockwise with y up: 0 gives (0, 1), 0.25 gives (1, 0) and 0.5 gives (0, -1).
    /// </summary>
    private static Vector2 FromTheTop(float turns) => new(float.SinPi(turns * 2), float.CosPi(turns * 2));
}
