using System.Collections.Concurrent;
using System.Threading;

namespace Pirou.Tests;

/// <summary>A network that notes what it is asked, and answers pings only if told to.</summary>
internal sealed class FakeNetwork : INetwork
{
    public ConcurrentQueue<string> Asked { get; } = [];
    public bool IsReachable { get; set; } = true;
    public bool Echoes { get; set; }

    public Task<byte[]> Download(Uri address, int maxBytes, CancellationToken cancel)
    {
        Asked.Enqueue(address.AbsoluteUri);
        return Task.FromResult<byte[]>([]);
    }

    public async Task<TimeSpan> Ping(string host, CancellationToken cancel)
    {
        Asked.Enqueue(host);
        if (!Echoes)
            await Task.Delay(Timeout.Infinite, cancel);
        return TimeSpan.Zero;
    }
}
