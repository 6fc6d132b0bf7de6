using System.Text;
using System.Threading;

namespace Pirou.Engine;

/// <summary>Downloads and pings. Each runs on another thread within limits of time and size, so no server can hold up a frame.</summary>
public sealed class WebAccess
{
    public const int MaxTextBytes = 64 << 10;
    public const int MaxPictureBytes = 2 << 20;

    /// <summary>A small file can hold a huge picture, and handing it to the graphics device has to fit in a frame.</summary>
    public const int MaxPicturePixels = 1 << 21;

    private readonly INetwork? network;
    private readonly CancellationToken appEnded;

    internal WebAccess(INetwork? network, CancellationToken appEnded) => (this.network, this.appEnded) = (network, appEnded);

    /// <summary>In real time, from asking to the last byte.</summary>
    public TimeSpan TimeLimit { get; set; } = TimeSpan.FromSeconds(15);

    public bool IsReachable => network is { IsReachable: true };

    public Request<string> FetchText(string? address) => Fetch(address, MaxTextBytes, Encoding.UTF8.GetString);

    /// <summary>A picture for <see cref="Texture.FromPng"/>, already decoded and so known to be whole.</summary>
    public Request<DataAsset> FetchPicture(string? address) => Fetch(address, MaxPictureBytes, DecodePicture);

    public Request<TimeSpan> Ping(string host) => Start((door, cancel) => door.Ping(host, cancel));

    private static DataAsset DecodePicture(byte[] file)
    {
        (int width, int height) = Png.Measure(file);
        if (width * height > MaxPicturePixels)
            throw new InvalidDataException($"A picture of {width} x {height} is too large.");

        return new("Download", file) { Decoded = Png.Decode(file) };
    }

    private Request<T> Fetch<T>(string? address, int maxBytes, Func<byte[], T> read) => WebBrowser.IsWebAddress(address, out Uri? source)
        ? Start(async (door, cancel) => read(await door.Download(source, maxBytes, cancel)))
        : new(Task.FromException<T>(new UriFormatException("That is no web address.")));

    private Request<T> Start<T>(Func<INetwork, CancellationToken, Task<T>> ask)
    {
        if (network is null)
            return new(Task.FromException<T>(new IOException("There is no network.")));

        TimeSpan timeLimit = TimeLimit;
        return new(Task.Run(async () =>
        {
            using var limit = CancellationTokenSource.CreateLinkedTokenSource(appEnded);
            limit.CancelAfter(timeLimit);
            return await ask(network, limit.Token);
        }));
    }
}
