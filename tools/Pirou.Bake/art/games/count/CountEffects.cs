namespace Pirou.Bake;

/// <summary>Snores, dizzy stars, the burst at a match and the nine finales of a sum.</summary>
internal sealed class CountEffects : IRecipes
{
    private const float FinaleSeconds = 8;

    /// <summary>What bursts from the result, by its leading digit.</summary>
    private static readonly string[] Motifs = ["star", "heart", "bubble", "twinkle", "heart", "note", "star", "note", "puff"];

    public void AddTo(Bakery bakery)
    {
        bakery.Atlas("count/rays", 0.7f).Add("ray", pen => pen.Gradient(Svg("M0,0 L-26,-170 a26,26 0 0 1 52,0 Z"), "#ffb92e", "#ffd24d", "#ffe37a"));
        bakery.Rig("count/snore", Snore);
        bakery.Rig("count/dizzy", Dizzy);
        bakery.Rig("count/burst", Burst);
        bakery.Rig("count/rays", Rays);
        foreach (int leading in Enumerable.Range(1, 9))
            bakery.Rig($"count/finale-{leading}", rig => Finale(rig, leading));
    }

    private static string Shred(int index) => $"cast/sparkles/confetti-{index % 4 + 1}";

    private static void Snore(RigBuilder rig)
    {
        const int Zs = 3;
        const float Breath = 2.4f;
        for (int i = 0; i < Zs; i++)
            rig.Picture($"z{i}", "cast/sparkles/z", tint: "#8f86e8", scale: 1.35f);

        rig.Animation("Snore", Breath, a =>
        {
            for (int i = 0; i < Zs; i++)
            {
                float phase = (float)i / Zs;
                a[$"z{i}"].Sway(14, Breath / 2, phase)
                    .Cycle(Property.X, Breath, phase, new(0, 0), new(1, 210))
                    .Cycle(Property.Y, Breath, phase, new(0, 0), new(1, 220))
                    .Cycle(Property.ScaleX, Breath, phase, new(0, 0), new(0.12f, 0.5f), new(1, 1.15f))
                    .Cycle(Property.ScaleY, Breath, phase, new(0, 0), new(0.12f, 0.5f), new(1, 1.15f))
                    .Cycle(Property.Opacity, Breath, phase, new(0.8f, 1), new(1, 0));
            }
        });
    }

    private static void Dizzy(RigBuilder rig)
    {
        const int Stars = 4;
        const float Orbit = 0.9f;
        for (int i = 0; i < Stars; i++)
            rig.Picture($"star{i}", "cast/sparkles/star", tint: i % 2 == 0 ? Palette.Yellow : Palette.Orange);

        rig.Animation("Dizzy", Orbit, a =>
        {
            for (int i = 0; i < Stars; i++)
                a[$"star{i}"].Wave(Property.X, 190, Orbit, (float)i / Stars).Bob(42, Orbit, (float)i / Stars + 0.25f).Spin(Orbit);
        });
    }

    private static void Burst(RigBuilder rig)
    {
        const int Pieces = 20;
        rig.Picture("ring", "cast/sparkles/ring", tint: "#ffd24d");
        for (int i = 0; i < Pieces; i++)
            rig.Picture($"piece{i}", i % 2 == 0 ? "cast/sparkles/star" : Shred(i / 2), scale: 1.25f, tint: Palette.InTurn(i));

        rig.Animation("Burst", 1.1f, a =>
        {
            a["ring"].Scale(1.2f).Scale(4.6f, 0.5f, Ease.OutCubic).At(0.15f).Fade(0, 0.35f);
            for (int i = 0; i < Pieces; i++)
            {
                Vector2 way = Maths.Direction((float)i / Pieces) * (i % 2 == 0 ? 480 : 370);
                a[$"piece{i}"].Move(way * 0.35f).Move(way, 0.7f, Ease.OutQuint).And.PopIn(0.25f).And.Turn(way.X / 2, 1.1f, Ease.OutQuad)
                    .At(0.45f).Flourish(Property.Y, 0.65f, new Key(1, -110, Ease.InQuad)).At(0.7f + i % 3 * 0.05f).PopOut(0.3f);
            }
        });
    }

    /// <summary>Short strokes around the result, as a child would draw its shine; long ones would be mostly hidden behind it.</summary>
    private static void Rays(RigBuilder rig)
    {
        const int Count = 14;
        var reach = new Vector2(640, 330);
        for (int i = 0; i < Count; i++)
        {
            Vector2 foot = Maths.Direction((i + 0.5f) / Count) * reach;
            rig.Bone($"spoke{i}", foot.X, foot.Y, degrees: float.RadiansToDegrees(MathF.Atan2(foot.Y, foot.X)) - 90)
                .Picture($"ray{i}", "count/rays/ray", on: $"spoke{i}");
        }

        rig.Animation("Shine", FinaleSeconds, a =>
        {
            for (int i = 0; i < Count; i++)
                a[$"ray{i}"].PopIn(0.5f).Wave(Property.ScaleY, 0.25f, 1, i * 0.5f).Bob(22, 1, i * 0.5f);
        });
    }

    private static void Finale(RigBuilder rig, int leading)
    {
        const int Waves = 3, PerWave = 12, Confetti = 40;
        Color[] colors = [Palette.OfNumber(leading), Palette.Yellow, Palette.InTurn(leading)];
        string motif = $"cast/sparkles/{Motifs[leading - 1]}";
        var random = new Random(leading);
        for (int i = 0; i < Waves * PerWave; i++)
            rig.Picture($"motif{i}", motif, 0, CountStage.ResultY, scale: 0.85f + i % 2 * 0.25f, tint: colors[i % colors.Length]);
        for (int i = 0; i < Confetti; i++)
            rig.Picture($"confetti{i}", Shred(i), (i + 0.5f) / Confetti * 2400 - 1200, 830, tint: Palette.InTurn(i));

        rig.Animation("Finale", FinaleSeconds, a =>
        {
            for (int i = 0; i < Waves * PerWave; i++)
            {
                int wave = i / PerWave;
                Vector2 way = Maths.Direction((i + wave * 0.5f) / PerWave) * new Vector2(1.35f, 0.62f) * (600 + i % 2 * 130);
                a[$"motif{i}"].Move(way * 0.45f).At(wave * 1.2f).PopIn(0.3f).And.Move(way, 1.1f, Ease.OutCubic).And.Wobble(25, 1.1f).PopOut(0.3f);
            }

            for (int i = 0; i < Confetti; i++)
            {
                a[$"confetti{i}"].At(random.NextSingle() * 2.6f).MoveY(-1700, 3 + random.NextSingle() * 1.5f, Ease.Linear)
                    .Wave(Property.X, 40, 1.4f, random.NextSingle()).Spin(i % 2 == 0 ? 1.3f : -1.7f)
                    .Wave(Property.ScaleY, 0.45f, 0.7f, random.NextSingle());
            }
        });
    }
}
