namespace Pirou.Game;

/// <summary>What all of a character's states have in common. Unless it says otherwise, a state never ends by itself.</summary>
public abstract class CharacterState(NumberController owner) : IState
{
    private protected readonly NumberController m_NumberController = owner;
    private protected readonly NumberController.NumberStructure m_NumberStructure = owner.p_NumberStructure;

    /// <summary>The body.</summary>
    private protected readonly SceneObject m_Controller = owner.p_NumberStructure.p_Controller;

    private protected GameManager_Pirou123_New Manager => m_NumberController.Manager;
    private protected Animator Animator => m_NumberController.Animator;

    public abstract void Enter(IState? previousState);

    public abstract void Update(float dt);

    public virtual void Exit()
    {
    }

    public virtual bool IsCurrentAnimDone() => true;

    public virtual bool IsEndState() => false;

    /// <summary>The direction of a vector, or zero for one that has none.</summary>
    private protected static Vector3 Normalized(Vector3 vector) => vector.LengthSquared() > 1e-10f ? Vector3.Normalize(vector) : Vector3.Zero;

    /// <summary>The routine outlasts the state, but not the character.</summary>
    private protected RunningRoutine Run(Routine routine) => Scheduler.Run(routine, owner: m_NumberController);
}
