/*
 * Damages a real sound from the package, puts it alone into a test package and asks the game for
 * it. The clip must come back null and be listed as missing, with one line in the log.
 */
using Pirou.Desktop;

namespace Pirou.Tests;

public class DamagedClipTests
{
    private const string Voice = "Sounds/NumberSeries_2/english/S2-7.ogg", Effect = "Sounds/Effects/Pop.wav";

    public enum Damage { Emptied, CutShort, LastByteChanged }

    [Theory]
    [InlineData(Voice, Damage.Emptied)]
    [InlineData(Voice, Damage.CutShort)]
    [InlineData(Voice, Damage.LastByteChanged)]
    [InlineData(Effect, Damage.Emptied)]
    [InlineData(Effect, Damage.CutShort)]
    public void ADamagedClipLogsOneLineAndCountsAsMissing(string source, Damage damage)
    {
        byte[] whole = File.ReadAllBytes(Path.Combine(HostException.NeedPackage(), source));
        // Inverting the last byte always changes it while the length stays right. Ogg pages carry
        // a checksum that can tell; plain WAV has none, so that case is tried on the voice only.
        byte[] damaged = damage switch
        {
            Damage.CutShort => whole[..^100],
            Damage.LastByteChanged => [.. whole[..^1], (byte)~whole[^1]],
            _ => [],
        };
        using var package = new TestPackage([("clip" + Path.GetExtension(source), damaged)]);
        HeadlessGame game = package.Game;
        Assert.Null(game.App.Assets.Clip("clip"));
        // Asked twice, so that the single log line below also proves the second failure is not
        // logged again.
        Assert.Null(game.App.Assets.Clip("clip"));
        Assert.Contains("clip", game.Missing);
        Assert.Contains("damaged", Assert.Single(game.Lines).Text);
    }
}
