namespace Pirou.Desktop;

/// <summary>The machine cannot run the game. The message is the one line that the person sees.</summary>
public sealed class HostException(string message) : Exception(message)
{
    public static string NeedPackage()
    {
        if (Package.Locate() is { } package)
            return package;
        string beside = Path.Combine(AppContext.BaseDirectory, "package");
        throw new HostException(Directory.Exists(beside)
            ? $"The game's folder of pictures and sounds, {beside}, cannot be read, or is not whole. Please install the game again."
            : $"The game's pictures and sounds are missing: there is no 'package' folder in {AppContext.BaseDirectory}");
    }
}
