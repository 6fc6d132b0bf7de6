/*
 * Asks the operating system whether a network is up, downloads a web address into memory and times
 * an echo from a host. Nothing is retried: a failed request, a refused redirect or an echo without
 * success reaches the caller as an exception.
 */
using System.Net;
using System.Net.NetworkInformation;
using System.Threading;

namespace Pirou.Desktop;

/// <summary>The machine's real network.</summary>
public sealed class SystemNetwork : INetwork
{
    private const int MostRedirects = 5;

    private static readonly TimeSpan LongestEcho = TimeSpan.FromSeconds(15);

    public bool IsReachable => NetworkInterface.GetIsNetworkAvailable();

    public async Task<byte[]> Download(Uri address, int maxBytes, CancellationToken cancel)
    {
        // The first request and five redirects make six requests at most; a sixth redirect ends in
        // the exception below the loop.
        for (int redirects = 0; redirects <= MostRedirects; redirects++)
        {
            // Redirects are followed by hand, so that each new address is checked like the first.
            using var client = new HttpClient(new SocketsHttpHandler { AllowAutoRedirect = false, UseProxy = !address.IsLoopback });
            // GetAsync buffers the whole body, so a larger one fails inside that call.
            client.MaxResponseContentBufferSize = maxBytes;
            using HttpResponseMessage response = await client.GetAsync(address, cancel);
            // A redirect status without a location also lands here, and EnsureSuccessStatusCode
            // throws for it.
            if (response is not { StatusCode: >= HttpStatusCode.MultipleChoices and < HttpStatusCode.BadRequest, Headers.Location: { } location })
                return await response.EnsureSuccessStatusCode().Content.ReadAsByteArrayAsync(cancel);

            // A relative location is resolved against the address that sent it.
            address = WebBrowser.IsWebAddress(new Uri(address, location).AbsoluteUri, out Uri? next)
                ? next
                : throw new HttpRequestException("A redirect leads away from the web.");
        }

        throw new HttpRequestException("There are too many redirects.");
    }

    public async Task<TimeSpan> Ping(string host, CancellationToken cancel)
    {
        using var ping = new Ping();
        PingReply reply = await ping.SendPingAsync(host, LongestEcho, cancellationToken: cancel);
        return reply.Status == IPStatus.Success
            ? TimeSpan.FromMilliseconds(reply.RoundtripTime)
            : throw new PingException($"No echo: {reply.Status}.");
    }
}
