namespace Pirou.Desktop;

/// <summary>The machine cannot run the game. The message is the one line that the person sees.</summary>
public sealed class HostException(string message) : Exception(message)
{
    public static string NeedPackage() =>
        Package.Locate()
            ?? throw new HostException($"The game's pictures and sounds are missing: there is no 'package' folder in {AppContext.BaseDirectory}");
}
