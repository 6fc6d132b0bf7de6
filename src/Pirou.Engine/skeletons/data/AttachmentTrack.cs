namespace Pirou.Engine;

/// <summary>What a slot shows from each time on; the cue's name is the attachment's.</summary>
public sealed record AttachmentTrack(int Slot, Cue[] Keys);
