/*
 * Measures the parents' settings, and the gate that opens from them.
 */
namespace Pirou.Playtest;

internal sealed class ParentsCases : IBenchCases
{
    public IEnumerable<BenchCase> Cases =>
    [
        new("parents' settings", GlobalDefine.MORVEX123_MENU_100) { Reach = ParentChild.OpenSettings },
        new("parents' gate", GlobalDefine.MORVEX123_MENU_100) { Reach = OpenGate },
    ];

    private static void OpenGate(HeadlessGame game)
    {
        // The button is tapped from the settings, so they have to be open first.
        ParentChild.OpenSettings(game);
        game.Tap("YoutubeBtn");
        game.Wait(2.5f);
    }
}
