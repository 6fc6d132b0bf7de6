/*
 * Drives the animator of one transition for the overlay, which picks a controller by its type and
 * asks it to expand, loop or close. Unless an animator was assigned, Init has to find it first;
 * without one the play calls do nothing.
 */
namespace Pirou.Game;

/// <summary>One kind of transition: an animator with a state for each <see cref="TransitionAnim"/>.</summary>
public class CSceneTransitionController : Component
{
    public Animator? m_TransitionAnimator;
    public ENumCollection.SceneTransitionType m_TransitionType;

    private protected CSceneTransitionManager? m_TransitionManager;

    /// <summary>
    /// The member names are passed to the animator as state names, so the two must agree.
    /// </summary>
    public enum TransitionAnim
    {
        Idle,
        Expand,
        Loop,
        Close,
    }

    public ENumCollection.SceneTransitionType TransitionType => m_TransitionType;

    /// <summary>
    /// False in Idle and Close, and without an animator. The overlay uses it to find covers other
    /// than the current one that still have to close.
    /// </summary>
    internal bool IsCovering => m_TransitionAnimator?.StateName is nameof(TransitionAnim.Expand) or nameof(TransitionAnim.Loop);

    /// <summary>Called by the overlay.</summary>
    public void Init()
    {
        m_TransitionManager = CSceneTransitionManager.Instance;
        if (m_TransitionManager != null)
            m_TransitionAnimator ??= Utilities.FindObjectChild(Object, "Layers")?.Get<Animator>();
    }

    public void PlayExpandTransition() => m_TransitionAnimator?.Play(nameof(TransitionAnim.Expand));

    public void PlayLoopTransition() => m_TransitionAnimator?.Play(nameof(TransitionAnim.Loop));

    public void PlayCloseTransition() => m_TransitionAnimator?.Play(nameof(TransitionAnim.Close));
}
