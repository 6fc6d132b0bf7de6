namespace Pirou.Engine;

/// <summary>One bone of a posed skeleton; its pose lies in the skeleton's array.</summary>
public sealed class Bone
{
    private readonly Skeleton skeleton;
    private readonly List<Bone> children = [];
    private readonly BonePose[] poses;
    private readonly int index;

    internal Bone(Skeleton skeleton, BoneData data, Bone? parent, BonePose[] poses, int index)
    {
        (this.skeleton, Data, Parent, this.poses, this.index) = (skeleton, data, parent, poses, index);
        parent?.children.Add(this);
        poses[index].Reset(data);
    }

    public BoneData Data { get; }
    public string Name => Data.Name;
    public Bone? Parent { get; }
    public IReadOnlyList<Bone> Children => children;

    public Placement Local
    {
        get => poses[index].Placement;
        set
        {
            poses[index].Placement = value;
            skeleton.Unposed();
        }
    }

    /// <summary>From this bone's space into the skeleton's.</summary>
    public ref readonly Matrix3x2 ToSkeleton => ref poses[index].ToSkeleton;

    /// <summary>Its own opacity times that of its ancestors; 0 when it or one of them is hidden.</summary>
    public float ShownOpacity => poses[index].ShownOpacity;

    internal void Reset() => poses[index].Reset(Data);
}
