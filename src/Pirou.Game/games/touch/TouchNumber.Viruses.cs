using static Pirou.Game.VirusInNumberConfigData;

namespace Pirou.Game;

// Putting a grey, a coloured and a flying virus on each virus bone.
public sealed partial class TouchNumber
{
    /// <summary>Placements are spread and enlarged by this.</summary>
    public const float PlacementScale = 1.25f;

    /// <summary>Added to the x of a digit's only virus.</summary>
    public const float LoneShift = -20;

    /// <summary>Added to the x of every virus of the number 100.</summary>
    public const float HundredShift = -100;

    private const float ColliderSize = 150;

    private BoneFollowers? m_SkelUtility;
    private List<SceneObject> m_listReferenceBone = [];
    private SceneObject[] m_arrVirusDisable = [], m_arrVirusEnable = [], m_arrVirusFlyToTheSky = [];
    private VirusConfig[] m_arrVirusConfig = [];
    private Vector3[] m_arrVirusPos = [];
    private int m_NumberValue;

    /// <summary>Viruses are placed in the scene's terms, so whatever carries the digit must not move or scale it before this.</summary>
    public bool HasSpawned { get; private set; }

    private void ParseJson(int number)
    {
        if (number > 9)
            Log.Error("Out of value number");
        else if (number > 0)
            m_arrVirusConfig = ConfigManager_Pirou123_New.Instance.VirusInNumberData?.OnDigit(number) ?? [];
    }

    private Routine Coroutine_WaitForSpawnBones()
    {
        yield return Wait.Frame;
        yield return Wait.Frame;

        // A bone without a placement gets no virus.
        m_arrVirusPos = [.. m_arrVirusConfig.Take(m_NumberValue).Select(placement => new Vector3(placement.x, placement.y, 0))];

        m_arrVirusDisable = SpawnOnBones(m_PrefabVirusDisable);
        foreach (SceneObject grey in m_arrVirusDisable)
            grey.Add(new BoxCollider { Size = new(ColliderSize), Offset = new(0, ColliderSize / 2) });
        ShiftIfAlone(m_arrVirusDisable);

        m_arrVirusFlyToTheSky = SpawnOnBones(m_PrefabVirusFlyToTheSky);
        foreach ((int i, SceneObject flying) in m_arrVirusFlyToTheSky.Index())
            flying.Hidden().Name += i;

        m_arrVirusEnable = SpawnOnBones(m_PrefabVirusEnable);
        foreach (SceneObject coloured in m_arrVirusEnable)
            coloured.With(new TouchVirusAnim()).Hidden();
        ShiftIfAlone(m_arrVirusEnable);
        HasSpawned = true;
    }

    /// <summary>One virus to each bone, all sharing the first one's build.</summary>
    private SceneObject[] SpawnOnBones(Template template)
    {
        var viruses = new SceneObject[m_arrVirusPos.Length];
        Vector3 origin = (Object.Parent?.LocalPosition ?? Vector3.Zero) + new Vector3(m_NumberWillTouch == 100 ? HundredShift : 0, 0, 0);
        for (int i = 0; i < viruses.Length; i++)
        {
            SceneObject virus = viruses[i] = template.Spawn(m_listReferenceBone[i]);
            virus.Get<SpineCreateRuntime_Pirou123New>()?.reusedSpineRuntime = viruses[0].Get<SpineCreateRuntime_Pirou123New>();
            virus.LocalScale = new(m_arrVirusConfig[i].scale * PlacementScale);
            virus.Rotation = m_arrVirusConfig[i].rotation;
            virus.Position = origin + m_arrVirusPos[i] * PlacementScale;
        }

        return viruses;
    }

    private static void ShiftIfAlone(SceneObject[] viruses)
    {
        if (viruses is [var lone])
            lone.Position += new Vector3(LoneShift, 0, 0);
    }
}
