/*
 * Gives RestingState its shut-eyed look; the base calls ShowLook on entry and does the moving.
 */
namespace Pirou.Game;

/// <summary>Rests with its eyes shut.</summary>
public sealed class CountSleepState(NumberController owner) : RestingState(owner)
{
    private protected override void ShowLook() => m_NumberController.SetupNumberStructure(defaultNumber: true, eyeShut: true);
}
