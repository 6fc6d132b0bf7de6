namespace Pirou.Game;

/// <summary>Splits a built skeleton's drawing at chosen slots, so that other objects can be drawn between the parts.</summary>
public sealed class SeperateLayerSpine : Component
{
    private SkeletonPlayer? m_SkeletonAnimation;
    private SkeletonSplitter? m_SeperateSkeleton;

    public required SpineCreateRuntime_Pirou123New m_SpineRTCtrler { get; set; }

    /// <summary>Indexes into the builder's slot names; each of those slots begins a part.</summary>
    public int[] m_SlotsIndexNeedSeperate { get; set; } = [];

    /// <summary>For the part after each split.</summary>
    public int[] m_SortingOrderSlots { get; set; } = [];

    /// <summary>For the part after each split.</summary>
    public TransformSlotInfo[] m_TransValueSlots { get; set; } = [];

    /// <summary>Splits at every slot from <see cref="p_FromSlotIndex"/> up to but without <see cref="p_ToSlotIndex"/> instead.</summary>
    public bool p_DoUseSlotRange { get; set; }

    public int p_FromSlotIndex { get; set; }
    public int p_ToSlotIndex { get; set; }

    /// <summary>The slots of the range whose parts are drawn one order higher.</summary>
    public List<int> p_ExceptForIndexs { get; set; } = [];

    public int p_SortingOrderForSlotRange { get; set; }

    private SkeletonSplitter Splitter => m_SeperateSkeleton ??= Object.Add(new SkeletonSplitter { Enabled = false });

    public void StartSeperate()
    {
        m_SkeletonAnimation = Need<SkeletonPlayer>();
        if (p_DoUseSlotRange)
            TakeSplitsFromRange();

        m_SpineRTCtrler.GetSlotsName(out List<string> slotNames);
        Splitter.Separators.Clear();
        Splitter.Separators.AddRange(
            m_SlotsIndexNeedSeperate.Select(index => m_SkeletonAnimation.Skeleton?.FindSlot(slotNames[index])).OfType<Slot>());
        Splitter.Enabled = true;
        AddPartsRenderer(m_SlotsIndexNeedSeperate.Length + 1, nextSortingOrder: 0);

        if (m_SortingOrderSlots.Length > 0)
            Splitter.Parts[0].SortingOrder = m_SpineRTCtrler.SortingOrder;
        foreach ((SkeletonRenderer part, int order) in Splitter.Parts.Skip(1).Zip(m_SortingOrderSlots))
            part.SortingOrder = order;
        foreach ((SkeletonRenderer part, TransformSlotInfo pose) in Splitter.Parts.Skip(1).Zip(m_TransValueSlots))
            pose.ApplyTo(part.Object);
    }

    /// <param name="nextSortingOrder">How far each new part's order lies above that of the part before it.</param>
    public void AddPartsRenderer(int count, int nextSortingOrder)
    {
        Splitter.Parts.RemoveAll(part => !part.Exists());
        for (int i = 0; i < count; i++)
        {
            SkeletonRenderer? previous = Splitter.Parts.LastOrDefault();
            SkeletonRenderer part = Splitter.AddPart($"{Splitter.Parts.Count}");
            if (previous != null)
                (part.SortingLayer, part.SortingOrder) = (previous.SortingLayer, previous.SortingOrder + nextSortingOrder);
        }
    }

    /// <summary>Of the Euler angles, a flat scene uses z.</summary>
    public void Rotate(Vector3 angles, int[] partIndexes) => ForParts(partIndexes, part => part.Rotation = angles.Z);

    public void Scale(Vector3 scale, int[] partIndexes) => ForParts(partIndexes, part => part.LocalScale = scale);

    public void Move(Vector3 position, int[] partIndexes) => ForParts(partIndexes, part => part.LocalPosition = position);

    protected override void OnStart() => m_SpineRTCtrler.WhenCreated(this, StartSeperate);

    private void TakeSplitsFromRange()
    {
        m_SlotsIndexNeedSeperate = [.. Enumerable.Range(p_FromSlotIndex, Math.Max(0, p_ToSlotIndex - p_FromSlotIndex))];
        m_SortingOrderSlots =
            Array.ConvertAll(m_SlotsIndexNeedSeperate, slot => p_SortingOrderForSlotRange + (p_ExceptForIndexs.Contains(slot) ? 1 : 0));
        m_TransValueSlots = [];
    }

    private void ForParts(int[] partIndexes, Action<SceneObject> change) => Array.ForEach(partIndexes, index => change(Splitter.Parts[index].Object));

    public sealed record TransformSlotInfo(bool allowToScale, Vector3 scaleValue, bool allowToChangePos, Vector3 posValue)
    {
        internal void ApplyTo(SceneObject part)
        {
            if (allowToScale)
                part.LocalScale = scaleValue;
            if (allowToChangePos)
                part.LocalPosition = posValue;
        }
    }
}
