/*
 * Builds a hidden party of fireworks and glitter, and shows it when the number's controller
 * reports that the final sound starts. The static Party makes the object, which is then handed to
 * the constructor; OnFrame waits for the flag.
 */
namespace Pirou.Content;

/// <summary>Lets off fireworks and makes the clean number glitter, once the final voice has had the stage to itself.</summary>
internal sealed class TouchFinale(SceneObject party) : Component
{
    public const string Sound = "Firework";

    public static SceneObject Party(TouchLayout layout) => new SceneObject("Party",
        Celebration.Fireworks(new(-640, 350), new(800, 60), delay: 0.1f, pause: 1.5f, TouchOrder.Firework),
        Celebration.Fireworks(new(680, 330), new(-300, 440), delay: 0.45f, pause: 1.3f, TouchOrder.Firework),
        Celebration.Fireworks(new(130, 400), new(-860, 200), delay: 0.8f, pause: 1.2f, TouchOrder.Firework),
        Glitter(layout)).Hidden();

    protected override void OnFrame()
    {
        // The party's own Active flag is the latch that keeps the sound from starting again on
        // every later frame.
        if (party.Active || Need<TouchNumberCtrl>().Touch_Ctrl is not { StartPlayingFinalSound: true })
            return;
        party.Active = true;
        AudioManager.Instance.PlayNewSoundV1(Sound);
    }

    private static SceneObject Glitter(TouchLayout layout)
    {
        const float Never = 60;
        IEnumerable<Vector2> spots = layout.Digits.SelectMany((digit, i) =>
            DigitShapes.Sample(digit.Digit, stroke: 0, spacing: 170).Select(point => layout.MiddleOf(i) + point * TouchStage.RigScale));
        // Sizes cycle through 1, 1.3 and 1.6. The remainder applies to i * 0.17f alone, so spot 3
        // waits 0.3 + 0.11 = 0.41.
        IEnumerable<SceneObject> twinkles = spots.Select((spot, i) =>
            Celebration.Twinkle(spot, size: 1 + i % 3 * 0.3f, delay: 0.3f + i * 0.17f % 0.4f, pause: Never, TouchOrder.Sparkle));
        return new SceneObject("Glitter", twinkles).At(0, TouchStage.Floor).Scaled(layout.Zoom);
    }
}
