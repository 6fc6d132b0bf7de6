namespace Pirou.Engine;

/// <summary>Bone keys move, turn and scale relative to the setup pose; opacity, visibility and colour keys replace it.</summary>
public sealed record SkeletonAnimation(string Name, float Duration, Track[] Bones, Track[] Slots, AttachmentTrack[] Attachments, Cue[] Events)
{
    /// <summary>Cut as the animation is read, so that the first play of it allocates nothing.</summary>
    internal AnimationSpans Spans { get; } = new(Bones, Slots, Attachments);
}
