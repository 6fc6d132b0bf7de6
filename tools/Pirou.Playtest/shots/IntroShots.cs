/*
 * Photographs the intro at twelve moments of the game clock; waiting for absolute times instead of
 * adding up delays keeps a late picture from pushing back the next.
 */
namespace Pirou.Playtest;

internal sealed class IntroShots : IShotScript
{
    public string Name => "intro";

    public void Shoot(Studio studio)
    {
        using var game = new HeadlessGame(studio.Setup with { FirstScene = GlobalDefine.MORVEX123_NEW_INTRO });
        float[] moments = [0.8f, 1.7f, 2.6f, 3.6f, 3.95f, 4.55f, 5.2f, 5.6f, 6.75f, 7.3f, 8.9f, 10.3f];
        foreach ((int i, float moment) in moments.Index())
        {
            game.WaitUntil(() => Clock.Now >= moment);
            studio.Snap($"{i + 1:00}");
        }
    }
}
