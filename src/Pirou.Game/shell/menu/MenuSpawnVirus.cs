/*
 * Keeps the viruses on one digit of a tile. OnStart loads the digit's places, SpawnVirus starts a
 * routine that builds one virus for each place, and DestroyVirus cancels that routine and removes
 * what it built. The list and pendingSpawn together tell whether viruses are there or on their
 * way.
 */
using static Pirou.Game.VirusInNumberConfigData;

namespace Pirou.Game;

/// <summary>Puts as many viruses on one digit of a menu tile as the digit counts.</summary>
public sealed class MenuSpawnVirus : Component
{
    private static readonly PerApp<VirusInNumberData?> m_JVirusInNumber = new();

    /// <summary>The digit.</summary>
    public int m_nNumber;

    /// <summary>The sparkling virus and the grey one.</summary>
    public Template? m_PrefabVirusLongLanh, m_PrefabVirusXam;

    private readonly List<SceneObject> m_arrVirus = [];
    private VirusConfig[] m_arrVirusConfig = [];
    private SpineCreateRuntime_Pirou123New? m_ReusedSpineRuntime;

    /// <summary>A spawn takes two frames, during which it must be neither doubled nor overtaken by a removal.</summary>
    private RunningRoutine? pendingSpawn;

    public void ParseJson(int number)
    {
        // Zero is valid but loads nothing, and SpawnVirus skips it too. A digit without
        // configuration gets an empty array, so its spawn builds nothing.
        if (number is < 0 or > 9)
            Log.Error("Out of value number");
        else if (number > 0)
            m_arrVirusConfig = (m_JVirusInNumber.Value ??= ConfigManager_Pirou123_New.Instance.VirusInNumberData)?.OnDigit(number) ?? [];
    }

    /// <param name="isEnable">Sparkling instead of grey.</param>
    public void SpawnVirus(bool isEnable)
    {
        // Looking at the first virus is enough, because they are built and removed together.
        if (m_nNumber != 0 && m_arrVirus is not [{ IsDestroyed: false }, ..] && pendingSpawn is not { IsDone: false })
            pendingSpawn = Scheduler.Run(Coroutine_SpawnVirus(isEnable), owner: this, CTagLayerData.CAN_BE_KILLED);
    }

    public Routine Coroutine_SpawnVirus(bool isEnable)
    {
        // The places are read after these waits, so a spawn requested before OnStart can still
        // find them.
        yield return Wait.Frame;
        yield return Wait.Frame;
        if ((isEnable ? m_PrefabVirusLongLanh : m_PrefabVirusXam) is not { } template)
            yield break;

        m_arrVirus.Clear();
        m_ReusedSpineRuntime = null;
        foreach (VirusConfig place in m_arrVirusConfig)
        {
            SceneObject virus = template.Spawn(Object).At(place.x, place.y, 1).Turned(place.rotation);
            virus.LocalScale = new(place.scale, place.scale, 0);
            // The first builder found is kept and given to all: with three viruses, the second and
            // third reuse the first one's runtime.
            if (virus.Get<SpineCreateRuntime_Pirou123New>() is { } builder)
                builder.reusedSpineRuntime = m_ReusedSpineRuntime ??= builder;
            m_arrVirus.Add(virus);
        }
    }

    public void DestroyVirus()
    {
        // Stopped first, or a waiting spawn would put viruses on a tile that has just been
        // cleared.
        pendingSpawn?.Stop();
        foreach (SceneObject virus in m_arrVirus)
        {
            if (!virus.Exists())
                continue;
            virus.Get<SpineCreateRuntime_Pirou123New>()?.DeleteTexture();
            virus.Active = false;
            virus.Destroy();
        }

        m_arrVirus.Clear();
    }

    protected override void OnStart() => ParseJson(m_nNumber);

    protected override void OnDestroy() => Scheduler.Stop(CTagLayerData.CAN_BE_KILLED);
}
