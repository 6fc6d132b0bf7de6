using System.Threading;
using static Pirou.Game.ENumCollection;

namespace Pirou.Tests;

public class ConnectionTests
{
    private static readonly TimeSpan FrameOfPatience = TimeSpan.FromSeconds(2);

    [Theory]
    [InlineData(false, false, INTERNET_CONNECTION_STATUS.NO_CONNECTION, 0)]
    [InlineData(true, true, INTERNET_CONNECTION_STATUS.CONNECTED, 2)]
    [InlineData(true, false, INTERNET_CONNECTION_STATUS.NO_CONNECTION, 1 + 3 + 5)]
    public void TheConnectionCheckReportsInItsTime(bool isReachable, bool echoes, INTERNET_CONNECTION_STATUS expected, float seconds)
    {
        var network = new FakeNetwork { IsReachable = isReachable, Echoes = echoes };
        using var game = new HeadlessGame(new() { Network = network });
        INTERNET_CONNECTION_STATUS? report = null;
        NetworkHelper.Instance.CheckConnection(status => report = status, timeout: 2, numOfRetries: 3);

        // The echo comes from another thread, which the game's clock would outrun, and which a busy machine may hold back
        // for seconds: until it is seen, each frame of the first attempt waits long enough that the attempt spans minutes.
        if (echoes)
        {
            Assert.True(SpinWait.SpinUntil(() => !network.Asked.IsEmpty, TimeSpan.FromSeconds(30)));
            game.Stepped += () =>
            {
                if (!NetworkHelper.Instance.IsConnected)
                    Thread.Sleep(FrameOfPatience);
            };
        }

        Assert.Equal(seconds, game.WaitUntil(() => report != null), tolerance: 0.1f);
        Assert.Equal((expected, echoes), (report, NetworkHelper.Instance.IsConnected));

        network.IsReachable = false;
        Assert.False(NetworkHelper.Instance.IsConnected);
    }
}
