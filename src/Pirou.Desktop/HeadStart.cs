using Pirou.Content;

namespace Pirou.Desktop;

/// <summary>
/// What the launch can do on other threads while the main one opens the window: the check of the package, the catalog
/// of scenes and the icon's pixels; and beside them a rehearsal of the first scene, which the window does not wait for.
/// </summary>
internal sealed class HeadStart
{
    private const string IconFile = "Icon.png";

    private readonly Task<Ready> work;

    private HeadStart(string package)
    {
        // On a cold machine the check takes about as long as the window, and a rehearsal that waited for it would still be
        // compiling the first scene when the game builds it. On a damaged package it fails unseen, and the launch says why.
        _ = Task.Run(() => Rehearsal.RunFirstScene(package, log: static _ => { }));
        work = Task.Run(() => Prepare(package));
    }

    /// <param name="Icon">Null when the icon cannot be read.</param>
    public sealed record Ready(Catalog Catalog, Bitmap? Icon);

    public static HeadStart Begin(string package) => new(package);

    /// <summary>Waits for the work to end.</summary>
    /// <exception cref="HostException">A file of the package is missing or has another size.</exception>
    public Ready Finish() => work.GetAwaiter().GetResult();

    /// <summary>A damaged package is the one thing to say, even when the window could not open either.</summary>
    public void ThrowIfDamaged() => _ = Finish();

    private static Ready Prepare(string package)
    {
        if (PackageList.Check(package) is { } damage)
            throw new HostException(damage);
        return new(GameCatalog.Create(), ReadIcon(package));
    }

    private static Bitmap? ReadIcon(string package)
    {
        try
        {
            return Png.Decode(File.ReadAllBytes(Path.Combine(package, IconFile)));
        }
        catch (Exception error) when (error is InvalidDataException || FileTrouble.Is(error))
        {
            return null;
        }
    }
}
