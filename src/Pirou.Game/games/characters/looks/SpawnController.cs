/*
 * Spawns the viruses configured for one digit and fixes them to the bones of each skeleton in
 * p_ParentList. OnStart reads the configuration and starts a routine, which waits for the
 * skeletons to be created, adds followers to their bones and then spawns. Three lists go by the
 * same skeleton index: p_ParentList, p_PrefabList and m_ParentBonesList. Within a skeleton, the
 * configured placement picks the bone, in the order given by SortingList.
 */
namespace Pirou.Game;

/// <summary>Hangs a digit's viruses on the bones of its skeletons. They start unseen; the dangling look shows them.</summary>
public sealed class SpawnController : Component
{
    private static readonly PerApp<VirusInNumberConfigData.VirusInNumberData?> m_VirusInNumberData = new();

    /// <summary>The skeletons to decorate.</summary>
    public List<SceneObject> p_ParentList = [];

    /// <summary>The virus for each skeleton.</summary>
    public List<Template> p_PrefabList = [];

    public int p_NumberValue;

    private readonly List<List<SceneObject>> m_ParentBonesList = [];
    private VirusInNumberConfigData.VirusConfig[] m_VirusConfig = [];
    private Vector3 m_SpawnPos;
    private Vector3 m_ScaleV3;

    public static List<SceneObject> SortingList(IEnumerable<SceneObject> bones) => VirusBones.InOrder(bones);

    public static void ProcessReusedSpine(SpineCreateRuntime_Pirou123New? spineRuntime, SceneObject go)
    {
        if (spineRuntime != null)
            DataManager_Pirou123_New.Instance?.Share(spineRuntime, go.Name);
    }

    public void GetVirusConfig()
    {
        // Without data the placements stay as they were, at first empty, and nothing is spawned.
        if ((m_VirusInNumberData.Value = ConfigManager_Pirou123_New.Instance.VirusInNumberData) is { } data)
            m_VirusConfig = data.OnDigit(p_NumberValue);
    }

    public Routine SetupSkeletonUtility()
    {
        foreach (SceneObject skeleton in p_ParentList)
        {
            // The bones exist only once the skeleton is created. An object without this component
            // is not waited for.
            while (skeleton.Get<SpineCreateRuntime_Pirou123New>() is { IsCreated: false })
                yield return Wait.Frame;
        }

        foreach (SceneObject skeleton in p_ParentList)
            m_ParentBonesList.Add(skeleton.Get<SkeletonPlayer>() is null ? [] : FollowVirusBones(skeleton));
        SpawnVirusCorountine();
        yield return Wait.Frame;
    }

    /// <summary>
    /// Runs to its end without a pause, so all the viruses appear in the same frame. Two placements
    /// on two skeletons make four viruses.
    /// </summary>
    public void SpawnVirusCorountine()
    {
        if (p_PrefabList.Count == 0)
            return;
        for (int placement = 0; placement < m_VirusConfig.Length; placement++)
        {
            for (int skeleton = 0; skeleton < p_ParentList.Count; skeleton++)
                SpawnVirus(placement, skeleton);
        }
    }

    protected override void OnStart()
    {
        if (p_PrefabList.Count == 0)
            return;
        GetVirusConfig();
        Scheduler.Run(SetupSkeletonUtility(), owner: this);
    }

    private static List<SceneObject> FollowVirusBones(SceneObject skeleton)
    {
        BoneFollowers followers = skeleton.Add(new BoneFollowers());
        // The followers must be spawned before they are listed and sorted.
        followers.SpawnHierarchy();
        return SortingList(followers.All.Select(follower => follower.Object));
    }

    private void SpawnVirus(int placement, int skeleton)
    {
        (VirusInNumberConfigData.VirusConfig config, SceneObject parent) = (m_VirusConfig[placement], p_ParentList[skeleton]);
        // Used as it stands only where the virus stays directly under the skeleton's object.
        m_SpawnPos = new(config.x, config.y, 0);
        SceneObject virus = p_PrefabList[skeleton].Spawn(Vector3.Zero, config.rotation, parent);
        ProcessReusedSpine(virus.Get<SpineCreateRuntime_Pirou123New>(), virus);
        virus.Get<SkeletonRenderer>()?.Enabled = false;
        // Dividing cancels the parent's own scale: a configured 0.5 under a parent scaled by 2
        // gives 0.25, which is seen as 0.5.
        m_ScaleV3 = new Vector3(config.scale, config.scale, 1) / parent.LocalScale;
        (virus.LocalPosition, virus.LocalScale) = (m_SpawnPos, m_ScaleV3);
        if (parent.Get<SkeletonPlayer>() is null || parent.Get<BoneFollowers>() is null)
            return;

        // Needs a virus bone for every placement, or the index is out of range. The bone now gives
        // the position, so the local one is set to zero and the scale is set again after the move.
        virus.SetParent(m_ParentBonesList[skeleton][placement]);
        (virus.LocalPosition, virus.LocalScale) = (Vector3.Zero, m_ScaleV3);
        virus.Get<SpriteRenderer>()?.Enabled = false;
    }
}
