namespace Pirou.Content;

/// <summary>
/// Gives a virus a pace of its own, and now and then one of its rig's "Quirk..." animations: of those that raise a little sign,
/// only the ones whose sign keeps clear of every other crown's worth.
/// </summary>
/// <param name="startOutOfStep">For viruses that all appear at once.</param>
internal sealed class VirusQuirks(bool startOutOfStep) : Component
{
    private const int QuirkTrack = 1;

    protected override void OnStart() => Run(Live(Need<SkeletonPlayer>()));

    private Routine Live(SkeletonPlayer player)
    {
        while (player.Skeleton is null)
            yield return Wait.Frame;

        Skeleton skeleton = player.Skeleton;
        if (startOutOfStep && player.Current is { } idle)
            idle.Time = Rng.Range(0, idle.Animation.Duration);
        yield return Wait.Seconds(startOutOfStep ? Rng.Range(0.3f, 4) : Rng.Range(1.2f, 3));

        // The viruses stand still on their digits, so what their neighbours' signs would cover is known once all have come.
        Rect[] crowns = [.. OpenGround.Crowns(besides: player)];
        SkeletonAnimation[] quirks = Array.FindAll(skeleton.Data.Animations, animation =>
            animation.Name.StartsWith("Quirk", StringComparison.Ordinal) && !SignsMeet(skeleton, animation, crowns));

        player.TimeScale = Rng.Range(0.9f, 1.2f);
        while (true)
        {
            // One lap of a loop, because the end of anything played once restarts a coloured virus's idle.
            SkeletonAnimation quirk = Rng.Pick(quirks);
            player.Play(quirk.Name, loop: true, QuirkTrack);
            yield return Wait.Seconds(quirk.Duration / player.TimeScale - Clock.Delta);

            skeleton.Reset();
            player.ClearTrack(QuirkTrack);
            yield return Wait.Seconds(Rng.Range(1f, 4));
        }
    }

    /// <summary>Whether a sign that the quirk raises would pass over any of the crowns, from where it stands to where it wafts.</summary>
    private bool SignsMeet(Skeleton skeleton, SkeletonAnimation quirk, Rect[] crowns)
    {
        foreach (Track track in quirk.Bones)
        {
            string name = skeleton.Data.Bones[track.Target].Name;
            if (!TouchStage.Signs.Contains(name) || skeleton.FindBone(name) is not { } sign)
                continue;
            Matrix3x2 toScene = sign.ToSkeleton * Object.ToScene;
            Vector2 from = Vector2.Transform(Vector2.Zero, toScene), to = Vector2.Transform(TouchStage.SignWaft, toScene);
            Vector2 margin = TouchStage.SignSize / 2 * toScene.X.Length();
            Rect path = Rect.Between(Vector2.Min(from, to) - margin, Vector2.Max(from, to) + margin);
            if (Array.Exists(crowns, path.Intersects))
                return true;
        }

        return false;
    }
}
