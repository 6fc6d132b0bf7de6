namespace Pirou.Game;

/// <summary>One of the two buttons that are held to pass the gate.</summary>
public sealed class ParentGate : Component, IPressHandler, IReleaseHandler
{
    public required UIDialogVerifyPirou123_New p_dialogVerify;
    public int p_index;

    public void OnPress(PointerEvent pointer) => p_dialogVerify.HoldeButton(p_index);

    public void OnRelease(PointerEvent pointer) => p_dialogVerify.ReleaseButton(p_index);
}
