using System.Threading;

namespace Pirou.Engine;

/// <summary>All that the engine needs of the machine's network. The two requests are made off the game's thread, and fail by throwing.</summary>
public interface INetwork
{
    /// <summary>The machine is on some network, which need not lead to the internet.</summary>
    bool IsReachable { get; }

    /// <summary>The body at a web address, which may be no longer than <paramref name="maxBytes"/>.</summary>
    Task<byte[]> Download(Uri address, int maxBytes, CancellationToken cancel);

    /// <summary>The time that an echo takes to come back.</summary>
    Task<TimeSpan> Ping(string host, CancellationToken cancel);
}
