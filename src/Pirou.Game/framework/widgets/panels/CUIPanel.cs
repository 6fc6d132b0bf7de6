namespace Pirou.Game;

/// <summary>The contract of a panel that has to say what it does at each step of its life.</summary>
public abstract class CUIPanel : Component
{
    protected abstract override void OnWake();

    protected abstract override void OnEnable();

    protected abstract override void OnDisable();

    protected abstract override void OnDestroy();

    public abstract void ResetData();

    public abstract void HidePanel();

    public abstract void ClearMemAllocation();
}
