namespace Pirou.Engine;

/// <summary>Bone keys move, turn and scale relative to the setup pose; opacity, visibility and colour keys replace it.</summary>
public sealed record SkeletonAnimation(string Name, float Duration, Track[] Bones, Track[] Slots, AttachmentTrack[] Attachments, Cue[] Events);
