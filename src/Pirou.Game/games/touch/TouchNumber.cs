namespace Pirou.Game;

/// <summary>A digit of a touch number. It has a virus on each virus bone of its skeleton, and each is worth the digit's place value.</summary>
public sealed partial class TouchNumber : Component, IPressHandler
{
    private const float FlyingTimeScale = 0.6f;

    public required Template m_PrefabVirusDisable;
    public required Template m_PrefabVirusEnable;
    public required Template m_PrefabVirusFlyToTheSky;
    public required SkeletonPlayer m_SkelAnimation;
    public SpineCreateRuntime_Pirou123New? m_SpineCreateCtrl;
    public TypeNumber m_TypeNumber;
    public int m_nMainAnimation;

    /// <summary>The digit finishes at the completion after this many.</summary>
    public int m_NumOfAnimToFinish = 10;

    private SceneObject? m_EffectParentTrans;
    private bool m_isCanTouch;
    private bool m_DoFinishAnim;
    private int m_FinishedAnimCounter;
    private int m_NumberWillTouch;

    /// <summary>Raised with the place value, and the bone of the virus that was turned.</summary>
    public event Action<int, SceneObject>? OnTouch;

    public enum TypeNumber
    {
        _10_,
        _1_,
        _100_,
    }

    public bool DoFinishAnim => m_DoFinishAnim;

    public int PlaceValue => m_TypeNumber switch
    {
        TypeNumber._10_ => 10,
        TypeNumber._100_ => 100,
        _ => 1,
    };

    public void LockTouch() => m_isCanTouch = false;

    public void UnlockTouch() => m_isCanTouch = true;

    /// <summary>Only the tap that turns a grey virus counts; any other would take the total past the number, and the game would never end.</summary>
    public void OnPress(PointerEvent pointer)
    {
        int hit = Array.IndexOf(m_arrVirusDisable, pointer.Hit);
        if (!m_isCanTouch || hit < 0 || !m_arrVirusDisable[hit].Active)
            return;

        m_arrVirusDisable[hit].Active = false;
        m_arrVirusEnable[hit].Active = true;
        m_EffectParentTrans = m_listReferenceBone[hit];
        OnTouch?.Invoke(PlaceValue, m_EffectParentTrans);
    }

    /// <summary>The viruses fly off, and the digit's animation starts to run.</summary>
    public void Done()
    {
        foreach ((int i, SceneObject flying) in m_arrVirusFlyToTheSky.Index())
        {
            m_arrVirusEnable[i].Active = false;
            m_arrVirusDisable[i].Active = false;
            flying.Active = true;
            flying.Need<SpineCreateRuntime_Pirou123New>()
                .WhenCreated(this, () => flying.Need<SkeletonPlayer>().Current?.TimeScale = FlyingTimeScale);
        }

        ShiftIfAlone(m_arrVirusFlyToTheSky);
        Scheduler.Run(Coroutine_WaitForChangeAnim(), this);
    }

    protected override void OnStart()
    {
        m_NumberWillTouch = UserCache_Pirou123_New.GetCurrentNumberPlayed();
        m_SpineCreateCtrl ??= Need<SpineCreateRuntime_Pirou123New>();
        m_SpineCreateCtrl.WhenCreated(this, ProcessMainSpine);
    }

    private void ProcessMainSpine()
    {
        if (m_SpineCreateCtrl is not { } builder)
            return;

        builder.ChangeAnimation(m_nMainAnimation, loop: true, resetSlots: true, resetBones: true);
        m_SkelAnimation.Current?.TimeScale = 0;
        m_SkelAnimation.Current?.Time = 0;
        m_SkelAnimation.Completed += CountCompletion;

        m_SkelUtility = builder.Object.Add(new BoneFollowers());
        m_SkelUtility.SpawnHierarchy();
        m_listReferenceBone = VirusBones.InOrder(m_SkelUtility.All.Select(follower => follower.Object));
        m_NumberValue = m_listReferenceBone.Count;
        ParseJson(m_NumberValue);
        Scheduler.Run(Coroutine_WaitForSpawnBones(), this);
    }

    private Routine Coroutine_WaitForChangeAnim()
    {
        yield return Wait.Frame;
        m_SkelAnimation.Current?.TimeScale = 1;
    }

    private void CountCompletion(TrackEntry entry)
    {
        if (m_FinishedAnimCounter == m_NumOfAnimToFinish)
        {
            m_DoFinishAnim = true;
            m_SkelAnimation.Current?.Time = 0;
        }

        m_FinishedAnimCounter++;
    }
}
