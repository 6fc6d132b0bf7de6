/*
 * Bakes the intro's cast into one atlas and hangs it on the rig "intro". AddTo draws the pictures
 * and then registers Declare, which asks for them by names built from the same indices, so the two
 * must change together. Declare adds the pieces that come and go, leaves the digits with their
 * eyes and viruses to DeclareTroupe, and defines five animations measured in beats. A Perch ties
 * one place on a digit to the names of its bones.
 */
namespace Pirou.Bake;

/// <summary>
/// The intro's show: one rig with an animation for each act. Every act starts from the setup pose,
/// so it first poses the cast as the act before has left it.
/// </summary>
internal sealed partial class IntroShow : IRecipes
{
    private const string Atlas = "intro/cast";
    private const string Title = "Pirou";

    /// <summary>A beat of the intro's music, in seconds.</summary>
    private const float Beat = 60f / 116;

    private const float Road = -246, DigitSpacing = 330, LetterScale = 2.35f, LettersY = 392;

    /// <summary>The digits stand this much larger until they make room for the title.</summary>
    private const float CloseUp = 1.4f;

    private const int Sparks = 14, ConfettiCount = 30;

    /// <summary>
    /// Must stay above Perches, whose initialiser reads it: static fields are initialised in
    /// textual order.
    /// </summary>
    private static readonly int[] Digits = [1, 2, 3];
    private static readonly string[] Robots = ["pink", "black", "blue"];
    private static readonly Color[] CuredColors = [Palette.Orange, Palette.Pink, Palette.Lime];

    /// <summary>An eye, and later a virus, for each that a digit counts.</summary>
    private static readonly Perch[] Perches =
        [.. Digits.SelectMany(digit => VirusPlaces.Of(digit).Select(place => (digit, place))).Select((at, i) => new Perch(i, at.digit, at.place))];

    /// <summary>
    /// Laid out afresh at each read, in the title's order. A letter's index picks both its picture
    /// and its entry in Logo.LetterColors, so a longer title needs more colours there.
    /// </summary>
    private static IEnumerable<(char Letter, float X)> Letters => Lettering.Layout(Title, tracking: 9);

    public void AddTo(Bakery bakery)
    {
        // One page for the whole cast, so that it is drawn in one batch.
        AtlasRecipe atlas = bakery.Atlas(Atlas, 1.1f)
            .Add(VirusArt.Grey())
            .Add("bubble", SparkleArt.Bubble)
            .Add("star", pen => Tintable.Outlined(pen, Star(0, 0, 48), Palette.Grey, outline: 3.5f, shade: 5))
            .Add("shadow", pen => SparkleArt.GroundShadow(pen, Palette.Ink.WithAlpha(0.2f)));
        foreach ((int i, Shape piece) in SparkleArt.ConfettiShapes.Index())
            atlas.Add($"confetti{i}", pen => Tintable.Shaded(pen, piece, 3));
        foreach ((int i, Color color) in CuredColors.Index())
            atlas.Add(VirusArt.Happy(color, $"cured{i}"));
        // Zip pairs by position and stops at the shorter list, so a robot without a colour would
        // get no picture here, though Declare would still ask for one.
        foreach ((string robot, Color color) in Robots.Zip([RobotArt.Pink, RobotArt.Black, RobotArt.Blue]))
            atlas.Add(RobotArt.Robot(color, robot));
        foreach (int digit in Digits)
            atlas.Add(Marcher.Of(digit)).Add(EyeArt.Eye(Palette.OfNumber(digit), $"eye{digit}"));
        // The tilt grows with the distance from the middle: a letter at x = 52 is turned by 2
        // degrees, one at -52 by -2.
        foreach ((int i, (char letter, float x)) in Letters.Index())
            atlas.Add($"letter{i}", pen => pen.At(0, 0, () => Letter(pen, letter, Logo.LetterColors[i]), LetterScale, degrees: x / 26));
        bakery.Rig("intro", Declare);
    }

    /// <summary>The logo's letter on a white border, which lifts it off the rainbow.</summary>
    private static void Letter(Pen pen, char letter, Color color)
    {
        // Grown before AddTo's LetterScale applies, so the 9 units come out as about 21.
        Shape border = Lettering.Shape($"{letter}").Grown(9);
        pen.Soft(border.Moved(0, 4), Palette.Ink.WithAlpha(0.25f), 2).Flat(border, Color.White);
        Lettering.Draw(pen, $"{letter}", color);
    }

