namespace Pirou.Content;

/// <summary>Shows a child who is doing nothing what to do: a glove goes from a character to its footprint, which lights up.</summary>
internal sealed class HelpingHand(GameManager_Pirou123_New manager) : Component
{
    /// <summary>Seconds without a touch before it comes. One who has picked a character up already is left alone for longer.</summary>
    private const float FirstPatience = 1.2f, LaterPatience = 7;

    // Seconds into a showing.
    private const float Pressed = 0.6f, Arrived = 1.7f, Gone = 2.3f, Again = 3.6f;

    private const float FadeSeconds = 0.25f, Raised = 1.3f;

    private float patience = FirstPatience;
    private float idle;
    private NumberController? shown;

    /// <summary>Once the characters have moved, so that the glove keeps on the one it shows.</summary>
    protected override void OnAnimate()
    {
        if (manager.IsNumberDragged())
            (idle, patience) = (0, LaterPatience);
        NumberController? next = manager.NumberControllerList.Find(static number => number.IsTouchEnabled && !number.IsRemoved);
        idle = next is null ? 0 : idle + Clock.Delta;

        float time = idle < patience ? Gone : (idle - patience) % Again;
        PointOut(time < Gone ? next : null);
        Object.Opacity = Math.Clamp(MathF.Min(time, Gone - time) / FadeSeconds, 0, 1);
        if (shown is null)
            return;

        float way = Ease.InOutSine.At(Math.Clamp((time - Pressed) / (Arrived - Pressed), 0, 1));
        float lift = Math.Clamp(MathF.Max(Pressed - FadeSeconds / 2 - time, time - Arrived) / FadeSeconds, 0, 1);
        Object.At(Vector2.Lerp(shown.NumberCollider.Center, shown.FootprintCollider.Center, way)).Scaled(float.Lerp(1, Raised, lift));
    }

    private void PointOut(NumberController? number)
    {
        if (number == shown)
            return;
        shown?.Need<FootprintLight>().IsPointedOut = false;
        shown = number;
        shown?.Need<FootprintLight>().IsPointedOut = true;
    }
}
