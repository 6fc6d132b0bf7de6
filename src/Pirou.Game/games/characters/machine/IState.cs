namespace Pirou.Game;

/// <summary>One thing that a character can be doing.</summary>
public interface IState
{
    void Enter(IState? previousState);

    void Update(float dt);

    void Exit();

    /// <summary>The current animation step has played to its end; a row takes its steps together.</summary>
    bool IsCurrentAnimDone();

    /// <summary>The state has finished its work and may be left.</summary>
    bool IsEndState();
}