    private static void Declare(RigBuilder rig)
    {
        for (int i = 0; i < ConfettiCount; i++)
            rig.Picture($"confetti{i}", $"{Atlas}/confetti{i % SparkleArt.ConfettiShapes.Length}", tint: Palette.InTurn(i), hidden: true);
        DeclareTroupe(rig);
        // Layout gives unscaled positions, hence the same LetterScale as in the drawing. The last
        // term bends the row into an arch: x = 100 puts a letter at 235, and 16 below LettersY.
        foreach ((int i, (_, float x)) in Letters.Index())
            rig.Picture($"letter{i}", $"{Atlas}/letter{i}", x * LetterScale, LettersY - MathF.Abs(x) * 0.16f, hidden: true);
        foreach ((int i, Vector2 place) in FloaterPlaces.Index())
        {
            rig.Figure($"floater{i}", CuredVirus(i), place.X, place.Y, scale: 0.7f, hidden: true)
                .Picture($"floater{i}.bubble", $"{Atlas}/bubble", on: $"floater{i}", scale: 1.9f);
        }

        // The sizes go round in threes: 0.55, 0.7, 0.85.
        for (int i = 0; i < Sparks; i++)
            rig.Picture($"spark{i}", $"{Atlas}/star", scale: 0.55f + i % 3 * 0.15f, tint: Palette.InTurn(i).Lighter(0.25f), hidden: true);
        foreach (string robot in Robots)
            rig.Figure(robot, $"{Atlas}/{robot}", scale: 0.85f, hidden: true);

        // The acts last 19 beats together, about 9.8 seconds; Parade's six take 3.1.
        rig.Animation("Parade", 6 * Beat, Parade)
            .Animation("Mischief", 3 * Beat, Mischief)
            .Animation("Rescue", 3 * Beat, Rescue)
            .Animation("Assembly", 4 * Beat, Assembly)
            .Animation("Title", 3 * Beat, Curtain);
    }

    private static void DeclareTroupe(RigBuilder rig)
    {
        // Shadows and digits hang on this bone through their places, so moving it moves the whole
        // row.
        rig.Bone("troupe", 0, Road);
        foreach (int digit in Digits)
        {
            // The digits stand at -310, 0 and 330: 1 is shifted 20 towards the middle.
            rig.Bone($"place{digit}", (digit - 2) * DigitSpacing + (digit == 1 ? 20 : 0), on: "troupe")
                .Picture($"shadow{digit}", $"{Atlas}/shadow", digit == 1 ? 40 : 12, on: $"place{digit}", scale: 1.1f);
        }

        foreach (int digit in Digits)
            rig.Figure($"digit{digit}", $"{Atlas}/digit{digit}", on: $"place{digit}");
        foreach (Perch perch in Perches)
            rig.Figure(perch.Eye, $"{Atlas}/eye{perch.Digit}", perch.At.X, perch.At.Y, perch.Body, perch.Place.EyeScale * Marcher.Scale);
        foreach (Perch perch in Perches)
        {
            float scale = perch.Place.VirusScale * Marcher.Scale * 1.15f;
            // Grey and cured virus share one bone, so one can replace the other on the spot. The
            // grey one has no hidden flag of its own, since the bone starts hidden; the cured one
            // and the bubble have to be shown separately.
            rig.Bone(perch.Virus, perch.At.X, perch.At.Y, perch.Body, hidden: true)
                .Figure(perch.Grey, $"{Atlas}/virus-grey", on: perch.Virus, scale: scale)
                .Figure(perch.Cured, CuredVirus(perch.Index), on: perch.Virus, scale: scale, hidden: true)
                .Picture(perch.Bubble, $"{Atlas}/bubble", on: perch.Virus, scale: scale * 1.9f, hidden: true);
        }
    }

    /// <summary>
    /// Colours repeat after three: viruses 0 and 3 are both orange. The floaters use the same
    /// cycle.
    /// </summary>
    private static string CuredVirus(int i) => $"{Atlas}/cured{i % CuredColors.Length}";

    /// <summary>The names of the bones at one place on a digit.</summary>
    private sealed record Perch(int Index, int Digit, VirusPlace Place)
    {
        public Vector2 At => Marcher.OnBody(Digit, Place);

        /// <summary>
        /// Has to match the figure's name in DeclareTroupe and the part "body" in Marcher.Of.
        /// </summary>
        public string Body => $"digit{Digit}.body";

        /// <summary>
        /// Index runs on from digit to digit, which keeps the names unique in the rig.
        /// </summary>
        public string Eye => $"eye{Index}";

        public string Virus => $"virus{Index}";

        public string Grey => $"grey{Index}";

        public string Cured => $"cured{Index}";

        public string Bubble => $"bubble{Index}";
    }
}
