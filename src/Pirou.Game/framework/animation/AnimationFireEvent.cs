namespace Pirou.Game;

/// <summary>Passes the text of an animator's events on to listeners.</summary>
public sealed class AnimationFireEvent : Component
{
    public event Action<string>? OnEvent;

    /// <summary>Animation clips call this by name.</summary>
    public void CallEvent(string text) => OnEvent?.Invoke(text);
}
