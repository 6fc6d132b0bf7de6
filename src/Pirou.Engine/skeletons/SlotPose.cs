namespace Pirou.Engine;

/// <summary>
/// What one slot shows. A skeleton keeps its slots' poses side by side in one array, as it does its bones', so that
/// drawing runs through memory in order rather than from one slot object to the next.
/// </summary>
internal struct SlotPose
{
    public Attachment? Attachment;

    /// <summary>The attachment's picture, which the renderer looks up once; none until then.</summary>
    public Sprite? Sprite;

    /// <inheritdoc cref="Sprite"/>
    public Material? Material;

    public Color Color;

    /// <summary>The bone's place in the skeleton's array of poses.</summary>
    public int Bone;
}
