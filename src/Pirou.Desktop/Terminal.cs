using System.Runtime.InteropServices;

namespace Pirou.Desktop;

/// <summary>On Windows the published game has no console of its own.</summary>
internal static partial class Terminal
{
    private const int ParentProcess = -1;

    /// <summary>Borrows the console that the game was started from, for --help and the log. Call it before anything is printed.</summary>
    public static void Attach()
    {
        if (OperatingSystem.IsWindows())
            _ = AttachConsole(ParentProcess);
    }

    /// <summary>Started from its icon, the game has nowhere to print why it cannot run.</summary>
    public static void ShowIfUnseen(string message)
    {
        if (OperatingSystem.IsWindows() && GetConsoleWindow() == 0)
            GameWindow.ShowError(message);
    }

    [LibraryImport("kernel32")]
    private static partial int AttachConsole(int process);

    [LibraryImport("kernel32")]
    private static partial nint GetConsoleWindow();
}
