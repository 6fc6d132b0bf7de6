/*
 * Lists the kinds of panel that IPanelBase.Name can report.
 */
namespace Pirou.Game;

public static class UIEnum
{
    public enum PANEL_NAME
    {
        LOCK_SCREEN,
        DIALOG_MESSAGE,
        DIALOG_VERIFY,
    }
}
