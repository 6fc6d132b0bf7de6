/*
 * Starts the game on the logo scene and takes six pictures 0.4 seconds apart, up to about 2.4
 * seconds in.
 */
namespace Pirou.Playtest;

internal sealed class LogoShots : IShotScript
{
    public string Name => "logo";

    public void Shoot(Studio studio)
    {
        using var game = new HeadlessGame(studio.Setup with { FirstScene = GameCatalog.LogoScene });
        for (int moment = 1; moment <= 6; moment++)
        {
            game.Wait(0.4f);
            studio.Snap($"{moment}");
        }
    }
}
