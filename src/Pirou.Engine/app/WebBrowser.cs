using System.Diagnostics.CodeAnalysis;

namespace Pirou.Engine;

/// <summary>Opens pages outside the game.</summary>
public sealed class WebBrowser(Action<Uri> open, Logger log)
{
    /// <summary>Addresses can come from downloads, and the system would run a file or any other scheme, so only the web passes.</summary>
    public static bool IsWebAddress(string? text, [NotNullWhen(true)] out Uri? address) =>
        Uri.TryCreate(text, UriKind.Absolute, out address) && (address.Scheme == Uri.UriSchemeHttp || address.Scheme == Uri.UriSchemeHttps);

    public void Open(string? address)
    {
        if (IsWebAddress(address, out Uri? page))
            open(page);
        else
            log.Warning("Refused to open an address that is not a web page.");
    }
}
