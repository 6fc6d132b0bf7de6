/*
 * Bakes the logo's atlas, its rig with the animation "Appear", and the app's icon. AddTo draws
 * letters, digits, shadow and star, and Declare places them and times their entrance. Character
 * builds the digits for the atlas and also the 3 on the icon. Letter, digit and eye numbers are
 * part of the names, so the loops in AddTo, Character and Declare must agree.
 */
namespace Pirou.Bake;

/// <summary>The first thing on the screen: the name pops up, and 1, 2 and 3 drop in under it and look about.</summary>
internal sealed class Logo : IRecipes
{
    /// <summary>The logo's one animation; the intro follows as soon as it has played.</summary>
    public const float AppearSeconds = 2.6f;

    private const string Name = "Pirou";
    private const float LetterScale = 2.5f, LettersY = 225, DigitScale = 0.72f, Floor = -345;

    /// <summary>
    /// Indexed by a letter's position in the name, here and in IntroShow, so it needs at least as
    /// many entries as either name has letters.
    /// </summary>
    public static readonly Color[] LetterColors = [Palette.Purple, Palette.Pink, Palette.Orange, Palette.Yellow, Palette.Teal];

    public void AddTo(Bakery bakery)
    {
        AtlasRecipe atlas = bakery.Atlas("logo");
        foreach ((int i, char letter) in Name.Index())
            atlas.Add($"letter{i}", pen => pen.At(0, 0, () => Lettering.Draw(pen, $"{letter}", LetterColors[i]), LetterScale));
        for (int digit = 1; digit <= 3; digit++)
            atlas.Add(Character(digit));
        atlas.Add("shadow", pen => pen.Flat(Oval(0, 0, 140, 22), Palette.Orange.WithAlpha(0.22f)));
        // White, so that the tint given in Declare decides the colour.
        atlas.Add("star", pen => pen.Solid(Star(0, 0, 40), Palette.White, outline: 0));

        bakery.Rig("logo", Declare);
        // At 0.2 pixels per unit, 128 pixels span 640 units: room for the box of 600 and its
        // outline.
        bakery.Picture("Icon", 128, 128, DrawIcon, pixelsPerUnit: 0.2f);
    }

    /// <summary>A digit with an eye for each that it counts, standing on its origin.</summary>
    private static Figure Character(int digit)
    {
        // The pen's y points down, so a negative middle of half the scaled height sets the digit's
        // foot on the origin. For the same reason place.Y is subtracted below.
        const float Middle = -DigitShapes.Height / 2 * DigitScale;
        var figure = new Figure($"digit{digit}")
            .Part("body", 0, 0, pen => pen.At(0, Middle, () => DigitArt.Body(pen, digit, Palette.OfNumber(digit)), DigitScale));
        foreach ((int i, VirusPlace place) in VirusPlaces.Of(digit).Index())
        {
            (float x, float y) = (place.X * DigitScale, Middle - place.Y * DigitScale);
            // lookX is 0.6 for 1, 0 for 2 and -0.6 for 3, so the outer digits look opposite ways.
            figure.Part($"eye{i}", x, y, pen => pen.Eye(x, y, 33, lookX: (2 - digit) * 0.6f, lookY: -0.6f));
        }

        return figure;
    }

    private static void Declare(RigBuilder rig)
    {
        const int Stars = 12;
        for (int i = 0; i < Stars; i++)
            rig.Picture($"star{i}", "logo/star", scale: i % 2 == 0 ? 1.2f : 0.8f, tint: Palette.InTurn(i));
        foreach ((int i, (_, float x)) in Lettering.Layout(Name, tracking: 5).Index())
            rig.Picture($"letter{i}", $"logo/letter{i}", x * LetterScale, LettersY);
        for (int digit = 1; digit <= 3; digit++)
        {
            // Gives -290, -20 and 280.
            float x = (digit - 2) * 300 - (digit == 1 ? -10 : 20);
            rig.Picture($"shadow{digit}", "logo/shadow", x, Floor).Figure($"digit{digit}", $"logo/digit{digit}", x, Floor);
        }

        rig.Animation("Appear", AppearSeconds, a =>
        {
            for (int i = 0; i < Name.Length; i++)
                a[$"letter{i}"].At(0.1f + i * 0.08f).PopIn(0.4f).And.Wobble(14, 0.6f).At(1.45f + i * 0.06f).Hop(45, 0.32f).Squash(0.12f);

            for (int digit = 1; digit <= 3; digit++)
            {
                float fall = 0.25f + digit * 0.2f;
                // Held 1250 up from the start, then dropped: the falls begin at 0.45, 0.65 and
                // 0.85 and last 0.32, so 3 lands at 1.17, just before the stars burst at 1.2.
                a[$"digit{digit}"].MoveY(1250).At(fall).MoveY(0, 0.32f, Ease.InQuad).Squash(0.28f, 0.45f)
                    .At(1.6f + digit * 0.08f).Hop(50, 0.3f).Squash(0.15f);
                a[$"shadow{digit}"].At(fall).PopIn();
                // A blink: the eyes shut in 0.08 seconds and open in 0.1, done by 2.33 and so
                // within AppearSeconds.
                for (int eye = 0; eye < digit; eye++)
                    a[$"digit{digit}.eye{eye}"].At(2.15f).Stretch(1, 0.08f, 0.08f).Stretch(1, 1, 0.1f);
            }

            for (int i = 0; i < Stars; i++)
            {
                // The half step spaces the stars evenly from 0.5/12 to 11.5/12; even ones fly
                // wider, which makes two rings.
                Vector2 way = Maths.Direction((i + 0.5f) / Stars) * new Vector2(i % 2 == 0 ? 800 : 700, 480);
                a[$"star{i}"].At(1.2f).PopIn(0.5f).And.Move(way, 0.9f, Ease.OutQuint).Spin(i % 2 == 0 ? 2.6f : -2.6f);
            }
        });
    }

    /// <summary>
    /// Character stands on its origin, so 230 is where its foot goes, 70 above the box's lower
    /// edge.
    /// </summary>
    private static void DrawIcon(Pen pen) => pen
        .Solid(Box(0, 0, 600, 600, 150), Palette.Yellow, outline: 16)
        .At(0, 230, () => Character(3).Draw(pen), scale: 1.27f);
}
