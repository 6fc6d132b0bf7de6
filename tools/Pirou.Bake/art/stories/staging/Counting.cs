namespace Pirou.Bake;

/// <summary>The count of a story: its voice, the light on what is counted, and the numeral that runs along.</summary>
internal static class Counting
{
    public static readonly Vector2 NumeralPlace = new(0, 380);

    private const float NumeralHeight = 330, RunningHeight = 230;

    /// <summary>How far under a thing's feet its number text stands.</summary>
    private const float LabelDrop = 62;

    private static readonly Color Light = "#ffe45c";

    public static void Script(Stage stage)
    {
        Prop[] bands = [.. stage.Formation.Bands.Select((band, ten) => Band(stage, band, stage.Actors[ten * 10].Lands))];
        foreach ((int i, Beat beat) in stage.Beats.Index())
        {
            Speak(stage, beat);
            Label(stage, beat);
            float until = MathF.Min(beat.Ends + 0.2f, i + 1 < stage.Beats.Count ? stage.Beats[i + 1].Spoken - 0.1f : float.MaxValue);
            foreach (Actor actor in stage.ActorsOf(beat))
                actor.Feet.At(beat.Spoken + 0.05f).Pulse(beat.Size > 1 ? 0.12f : 0.22f, 0.5f);
            if (beat.Size > 1)
                bands[beat.First / 10].Paint(beat.Spoken).Tint(Light, 0.1f).And.Fade(1, 0.1f).At(until).Tint(BandColor(stage), 0.3f).And.Fade(BandColor(stage).A, 0.3f);
            else
                Halo(stage, stage.Actors[beat.First], until);

            if (i + 1 < stage.Beats.Count)
                RunningNumeral(stage, beat, stage.Beats[i + 1].Spoken);
        }

        FinalNumeral(stage, stage.Beats[^1].Spoken);
    }

    /// <summary>White, unless the floor is too pale for that to show.</summary>
    private static Color BandColor(Stage stage) => stage.Story.Setting.Name switch
    {
        "snow" or "playroom" => new Color(0.5f, 0.68f, 0.95f, 0.7f),
        "bakery" or "party" or "railway" => new Color(0.55f, 0.82f, 0.92f, 0.8f),
        "night" or "space" => Color.White.WithAlpha(0.35f),
        _ => Color.White.WithAlpha(0.65f),
    };

    private static Prop Band(Stage stage, TenBand band, float needed)
    {
        Prop prop = stage.Put(band.Sprite, band.Centre, Depth.Bands, band.Scale);
        prop.Paint(0).Tint(BandColor(stage)).Fade(BandColor(stage).A);
        prop.At(needed - 0.6f).FadeIn(0.5f);
        return prop;
    }

    private static void Halo(Stage stage, Actor actor, float until)
    {
        Prop halo = stage.Carrier(actor.Middle, actor.Scale);
        stage.Put("cast/sparkles/dot", default, Depth.Bands, 4.9f, halo, Light.WithAlpha(0.75f));
        stage.Put("cast/sparkles/ring", default, Depth.Bands, 1.28f, halo);
        halo.At(actor.Beat.Spoken).Show().PopIn(0.2f).At(until).Fade(0, 0.25f);
    }

    private static void Speak(Stage stage, Beat beat)
    {
        // In story 11 the story board skips the sound "11", and says eleven a moment after any command for "10" instead.
        // So ten is spoken under another name, and a silent command for "10" goes just ahead of the last count.
        const float ElevenDelay = 0.25f;
        bool isEleven = stage.Story.Number == 11;
        stage.Sound(beat.Spoken, isEleven && beat.Count == 10 ? StoryTable.TenOfEleven : $"{beat.Count}");
        if (isEleven && beat.Count == 11)
            stage.Sound(beat.Spoken - ElevenDelay, "10_stop");
    }

    /// <summary>The players show number texts in the stories up to 10, and in story 100.</summary>
    private static void Label(Stage stage, Beat beat)
    {
        if (stage.Story.Number is > 10 and < 100)
            return;
        Vector2 place = beat.Size > 1 ? stage.MiddleOf(beat) : stage.Actors[beat.First].Home - new Vector2(0, LabelDrop + stage.Story.Action.Underfoot);
        string color = Palette.OfNumber(beat.Count).ToHtml()[1..7];
        stage.Command(beat.Spoken, FormattableString.Invariant($"text_{beat.Count}_{color}_{(int)place.X}.{(int)place.Y}"));
    }

    private static void RunningNumeral(Stage stage, Beat beat, float until)
    {
        Prop numeral = stage.Carrier(NumeralPlace, RunningHeight / DigitShapes.Height);
        foreach ((int digit, float x) in DigitShapes.Layout(beat.Count).Digits)
        {
            // A glyph's origin is at the left of its advance.
            var left = new Vector2(x - (DigitShapes.Width(digit) + DigitShapes.Gap) / 2, 0);
            stage.Put($"fonts/numerals/{'0' + digit}", left, Depth.Numeral, DigitShapes.Height / Font.CapitalHeight, numeral, Palette.OfNumber(beat.Count));
        }

        numeral.At(beat.Spoken).Show().Pulse(0.25f).At(until).Hide();
    }

    private static void FinalNumeral(Stage stage, float time)
    {
        int number = stage.Story.Number;
        float scale = NumeralHeight / DigitShapes.Height;
        Prop glow = stage.Put("cast/sparkles/glow", NumeralPlace, Depth.Bands, 3, tint: Color.White.WithAlpha(0.8f));
        glow.At(time).Show().PopIn(0.5f);
        foreach ((int i, (int digit, float x)) in DigitShapes.Layout(number).Digits.Index())
        {
            Prop prop = stage.Put($"digits/{Palette.LeadingDigit(number)}/{digit}", NumeralPlace + new Vector2(x * scale, 0), Depth.Numeral, scale);
            prop.At(0).Scale(RunningHeight / NumeralHeight).Sway(2, 2.6f, i * 0.3f).Bob(4, 2.1f, i * 0.3f)
                .At(time).Show().Scale(1, 0.7f, Ease.OutElastic).At(stage.Times.Cheer + i * 0.1f).Pulse(0.14f, 0.6f);
        }

        stage.Burst(time, NumeralPlace, 330, 12);
    }
}
