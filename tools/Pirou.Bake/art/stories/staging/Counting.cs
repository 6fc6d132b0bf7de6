namespace Pirou.Bake;

/// <summary>The count of a story: its voice, the light on what is counted, and the numeral that runs along.</summary>
internal static class Counting
{
    public static readonly Vector2 NumeralPlace = new(0, 352);

    private const float NumeralHeight = 262, RunningHeight = 220;
    private const float GlyphScale = DigitShapes.Height / Font.CapitalHeight;

    /// <summary>What a thing on a grid may grow by as it is counted, and stay clear of its neighbours.</summary>
    private const float CrowdedPulse = 0.03f;

    /// <summary>Where the numeral is drawn at its largest, and a little around it for its swaying.</summary>
    public static Rect NumeralBox(int number)
    {
        const float Margin = 30;
        var half = new Vector2(DigitShapes.Layout(number).Width * NumeralHeight / DigitShapes.Height / 2 + Margin, NumeralHeight / 2 + Margin);
        return Rect.Between(NumeralPlace - half, NumeralPlace + half);
    }

    public static void Script(Stage stage)
    {
        Bands(stage);
        stage.Put("cast/sparkles/glow", NumeralPlace, Depth.Bands, 2.8f).At(stage.Beats[0].Spoken).Show().PopIn(0.5f);
        foreach (Beat beat in stage.Beats)
        {
            Speak(stage, beat);
            Label(stage, beat);
            foreach (Actor actor in stage.ActorsOf(beat))
                actor.Feet.At(beat.Spoken + 0.05f).Pulse(stage.IsCrowded ? CrowdedPulse : beat.Size > 1 ? 0.12f : 0.2f, 0.5f);
            if (beat.Size == 1)
                Halo(stage, stage.Actors[beat.First]);

            if (beat.Count < stage.Story.Number)
                RunningNumeral(stage, beat);
            else
                FinalNumeral(stage, beat.Spoken);
        }
    }

    /// <summary>Paints the number texts that the player leaves standing, which are no part of the skeleton.</summary>
    public static void DrawLabels(Pen pen, Story story)
    {
        if (story.Number > 10 || HasOneText(story.Number))
            return;
        foreach ((int i, Vector2 feet) in story.Action.Arrange(story.Number).Feet.Index())
        {
            Vector2 place = story.Action.LabelPlace(i, feet);
            pen.At(place.X, -place.Y, () => DigitArt.Number(pen, i + 1), StoryScript.TextSize / DigitShapes.Height);
        }
    }

    private static bool HasOneText(int number) => number is 8 or 100;

    private static void Bands(Stage stage)
    {
        (Color rest, Color light) = Lighting.In(stage.Story);
        foreach ((int ten, TenBand band) in stage.Formation.Bands.Index())
        {
            Prop prop = stage.Put(band.Sprite, band.Centre, Depth.Bands, band.Scale, stage.Bands);
            Beat beat = stage.Actors[ten * 10].Beat;
            prop.At(beat.Lands - 0.6f).FadeIn(0.5f);
            Motion paint = prop.Paint(0).Tint(rest).Fade(rest.A);
            if (beat.Size > 1)
                paint.At(beat.Spoken).Tint(light, 0.1f).And.Fade(1, 0.1f).At(LitUntil(stage, beat)).Tint(rest, 0.3f).And.Fade(rest.A, 0.3f);
        }
    }

    private static void Halo(Stage stage, Actor actor)
    {
        Prop halo = stage.Put("props/marks/halo", actor.Body.Home, Depth.Bands, 1.2f, actor.Feet, Lighting.In(stage.Story).Light);
        halo.At(actor.Beat.Spoken).Show().PopIn(0.2f).At(LitUntil(stage, actor.Beat)).Fade(0, 0.2f);
    }

    /// <summary>When the next count is spoken; never, after the last.</summary>
    private static float NextCount(Stage stage, Beat beat) => stage.Beats.FirstOrDefault(next => next.Count > beat.Count)?.Spoken ?? float.MaxValue;

    private static float LitUntil(Stage stage, Beat beat) => MathF.Min(beat.Ends + 0.25f, NextCount(stage, beat) - 0.1f);

