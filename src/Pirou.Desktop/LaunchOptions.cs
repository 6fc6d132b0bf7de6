/*
 * Carries the parsed command line from the program's start into DesktopGame.Run.
 */
namespace Pirou.Desktop;

public sealed record LaunchOptions(ScreenSize Size, bool FullScreen, string DataFolder, bool Verbose);
