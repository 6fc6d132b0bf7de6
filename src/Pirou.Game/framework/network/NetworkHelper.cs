/*
 * Pings a host to learn whether the internet can be reached. The instance that holds the singleton
 * runs PingForever, while CheckConnection starts a separate routine that tries several times and
 * then reports to a callback. Both go through PingOnce and write the same m_IsConnected, so the
 * latest ping to finish decides the answer for both.
 */
using static Pirou.Game.ENumCollection;

namespace Pirou.Game;

/// <summary>Keeps a running answer to whether the internet can be reached, from its first use to the end of the app.</summary>
public sealed class NetworkHelper : Component
{
    private const float LoopPingSeconds = 3;
    private const float FirstAttemptSeconds = 1;
    private const float UnreachablePause = 1;

    /// <summary>A quick check holds its report until this long after its start, so that a "connecting" notice does not just flash.</summary>
    private const float QuickCheckSeconds = 2;

    private static readonly Singleton<NetworkHelper> m_Instance = new(nameof(NetworkHelper));

    /// <summary>
    /// Seconds between one ping's end and the next one's start; after a failure the shorter pause
    /// notices a returning connection sooner.
    /// </summary>
    public float m_RetryIntervalWhenSucceeded = 5;
    public float m_RetryIntervalWhenFailed = 2.5f;

    private bool m_IsConnected;

    public static NetworkHelper Instance => m_Instance.GetOrCreate();
    public static bool HasNoConnection => !Web.IsReachable;

    /// <summary>
    /// Also asks for present reachability, so a lost network shows at once and not only after the
    /// next ping.
    /// </summary>
    public bool IsConnected => m_IsConnected && !HasNoConnection;

    /// <param name="timeout">How much longer each attempt waits than the one before.</param>
    public void CheckConnection(Action<INTERNET_CONNECTION_STATUS>? callback, float timeout, int numOfRetries) =>
        Run(Check(callback, timeout, numOfRetries));

    public void OnConnectionRetry(Action<INTERNET_CONNECTION_STATUS>? callback, float timeout, int numOfRetries) =>
        CheckConnection(callback, timeout, numOfRetries);

    protected override void OnWake()
    {
        if (m_Instance.Claim(this))
            Object.KeepAcrossScenes();
    }

    protected override void OnStart()
    {
        // Only the instance that holds the singleton pings, so a second copy does not start
        // another loop.
        if (m_Instance.Current == this)
            Run(PingForever());
    }

    private Routine PingForever()
    {
        while (true)
        {
            // With no network there is nothing to ping, so the loop notes the loss and looks again
            // after a second.
            if (HasNoConnection)
            {
                m_IsConnected = false;
                yield return Wait.Seconds(UnreachablePause);
                continue;
            }

            // Passes each wait on, so the ping runs inside this routine and the pause below starts
            // only when it is over.
            foreach (Wait frame in PingOnce(LoopPingSeconds))
                yield return frame;
            yield return Wait.Seconds(m_IsConnected ? m_RetryIntervalWhenSucceeded : m_RetryIntervalWhenFailed);
        }
    }

    private Routine Check(Action<INTERNET_CONNECTION_STATUS>? callback, float timeout, int numOfRetries)
    {
        if (HasNoConnection)
        {
            m_IsConnected = false;
            // This report comes at once, without the hold that follows the pings.
            callback?.Invoke(INTERNET_CONNECTION_STATUS.NO_CONNECTION);
            yield break;
        }

        double start = Clock.Now;
        // With a timeout of 2 and three tries the attempts wait up to 1, 3 and 5 seconds. With no
        // tries nothing is pinged, and the report gives the last known state.
        for (int attempt = 0; attempt < numOfRetries; attempt++)
        {
            foreach (Wait frame in PingOnce(timeout * attempt + FirstAttemptSeconds))
                yield return frame;
            if (m_IsConnected)
                break;
        }

        float elapsed = (float)(Clock.Now - start);
        // The hold applies only when the attempts took less than 1 second: after 0.4 seconds it
        // waits 1.6 more, after 1.2 it reports at once.
        if (elapsed < QuickCheckSeconds - elapsed)
            yield return Wait.Seconds(QuickCheckSeconds - elapsed);
        // Read after the hold, so a ping of the background loop that ended meanwhile counts.
        callback?.Invoke(m_IsConnected ? INTERNET_CONNECTION_STATUS.CONNECTED : INTERNET_CONNECTION_STATUS.NO_CONNECTION);
    }

    private IEnumerable<Wait> PingOnce(float seconds)
    {
        Request<TimeSpan> ping = Web.Ping(Addresses.Ping);
        double deadline = Clock.Now + seconds;
        // Waits a frame at a time until the ping ends or its time is up, whichever comes first.
        while (!ping.IsDone && Clock.Now < deadline)
            yield return Wait.Frame;
        // Written only here, after the wait, so the former answer stands while a ping is under
        // way. A negative time counts as no connection.
        m_IsConnected = ping.Succeeded && ping.Result >= TimeSpan.Zero;
    }
}
