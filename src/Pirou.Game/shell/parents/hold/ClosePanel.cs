/*
 * Hands a click to the verify screen, which does the closing itself.
 */
namespace Pirou.Game;

/// <summary>The verify screen's close button.</summary>
public sealed class ClosePanel : Component, IClickHandler
{
    public required VerifyScreenPirou123_New verifyScreen;

    public void OnClick(PointerEvent pointer) => verifyScreen.ClosePanel();
}