    private static void Speak(Stage stage, Beat beat)
    {
        // In story 11 the story board skips the sound "11", and says eleven a moment after any command for "10" instead.
        // So ten is spoken under another name, and a silent command for "10" goes just ahead of the last count.
        const float ElevenDelay = 0.25f;
        bool isEleven = stage.Story.Number == 11;
        stage.Sound(beat.Spoken, isEleven && beat.Count == 10 ? StoryScript.TenOfEleven : $"{beat.Count}");
        if (isEleven && beat.Count == 11)
            stage.Sound(beat.Spoken - ElevenDelay, "10_stop");
    }

    /// <summary>The players show number texts in the stories up to 10, and in story 100. Each stands on a badge, to be read on any ground.</summary>
    private static void Label(Stage stage, Beat beat)
    {
        int number = stage.Story.Number;
        if (number is > 10 and < 100)
            return;
        Vector2 place = stage.Story.Action.LabelPlace(beat.First, stage.Actors[beat.First].Home);
        Prop badge = stage.Put(beat.Count < 10 ? "props/marks/badge" : "props/marks/wide-badge", place, Depth.Sky, beat.Count < 100 ? 1 : 1.2f);
        Motion shown = badge.At(beat.Spoken - 0.1f).Show().PopIn(0.2f);

        // The player has a single text for these, which moves on with the count. Up to ten, each badge
        // carries a numeral of its own instead, and keeps it to the end; story 100's wide badges would cover its stars.
        if (HasOneText(number) && number <= 10)
        {
            Numeral(stage, beat.Count, default, StoryScript.TextSize, badge, Depth.Sky);
            return;
        }

        Text(beat.Spoken, place);
        if (HasOneText(number))
            shown.At(MathF.Min(NextCount(stage, beat), stage.Finale + 0.3f)).Hide();
        if (HasOneText(number) && beat.Count == number)
            Text(stage.Finale + 0.3f, new(0, Stage.Top * 2));

        void Text(float time, Vector2 at)
        {
            string color = Palette.OfNumber(beat.Count).ToHtml()[1..7];
            stage.Command(time, FormattableString.Invariant($"text_{beat.Count}_{color}_{(int)at.X}.{(int)at.Y}"));
        }
    }

    private static void RunningNumeral(Stage stage, Beat beat) =>
        Numeral(stage, beat.Count, NumeralPlace, RunningHeight).At(beat.Spoken).Show().Pulse(0.25f).At(NextCount(stage, beat)).Hide();

    /// <summary>A number in the lettering of the texts, in its own colour, centred on a point.</summary>
    private static Prop Numeral(Stage stage, int count, Vector2 at, float height, Prop? on = null, Depth depth = Depth.Numeral)
    {
        Prop numeral = stage.Carrier(at, height / DigitShapes.Height, on);
        foreach ((int digit, float x) in DigitShapes.Layout(count).Digits)
        {
            // A glyph's origin is at the left of its advance.
            var left = new Vector2(x - (DigitShapes.Width(digit) + DigitShapes.Gap) / 2, 0);
            stage.Put($"fonts/numerals/{'0' + digit}", left, depth, GlyphScale, numeral, Palette.OfNumber(count));
        }

        return numeral;
    }

    private static void FinalNumeral(Stage stage, float time)
    {
        int number = stage.Story.Number;
        float scale = NumeralHeight / DigitShapes.Height;
        foreach ((int i, (int digit, float x)) in DigitShapes.Layout(number).Digits.Index())
        {
            Prop prop =
                stage.Put($"digits/{Palette.LeadingDigit(number)}-{digit}/body", NumeralPlace + new Vector2(x * scale, 0), Depth.Numeral, scale);
            prop.At(0).Scale(RunningHeight / NumeralHeight).Sway(2, 2.6f, i * 0.3f).Bob(4, 2.1f, i * 0.3f)
                .At(time).Show().Scale(1, 0.7f, Ease.OutElastic).At(stage.Times.Cheer + i * 0.1f).Pulse(0.14f, 0.6f);
        }

        stage.Burst(time, NumeralPlace, 330, 12);
    }
}
