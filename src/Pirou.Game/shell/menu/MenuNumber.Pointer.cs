/*
 * Tells a tap from a swipe and raises OnTouch for the tap. OnPress arms the tile, a drag marks the
 * gesture as a swipe, and OnRelease decides.
 */
namespace Pirou.Game;

// Telling a tap on the tile from the start of a swipe.
public sealed partial class MenuNumber : IPressHandler, IDragHandler, IReleaseHandler
{
    private bool m_isPointDown, m_DoSwipe;

    /// <summary>Raised with the tile's number when it is tapped.</summary>
    public event Action<int>? OnTouch;

    public void OnPress(PointerEvent pointer)
    {
        if (m_MenuCtrl is { CanTouchNumber: true })
            (m_isPointDown, m_DoSwipe) = (true, false);
    }

    public void OnDrag(PointerEvent pointer) => m_DoSwipe = true;

    public void OnRelease(PointerEvent pointer)
    {
        if (m_MenuCtrl is not { CanTouchNumber: true, IsZoommingOut: false } menu || menu is { IsZoommingIn: true, IsForceZoommingIn: true })
            return;

        // Set even when the release ends a swipe, so further releases during the same zoom-in are
        // refused.
        menu.IsForceZoommingIn = true;
        if (!m_isPointDown || m_DoSwipe)
            return;

        m_isPointDown = false;
        if (pointer.Receiver != Object || OnTouch is null)
            return;

        // Holds off further taps and swipes until Snap restores the flag, which stays off once a
        // number has started.
        if (menu.Menu_State == MenuCtrl.MenuState._ZOOMIN_)
            menu.CanTouchNumber = false;
        if (!IsCentred)
            MenuCtrl.Play(sounds => sounds.Choose_Menu_Number);
        OnTouch(m_nNumber);
    }

    public void EnableCanSwipeControl(bool status)
    {
        if (m_MenuCtrl is { } menu)
            (menu.DoReturn, menu.CanSwipe, menu.DoMoveToDefaultPos) = (true, status, true);
    }
}
